/*
 * Lays text out at TextLine.Em pixels and scales the finished lines to the wanted size. Of asks
 * Fit for lines and a scale, and Fit has Wrap break the paragraphs again for each scale it tries.
 * The sprite's drawing callback then reuses those lines, so painting needs no new layout.
 */
using SkiaSharp;

namespace Brinelark.Engine.Imaging;

/// <summary>Turns text into a sprite that is just large enough for it.</summary>
public static class TextPicture
{
    /// <summary>
    /// Both are shares of Em: lines are 80 units apart and the first baseline lies 61.44 below the
    /// top.
    /// </summary>
    private const float LineHeight = 1.25f;
    private const float Baseline = 0.96f;

    /// <summary>
    /// Lays text out inside a box, wrapping it and making it smaller as far as needed; with no box, on as few lines as
    /// it has.
    /// </summary>
    public static Sprite Of(string text, TextStyle style, Vector2? box = null)
    {
        // Leaves space for the outline and for strokes that reach past the measured text: size 50
        // with an outline of 2 gives 6 on each side.
        var margin = style.OutlineWidth + style.Size * 0.08f;
        var room = box is { } size
            ? Vector2.Max(size - new Vector2(2 * style.OutlineWidth, 0), Vector2.One)
            : new Vector2(float.MaxValue);
        var (lines, scale) = Fit(text, style, room);
        var width = lines.Max(line => line.Width);
        var extent = new Vector2(width, lines.Count * LineHeight * TextLine.Em) * scale + new Vector2(2 * margin);

        return Sprite.Painted(text, extent.X, extent.Y, canvas =>
        {
            canvas.Translate(margin, margin);
            canvas.Scale(scale);
            using var paint = new SKPaint { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
            // The outline goes first so that the letters cover its inner half. Only half of a
            // stroke lies outside, hence the doubling, and Em / Size cancels the starting scale.
            // For size 32 and outline 2 the stroke is 8 units, or 4 pixels at scale 0.5, with 2
            // outside. Text that was shrunk gets a thinner outline.
            if (style.OutlineWidth > 0)
                PaintLines(style.Outline, 2 * style.OutlineWidth * TextLine.Em / style.Size);

            // A thin stroke makes the letters plumper than the boldest weight that the fonts come in.
            PaintLines(style.Color, TextLine.Em * 0.015f);

            void PaintLines(Color colour, float stroke)
            {
                (paint.Color, paint.Style, paint.StrokeWidth) = (colour.ToSkia(), SKPaintStyle.StrokeAndFill, stroke);
                var share = style.Align switch { TextAlign.Left => 0, TextAlign.Right => 1, _ => 0.5f };
                for (var i = 0; i < lines.Count; i++)
                    lines[i].Paint(canvas, (width - lines[i].Width) * share, (i * LineHeight + Baseline) * TextLine.Em, paint);
            }
        });
    }

    private static (List<TextLine> Lines, float Scale) Fit(string text, TextStyle style, Vector2 room)
    {
        // Each try is 8% smaller and wraps anew, since a smaller scale leaves more units per line.
        // Below 6 pixels it gives up and returns lines that may not fit, which also ends the loop.
        for (var scale = style.Size / TextLine.Em; ; scale *= 0.92f)
        {
            var lines = text.Split('\n').SelectMany(paragraph => Wrap(paragraph, style, room.X / scale)).ToList();
            var fitsWidth = lines.Max(line => line.Width) * scale <= room.X;
            // The extra spacing under the last line does not count: two lines need 144 units, not
            // 160.
            var fitsHeight = (lines.Count * LineHeight - (LineHeight - 1)) * TextLine.Em * scale <= room.Y;
            if ((fitsWidth && fitsHeight) || scale * TextLine.Em < 6)
                return (lines, scale);
        }
    }

    private static IEnumerable<TextLine> Wrap(string paragraph, TextStyle style, float width)
    {
        var whole = new TextLine(paragraph, style.Fonts);
        if (!style.Wraps || whole.Width <= width)
            return [whole];

        var lines = new List<TextLine>();
        foreach (var word in paragraph.Split(' '))
        {
            // The joined line is shaped as a whole to get its true width. A word that is too wide
            // alone still gets its own line, and Fit then shrinks the text.
            if (lines.Count > 0 && new TextLine($"{lines[^1].Text} {word}", style.Fonts) is var longer && longer.Width <= width)
                lines[^1] = longer;
            else
                lines.Add(new TextLine(word, style.Fonts));
        }

        return lines;
    }
}
