using SkiaSharp;

namespace Brinelark.Engine.Imaging;

/// <summary>The edges of a sliced sprite that keep their size, in logical pixels.</summary>
public readonly record struct Border(float Left, float Bottom, float Right, float Top)
{
    public Border(float all) : this(all, all, all, all) { }
}

/// <summary>
/// A named area of a texture with a pivot. Sprites never change; the methods give new ones that share the texture.
/// </summary>
public class Sprite
{
    private Bitmap? _coverage;

    public Sprite(string name, Texture texture, Rect? area = null)
    {
        (Name, Texture) = (name, texture);
        Area = area ?? new Rect(0, 0, texture.Size.X, texture.Size.Y);
    }

    private Sprite(Sprite source) : this(source.Name, source.Texture, source.Area) =>
        (Pivot, PixelsPerUnit, Border, Rigger) = (source.Pivot, source.PixelsPerUnit, source.Border, source.Rigger);

    /// <summary>A plain white square.</summary>
    public static Sprite Blank { get; } = new("Blank", new Bitmap(4, 4, Color.White));

    public string Name { get; private init; }
    public Texture Texture { get; }

    /// <summary>The part of the texture that it shows, in logical pixels from the bottom left.</summary>
    public Rect Area { get; private init; }

    /// <summary>The point that stands at the object's position, as a share of the size from the bottom left.</summary>
    public Vector2 Pivot { get; private init; } = new(0.5f);

    public float PixelsPerUnit { get; private init; } = 100;
    public Border Border { get; private init; }

    public Vector2 PixelSize => Area.Size;

    /// <summary>The size in world units.</summary>
    public Vector2 Size => Area.Size / PixelsPerUnit;

    /// <summary>The whole sprite in world units, measured from its pivot.</summary>
    public Rect Bounds => Rect.Between(-Pivot * Size, (Vector2.One - Pivot) * Size);

    /// <summary>The drawn part in world units, measured from the pivot.</summary>
    public Rect InkBounds
    {
        get
        {
            var ink = Texture.Ink.Intersection(Area);
            return Rect.Between(ToUnits(ink.Min), ToUnits(ink.Max));
        }
    }

    /// <summary>The moving parts of a creature; none for a picture that holds still.</summary>
    public Rig? Rig => Rigger?.Value;

    /// <summary>
    /// As <see cref="Rig"/> once it is made. Making it reads the drawing, so the first ask starts that on a worker and
    /// gives none: a frame must not wait for a file. Until it is made the creature holds still.
    /// </summary>
    public Rig? RigWhenReady => Rigger?.WhenReady;

    private protected RigMaker? Rigger { get; init; }

    /// <summary>A sprite drawn by code, with y down from the top left. <paramref name="paint"/> may run on any thread.</summary>
    public static Sprite Painted(string name, float width, float height, Action<SKCanvas> paint) =>
        new(name, new VectorTexture(new Vector2(width, height), paint));

    public Sprite Named(string name) => new(this) { Name = name };

    public Sprite WithPivot(float x, float y) => new(this) { Pivot = new Vector2(x, y) };

    public Sprite WithPixelsPerUnit(float pixels) => new(this) { PixelsPerUnit = pixels };

    /// <summary>
    /// The same picture at a size in world units for its longer side, so that its object can keep a scale of 1.
    /// </summary>
    public Sprite Sized(float units) => WithPixelsPerUnit(MathF.Max(Area.Width, Area.Height) / units);

    /// <summary>The same picture, to be stretched only between its borders.</summary>
    public Sprite Sliced(Border border) => new(this) { Border = border };

    /// <summary>The same picture without its blinking and swishing.</summary>
    public Sprite Still() => new(this) { Rigger = null };

    /// <summary>A part of the sprite, given in logical pixels from its bottom left.</summary>
    public Sprite Cropped(Rect part) =>
        new(this) { Area = part with { X = Area.X + part.X, Y = Area.Y + part.Y }, Rigger = null };

    /// <summary>The sprite without its transparent margin.</summary>
    public Sprite Trimmed() => new(this) { Area = Texture.Ink.Intersection(Area) };

    /// <summary>A point of the texture in world units from the pivot.</summary>
    public Vector2 ToUnits(Vector2 texturePoint) => (texturePoint - Area.At(Pivot)) / PixelsPerUnit;

    /// <summary>Draws the sprite into pixels; a scale of 1 gives its logical size.</summary>
    public Bitmap ToBitmap(float scale = 1) =>
        Bitmap.Of(Texture, Area, Math.Max(1, (int)MathF.Round(Area.Width * scale)),
            Math.Max(1, (int)MathF.Round(Area.Height * scale)));

    /// <summary>The opacity at a point given in world units from the pivot.</summary>
    public float AlphaAt(Vector2 point)
    {
        var share = Pivot + point / Size;
        if (share.X is < 0 or >= 1 || share.Y is < 0 or >= 1)
            return 0;

        if (Texture is Bitmap pixels)
        {
            var at = Area.At(share);
            return pixels[Math.Min((int)at.X, pixels.Width - 1), Math.Min((int)at.Y, pixels.Height - 1)].A / 255f;
        }

        _coverage ??= ToBitmap(MathF.Min(1, 256 / MathF.Max(Area.Width, Area.Height)));
        return _coverage[(int)(share.X * _coverage.Width), (int)(share.Y * _coverage.Height)].A / 255f;
    }

    /// <summary>Draws the sprite into a rectangle of a Skia canvas.</summary>
    public void Paint(SKCanvas canvas, SKRect into)
    {
        canvas.Save();
        canvas.ClipRect(into, antialias: true);
        canvas.Translate(into.Left, into.Top);
        canvas.Scale(into.Width / Area.Width, into.Height / Area.Height);
        canvas.Translate(-Area.X, Area.Top - Texture.Size.Y);
        Texture.Paint(canvas);
        canvas.Restore();
    }

    public override string ToString() => Name;
}

/// <summary>Makes a drawing's rig once, for it and for every sprite that shares its picture.</summary>
internal sealed class RigMaker(Func<Rig?> make)
{
    private readonly Lazy<Rig?> _rig = new(make);
    private Task? _making;

    public Rig? Value => _rig.Value;

    public Rig? WhenReady
    {
        get
        {
            if (_rig.IsValueCreated)
                return _rig.Value;
            _making ??= Task.Run(() => _rig.Value);
            return null;
        }
    }
}
