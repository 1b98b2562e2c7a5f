/*
 * Paints on meshes with simulated taps and strokes, then checks the result on the screen or in the
 * texture's own pixels. Brushes are components under Root, and a test disables one before it adds
 * another so that a single brush answers the next tap. Materials are made unlit white wherever a
 * screen colour is compared, because shading would change it. AddBall supplies a plain paintable
 * sphere, and the fish models supply shapes with seams, bends and a second material.
 */
namespace Brinelark.Engine.Tests.Meshes;

public sealed class MeshPaintingTests : SpaceFixture
{
    [Theory]
    [InlineData(0, 90)]
    [InlineData(0, -120)]
    [InlineData(0, 0)]
    [InlineData(80, 30)]
    [InlineData(-60, 200)]
    public void PaintLandsUnderThePointerOnABentFishFromAnyAngle(float pitch, float yaw)
    {
        var fish = FishModels.Whale.AddPaintableTo(Root.Child("Fish")).Node;
        (fish.Scale, fish.Euler) = (2.5f, new Vector3(pitch, yaw, 0));
        // The swim bends the mesh, and a tempo of 0 holds that bend, so the click and the
        // screenshots see the same shape.
        var renderer = fish.Require<MeshRenderer>();
        (renderer.Swim, renderer.Tempo) = (0.5f, 0);
        renderer.Materials[0] = Material.Unlit(Color.White);
        renderer.Materials[1].Color = Color.Clear;
        Root.Add(new SphereBrush { Color = Red, Radius = 0.07f });

        App.Click(Screen.Centre);

        Assert.Equal(Red, ShownAt(Screen.Centre));
        // 70 pixels are about 0.37 units at the origin's depth, beyond the brush's radius of 0.07
        // even when that is scaled by 2.5.
        Assert.NotEqual(Red, ShownAt(Screen.Centre + new Vector2(70, 0)));
    }

    [Fact]
    public void UndoTakesBackOneStrokeAndADisabledPaintableTakesNone()
    {
        var paint = AddBall();
        var brush = Root.Add(new SphereBrush { Color = Red });
        // The two strokes cross at the centre, so the colour there tells which of them is on top.
        App.Drag(Spot.InWorld(new(-0.7f, 0, 0)), Spot.InWorld(new(0.7f, 0, 0)), seconds: 0.03f);
        brush.Color = Blue;
        App.Drag(Spot.InWorld(new(0, -0.7f, 0)), Spot.InWorld(new(0, 0.7f, 0)));
        Assert.Equal(Blue, ShownAt(Screen.Centre));

        paint.Undo();
        paint.Node.Require<Paintable>().Enabled = false;
        // The brush is still blue, so a click that painted would turn the centre blue again.
        App.Click(Screen.Centre);
        Assert.Equal(Red, ShownAt(Screen.Centre));

        paint.Undo();
        Assert.Equal([Color.White], paint.Pixels.Pixels.Distinct());
        // A click on the disabled paintable must not have recorded a step either, or something
        // would be left to undo here.
        Assert.False(paint.CanUndo);
    }

    [Fact]
    public void AStampStandsUprightAndSparesTheFarSide()
    {
        var ball = AddBall().Node;
        // An arbitrary turn: the stamp has to follow the screen's upright and not the ball's own
        // axes.
        ball.Euler = new Vector3(20, 70, 110);
        // Row 1 is the upper one, so blue belongs on top. Smoothing is off because it would mix
        // the two pixels into other colours.
        var picture = new Bitmap(1, 2, Green) { Smooth = false, [0, 1] = Blue };
        Root.Add(new DecalBrush(new Sprite("Flag", picture)) { Color = Color.White, Width = 0.5f });

        App.Click(Screen.Centre);
        Assert.Equal((Blue, Green), (ShownAt(Screen.Centre + new Vector2(0, 40)), ShownAt(Screen.Centre - new Vector2(0, 40))));

        // The half turn is applied after the ball's own rotation, about the vertical axis of the
        // world, which brings the unpainted far side to the front.
        ball.Rotation = Rotations.Euler(0, 180, 0) * ball.Rotation;
        Assert.Equal((Rgba)Color.White, ShownAt(Screen.Centre + new Vector2(0, 40)));
    }

    [Fact]
    public void ABucketFillsThePatchItIsTappedInUpToAnotherColour()
    {
        var paint = AddBall();
        var brush = Root.Add(new SphereBrush { Color = Red, Radius = 0.05f });
        // Point 24 is a full turn from point 0 and repeats it. The ring must close, or the fill
        // would leak out through the gap.
        var ring = Enumerable.Range(0, 25)
            .Select(i => Spot.InWorld(new(0.45f * MathF.Cos(i * MathF.Tau / 24), 0.45f * MathF.Sin(i * MathF.Tau / 24), -1)));
        App.Stroke([.. ring], 0.02f);
        brush.Enabled = false;
        var bucket = Root.Add(new FillBrush { FillsPatch = true, Color = Blue });

        // Inside the red ring only; a second tap on the blue patch changes nothing, and the whole-object fill still fills all.
        var outside = Spot.InWorld(new(0, 0.75f, -1)).Position;
        App.Click(Screen.Centre);
        Assert.Equal(Blue, ShownAt(Screen.Centre));
        Assert.Equal((Rgba)Color.White, ShownAt(outside));
        // The ring itself keeps its red, as the fill stops at it instead of painting over it.
        Assert.Contains(Red, paint.Pixels.Pixels);
        var filled = paint.Pixels.Pixels.Count(pixel => pixel == Blue);
        App.Click(Screen.Centre);
        Assert.Equal(filled, paint.Pixels.Pixels.Count(pixel => pixel == Blue));

        bucket.Enabled = false;
        Root.Add(new FillBrush { Color = Green });
        // The tap lands outside the ring, yet the ring and the blue patch turn green as well.
        App.Click(outside);
        Assert.Equal([Green], paint.Pixels.Pixels.Distinct());
    }

    [Fact]
    public void ABucketFillsAFishsBodyAllRound()
    {
        var paint = FishModels.Pufferfish.AddPaintableTo(Root.Child("Fish"));
        var fish = paint.Node;
        (fish.Scale, fish.Euler) = (2.5f, new Vector3(0, 90, 0));
        fish.Require<MeshRenderer>().Materials[0] = Material.Unlit(Color.White);
        Root.Add(new FillBrush { FillsPatch = true, Color = Blue });

        App.Click(Screen.Centre);

        // The body's other side lies across a seam of the texture, and is filled too.
        fish.Euler = new Vector3(0, -90, 0);
        Assert.Equal(Blue, ShownAt(Screen.Centre));
    }

    [Fact]
    public void ASavedPictureIsSmallAndSurvivesBeingLoadedAndSavedAgain()
    {
        var first = FishModels.Shark.AddPaintableTo(Root.Child("First"));
        first.Fill(Green);
        first.Stroke(new Vector3(0.4f, 0, -0.5f), new Vector3(0.4f, 0.2f, 0.6f), 0.2f, Red);
        var png = first.ToPng();

        var second = FishModels.Shark.AddPaintableTo(Root.Child("Second"), Detail.Tank);
        // Bytes that are no picture are turned down with false, not with an exception.
        Assert.False(second.LoadPng([1, 2, 3]));
        // The picture goes in through the second material's texture, and the paintable must take
        // its pixels from there.
        second.Node.Require<MeshRenderer>().Materials[1].Texture = Bitmap.Decode(png);

        Assert.Contains(Red, second.Pixels.Pixels);
        // Equal bytes mean that neither decoding nor encoding loses anything, also on a model of
        // another detail level.
        Assert.Equal(png, second.ToPng());
        Assert.InRange(png.Length, 0, 20_000);
    }

    /// <summary>
    /// The mesh collider lets the pointer find the surface, and Paintable is the switch that a test
    /// can turn off. The caller gets the texture, whose Node leads to the rest.
    /// </summary>
    private PaintableTexture AddBall()
    {
        var node = Root.Child("Ball");
        node.Add(new MeshRenderer(Ball, Material.Unlit(Color.White)));
        node.Add(new MeshCollider());
        node.Add<Paintable>();
        return node.Add(new PaintableTexture());
    }
}
