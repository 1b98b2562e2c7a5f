namespace Brinelark.Look.Models;

public enum FaceLayout
{
    /// <summary>The eyes are moved to the cheeks of a round head, and the mouth onto its nose.</summary>
    Wrapped,

    /// <summary>The near eye and the mouth stay where they are drawn, on both sides of a head with a snout.</summary>
    InProfile,

    /// <summary>The whole face shows on both flat sides, as a starfish's does.</summary>
    Flat,
}

/// <summary>How a drawing is blown up.</summary>
public sealed record FishBuild
{
    /// <summary>The body's width as a share of its height.</summary>
    public float Plumpness { get; init; } = 0.76f;

    /// <summary>More triangles for a body with narrow tips.</summary>
    public float Fineness { get; init; } = 1;

    public FaceLayout Face { get; init; }

    /// <summary>The index of the skin's material, 0 or 1; the face has the other.</summary>
    public int SkinSlot { get; init; }
}
