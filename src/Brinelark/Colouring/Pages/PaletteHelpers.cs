namespace Brinelark.Colouring.Pages;

/// <summary>What a palette plate offers.</summary>
public enum MyPallateType
{
    Color = 0,
    Glitter = 1,
    Pallete = 2,
}

/// <summary>A plate of a palette: a colour and the picture that shows it.</summary>
public sealed class ColorPlateScript : Component
{
    // So spelled: callers use it.
    public MyPallateType myPallateType { get; set; }
    public Color myColor { get; private set; }
    public Sprite? mySprite { get; private set; }

    public void Init(Color color, Sprite sprite) => (myColor, mySprite) = (color, sprite);
}

/// <summary>Lets a painter paint only while a press on its object lasts.</summary>
public sealed class SpriteZuvareviManager : Component, IPointerDown, IPointerUp
{
    public PaintSurface? paintManager { get; private set; }

    public void OnPointerDown(PointerEvent pointer) => paintManager?.TakesInput = true;

    public void OnPointerUp(PointerEvent pointer) => paintManager?.TakesInput = false;

    protected override void OnFirstFrame()
    {
        paintManager = Node.Get<PaintSurface>();
        paintManager?.TakesInput = false;
    }
}

/// <summary>Lets a painter paint only while pressed, and gives its brush a tiled pattern.</summary>
public sealed class ZuvareviPages : Component, IPointerDown, IPointerUp
{
    public PaintSurface? pm { get; private set; }
    public Bitmap? MaskTexture { get; private set; }

    /// <summary>How many times the pattern repeats across the painter's picture.</summary>
    public float _TileScale { get; set; } = 10;

    public void ChangePattern(Bitmap patternTexture)
    {
        MaskTexture = patternTexture;
        if (pm is null)
            return;

        var across = pm.Buffer.Picture.Width / _TileScale;
        pm.Brush = pm.Brush with
        {
            Pattern = patternTexture,
            PatternScale = new Vector2(patternTexture.Width / across, patternTexture.Height / across)
        };
    }

    public void OnPointerDown(PointerEvent pointer) => pm?.TakesInput = true;

    public void OnPointerUp(PointerEvent pointer) => pm?.TakesInput = false;

    protected override void OnCreate() => pm = Node.Get<PaintSurface>();
}

/// <summary>Tells when a dragged or scrolled palette list has come to rest.</summary>
public sealed class ScrollDetect : Component, IDragBegin, IDrag, IWheel
{
    private const float Rest = 1;
    private const float Delay = 0.05f;

    public static event Action? isScrolling;

    public bool scrolling { get; private set; }
    public required ScrollView contentSR { get; init; }
    public float velocity { get; private set; }

    public void OnDragBegin(PointerEvent pointer) { }

    public void OnDrag(PointerEvent pointer)
    {
        DebugLog.Info("BeginScrolling - OnDrag");
        scrolling = true;
    }

    public void OnWheel(float notches)
    {
        DebugLog.Info("BeginScrolling - OnScroll");
        scrolling = true;
    }

    protected override void OnFrame()
    {
        velocity = MathF.Abs(contentSR.Velocity);
        if (velocity < Rest && scrolling)
        {
            scrolling = false;
            After(Delay, () => DebugLog.Guard(isScrolling));
        }
    }
}
