using System.Diagnostics;

namespace Brinelark.Colouring;

/// <summary>
/// Turns the line-art sprite on its object into one paintable child a region ("Part_0", "Part_1"…), each cut to its
/// region by a mask, with an outline layer ("Border") over them all. A saved picture of the same name and id gives the
/// parts their colours back, and <see cref="SaveTexture"/> writes the picture as it is now.
/// </summary>
public abstract class ColouringTemplate : Component
{
    private const float FullyTransparent = 9.99999944e-11f;

    /// <summary>How long a frame may spend making parts, while a picture is set up.</summary>
    private static readonly TimeSpan PartsTimeEachFrame = TimeSpan.FromMilliseconds(4);

    private readonly List<PaintSurface> _paintManagerReferences = [];
    private readonly List<(int X, int Y)> _paddings = [];
    private readonly List<ColouringPart> _parts = [];
    private readonly List<Node> _bucketFillQueue = [];
    private FilterTexture? _filterTexture;
    private int _savesUnderWay;

    /// <summary>The picture's save name; with none it is never saved.</summary>
    public string UniqueId { get; set; } = "";

    public bool InitializeOnStart { get; set; } = true;

    /// <summary>Split from <see cref="Points"/>, one region a point in their order, instead of over the whole picture.</summary>
    public bool UseFixedPoints { get; set; }

    /// <summary>World positions of the fixed split.</summary>
    public List<Vector2> Points { get; } = [];

    /// <summary>The outline layer; with none, set-up takes the dark pixels of the picture.</summary>
    public Bitmap? BorderTexture { get; set; }

    /// <summary>Whether a press fills its part with a growing dab, rather than lending the finger a brush.</summary>
    public bool IsBucketZuvarevi { get; set; }

    public bool UseSpeed { get; set; }
    public float FillSpeed { get; set; } = 1;
    public float FillDuration { get; set; }

    // Made with its constructor, so that the brush starts with its own defaults (a pattern at its true size among them).
    public BrushData CurrentBrushData = new();

    /// <summary>A press landed on a part; the argument is that part's painter.</summary>
    public event Action<PaintSurface>? OnPointerDown;

    /// <summary>The press on a part ended, with the same part's painter.</summary>
    public event Action<PaintSurface>? OnPointerUp;

    public event Action? OnLoadingComplete;

    public bool Loading { get; private set; }
    public bool Loaded { get; private set; }

    /// <summary>The parts, by index.</summary>
    public IReadOnlyList<ColouringPart> Parts => _parts;

    /// <summary>The painter of each part, by index.</summary>
    public IReadOnlyList<PaintSurface> PaintManagers => _paintManagerReferences;

    public SpriteRenderer LineArt => Node.Require<SpriteRenderer>();

    /// <summary>Where the picture of this sprite and id is kept.</summary>
    public string SavePath => Path.Combine(Device.DataFolder, "SaveFiles", LineArt.Sprite!.Name, UniqueId + ".png");

    /// <summary>The colour of a region pixel when no saved picture was read.</summary>
    protected virtual Rgba StartColour => new(255, 255, 255, 255);

    /// <summary>The colour of a region pixel of a part's square when no saved picture was read.</summary>
    protected virtual Rgba StartPixel(int x, int y) => StartColour;

    private Bitmap Picture => (Bitmap)LineArt.Sprite!.Texture;

    /// <summary>A point of the world as a pixel of a renderer's sprite texture. Both axes use the horizontal scale.</summary>
    public static (int X, int Y) WorldToTexture(Vector2 world, SpriteRenderer renderer)
    {
        var size = renderer.Sprite!.Texture.Size;
        var (width, height) = ((int)size.X, (int)size.Y);
        var (halfExtent, position) = (renderer.Bounds.Width / 2, renderer.Node.Position.XY());
        return ((int)MathF.Round((world.X - position.X) * width / (2 * halfExtent), MidpointRounding.ToEven) + width / 2,
            (int)MathF.Round((world.Y - position.Y) * width / (2 * halfExtent), MidpointRounding.ToEven) + height / 2);
    }

    /// <summary>A pixel of a renderer's sprite texture in the renderer's own space.</summary>
    public static Vector2 TextureToLocal((int X, int Y) pixel, SpriteRenderer renderer)
    {
        var (size, ppu) = (renderer.Sprite!.Texture.Size, renderer.Sprite.PixelsPerUnit);
        return new Vector2((pixel.X - size.X * 0.5f) / ppu, (pixel.Y - size.Y * 0.5f) / ppu);
    }

    /// <summary>Starts the set-up, unless it is already under way.</summary>
    public void Initialize() => Start(SetUp());

    /// <summary>Writes the picture as it is now, over the last one of this id. Nothing is written without an id.</summary>
    public void SaveTexture() => Start(Save());

    internal void PartPressed(ColouringPart part, PointerEvent pointer)
    {
        DebugLog.Guard(OnPointerDown, part.PaintManager);
        OnPartPressed(part, pointer);
    }

    /// <summary>
    /// A held brush that came onto a part from the page around the picture, or from the picture's outlines, paints that
    /// part as if it had been pressed there. A stroke begun on a part stays on it.
    /// </summary>
    internal void PartEntered(ColouringPart part, PointerEvent pointer)
    {
        if (!PaintsOnPress || IsBucketZuvarevi || pointer.StartedOverUi || pointer.Position == pointer.PressPosition)
            return;
        if (_parts.Any(other => other.PaintManager.TakesInput))
            return;

        PartPressed(part, pointer);
        Start(ReleaseWithThePointer(part));
    }

    private IEnumerable<Wait> ReleaseWithThePointer(ColouringPart part)
    {
        yield return Wait.Until(() => !Mouse.IsHeld);
        PartReleased(part, default);
    }

    internal void PartReleased(ColouringPart part, PointerEvent pointer)
    {
        DebugLog.Guard(OnPointerUp, part.PaintManager);
        if (IsBucketZuvarevi)
            return;

        part.PaintManager.TakesInput = false;
        part.PaintManager.FinishStroke();
        OnStrokeFinished(part);
    }

    /// <summary>Whether a press on a part paints it: a fill in bucket mode, else a stroke that follows the finger.</summary>
    public bool PaintsOnPress { get; set; }

    /// <summary>Whether a part's fill is running.</summary>
    public bool IsFilling(ColouringPart part) => _bucketFillQueue.Contains(part.Node);

    /// <summary>Gives a part's painter the brush. In bucket mode only the colour is taken; the fill sizes its own dabs.</summary>
    public void InitBrush(in BrushData brush, PaintSurface? paintManager)
    {
        if (paintManager is null)
            return;

        var ppu = LineArt.Sprite!.PixelsPerUnit;
        paintManager.Brush = new Brush(brush.BrushColor, brush.BrushSize * ppu)
        {
            Mode = brush.Mode,
            Pattern = brush.UsePattern ? brush.PatternTexture : null,
            PatternScale = brush.UsePattern ? brush.PatternScale : Vector2.One,
        };
    }

    /// <summary>What a press on a part does besides raising <see cref="OnPointerDown"/>.</summary>
    protected virtual void OnPartPressed(ColouringPart part, PointerEvent pointer)
    {
        if (!PaintsOnPress)
            return;

        if (!IsBucketZuvarevi)
        {
            InitBrush(CurrentBrushData, part.PaintManager);
            part.PaintManager.TakesInput = true;
            OnPainting(part);
        }
        else if (!_bucketFillQueue.Contains(part.Node))
        {
            _bucketFillQueue.Add(part.Node);
            Start(BucketFill(pointer.Position, part));
        }
    }

    /// <summary>A press has begun to paint a part.</summary>
    protected virtual void OnPainting(ColouringPart part) { }

    /// <summary>A brush stroke or a fill on a part has ended.</summary>
    protected virtual void OnStrokeFinished(ColouringPart part)
    {
        if (PaintsOnPress)
            SaveTexture();
    }

    /// <summary>Fills a part with a dab that grows from the press until it covers the part, one size a frame.</summary>
    private IEnumerable<Wait> BucketFill(Vector2 screenPosition, ColouringPart part)
    {
        var brush = CurrentBrushData;
        var surface = part.PaintManager;
        InitBrush(brush, surface);
        OnPainting(part);

        var renderer = part.Renderer;
        var world = Camera.Main.ScreenToPlane(screenPosition);
        var (x, y) = WorldToTexture(world, renderer);
        var (width, height, ppu) =
            (renderer.Sprite!.Texture.Size.X, renderer.Sprite.Texture.Size.Y, renderer.Sprite.PixelsPerUnit);
        var targetSize = 3 + MathF.Max(MathF.Max(width - x, x), MathF.Max(height - y, y)) / ppu * 1.414f;
        if (UseSpeed)
            FillDuration = targetSize / FillSpeed;

        var centre = new Vector2(x + 0.5f, y + 0.5f);
        var size = 0.0141844f;
        while (size < targetSize)
        {
            size += targetSize * Clock.Delta / MathF.Max(FillDuration, 1e-3f);
            DrawPoint(surface, brush, centre, MathF.Min(size, targetSize));
            yield return Wait.NextFrame;
        }

        DrawPoint(surface, brush, centre, targetSize);
        surface.History?.Record();
        _bucketFillQueue.Remove(part.Node);
        OnStrokeFinished(part);
    }

    /// <summary>
    /// One dab of the fill, with the gradient's soft dab over it when the brush has one. A fill's size is its reach
    /// from the press.
    /// </summary>
    private static void DrawPoint(PaintSurface surface, in BrushData brush, Vector2 centre, float size)
    {
        var ppu = surface.Sprite.PixelsPerUnit * 2;
        surface.Buffer.Dab(centre, surface.Brush with { Size = new Vector2(size * ppu) });
        if (brush.UseGradient && !brush.UsePattern)
        {
            var tip = brush.GradientBrushTexture ?? BrushTip.Soft;
            var soft = new Brush(brush.GradientColor, MathF.Min(size, brush.GradientSize) * ppu) { Tip = tip };
            surface.Buffer.Dab(centre, soft);
        }
    }

    protected override void OnFirstFrame()
    {
        if (InitializeOnStart)
            Initialize();
    }

    protected override void OnDestroy()
    {
        SaveBeforeLeaving();
        _filterTexture?.Dispose();
    }

    private IEnumerable<Wait> SetUp()
    {
        if (Loading)
            yield break;

        (Loading, Loaded) = (true, false);
        var picture = Picture;
        var (width, height) = (picture.Width, picture.Height);
        var white = new FilterTexture(picture, new Rgba(255, 255, 255, 255), 200);
        var split = new SplitTexture(white.GetTexture()!, 254);

        List<List<int>> regions;
        if (UseFixedPoints)
        {
            regions = [.. Points.Select(point => WorldToTexture(point, LineArt))
                .Select(pixel => split.Split(Math.Clamp(pixel.X, 0, width - 1), Math.Clamp(pixel.Y, 0, height - 1)))];
        }
        else
        {
            var scan = split.AutoSplitAsync();
            while (!scan.IsDone)
            {
                yield return Wait.NextFrame;
                scan.Advance();
            }

            if (scan.Error is { } error)
                DebugLog.Warning($"The picture {LineArt.Sprite!.Name} could not be split: {error.Message}");
            regions = scan.Result ?? [];
        }

        // Cutting the parts' squares out of a large picture, and reading a saved one, would each hold a frame up for long.
        var savedPath = FindSaved();
        var cutting = Completions.RunOnWorker(() =>
        {
            var saved = savedPath is null ? null : ReadSaved(savedPath, width, height);
            return regions.ConvertAll(region => CutPart(region, width, saved));
        });
        yield return Wait.For(cutting);
        var cut = cutting.Result ?? [];

        // Each part still becomes an object of the scene, which takes some milliseconds a frame for a picture of many.
        var clock = Stopwatch.StartNew();
        for (var i = 0; i < cut.Count; i++)
        {
            if (clock.Elapsed > PartsTimeEachFrame)
            {
                yield return Wait.NextFrame;
                clock.Restart();
            }

            AddPart(i, cut[i]);
        }

        if (BorderTexture is null)
        {
            _filterTexture = new FilterTexture(picture, new Rgba(0, 0, 0, 255), 100);
            BorderTexture = _filterTexture.GetTexture();
        }

        var border =
            Node.Child("Border").Add(new SpriteRenderer(new Sprite("Border", BorderTexture!)) { Order = regions.Count + 1 });
        border.SortingLayer = LineArt.SortingLayer;
        white.Dispose();
        (Loading, Loaded) = (false, true);
        DebugLog.Guard(OnLoadingComplete);
    }

    /// <summary>A region cut out of the picture: its square, with what is inside it, and where it lies.</summary>
    private sealed record CutRegion(Bitmap Mask, bool[] Inside, (int X, int Y) Padding, (int X, int Y) Centre,
        PaintHistory History);

    /// <summary>Cuts a region's square out of the picture, away from the scene, so that it may run on a worker.</summary>
    private CutRegion CutPart(List<int> region, int width, Bitmap? saved)
    {
        var (minX, maxX, minY, maxY) = (int.MaxValue, int.MinValue, int.MaxValue, int.MinValue);
        foreach (var pixel in region)
        {
            var (x, y) = (pixel % width, pixel / width);
            (minX, maxX, minY, maxY) = (Math.Min(minX, x), Math.Max(maxX, x), Math.Min(minY, y), Math.Max(maxY, y));
        }

        // Two pixels more than the box's span, so that the square holds its last column and row whatever the parity.
        var (dx, dy) = (maxX - minX, maxY - minY);
        var size = (int)BitOperations.RoundUpToPowerOf2((uint)Math.Max(dx, dy) + 2);
        var (cx, cy) = (minX + dx / 2, minY + dy / 2);
        var padding = (X: cx - size / 2, Y: cy - size / 2);

        var mask = new Bitmap(size, size);
        var inside = new bool[size * size];
        foreach (var pixel in region)
        {
            var (x, y) = (pixel % width, pixel / width);
            var (c, r) = (x - padding.X, y - padding.Y);
            if (c >= 0 && c < size && r >= 0 && r < size)
            {
                mask.Pixels[r * size + c] = saved?.Pixels[pixel] ?? StartPixel(c, r);
                inside[r * size + c] = true;
            }
        }

        mask.MarkDirty();
        return new CutRegion(mask, inside, padding, (cx, cy), new PaintHistory(mask));
    }

    private void AddPart(int index, CutRegion cut)
    {
        _paddings.Add(cut.Padding);
        var (mask, inside, size) = (cut.Mask, cut.Inside, cut.Mask.Width);
        var ppu = LineArt.Sprite!.PixelsPerUnit;
        var node = Node.Child($"Part_{index}");
        node.LocalPosition = TextureToLocal(cut.Centre, LineArt).WithZ(0);
        var surface = node.Add(new PaintSurface(new PaintBuffer(mask) { Mask = inside }, ppu) { History = cut.History });
        node.Add(new SpriteRenderer(surface.Sprite) { Order = index + 1, SortingLayer = LineArt.SortingLayer });
        node.Add(new MaskCollider(inside, size, ppu));
        _parts.Add(node.Add(new ColouringPart(this, surface)));
        _paintManagerReferences.Add(surface);
    }

    /// <summary>Where the saved picture is, if there is one.</summary>
    private string? FindSaved()
    {
        var path = SavePath;
        if (!File.Exists(path))
        {
            OnNoSaveFile();
            return null;
        }

        DebugLog.Info("Save file found at " + path);
        return path;
    }

    /// <summary>The saved picture, if it is readable and of the picture's size.</summary>
    private static Bitmap? ReadSaved(string path, int width, int height)
    {
        if (SafeFile.Read(path, bytes => Bitmap.Decode(bytes)) is not { } saved)
            return null;

        if (saved.Width == width && saved.Height == height)
            return saved;

        // Set aside, since the next save would write over it.
        SafeFile.SetAside(path, $"is {saved.Width} by {saved.Height}, not {width} by {height}");
        return null;
    }

    /// <summary>There is no picture file to read.</summary>
    protected virtual void OnNoSaveFile() { }

    private IEnumerable<Wait> Save()
    {
        if (UniqueId == "")
            yield break;

        var (path, ticket) = (SavePath, OrderedWrite.Ticket(SavePath));
        var target = new Bitmap(Picture.Width, Picture.Height);
        _savesUnderWay++;
        for (var i = 0; i < _parts.Count; i++)
        {
            CopyPart(i, target);
            yield return Wait.NextFrame;
        }

        _savesUnderWay--;
        CopyBorder(target);
        var writing = Completions.RunOnWorker(() => Write(path, ticket, target, DebugLog));
        yield return Wait.For(writing);
    }

    /// <summary>
    /// A level left while a save was copying its parts, or while a fill ran, would take what the child saw with it: the
    /// picture as it is now is written at once.
    /// </summary>
    private void SaveBeforeLeaving()
    {
        if (UniqueId == "" || !Loaded || (_savesUnderWay == 0 && _bucketFillQueue.Count == 0))
            return;

        var (path, ticket, picture, log) = (SavePath, OrderedWrite.Ticket(SavePath), ComposePicture(), DebugLog);
        Completions.RunOnWorker(() => Write(path, ticket, picture, log));
    }

    /// <summary>The picture as it would be saved now: the outline over the painted parts.</summary>
    public Bitmap ComposePicture()
    {
        var target = new Bitmap(Picture.Width, Picture.Height);
        for (var i = 0; i < _parts.Count; i++)
            CopyPart(i, target);
        CopyBorder(target);
        return target;
    }

    /// <summary>Copies a part's painted region where the target is still clear.</summary>
    private void CopyPart(int index, Bitmap target)
    {
        var (buffer, padding, width) = (_paintManagerReferences[index].Buffer, _paddings[index], target.Width);
        var (result, inside, size) = (buffer.Picture.Pixels, buffer.Mask!, buffer.Picture.Width);
        for (var j = 0; j < result.Length; j++)
        {
            if (!inside[j])
                continue;

            var (x, y) = (j % size + padding.X, j / size + padding.Y);
            if (x >= 0 && y >= 0 && x < width && y < target.Height && IsFullyTransparent(target.Pixels[x + y * width]))
                target.Pixels[x + y * width] = result[j];
        }
    }

    private void CopyBorder(Bitmap target)
    {
        var border = BorderTexture!.Pixels;
        for (var i = 0; i < target.Pixels.Length; i++)
        {
            if (!IsFullyTransparent(border[i]))
                target.Pixels[i] = border[i];
        }
    }

    /// <summary>Encodes and writes the picture unless a later save is on the disk already, and logs what came of it.</summary>
    private static bool Write(string path, long ticket, Bitmap picture, LogBook log)
    {
        try
        {
            if (!OrderedWrite.Write(path, ticket, picture.ToPng()))
                return false;

            log.Info("File saved at: " + path);
            return true;
        }
        catch (Exception error) when (SafeFile.IsFailure(error))
        {
            log.Warning($"Could not write {path}: {error.Message}");
            return false;
        }
    }

    private static bool IsFullyTransparent(Rgba pixel)
    {
        Color c = pixel;
        return c.R * c.R + c.G * c.G + c.B * c.B + c.A * c.A < FullyTransparent;
    }
}
