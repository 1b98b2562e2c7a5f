/*
 * Paints into small buffers and compares the pixels with shapes, masks and patterns that can be
 * worked out by hand. Most tests call Dab or Stroke directly, so no engine has to run for them.
 * The last one starts a host and paints through a PaintSurface instead, with a PaintHistory on the
 * same bitmap that undoes and redoes whole strokes. Row 0 of a picture is the bottom one.
 */
using SkiaSharp;

namespace Brinelark.Engine.Tests.Painting;

public class PaintBufferTests
{
    private static readonly Rgba Red = new(255, 0, 0, 255), Blue = new(0, 0, 255, 255), White = Color.White;

    /// <summary>
    /// The last value is the share of the dab that lands on the picture: a dab centred on a corner
    /// keeps a quarter, one far outside nothing.
    /// </summary>
    [Theory]
    [InlineData(50, 50, 40, 40, 1)]
    [InlineData(50.3f, 49.6f, 7, 7, 1)]
    [InlineData(50, 50, 60, 20, 1)]
    [InlineData(0, 100, 80, 80, 0.25f)]
    [InlineData(-500, 50, 80, 80, 0)]
    public void A_dab_covers_the_area_of_its_ellipse_and_marks_what_changed(
        float x, float y, float width, float height, float share)
    {
        var buffer = new PaintBuffer(100, 100);
        buffer.Dab(new Vector2(x, y), new Brush(Red, new Vector2(width, height)) { Angle = 30 });

        var area = MathF.PI * width * height / 4 * share;
        // Alpha is summed as coverage, so half-covered edge pixels count for half. With a share of
        // 0 the tolerance is 0 too, and no pixel may be touched.
        Assert.Equal(area, buffer.Picture.Pixels.Sum(pixel => pixel.A / 255f), area * 0.02f);
        Assert.All(buffer.Picture.Pixels.Where(pixel => pixel.A > 0), pixel => Assert.Equal(Red, pixel with { A = 255 }));
        // Cropping to the dirty area must not lose a painted pixel, or a partial update would miss
        // it.
        Assert.Equal(Painted(buffer.Picture), Painted(buffer.Picture.Cropped(buffer.Picture.TakeDirty())));

        static int Painted(Bitmap picture) => picture.Pixels.Count(pixel => pixel.A > 0);
    }

    [Fact]
    public void Nothing_is_painted_outside_the_mask()
    {
        // 40 is no multiple of 7, so the open pixels shift from row to row instead of forming
        // columns.
        var mask = Enumerable.Range(0, 40 * 40).Select(i => i % 7 < 3).ToArray();
        var buffer = new PaintBuffer(new Bitmap(40, 40, White)) { Mask = mask };

        buffer.Dab(new Vector2(20), new Brush(Blue, 30) { Tip = BrushTip.Soft });
        // The stroke is wide enough to cover the whole picture, blue dab included, so each open
        // pixel must end up plain red.
        buffer.Stroke(new Vector2(-20), new Vector2(60), new Brush(Red, 90));

        Assert.Equal(mask.Select(open => open ? Red : White), buffer.Picture.Pixels);
    }

    [Fact]
    public void An_erasing_stroke_leaves_no_gaps()
    {
        var buffer = new PaintBuffer(new Bitmap(200, 20, Red));
        buffer.Stroke(new Vector2(5, 10), new Vector2(195, 10), new Brush(Blue, 6) { Mode = BrushMode.Erase });

        // The line runs at y = 10 with a radius of 3: row 10 is emptied and row 15 keeps its red.
        // The brush's blue must not appear.
        Assert.All(Enumerable.Range(5, 190), x => Assert.Equal((default, Red), (buffer.Picture[x, 10], buffer.Picture[x, 15])));
    }

    [Fact]
    public void A_pattern_tiles_across_dabs_and_replacing_keeps_its_opacity()
    {
        // The second pixel is partly transparent. Overlapping dabs would build its alpha up beyond
        // 100 if they blended instead of replacing.
        var tile = new Bitmap(2, 1, Red) { [1, 0] = Blue with { A = 100 } };
        var buffer = new PaintBuffer(8, 1);
        var brush = new Brush(Color.White, 40) { Pattern = tile, PatternOrigin = new Vector2(3, 0), Mode = BrushMode.Replace };
        buffer.Stroke(new Vector2(0), new Vector2(7, 0), brush);

        // An origin of 3 shifts the two-pixel tile by one, so pixel 0 shows tile[1] and pixel 1
        // shows tile[0].
        Assert.Equal(Enumerable.Range(1, 8).Select(x => tile[x % 2, 0]), buffer.Picture.Pixels);
    }

    [Fact]
    public void A_tip_keeps_its_shape_the_right_way_up_and_turns_anticlockwise()
    {
        // The canvas counts downwards from the top, so this rectangle fills the upper half.
        var topHalf = Sprite.Painted("Half", 10, 10, canvas => canvas.DrawRect(0, 0, 10, 5, new SKPaint()));
        var (upright, turned) = (new PaintBuffer(40, 40), new PaintBuffer(40, 40));
        var brush = new Brush(Red, 30) { Tip = BrushTip.Of(topHalf) };

        upright.Dab(new Vector2(20), brush);
        turned.Dab(new Vector2(20), brush with { Angle = 90 });

        Assert.Equal((Red, default), (upright.Picture[20, 28], upright.Picture[20, 12]));
        // A quarter turn anticlockwise takes the painted half from the top to the left.
        Assert.Equal((Red, default), (turned.Picture[12, 20], turned.Picture[28, 20]));
    }

    [Fact]
    public void The_pointer_paints_a_scaled_surface_and_each_stroke_is_one_step_of_a_bounded_history()
    {
        using var host = new HeadlessHost();
        new Node("Camera") { LocalPosition = new Vector3(0, 0, -10) }.Add<Camera>();
        var picture = new Bitmap(100, 100, White);
        var history = new PaintHistory(picture, steps: 2);
        new Node("Surface") { Scale = 4 }.Add(new PaintSurface(new PaintBuffer(picture))
        {
            Brush = new Brush(Red, 10),
            TakesInput = true,
            History = history,
        });

        foreach (var y in new[] { -1, 0, 1 })
            host.Stroke([Spot.InWorld(new Vector3(-1, y, 0)), Spot.InWorld(new Vector3(1, y, 0))]);
        // The surface is 4 units wide for 100 pixels, so y = -1, 0 and 1 fall on rows 25, 50 and
        // 75. Row 62 lies between two strokes of width 10.
        Assert.Equal((Red, Red, Red, White), (picture[50, 25], picture[50, 50], picture[50, 75], picture[50, 62]));

        // The history holds two steps, so the third undo finds nothing and the first stroke stays.
        for (var i = 0; i < 3; i++)
            history.Undo();
        Assert.Equal((Red, White), (picture[50, 25], picture[50, 50]));

        history.Redo();
        Assert.Equal((Red, White), (picture[50, 50], picture[50, 75]));
        // A newly recorded step drops the undone stroke that could still be redone.
        history.Record();
        Assert.False(history.CanRedo);
    }
}
