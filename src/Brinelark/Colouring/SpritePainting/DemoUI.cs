namespace Brinelark.Colouring.SpritePainting;

/// <summary>The sprite-painting panel's actions: a brush each, a random colour and saving the picture.</summary>
public sealed class DemoUI : Component
{
    public const string SaveFolder = "Test";

    public required BrushController brushController { get; init; }
    public required InputController inputController { get; init; }

    public void Stroke() => brushController.SetBrushType(BrushType.Stroke);

    /// <summary>A random opaque colour, for every line of the mirror too.</summary>
    public void Color()
    {
        brushController.SetBrushColor(Engine.Maths.Color.FromHsv(Rng.Value(), Rng.Value(), Rng.Value()));
        brushController.SetBrushColorMultiple(false);
    }

    public void Fill() => brushController.SetBrushType(BrushType.Fill);

    public void Pattern() => brushController.SetBrushType(BrushType.Pattern);

    public void Spray() => brushController.SetBrushType(BrushType.Spray);

    public void Marker() => brushController.SetBrushType(BrushType.Marker);

    public void Mirror()
    {
        brushController.SetBrushColorMultiple(true);
        brushController.SetBrushType(BrushType.Mirror);
    }

    public void Eraser() => brushController.SetBrushType(BrushType.Eraser);

    /// <summary>Writes the picture being painted, or, between strokes, the one painted last; with none, nothing.</summary>
    public bool Save() =>
        (inputController.ActivePaintable ?? inputController.LastPaintable)?.SaveLoad?.SavePNG(SaveFolder) ?? false;

    protected override void OnCreate() => Stroke();
}
