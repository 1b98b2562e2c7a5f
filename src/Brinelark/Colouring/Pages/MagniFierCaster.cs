namespace Brinelark.Colouring.Pages;

/// <summary>A lens over a palette that reports, ten times a second, every colour plate under it, topmost first.</summary>
public sealed class MagniFierCaster : Component
{
    private const float Interval = 0.1f;

    /// <summary>Raised with each plate under the lens at every probe.</summary>
    // So spelled: callers use it.
    public static event Action<ColorPlateScript>? OnColorPlateSelcted;

    /// <summary>The palette's canvas.</summary>
    public required Canvas m_Raycaster { get; init; }

    /// <summary>The camera that sees the lens.</summary>
    public required Camera cam { get; init; }

    protected override void OnFirstFrame() => Every(Interval, Interval, Probe);

    private void Probe()
    {
        var position = cam.WorldToScreen(Node.Position).XY();
        foreach (var hit in HitTest.UiAll(position, m_Raycaster))
        {
            DebugLog.Info("foreach");
            if (hit.Get<ColorPlateScript>() is { } plate)
            {
                DebugLog.Info("called");
                DebugLog.Guard(OnColorPlateSelcted, plate);
            }
        }
    }
}

/// <summary>A palette's colours, read from a sheet of swatches named "0", "1" and so on.</summary>
public sealed class ColorPaletteListSO
{
    private const int Inset = 50;

    /// <summary>The swatches; each sprite's texture must hold pixels.</summary>
    public IReadOnlyList<Sprite> SpriteAtlas { get; init; } = [];

    public List<Color> ColorPaletteList { get; set; } = [];

    /// <summary>Takes each swatch's colour from a pixel 50 in from its bottom left corner.</summary>
    // So spelled: callers use it.
    public void LoodTheColorsFromAtlas()
    {
        ColorPaletteList = [];
        for (var i = 0; i < SpriteAtlas.Count; i++)
        {
            var sprite = SpriteAtlas.First(swatch => swatch.Name == $"{i}");
            var pixels = (Bitmap)sprite.Texture;
            ColorPaletteList.Add(pixels[(int)(sprite.Area.X + Inset), (int)(sprite.Area.Y + Inset)]);
        }
    }
}
