namespace Brinelark.Colouring.SpritePainting;

/// <summary>The brushes of sprite painting.</summary>
public enum BrushType
{
    Stroke = 0,
    Marker = 1,
    Spray = 2,
    Pattern = 3,
    Fill = 4,
    Mirror = 5,
    Eraser = 6,
    Clear = 7,
}

/// <summary>The brush of a sprite-painting screen: its type, size, turn, colours and stamp shapes.</summary>
public sealed class BrushController : Component
{
    public BrushType brushType { get; private set; }
    public bool useMultipleColors { get; private set; }
    public int lineCount { get; private set; } = 6;
    public float brushScale { get; private set; } = 1;

    /// <summary>The turn of a stamp, in degrees.</summary>
    public float brushRotation { get; private set; }

    public float patternScale { get; private set; } = 1;
    public Color brushColor { get; private set; } = Color.Black;

    /// <summary>The stamp shape of every brush but the pattern's.</summary>
    public Sprite? brushTexture { get; set; }

    /// <summary>The stamp shape of the pattern brush.</summary>
    public Sprite? patternTexture { get; set; }

    /// <summary>What the pattern brush lays down inside its shape, tiled over the picture.</summary>
    public Bitmap? patternTile { get; set; }

    /// <summary>The colour of each mirror line.</summary>
    public Color[] lineColors { get; set; } = [];

    public Color[] numbercolors { get; set; } = [];
    public Color[] alphabetcolors { get; set; } = [];

    public BrushType BrushType => brushType;
    public bool UseMultipleColors => useMultipleColors;
    public float LineCount => lineCount;
    public float BrushScale => brushScale;
    public float BrushRotation => brushRotation;
    public Color BrushColor => brushColor;
    public BrushTip? BrushMesh { get; private set; }
    public BrushTip? PatternMesh { get; private set; }
    public Color[] LineColors => lineColors;
    public Color[] NumberColors => numbercolors;
    public Color[] AlphabetColors => alphabetcolors;

    public void SetBrushType(BrushType type) => brushType = type;

    public void SetBrushScale(float scale) => brushScale = scale;

    public void SetBrushRotation(float rotation) => brushRotation = rotation;

    public void SetMirrorPatternCount(int count) => lineCount = count;

    public void SetBrushColorMultiple(bool multiple) => useMultipleColors = multiple;

    /// <summary>Sets the paint colour; mirror lines then take it too.</summary>
    public void SetBrushColor(Color colour) => (brushColor, useMultipleColors) = (colour, false);

    public void SetBrushTexture(Sprite? sprite) =>
        (brushTexture, BrushMesh) = (sprite, sprite is null ? null : BrushTip.Of(sprite));

    public void SetPatternTexture(Sprite? sprite) =>
        (patternTexture, PatternMesh) = (sprite, sprite is null ? null : BrushTip.Of(sprite));

    public void SetPatternScale(float scale) => patternScale = scale;

    /// <summary>The mean colour of a picture, with an alpha of 225.</summary>
    internal static Rgba AverageColorFromTexture(Bitmap texture)
    {
        var sum = Vector3.Zero;
        foreach (var pixel in texture.Pixels)
            sum += new Vector3(pixel.R, pixel.G, pixel.B);
        var mean = sum / texture.Pixels.Length;
        return new Rgba((byte)mean.X, (byte)mean.Y, (byte)mean.Z, 225);
    }

    protected override void OnCreate()
    {
        useMultipleColors = false;
        SetBrushTexture(brushTexture);
        SetPatternTexture(patternTexture);
        SetPatternScale(patternScale);
    }
}
