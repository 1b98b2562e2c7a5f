namespace Brinelark.Look.Models;

/// <summary>How a drawing is blown up. Lengths are in its pixels.</summary>
public sealed record FishBuild
{
    /// <summary>The body's width as a share of its height.</summary>
    public float Plumpness { get; init; } = 0.76f;

    /// <summary>More triangles for a body with narrow tips.</summary>
    public float Fineness { get; init; } = 1;

    /// <summary>How far behind the nose the middle of the head lies.</summary>
    public float HeadDepth { get; init; } = 125;

    /// <summary>How far below the eyes the mouth lies.</summary>
    public float MouthDrop { get; init; } = 72;

    /// <summary>Whether the face is drawn from the front and shows on both flat sides, as a starfish's does.</summary>
    public bool HasFlatFace { get; init; }

    /// <summary>The index of the skin's material, 0 or 1; the face has the other.</summary>
    public int SkinSlot { get; init; }
}
