namespace Brinelark.Engine.Meshes;

public enum Finish
{
    /// <summary>Lit like the drawings: a crisp shadow side, a pale rim and one gloss.</summary>
    Toon,

    Unlit,

    /// <summary>A ground under a moving net of light.</summary>
    Caustics,

    /// <summary>A see-through picture that lies on another material's surface, like a face. Rays pass through it.</summary>
    Sticker,
}

/// <summary>How a part of a mesh looks. It is a value: change a renderer's with <c>Materials[0].Color = ...</c>.</summary>
public record struct Material()
{
    public Finish Finish { get; set; }

    /// <summary>Multiplies the texture and the vertices' fill. With an alpha below 1 the part is translucent.</summary>
    public Color Color { get; set; } = Color.White;

    public Texture? Texture { get; set; }

    /// <summary>Lies over the texture, and so over any paint.</summary>
    public Texture? Lines { get; set; }

    /// <summary>
    /// How many of a drawn texture's logical pixels cover a unit of the mesh, which decides how sharp it is drawn.
    /// </summary>
    public float PixelsPerUnit { get; set; } = 256;

    /// <summary>The width of the outline, in the mesh's units; none at 0.</summary>
    public float Outline { get; set; } = 0.028f;

    /// <summary>The outline's colour, in place of the vertices' own.</summary>
    public Color? Ink { get; set; }

    /// <summary>Whether the texture has see-through parts that must blend with what is behind.</summary>
    public bool Translucent { get; set; }

    public static Material Unlit(Color colour) => new() { Finish = Finish.Unlit, Color = colour, Outline = 0 };
}
