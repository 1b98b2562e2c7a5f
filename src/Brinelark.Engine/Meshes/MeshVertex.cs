using System.Runtime.InteropServices;

namespace Brinelark.Engine.Meshes;

/// <summary>A corner of a mesh's triangles.</summary>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct MeshVertex(Vector3 Position, Vector3 Normal)
{
    /// <summary>The point of the texture, as shares of its size from the bottom left.</summary>
    public Vector2 Uv { get; init; }

    public Rgba Fill { get; init; } = Color.White;

    /// <summary>The colour of the outline, which also tints the shadow side.</summary>
    public Rgba Ink { get; init; } = Color.Hex(0x26204D);

    /// <summary>The share of the material's outline that is drawn here.</summary>
    public float Outline { get; init; } = 1;

    /// <summary>How far it beats sideways while swimming, as a side fin's tip does.</summary>
    public float Flap { get; init; }

    /// <summary>The index of its material.</summary>
    public int Slot { get; init; }
}
