namespace Brinelark.Colouring;

/// <summary>The brush that a colouring screen selects: a colour, or a pattern, and perhaps a soft gradient on top.</summary>
public struct BrushData()
{
    public Color BrushColor = Color.White;

    /// <summary>The diameter of a stroke, in world units.</summary>
    public float BrushSize = 0.3f;

    /// <summary>What the brush does to the pixels under it: paint them, or rub them away.</summary>
    public BrushMode Mode = BrushMode.Paint;

    public bool UsePattern;
    public Bitmap? PatternTexture;
    public Vector2 PatternScale = Vector2.One;
    public bool UseGradient;

    /// <summary>The largest diameter of the gradient's dab, in world units.</summary>
    public float GradientSize;

    public Color GradientColor = Color.White;
    public BrushTip? GradientBrushTexture;
}
