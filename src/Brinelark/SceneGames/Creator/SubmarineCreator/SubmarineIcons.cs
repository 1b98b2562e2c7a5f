using SkiaSharp;

namespace Brinelark.SceneGames.Creator.SubmarineCreator;

/// <summary>The pictures on the part buttons: each part from the side, in the colour it starts in, with an ink outline.</summary>
public static class SubmarineIcons
{
    private const float Side = 256, Ink = 11;

    private static readonly SKColor Line = Sk(Palette.Ink);
    private static readonly SKColor Glass = Sk(Color.Hex(0x9EE8FF));

    public static Sprite RoundBody(Hue hue) => Icon("Round Body", c =>
    {
        Shape(c, hue, p => p.AddOval(new SKRect(24, 64, 232, 196)));
        Porthole(c, 128, 128, 30);
    });

    public static Sprite LongBody(Hue hue) => Icon("Long Body", c =>
    {
        Shape(c, hue, p => p.AddRoundRect(new SKRect(10, 86, 246, 176), 46, 46));
        Porthole(c, 92, 131, 22);
        Porthole(c, 160, 131, 22);
    });

    public static Sprite BubbleBody(Hue hue) => Icon("Bubble Body", c =>
    {
        Shape(c, hue, p => p.AddOval(new SKRect(40, 48, 224, 212)));
        Porthole(c, 118, 124, 38);
    });

    public static Sprite Porthole(Hue hue) => Icon("Porthole", c => Porthole(c, 128, 128, 78, hue));

    public static Sprite TwinPortholes(Hue hue) => Icon("Twin Portholes", c =>
    {
        Porthole(c, 74, 128, 54, hue);
        Porthole(c, 182, 128, 54, hue);
    });

    public static Sprite BigEye(Hue hue) => Icon("Big Eye", c =>
    {
        Shape(c, hue, p => p.AddCircle(128, 128, 96));
        Shape(c, Color.White, p => p.AddCircle(128, 128, 72));
        Shape(c, Palette.Ink, p => p.AddCircle(138, 122, 40));
        using var shine = new SKPaint { Color = SKColors.White, IsAntialias = true };
        c.DrawCircle(152, 104, 14, shine);
    });

    public static Sprite Propeller(Hue hue) => Icon("Propeller", c =>
    {
        Shape(c, hue, p => p.AddOval(new SKRect(96, 20, 160, 124)));
        Shape(c, hue, p => p.AddOval(new SKRect(96, 132, 160, 236)));
        Shape(c, hue, p => p.AddRoundRect(new SKRect(40, 104, 150, 152), 24, 24));
        Shape(c, Hue.Slate, p => p.AddCircle(140, 128, 30));
    });

    public static Sprite Fins(Hue hue) => Icon("Fins", c =>
    {
        Shape(c, hue, p => Path(p, "M40 120 C90 110 150 70 200 24 C212 70 196 110 150 128 Z"));
        Shape(c, hue, p => Path(p, "M40 136 C90 146 150 186 200 232 C212 186 196 146 150 128 Z"));
        Shape(c, hue, p => p.AddRoundRect(new SKRect(24, 106, 176, 150), 22, 22));
    });

    public static Sprite FishTail(Hue hue) => Icon("Fish Tail", c =>
        Shape(c, hue, p => Path(p, "M30 112 C100 110 150 70 226 28 C204 96 204 150 226 228 C150 186 100 146 30 144 Z")));

    public static Sprite NoseCone(Hue hue) => Icon("Nose Cone", c =>
    {
        Shape(c, hue, p => Path(p, "M200 36 C110 36 40 80 40 128 C40 176 110 220 200 220 Z"));
        Shape(c, hue, p => p.AddRoundRect(new SKRect(188, 30, 222, 226), 14, 14));
    });

    public static Sprite Searchlight(Hue hue) => Icon("Searchlight", c =>
    {
        Shape(c, hue, p => Path(p, "M214 96 L214 160 L120 204 L76 204 L76 52 L120 52 Z"));
        Shape(c, Hue.Yellow.Light, p => p.AddOval(new SKRect(44, 52, 108, 204)));
    });

    public static Sprite Drill(Hue hue) => Icon("Drill", c =>
    {
        Shape(c, hue, p => Path(p, "M220 48 L220 208 L30 128 Z"));
        using var stripe = new SKPaint { Color = Line, IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 9, StrokeCap = SKStrokeCap.Round };
        foreach (var x in (float[])[90, 140, 186])
            c.DrawLine(x, 128 - (x - 30) * 0.42f + 8, x + 18, 128 + (x - 30) * 0.42f - 8, stripe);
    });

    public static Sprite Periscope(Hue hue) => Icon("Periscope", c =>
    {
        Shape(c, hue, p => p.AddRoundRect(new SKRect(128, 70, 170, 236), 16, 16));
        Shape(c, hue, p => p.AddRoundRect(new SKRect(56, 48, 178, 104), 26, 26));
        Shape(c, Glass, p => p.AddOval(new SKRect(36, 50, 72, 102)));
    });

    public static Sprite Tower(Hue hue) => Icon("Tower", c =>
    {
        Shape(c, hue, p => p.AddRoundRect(new SKRect(40, 80, 216, 220), 42, 42));
        Shape(c, hue, p => p.AddRoundRect(new SKRect(60, 48, 196, 88), 16, 16));
        Porthole(c, 96, 150, 22);
        Porthole(c, 160, 150, 22);
    });

    public static Sprite Antenna(Hue hue) => Icon("Antenna", c =>
    {
        Shape(c, hue, p => p.AddRoundRect(new SKRect(118, 84, 138, 236), 10, 10));
        Shape(c, hue, p => p.AddOval(new SKRect(82, 196, 174, 240)));
        Shape(c, hue, p => p.AddCircle(128, 64, 44));
        using var shine = new SKPaint { Color = SKColors.White.WithAlpha(210), IsAntialias = true };
        c.DrawCircle(112, 48, 12, shine);
    });

    private static Sprite Icon(string name, Action<SKCanvas> paint) => Sprite.Painted(name, Side, Side, paint);

    private static void Porthole(SKCanvas c, float x, float y, float radius, Hue? rim = null)
    {
        Shape(c, rim ?? Hue.Slate, p => p.AddCircle(x, y, radius));
        Shape(c, Glass, p => p.AddCircle(x, y, radius * 0.68f));
        using var shine = new SKPaint { Color = SKColors.White.WithAlpha(220), IsAntialias = true };
        c.DrawCircle(x - radius * 0.25f, y - radius * 0.25f, radius * 0.16f, shine);
    }

    private static void Shape(SKCanvas c, Hue hue, Action<SKPathBuilder> outline) => Shape(c, Sk(hue.Base), outline);

    private static void Shape(SKCanvas c, Color colour, Action<SKPathBuilder> outline) => Shape(c, Sk(colour), outline);

    private static void Shape(SKCanvas c, SKColor colour, Action<SKPathBuilder> outline)
    {
        using var builder = new SKPathBuilder();
        outline(builder);
        using var path = builder.Detach();
        using var fill = new SKPaint { Color = colour, IsAntialias = true };
        using var ink = new SKPaint { Color = Line, IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = Ink, StrokeJoin = SKStrokeJoin.Round };
        c.DrawPath(path, fill);
        c.DrawPath(path, ink);
    }

    private static void Path(SKPathBuilder path, string data)
    {
        using var parsed = SKPath.ParseSvgPathData(data);
        path.AddPath(parsed);
    }

    private static SKColor Sk(Color colour) =>
        new((byte)(colour.R * 255), (byte)(colour.G * 255), (byte)(colour.B * 255), (byte)(colour.A * 255));
}
