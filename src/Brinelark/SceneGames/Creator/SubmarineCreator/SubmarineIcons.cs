/*
 * Paints the button pictures in code, on a square canvas of 256 units. Each public method passes a
 * painting routine to Icon, which keeps changes to the canvas inside that picture. Bodies are
 * drawn whole by Body; the attached parts first draw a piece of hull, and the end and top pieces
 * also move the canvas for what follows, so they must be called before the part. Nearly every
 * shape ends in Shaded, which fills, lights and outlines a path. Later shapes cover earlier ones,
 * so the order of the calls is the order of depth.
 */
using SkiaSharp;

namespace Brinelark.SceneGames.Creator.SubmarineCreator;

/// <summary>
/// The pictures on the part buttons, each part in the colour it starts in, shaded like the rest of the art: a light
/// from the upper left, a shadow along the bottom, a gloss and an outline in the colour's own ink. A part that is
/// fixed to a body is shown on a pale piece of hull, in the place it takes, so that a tail reads as a tail and a
/// periscope as something on top.
/// </summary>
public static class SubmarineIcons
{
    /// <summary>
    /// The size of the square that all path coordinates are written for, and the usual outline
    /// width.
    /// </summary>
    private const float Side = 256, Line = 9;

    /// <summary>
    /// These four keep their colours whatever hue is asked for, so that glass, hull, lamp and eye
    /// look the same on every part.
    /// </summary>
    private static readonly Hue Glass =
        new("Glass", Color.Hex(0xA8EEFF), Color.Hex(0x1A5099), Color.Hex(0x55B9F7), Color.Hex(0xFFFFFF));
    private static readonly Hue Hull =
        new("Hull", Color.Hex(0xE4EEF9), Color.Hex(0x8AAAD6), Color.Hex(0xB4C8E4), Color.Hex(0xFFFFFF));
    private static readonly Hue Lamp =
        new("Lamp", Color.Hex(0xFFF7B0), Color.Hex(0xA85F0C), Color.Hex(0xFFD23C), Color.Hex(0xFFFFFF));
    private static readonly Hue Eyeball =
        new("Eyeball", Color.Hex(0xFFFFFF), Color.Hex(0x2F4479), Color.Hex(0xC9D8F0), Color.Hex(0xFFFFFF));

    /// <summary>
    /// The last argument places the seams as a share of the width: this hull runs from 24 to 232,
    /// so 0.22 puts them at about 70 and 186.
    /// </summary>
    public static Sprite RoundBody(Hue hue) => Icon("Round Body", c => Body(c, hue,
        "M24 128 C24 84 72 62 128 62 C184 62 232 84 232 128 C232 172 184 194 128 194 C72 194 24 172 24 128 Z", 0.22f));

    public static Sprite LongBody(Hue hue) => Icon("Long Body", c => Body(c, hue,
        "M8 128 C8 98 40 84 76 84 L180 84 C216 84 248 98 248 128 C248 158 216 172 180 172 L76 172 C40 172 8 158 8 128 Z", 0.2f));

    public static Sprite BubbleBody(Hue hue) => Icon("Bubble Body", c => Body(c, hue,
        "M36 132 C36 78 76 40 132 40 C186 40 222 80 222 132 C222 184 184 218 128 218 C72 218 36 184 36 132 Z", 0.24f));

    public static Sprite Porthole(Hue hue) => Icon("Porthole", c =>
    {
        HullPatch(c);
        Window(c, hue, 128, 128, 84);
    });

    public static Sprite TwinPortholes(Hue hue) => Icon("Twin Portholes", c =>
    {
        HullPatch(c);
        Window(c, hue, 76, 128, 58);
        // The centres are 104 apart and the radii add up to 116, so this window overlaps the left
        // one by 12 and is drawn over it.
        Window(c, hue, 180, 128, 58);
    });

    public static Sprite BigEye(Hue hue) => Icon("Big Eye", c =>
    {
        HullPatch(c);
        Disc(c, hue, (128, 128, 100));
        Disc(c, Eyeball, (128, 128, 76), gloss: false);
        // The iris glows from below, with two glints at the top.
        using var iris = Circle(138, 134, 46);
        // The gradient is centred 34 below the middle of the iris and reaches ink at a distance of
        // 50. The top of the iris, at 88, is 80 away, so clamping leaves it plain ink, while the
        // bottom is bright.
        using var glow = new SKPaint
        {
            IsAntialias = true,
            Shader = SKShader.CreateRadialGradient(new SKPoint(138, 168), 50, [Sk(Hue.Sky.Base), Sk(Palette.Ink)], [0, 1],
                SKShaderTileMode.Clamp),
        };
        c.DrawPath(iris, glow);
        Outline(c, iris, Palette.Ink, 6);
        Glint(c, 154, 114, 14);
        Glint(c, 124, 152, 7);
    });

    public static Sprite Propeller(Hue hue) => Icon("Propeller", c =>
    {
        HullEnd(c, right: false);
        Shaded(c, hue, "M154 128 C170 96 170 52 184 26 C206 24 214 52 204 80 C196 104 182 120 164 132 Z");
        Shaded(c, hue, "M154 128 C170 160 170 204 184 230 C206 232 214 204 204 176 C196 152 182 136 164 124 Z");
        // Covers the roots of the two blades drawn before it.
        Shaded(c, hue, "M112 102 C132 100 150 108 160 116 C174 122 174 134 160 140 C150 148 132 156 112 154 Z");
        Shaded(c, hue,
            "M170 128 C170 118 178 108 196 112 C214 116 222 124 222 128 C222 132 214 140 196 144 C178 148 170 138 170 128 Z");
    });

    public static Sprite Fins(Hue hue) => Icon("Fins", c =>
    {
        HullEnd(c, right: false);
        Shaded(c, hue, "M132 114 C156 100 178 72 196 30 C218 28 232 44 228 66 C222 96 200 114 176 124 Z");
        // The fin above mirrored about y 128, so that 30 becomes 226; change both together.
        Shaded(c, hue, "M132 142 C156 156 178 184 196 226 C218 228 232 212 228 190 C222 160 200 142 176 132 Z");
        Shaded(c, hue, "M112 108 C150 106 196 114 214 122 C222 126 222 130 214 134 C196 142 150 150 112 148 Z");
    });

    public static Sprite FishTail(Hue hue) => Icon("Fish Tail", c =>
    {
        HullEnd(c, right: false);
        // Kept as a path because it is needed twice, for the shape and as the clip for the rays.
        using var tail = Path("M112 112 C146 110 168 84 196 40 C214 34 236 40 240 56 C226 96 222 156 240 200 "
            + "C236 216 214 222 196 216 C168 172 146 146 112 144 Z");
        Shaded(c, hue, tail);
        using var rays = new SKPaint
        {
            Color = Sk(hue.Outline).WithAlpha(150),
            IsAntialias = true,
            Style = SKPaintStyle.Stroke,
            StrokeWidth = 6,
            StrokeCap = SKStrokeCap.Round
        };
        c.Save();
        c.ClipPath(tail, antialias: true);
        foreach (var (x, y) in ((float, float)[])[(210, 70), (218, 128), (210, 186)])
            c.DrawLine(150, 128 + (y - 128) * 0.35f, x, y, rays);
        c.Restore();
    });

    public static Sprite NoseCone(Hue hue) => Icon("Nose Cone", c =>
    {
        HullEnd(c, right: true);
        Shaded(c, hue, "M158 52 C96 52 30 84 30 128 C30 172 96 204 158 204 Z");
        // A collar from x 132 to 170 that hides the cone's flat edge at 158.
        Shaded(c, hue,
            "M146 44 C160 44 170 46 170 56 L170 200 C170 210 160 212 146 212 C136 212 132 206 132 200 L132 56 "
            + "C132 50 136 44 146 44 Z");
    });

    public static Sprite Searchlight(Hue hue) => Icon("Searchlight", c =>
    {
        HullEnd(c, right: true);
        // The beam shines out to the left.
        using var beam = new SKPaint
        {
            IsAntialias = true,
            Shader = SKShader.CreateLinearGradient(new SKPoint(90, 0), new SKPoint(0, 0),
                [Sk(Hue.Yellow.Light).WithAlpha(230), Sk(Hue.Yellow.Light).WithAlpha(0)], SKShaderTileMode.Clamp),
        };
        using var cone = Path("M92 70 L0 20 L0 236 L92 186 Z");
        c.DrawPath(cone, beam);
        Shaded(c, hue,
            "M170 100 L170 156 C170 170 160 176 148 180 L100 204 C90 208 80 200 80 190 L80 66 C80 56 90 48 100 52 L148 76 "
            + "C160 80 170 86 170 100 Z");
        Shaded(c, Lamp, "M96 60 C114 60 122 92 122 128 C122 164 114 196 96 196 C78 196 70 164 70 128 C70 92 78 60 96 60 Z");
        using var rays = new SKPaint
        {
            Color = Sk(Hue.Yellow.Shadow),
            IsAntialias = true,
            Style = SKPaintStyle.Stroke,
            StrokeWidth = 8,
            StrokeCap = SKStrokeCap.Round
        };
        foreach (var (x, y) in ((float, float)[])[(30, 60), (18, 128), (30, 196)])
            c.DrawLine(x + (x == 18 ? 18 : 14), y + (128 - y) * 0.2f, x, y, rays);
    });

    public static Sprite Drill(Hue hue) => Icon("Drill", c =>
    {
        HullEnd(c, right: true);
        using var cone = Path("M164 50 C170 50 174 56 174 64 L174 192 C174 200 170 206 164 206 C120 190 62 150 22 132 "
            + "C16 130 16 126 22 124 C62 106 120 66 164 50 Z");
        Shaded(c, hue, cone);
        // The thread winds round the cone towards its tip.
        using var thread = new SKPaint
        {
            Color = Sk(hue.Outline),
            IsAntialias = true,
            Style = SKPaintStyle.Stroke,
            StrokeWidth = 7,
            StrokeCap = SKStrokeCap.Round
        };
        c.Save();
        // Keeps the thread from running past the cone's edge.
        c.ClipPath(cone, antialias: true);
        foreach (var x in (float[])[146, 108, 72])
        {
            // Half the height of a turn, shrinking towards the tip to follow the taper: about 82
            // at x 146, 58 at 108 and 36 at 72.
            var reach = (x - 14) * 0.62f;
            using var turn = Path($"M{x + 16} {128 - reach} "
                + $"C{x - 10} {128 - reach * 0.4f} {x + 30} {128 + reach * 0.4f} {x + 4} {128 + reach}");
            c.DrawPath(turn, thread);
        }

        c.Restore();
    });

    public static Sprite Periscope(Hue hue) => Icon("Periscope", c =>
    {
        HullTop(c);
        Shaded(c, hue, "M144 74 L176 74 L176 210 C176 216 172 220 166 220 L154 220 C148 220 144 216 144 210 Z");
        Shaded(c, hue, "M78 46 L156 46 C174 46 190 58 190 78 C190 96 176 108 158 108 L78 108 Z");
        Shaded(c, Glass, "M78 42 C92 42 98 60 98 77 C98 94 92 112 78 112 C64 112 56 94 56 77 C56 60 64 42 78 42 Z", gloss: false);
        Glint(c, 72, 64, 8);
        // The collar comes last, so that it wraps over the tube.
        Shaded(c, hue,
            "M136 180 L184 180 C190 180 194 184 194 190 L194 198 C194 204 190 208 184 208 L136 208 C130 208 126 204 126 198 "
            + "L126 190 C126 184 130 180 136 180 Z");
    });

    public static Sprite Tower(Hue hue) => Icon("Tower", c =>
    {
        HullTop(c);
        Shaded(c, hue, "M58 214 L58 110 C58 88 74 72 96 72 L160 72 C182 72 198 88 198 110 L198 214 Z");
        // The cap starts above the tower and reaches down to 78, covering the tower's top edge at
        // 72.
        Shaded(c, hue,
            "M74 44 L182 44 C190 44 196 50 196 58 L196 64 C196 72 190 78 182 78 L74 78 C66 78 60 72 60 64 L60 58 "
            + "C60 50 66 44 74 44 Z");
        Window(c, Hue.Slate, 98, 144, 26);
        Window(c, Hue.Slate, 158, 144, 26);
    });

    public static Sprite Antenna(Hue hue) => Icon("Antenna", c =>
    {
        HullTop(c);
        // Signals go out from the ball on both sides.
        using var waves = new SKPaint
        {
            Color = Sk(hue.Shadow),
            IsAntialias = true,
            Style = SKPaintStyle.Stroke,
            StrokeWidth = 9,
            StrokeCap = SKStrokeCap.Round
        };
        foreach (var radius in (float[])[60, 88])
        {
            // Angles run clockwise from the right, so 145 to 215 is centred on the left and -35 to
            // 35 on the right. Both radii lie outside the ball's 38.
            c.DrawArc(new SKRect(128 - radius, 70 - radius, 128 + radius, 70 + radius), 145, 70, false, waves);
            c.DrawArc(new SKRect(128 - radius, 70 - radius, 128 + radius, 70 + radius), -35, 70, false, waves);
        }

        Shaded(c, hue, "M120 90 L136 90 L136 212 L120 212 Z", gloss: false);
        Shaded(c, hue, "M86 214 C86 194 104 184 128 184 C152 184 170 194 170 214 Z");
        // Drawn after the mast to cover its upper end.
        Disc(c, hue, (128, 70, 38));
    });

    private static Sprite Icon(string name, Action<SKCanvas> paint) => Sprite.Painted(name, Side, Side, c =>
    {
        // HullEnd and HullTop leave the canvas moved or scaled on purpose; going back to the saved
        // count undoes that, however many states the routine leaves behind.
        var saved = c.Save();
        paint(c);
        c.RestoreToCount(saved);
    });

    /// <summary>A hull with the two seams of the model, a fifth of the way from each end, and its sail on top.</summary>
    private static void Body(SKCanvas c, Hue hue, string outline, float seam)
    {
        using var hull = Path(outline);
        // The sail sits slightly right of the middle. For the round body, 208 wide, its centre is
        // at 138.4 and its width is about 58.
        var (middle, width) = (hull.Bounds.MidX + hull.Bounds.Width * 0.05f, hull.Bounds.Width * 0.28f);
        var (left, right, round) = (middle - width / 2, middle + width / 2, width * 0.24f);
        // The sail's lower edge lies below the top of the hull, so that the hull drawn over it
        // leaves no gap between them.
        var (high, low) = (hull.Bounds.Top - width * 0.5f, hull.Bounds.Top + width * 0.6f);
        // Invariant formatting keeps a point as the decimal sign, which path data needs in every
        // culture.
        using var sail = Path(FormattableString.Invariant(
            $"M{left + round} {high} H{right - round} Q{right} {high} {right} {high + round} V{low} H{left} V{high + round} ")
            + FormattableString.Invariant($"Q{left} {high} {left + round} {high} Z"));
        Shaded(c, hue, sail, gloss: false);
        // The outline is held back until the seams are drawn, so that it covers their ends.
        Shaded(c, hue, hull, outlined: false);
        var bounds = hull.Bounds;
        using var ink = new SKPaint
        {
            Color = Sk(hue.Outline),
            IsAntialias = true,
            Style = SKPaintStyle.Stroke,
            StrokeWidth = 6,
            StrokeCap = SKStrokeCap.Round
        };
        c.Save();
        c.ClipPath(hull, antialias: true);
        // The sign bends each seam towards the middle of the hull, the left one to the right and
        // the right one to the left. Control points 16 away give a bend of 12 at the deepest.
        foreach (var (x, bow) in ((float, float)[])[(bounds.Left + bounds.Width * seam, 1),
            (bounds.Right - bounds.Width * seam, -1)])
        {
            // Starts and ends 4 units outside the hull, so that the clip cuts the line exactly at
            // the edge.
            using var line = Path($"M{x} {bounds.Top - 4} "
                + $"C{x + bow * 16} {bounds.MidY - 20} {x + bow * 16} {bounds.MidY + 20} {x} {bounds.Bottom + 4}");
            c.DrawPath(line, ink);
        }

        c.Restore();
        Outline(c, hull, hue.Outline, Line + 1);
    }

    /// <summary>A round window: a rim in the part's colour around glass.</summary>
    private static void Window(SKCanvas c, Hue rim, float x, float y, float radius)
    {
        Disc(c, rim, (x, y, radius));
        // The glass takes about two thirds of the radius and the rest is rim: a window of 84 has
        // glass of about 55.
        Disc(c, Glass, (x, y, radius * 0.66f), gloss: false);
        Glint(c, x - radius * 0.24f, y - radius * 0.26f, radius * 0.16f);
        Glint(c, x + radius * 0.22f, y + radius * 0.2f, radius * 0.08f);
    }

    /// <summary>A patch of pale hull behind a window, with a row of rivets.</summary>
    private static void HullPatch(SKCanvas c)
    {
        using var patch = Path("M16 70 C60 52 196 52 240 70 L240 186 C196 204 60 204 16 186 Z");
        // Slightly see-through, so the patch stays fainter than the part in front of it.
        using var fill = new SKPaint { Color = Sk(Hull.Base).WithAlpha(200), IsAntialias = true };
        c.DrawPath(patch, fill);
        Outline(c, patch, Hull.Outline, 5);
    }

    /// <summary>The back or the front end of a pale hull, on the left or the right edge, where the part joins it.</summary>
    /// <remarks>What is drawn after it moves towards the hull, so that the part fills the picture.</remarks>
    private static void HullEnd(SKCanvas c, bool right)
    {
        c.Save();
        if (right)
            c.Scale(-1, 1, Side / 2, 0);
        // Begins outside the picture, at -40, so that its cut edge is not seen.
        Shaded(c, Hull, "M-40 74 L44 74 C76 74 92 100 92 128 C92 156 76 182 44 182 L-40 182 Z", gloss: false);
        // Undoes the mirroring before the shift, as the part itself must not be flipped.
        c.Restore();
        // Left in force for the caller: parts on a left hull move 20 to the left, parts on a right
        // hull 20 to the right.
        c.Translate(right ? 20 : -20, 0);
    }

    /// <summary>The top of a pale hull along the bottom edge.</summary>
    private static void HullTop(SKCanvas c)
    {
        // Runs past the sides and the bottom of the picture, so only the curved top shows.
        Shaded(c, Hull, "M-20 264 C-20 230 50 212 128 212 C206 212 276 230 276 264 Z", gloss: false);
        c.Translate(0, 10);
        // Together with the shift, this enlarges the part and sinks its foot into the hull: y 214
        // lands on 224, below the hull's top at 212, while y 44 stays almost where it was. It
        // stays in force until Icon restores the canvas.
        c.Scale(1.06f, 1.06f, 128, 214);
    }

    /// <summary>A part: its colour, a light at the upper left, a shadow along the bottom, a gloss and its outline.</summary>
    private static void Shaded(SKCanvas c, Hue hue, SKPath path, bool gloss = true, bool outlined = true)
    {
        var box = path.Bounds;
        using var fill = new SKPaint { Color = Sk(hue.Base), IsAntialias = true };
        c.DrawPath(path, fill);
        // Everything up to the matching restore is clipped to the shape, which is why plain
        // rectangles can be used for light and shadow.
        c.Save();
        c.ClipPath(path, antialias: true);
        using var light = new SKPaint
        {
            IsAntialias = true,
            Shader = SKShader.CreateRadialGradient(new SKPoint(box.Left + box.Width * 0.36f, box.Top + box.Height * 0.3f),
                MathF.Max(box.Width, box.Height) * 0.6f,
                [Sk(hue.Light).WithAlpha(170), Sk(hue.Light).WithAlpha(0)], [0, 1], SKShaderTileMode.Clamp),
        };
        c.DrawRect(box, light);
        // The depth of the shadow, held between 8 and 26: a shape 132 high gets about 21, one 200
        // high gets 26 instead of 32.
        var lift = Math.Clamp(box.Height * 0.16f, 8, 26);
        c.Save();
        c.Translate(0, -lift);
        // Cuts out a copy of the shape raised by the lift. What remains inside the first clip is
        // the strip along the bottom, and only that is darkened by the rectangle.
        c.ClipPath(path, SKClipOperation.Difference, antialias: true);
        c.Translate(0, lift);
        using var shadow = new SKPaint { Color = Sk(hue.Shadow).WithAlpha(112), IsAntialias = true };
        c.DrawRect(box, shadow);
        c.Restore();
        // Shapes of 30 or less in either direction get no gloss, even when it is asked for.
        if (gloss && box.Width > 30 && box.Height > 30)
        {
            using var shine = new SKPaint { Color = SKColors.White.WithAlpha(190), IsAntialias = true };
            c.Save();
            c.RotateDegrees(-24, box.Left + box.Width * 0.3f, box.Top + box.Height * 0.24f);
            // The gloss grows with the shape up to 60 by 14; on the round body it is about 54 by
            // 12.
            var (w, h) = (MathF.Min(box.Width * 0.26f, 60), MathF.Min(box.Height * 0.09f, 14));
            c.DrawOval(new SKRect(box.Left + box.Width * 0.3f - w / 2, box.Top + box.Height * 0.24f - h / 2,
                box.Left + box.Width * 0.3f + w / 2, box.Top + box.Height * 0.24f + h / 2), shine);
            c.Restore();
        }

        // The clip ends before the outline is drawn, since otherwise the outer half of the line
        // would be cut off.
        c.Restore();
        if (outlined)
            Outline(c, path, hue.Outline, Line);
    }

    /// <summary>
    /// For shapes that are needed only once: the path is parsed, drawn with an outline and disposed
    /// of here.
    /// </summary>
    private static void Shaded(SKCanvas c, Hue hue, string data, bool gloss = true)
    {
        using var path = Path(data);
        Shaded(c, hue, path, gloss);
    }

    private static void Disc(SKCanvas c, Hue hue, (float X, float Y, float Radius) circle, bool gloss = true)
    {
        using var path = Circle(circle.X, circle.Y, circle.Radius);
        Shaded(c, hue, path, gloss);
    }

    /// <summary>
    /// The line is centred on the path, so half of its width lies outside the shape.
    /// </summary>
    private static void Outline(SKCanvas c, SKPath path, Color colour, float width)
    {
        using var ink = new SKPaint
        {
            Color = Sk(colour),
            IsAntialias = true,
            Style = SKPaintStyle.Stroke,
            StrokeWidth = width,
            StrokeJoin = SKStrokeJoin.Round
        };
        c.DrawPath(path, ink);
    }

    private static void Glint(SKCanvas c, float x, float y, float radius)
    {
        using var shine = new SKPaint { Color = SKColors.White, IsAntialias = true };
        c.DrawCircle(x, y, radius, shine);
    }

    /// <summary>
    /// Detach hands the finished path over to the caller, who has to dispose of it.
    /// </summary>
    private static SKPath Circle(float x, float y, float radius)
    {
        using var builder = new SKPathBuilder();
        builder.AddCircle(x, y, radius);
        return builder.Detach();
    }

    /// <summary>
    /// The caller owns the path and disposes of it. Text that is not valid path data gives null,
    /// which fails at its first use.
    /// </summary>
    private static SKPath Path(string data) => SKPath.ParseSvgPathData(data);

    /// <summary>
    /// Expects channels from 0 to 1. The cast drops the fraction, so 0.5 becomes 127.
    /// </summary>
    private static SKColor Sk(Color colour) =>
        new((byte)(colour.R * 255), (byte)(colour.G * 255), (byte)(colour.B * 255), (byte)(colour.A * 255));
}
