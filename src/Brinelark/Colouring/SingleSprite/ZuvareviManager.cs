/*
 * Lets a player colour one bitmap in place, guided by a list of flooded regions. OnCreate makes
 * the pixel buffers and OnFirstFrame copies the picture, finds the board and fills the list, so
 * presses need both to have run. CreateNewMask looks up the pressed pixel's region; then either
 * the board takes strokes until the release, or BucketColor runs over several frames on a surface
 * of its own. Both ways end in SaveColorToTexture, which writes the paint into _currentTexture.
 * Masks, region lists, board and picture share the index x + y × width, so their sizes must match.
 */
namespace Brinelark.Colouring.SingleSprite;

/// <summary>A region of the picture: its box, both corners included, and its pixels.</summary>
public readonly record struct MaskData(int MaskIndex, (int X, int Y) BottomLeft, (int X, int Y) TopRight,
    List<int>? WhitePixelsList, HashSet<int>? WhitePixelsHashSet)
{
    /// <summary>
    /// A default value has no set, so a failed FirstOrDefault and the current region before the
    /// first hit both read as empty. MaskIndex cannot tell this, being 0 for the first region too.
    /// </summary>
    public bool IsEmpty => WhitePixelsHashSet is null;
}

/// <summary>
/// Colours one line-art sprite region by region without cutting it up. A press picks the region under the finger: with
/// the brush, the paint board over the picture paints inside that region until the release bakes the strokes in; with
/// the bucket, a stamp grows on a copy of the board until it covers the region. Up to four fills run at once.
/// </summary>
public sealed class ZuvareviManager : Component, IPointerDown, IPointerUp
{
    private readonly List<MaskData> _maskDataList = [];
    /// <summary>
    /// Holds a region's index from the start of its fill until after the bake; it bars a second
    /// fill of that region and counts towards MaxConcurrentFillLimit.
    /// </summary>
    private readonly List<int> _activeBucketFillIndices = [];
    private SpriteRenderer _spriteRenderer = null!;
    private SpriteRenderer _paintBoardSpriteRenderer = null!;
    private PaintSurface _paintManager = null!;
    private Bitmap _currentTexture = null!;
    private Bitmap _originalTexture = null!;
    private bool[] _maskTexture = [];
    private int _width;
    private int _height;
    private MaskData _currentMaskData;

    public bool UseFixedPoints { get; set; }
    public List<Vector2> Points { get; } = [];
    public bool IsBucketZuvarevi { get; set; }
    public bool UseSpeed { get; set; }
    public float FillSpeed { get; set; } = 1;
    /// <summary>
    /// Seconds in which a fill's reach grows by its target; the half unit added to the limit makes
    /// the fill last a little longer. With UseSpeed on, each new fill overwrites this value.
    /// </summary>
    public float FillDuration { get; set; } = 0.8f;
    public int MaxConcurrentFillLimit { get; set; } = 4;
    // Made with its constructor, so that the brush starts with its own defaults (a pattern at its true size among them).
    public BrushData CurrentBrushData = new();

    /// <summary>Raised at the end of every press.</summary>
    public event Action? OnPointerDownEvent;

    /// <summary>Raised at the start of every release.</summary>
    public event Action? OnPointerUpEvent;

    /// <summary>A fill has been baked into the picture.</summary>
    public event Action? OnBucketFillComplete;

    /// <summary>The picture as coloured so far.</summary>
    public Bitmap Picture => _currentTexture;

    public IReadOnlyList<MaskData> Regions => _maskDataList;

    public int ActiveFills => _activeBucketFillIndices.Count;

    /// <summary>
    /// Gives -1 until a press first hits a region; a press that misses keeps the last index.
    /// </summary>
    public int GetMaskIndex() => _currentMaskData.IsEmpty ? -1 : _currentMaskData.MaskIndex;

    public void OnPointerDown(PointerEvent pointer)
    {
        var (x, y) = WorldPositionToTexturePosition(Camera.Main.ScreenToPlane(pointer.Position));
        if (IsBucketZuvarevi)
        {
            Start(BucketColor((x, y)));
        }
        else
        {
            if (CreateNewMask(x, y, out _))
                _paintManager.Buffer.Mask = _maskTexture;
            ResetBoard(_paintManager);
            // CurrentBrushData is read at each press, so a change made during a stroke shows from
            // the next one.
            InitBrush(CurrentBrushData, _paintManager);
            _paintManager.TakesInput = true;
        }

        DebugLog.Guard(OnPointerDownEvent);
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        DebugLog.Guard(OnPointerUpEvent);
        if (IsBucketZuvarevi)
            return;

        _paintManager.TakesInput = false;
        // The stroke must end before the bake, which copies the buffer's pixels as they stand.
        _paintManager.FinishStroke();
        SaveColorToTexture(_paintManager, _maskTexture);
    }

    protected override void OnCreate()
    {
        _spriteRenderer = Node.Require<SpriteRenderer>();
        var source = (Bitmap)_spriteRenderer.Sprite!.Texture;
        (_width, _height) = (source.Width, source.Height);
        _currentTexture = new Bitmap(_width, _height);
        _originalTexture = new Bitmap(_width, _height);
        _maskTexture = new bool[_width * _height];
    }

    protected override void OnFirstFrame()
    {
        var board = Node.Children[0];
        (_paintManager, _paintBoardSpriteRenderer) = (board.Require<PaintSurface>(), board.Require<SpriteRenderer>());
        CopyTexture((Bitmap)_spriteRenderer.Sprite!.Texture, _currentTexture);
        // The renderer now shows _currentTexture, so baked pixels appear in the picture while the
        // source bitmap stays unpainted.
        _spriteRenderer.Sprite = CreateSprite(_currentTexture);
        CopyTexture(_currentTexture, _originalTexture);
        _originalTexture.Smooth = false;

        var split = new ImageProcessor(_originalTexture);
        // Points off the picture are clamped to its edge. The floods share their visited pixels,
        // so a second point in an area already flooded yields a region of its own pixel alone. The
        // automatic scan drops one-pixel regions, and a press on such a speck finds nothing.
        var regions = UseFixedPoints
            ? [.. Points.Select(WorldPositionToTexturePosition)
                .Select(pixel => split.FindContinuousPixels(Math.Clamp(pixel.X, 0, _width - 1),
                    Math.Clamp(pixel.Y, 0, _height - 1)))]
            : split.AutoFindAllPixel();
        for (var i = 0; i < regions.Count; i++)
        {
            var pixels = regions[i];
            var (minX, maxX, minY, maxY) = (int.MaxValue, int.MinValue, int.MaxValue, int.MinValue);
            foreach (var pixel in pixels)
                (minX, maxX, minY, maxY) = (Math.Min(minX, pixel % _width), Math.Max(maxX, pixel % _width),
                    Math.Min(minY, pixel / _width), Math.Max(maxY, pixel / _width));
            // MaskIndex equals the place in the list. The pixel list serves to fill a mask, the
            // set to answer hit tests.
            _maskDataList.Add(new MaskData(i, (minX, minY), (maxX, maxY), pixels, [.. pixels]));
        }
    }

    private (int X, int Y) WorldPositionToTexturePosition(Vector2 world)
    {
        // Both axes use the width's scale, so pixels must be square and the node must sit at the
        // picture's centre. At 900 pixels over 9 units, a point 1.5 units right of the centre
        // gives 150 + 450 = 600.
        var (halfExtent, position) = (_spriteRenderer.Bounds.Width / 2, Node.Position.XY());
        return ((int)MathF.Round((world.X - position.X) * _width / (2 * halfExtent), MidpointRounding.ToEven) + _width / 2,
            (int)MathF.Round((world.Y - position.Y) * _width / (2 * halfExtent), MidpointRounding.ToEven) + _height / 2);
    }

    /// <summary>Makes the region under a pixel the current one; whether the mask changed.</summary>
    private bool CreateNewMask(int x, int y, out bool outOfBounds)
    {
        var index = x + y * _width;
        // Still in the current region: the mask is unchanged, hence false, yet the press is a hit.
        // The brush goes by the return value, a fill by outOfBounds.
        if (!_currentMaskData.IsEmpty && _currentMaskData.WhitePixelsHashSet!.Contains(index))
        {
            outOfBounds = false;
            return false;
        }

        // The box test spares the set lookup for regions elsewhere; if fixed points gave two
        // regions the same pixel, the earlier one wins.
        var found = _maskDataList.FirstOrDefault(data =>
            x >= data.BottomLeft.X && x <= data.TopRight.X && y >= data.BottomLeft.Y && y <= data.TopRight.Y
                && data.WhitePixelsHashSet!.Contains(index));
        if (found.IsEmpty)
        {
            DebugLog.Info("No white pixels found");
            outOfBounds = true;
            return false;
        }

        _currentMaskData = found;
        _maskTexture = new bool[_width * _height];
        foreach (var pixel in found.WhitePixelsList!)
            _maskTexture[pixel] = true;
        outOfBounds = false;
        return true;
    }

    private IEnumerable<Wait> BucketColor((int X, int Y) position)
    {
        CreateNewMask(position.X, position.Y, out var outOfBounds);
        if (outOfBounds)
            yield break;

        var region = _currentMaskData;
        var k = region.MaskIndex;
        // A refused fill has still made its region the current one, because CreateNewMask ran
        // first.
        if (_activeBucketFillIndices.Contains(k) || _activeBucketFillIndices.Count >= MaxConcurrentFillLimit)
            yield break;

        _activeBucketFillIndices.Add(k);
        // The fill keeps its own region and mask for all its frames, since later presses may
        // replace the shared ones meanwhile.
        var maskCopy = (bool[])_maskTexture.Clone();
        var copy = Node.Child("PaintBoard Copy");
        var surface = copy.Add(new PaintSurface(new PaintBuffer(_currentTexture.Copy()) { Mask = maskCopy },
            _spriteRenderer.Sprite!.PixelsPerUnit));
        copy.Add(new SpriteRenderer(surface.Sprite)
        {
            Order = _paintBoardSpriteRenderer.Order + 1,
            SortingLayer = _paintBoardSpriteRenderer.SortingLayer
        });
        InitBrush(CurrentBrushData, surface);

        var ppu = _spriteRenderer.Sprite!.PixelsPerUnit;
        var (bl, tr) = (region.BottomLeft, region.TopRight);
        // A box from (100, 200) to (300, 260) pressed at (120, 250) has w 200 and h 60, and the
        // press lies 80 and 20 from its middle. The larger sum is 280 pixels, which at 100 pixels
        // per unit and times 1.414 for the diagonal gives a target of about 3.96 units, enough to
        // pass the farthest corner.
        var (h, w) = (Math.Abs(tr.Y - bl.Y), Math.Abs(tr.X - bl.X));
        var (h2, w2) = (h + Math.Abs(position.Y - bl.Y - h / 2), w + Math.Abs(position.X - bl.X - w / 2));
        var target = Math.Max(h2, w2) / ppu * 1.414f;
        var limit = target + 0.5f;
        // A limit of 4.5 units at a FillSpeed of 1.5 gives 3 seconds.
        if (UseSpeed)
            FillDuration = limit / FillSpeed;

        var size = 0.0141844f;
        // Half a pixel moves the stamp from the pixel's corner to its middle.
        var centre = new Vector2(position.X + 0.5f, position.Y + 0.5f);
        while (limit > size)
        {
            // The floor on the duration avoids a division by zero when FillDuration is 0.
            size += target * Clock.Delta / MathF.Max(FillDuration, 1e-3f);
            DrawPoint(surface, centre, size);
            yield return Wait.NextFrame;
        }

        SaveColorToTexture(surface, maskCopy);
        // Listeners find the picture already baked, but ActiveFills still counts this fill, as its
        // index is freed last.
        DebugLog.Guard(OnBucketFillComplete);
        copy.DestroyNow();
        _activeBucketFillIndices.Remove(k);
    }

    /// <summary>One stamp of a fill; its size is its reach from the press, in units.</summary>
    private void DrawPoint(PaintSurface surface, Vector2 centre, float size)
    {
        var ppu = surface.Sprite.PixelsPerUnit;
        // The reach is a radius in units and the brush size a full width in pixels: 0.5 at 100
        // pixels per unit makes 100.
        surface.Buffer.Dab(centre, surface.Brush with { Size = new Vector2(2 * size * ppu) });
        var brush = CurrentBrushData;
        if (brush.UseGradient && !brush.UsePattern)
        {
            var tip = brush.GradientBrushTexture ?? BrushTip.Soft;
            // The gradient lies over the main stamp and stops growing at GradientSize. With a
            // GradientSize of 1 and 100 pixels per unit, it is 80 pixels wide at a reach of 0.4
            // and stays at 200 from a reach of 1.
            var soft = new Brush(brush.GradientColor, 2 * MathF.Min(size, brush.GradientSize) * ppu) { Tip = tip };
            surface.Buffer.Dab(centre, soft);
        }
    }

    /// <summary>Bakes the painter's pixels under the mask into the picture, and starts the board afresh from it.</summary>
    private void SaveColorToTexture(PaintSurface paintManager, bool[] mask)
    {
        var result = paintManager.Buffer.Picture.Pixels;
        for (var i = 0; i < mask.Length; i++)
        {
            // Only masked pixels are taken, so a fill that began from an older copy of the picture
            // does not undo what was baked in other regions since.
            if (mask[i])
                _currentTexture.Pixels[i] = result[i];
        }

        _currentTexture.MarkDirty();
        // The board is refreshed even when a fill's surface was baked: it lies over the picture
        // and could otherwise show the old colours once the fill's copy is gone.
        ResetBoard(_paintManager);
    }

    private void ResetBoard(PaintSurface board) => board.Buffer.Picture.Replace(_currentTexture);

    private void InitBrush(in BrushData brush, PaintSurface? paintManager)
    {
        if (paintManager is null)
            return;

        // BrushSize is in units and becomes pixels here; a fill replaces this size at each stamp
        // and keeps the colour and pattern.
        paintManager.Brush = new Brush(brush.BrushColor, brush.BrushSize * _spriteRenderer.Sprite!.PixelsPerUnit)
        {
            Pattern = brush.UsePattern ? brush.PatternTexture : null,
            PatternScale = brush.UsePattern ? brush.PatternScale : Vector2.One,
        };
    }

    private static void CopyTexture(Bitmap from, Bitmap to) => to.Replace(from);

    /// <summary>
    /// The new sprite has 100 pixels per unit whatever the source sprite had, and the brush and
    /// fill sizes are worked out from that value.
    /// </summary>
    private Sprite CreateSprite(Bitmap texture) => new Sprite(_spriteRenderer.Sprite!.Name, texture).WithPixelsPerUnit(100);
}
