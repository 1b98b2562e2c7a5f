namespace Brinelark.Host.Kit;

/// <summary>
/// The palette and the brush kinds of a scene that paints 3D models: the aquarium's fish and the submarine. Every choice
/// of colour is told to all who listen, which are the enabled brushes.
/// </summary>
public sealed class MyBrushHandler : Component
{
    public delegate void ChangeColor(Color color);

    public static event ChangeColor? ColorChanged;

    /// <summary>The swatches, named by their number.</summary>
    public required IReadOnlyDictionary<string, Sprite> atlas { get; init; }

    public List<Color> colorPaletteList { get; } = [];

    /// <summary>One object for each kind of brush; one of them is shown.</summary>
    public required IReadOnlyList<Node> Brushes { get; init; }

    public Node? currentActiveBrush { get; private set; }
    public IReadOnlyList<Node> _highlightBrushesImage { get; init; } = [];
    public Node? _highlightImage { get; private set; }
    public int currentColor { get; private set; }

    public static bool HasListeners => ColorChanged is not null;

    public void m_setBrushColor(int centered, int selected = 0)
    {
        currentColor = centered;
        ColorChanged?.Invoke(colorPaletteList[centered]);
    }

    public void m_SetBrushType(int t)
    {
        PluginManager.Instance.PlaySound(CommonSound.BackClick);
        if (currentActiveBrush is not null)
            currentActiveBrush.Active = false;
        currentActiveBrush = Brushes[t];
        currentActiveBrush.Active = true;

        foreach (var highlight in _highlightBrushesImage)
            highlight.Scale = 0.8f;
        if (t < _highlightBrushesImage.Count)
        {
            _highlightImage = _highlightBrushesImage[t];
            _highlightImage.Scale = 1;
        }

        ColorChanged?.Invoke(colorPaletteList[currentColor]);
    }

    public void ResetBrush()
    {
        m_SetBrushType(0);
        m_setBrushColor(4);
    }

    public void SetIndicatorto(int i) { }

    public void m_setBrushPos(int t) { }

    /// <summary>The colour of a swatch: the paint 50 pixels right of and above its lower left corner.</summary>
    public static Color SwatchColour(Sprite swatch) => swatch.ToBitmap()[50, 50];

    protected override void OnCreate()
    {
        for (var i = 0; i < atlas.Count; i++)
            colorPaletteList.Add(SwatchColour(atlas[i.ToString(System.Globalization.CultureInfo.InvariantCulture)]));
        currentActiveBrush = Brushes[0];
    }

    protected override void OnFirstFrame() => m_setBrushColor(4);
}

/// <summary>Gives the broadcast colour to the painting tool on its object while it is enabled.</summary>
public sealed class ColorChanger : Component
{
    public enum ColorModeType { Decal, Sphere, Fill }

    public ColorModeType type { get; init; }
    public DecalBrush? pd { get; private set; }
    public FillBrush? pf { get; private set; }
    public SphereBrush? ps { get; private set; }

    public void ChangeThisColor(Color c)
    {
        MeshBrush? tool = type switch
        {
            ColorModeType.Decal => pd,
            ColorModeType.Sphere => ps,
            _ => pf,
        };
        if (tool is not null)
            tool.Color = c;
    }

    protected override void OnCreate()
    {
        switch (type)
        {
            case ColorModeType.Decal: pd = Node.Get<DecalBrush>(); break;
            case ColorModeType.Sphere: ps = Node.Get<SphereBrush>(); break;
            case ColorModeType.Fill: pf = Node.Get<FillBrush>(); break;
        }
    }

    protected override void OnEnable() => MyBrushHandler.ColorChanged += ChangeThisColor;

    protected override void OnDisable() => MyBrushHandler.ColorChanged -= ChangeThisColor;
}
