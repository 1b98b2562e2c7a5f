/*
 * Packs a colour into bytes in R, G, B, A order and converts implicitly to and from Color.
 */
using System.Runtime.InteropServices;

namespace Brinelark.Engine.Maths;

/// <summary>One pixel: four bytes, not premultiplied.</summary>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct Rgba(byte R, byte G, byte B, byte A)
{
    public static implicit operator Color(Rgba p) => new(p.R / 255f, p.G / 255f, p.B / 255f, p.A / 255f);

    public static implicit operator Rgba(Color c) => new(ToByte(c.R), ToByte(c.G), ToByte(c.B), ToByte(c.A));

    /// <summary>
    /// Adding 127 rounds the division to the nearest: 200 at alpha 128 becomes 100.
    /// </summary>
    public Rgba Premultiplied() =>
        A == 255 ? this : new Rgba((byte)((R * A + 127) / 255), (byte)((G * A + 127) / 255), (byte)((B * A + 127) / 255), A);

    /// <summary>
    /// Clamping first keeps the cast in range.
    /// </summary>
    private static byte ToByte(float channel) => (byte)(Num.Clamp01(channel) * 255 + 0.5f);
}
