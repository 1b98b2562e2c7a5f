namespace Brinelark.Engine.Tests.Rendering;

/// <summary>How the window's renderer keeps what stands still: drawn once into a picture, and a still frame not at all.</summary>
public class StillLayersTests : EngineTest
{
    private const int Width = 1280, Height = 720;

    private static readonly Drawing Disc = Drawing.Parse(
        "Disc", 100, 100, """<svg><circle cx="50" cy="50" r="45" fill="#fff"/></svg>""");

    private static readonly Drawing Flag = Drawing.Parse(
        "Flag", 100, 100, """<svg><path d="M0 0H100V100H0Z" fill="#00f"/><path d="M0 0H50V50H0Z" fill="#f00"/></svg>""");

    // Drawn at one size only, so that no sharper or smaller copy of them arrives while a frame is compared.
    private static readonly Drawing Pennant = Drawing.Parse(
        "Pennant", 100, 100, """<svg><path d="M0 0H100V100H0Z" fill="#0a0"/><path d="M50 50H100V100H50Z" fill="#ff0"/></svg>""");

    private static readonly Drawing Pebble = Drawing.Parse(
        "Pebble", 100, 100, """<svg><circle cx="50" cy="50" r="40" fill="#fa0"/></svg>""");

    private readonly Node _root;
    private readonly SpriteRenderer _backdrop;

    public StillLayersTests()
    {
        _root = new Node("Scene");
        _root.AddCamera();
        _backdrop = _root.AddBackdrop(Backdrop.Reef);
        for (var i = 0; i < 3; i++)
            _root.AddSprite(Disc, new(i * 3 - 3, 1), 4).Color = new(1, 0.9f, 0.6f, 0.4f);
    }

    [Fact]
    public void WhatStandsStillBehindAFishThatSwimsIsCopiedPixelForPixelUntilTheSceneBehindChanges()
    {
        var fish = _root.AddSprite(Flag, default, 2, order: 10).Node;
        var held = new List<int>();
        for (var frame = 0; frame < 24; frame++)
        {
            // The next scene brings another backdrop, which then stands still in its turn.
            if (frame == 12)
                _backdrop.Sprite = Backdrop.Lagoon;
            fish.Position = new(frame * 0.37f - 2, MathF.Sin(frame) * 2, 0);
            var (drew, drawn, whole, holds) = Frame();
            Assert.True(drew);
            AssertAlike(whole, drawn);
            held.Add(holds);
        }

        Assert.Equal(0, held[0]);
        Assert.True(held[11] >= 2 && held[12] == 0 && held[^1] >= 2, $"held {string.Join(' ', held)}");
    }

    [Fact]
    public void AStillFrameIsNotDrawnAgainUntilAQuadOrAPaintedPixelChanges()
    {
        var canvas = new Bitmap(64, 64, Color.White);
        _root.AddSprite(new Sprite("Canvas", canvas), new(0, -3), 2);
        var flag = _root.AddSprite(Flag, new(5, 0), 2, order: 10);

        Assert.True(Frame().Drew);
        Assert.False(Frame().Drew);
        Assert.False(Frame().Drew);

        // A child paints on the canvas while everything holds still.
        canvas[32, 32] = Color.Black;
        canvas.MarkDirty();
        var painted = Frame();
        Assert.True(painted.Drew);
        AssertAlike(painted.Whole, painted.Drawn);
        Assert.False(Frame().Drew);

        flag.Color = Color.Black.WithAlpha(0.5f);
        Assert.True(Frame().Drew);
        Assert.False(Frame().Drew);

        OffscreenGraphics.Use(renderer =>
        {
            renderer.Redraw();
            return 0;
        });
        Assert.True(Frame().Drew);
    }

    [Fact]
    public void ChangesFarApartAreDrawnAgainEachOnItsOwnAndNotAsOnePartAroundThemAll()
    {
        StartAfresh();
        // Eight fish at the corners and edges of the window, each swimming a little every frame.
        var fish = new List<Node>();
        for (var i = 0; i < 8; i++)
            fish.Add(_root.AddSprite(Pennant, Spread(i), 0.6f, order: 10).Node);

        var shares = new List<float>();
        for (var frame = 0; frame < 6; frame++)
        {
            for (var i = 0; i < fish.Count; i++)
                fish[i].Position = new Vector3(Spread(i) + new Vector2(frame * 0.05f, 0), 0);
            var (drew, drawn, whole, _) = Frame();
            Assert.True(drew);
            AssertAlike(whole, drawn);
            shares.Add(OffscreenGraphics.Use(renderer => renderer.RedrawnShare));
        }

        Assert.True(shares[^1] < 0.25f, $"redrawn {string.Join(' ', shares)}");
    }

    [Fact]
    public void OnlyTheLayersThatReachAChangedPartAreDrawnAgainInIt()
    {
        StartAfresh();
        // Layers in front of a fish that swims in a corner, spread over the window in batches of their own.
        var fish = _root.AddSprite(Pennant, new(-7, -4), 0.6f, order: 5).Node;
        for (var i = 0; i < 8; i++)
            _root.AddSprite(i % 2 == 0 ? Pebble : Pennant, Spread(i) * 0.6f, 0.6f, order: 10 + i);

        var drawnBatches = new List<int>();
        for (var frame = 0; frame < 6; frame++)
        {
            fish.Position = new(-7 + frame * 0.05f, -4, 0);
            var (drew, drawn, whole, _) = Frame();
            Assert.True(drew);
            AssertAlike(whole, drawn);
            drawnBatches.Add(OffscreenGraphics.Use(renderer => renderer.DrawnBatches));
        }

        Assert.True(drawnBatches[^1] <= 2, $"batches drawn {string.Join(' ', drawnBatches)}");
    }

    [Fact]
    public void AWindowThatKeepsItsPixelsIsDrawnAndShownOnlyWhereSomethingChanged()
    {
        StartAfresh();
        var fish = _root.AddSprite(Pennant, new(2, 1), 0.6f, order: 10).Node;
        OffscreenGraphics.Use(renderer => renderer.KeepsWindow = true);
        try
        {
            var shown = new List<float>();
            for (var frame = 0; frame < 6; frame++)
            {
                fish.Position = new(2 + frame * 0.1f, 1, 0);
                var (drew, drawn, whole, _) = Frame();
                Assert.True(drew);
                AssertAlike(whole, drawn);
                shown.Add(OffscreenGraphics.Use(renderer =>
                    renderer.Shown.ToArray().Sum(part => (float)part.Width * part.Height) / (Width * Height)));
            }

            // The first frame finds the window empty and shows all of it.
            Assert.True(shown[0] == 1 && shown[^1] < 0.05f, $"shown {string.Join(' ', shown)}");

            // Once the system has lost the window's pixels, the next frame shows it whole.
            StartAfresh();
            Assert.True(Frame().Drew);
            Assert.Equal(new PixelRect(0, 0, Width, Height), OffscreenGraphics.Use(renderer => renderer.Shown[0]));

            // A window that has changed its size is swapped, so that the system sizes its back buffer anew, and the
            // frame after it is drawn whole into that.
            var sizes = new List<(bool Swapped, float Shown)>();
            for (var frame = 0; frame < 3; frame++)
            {
                fish.Position = new(3 + frame * 0.1f, 1, 0);
                Host.Step();
                var list = Runtime.Active.Draw();
                sizes.Add(OffscreenGraphics.Use(renderer =>
                {
                    Assert.True(renderer.DrawWindow(list, 1000, 700));
                    var shown = renderer.Shown.ToArray().Sum(part => (float)part.Width * part.Height) / (1000 * 700);
                    return (renderer.MustSwap, shown);
                }));
            }

            Assert.Equal([true, false, false], sizes.Select(size => size.Swapped));
            Assert.True(sizes[1].Shown == 1 && sizes[2].Shown < 0.05f, $"shown {string.Join(' ', sizes)}");
        }
        finally
        {
            OffscreenGraphics.Use(renderer => renderer.KeepsWindow = false);
            StartAfresh();
        }
    }

    /// <summary>Has the renderer forget the frames of the scenes before, as after the window's pixels were lost.</summary>
    private static void StartAfresh() => OffscreenGraphics.Use(renderer =>
    {
        renderer.Redraw();
        return 0;
    });

    /// <summary>Places around the edges of the window, in world units, far apart.</summary>
    private static Vector2 Spread(int i) => new Vector2[]
    {
        new(-7.5f, -4.5f), new(7.5f, -4.5f), new(-7.5f, 4.5f), new(7.5f, 4.5f),
        new(0, -4.5f), new(0, 4.5f), new(-7.5f, 0), new(7.5f, 0),
    }[i];

    /// <summary>
    /// The software renderer rounds a blend onto the picture and onto the window apart at a few edge pixels, by one
    /// level in 255; any change to what is drawn differs by far more, at far more pixels.
    /// </summary>
    private static void AssertAlike(Bitmap expected, Bitmap actual)
    {
        var differences = expected.Pixels
            .Zip(actual.Pixels, (a, b) => Math.Max(Math.Abs(a.R - b.R), Math.Max(Math.Abs(a.G - b.G), Math.Abs(a.B - b.B))))
            .Where(difference => difference > 0).ToList();
        Assert.True(differences.Count <= expected.Pixels.Length / 10_000 && differences.DefaultIfEmpty().Max() <= 1,
            $"{differences.Count} pixels differ, by up to {differences.DefaultIfEmpty().Max()}");
    }

    /// <summary>Steps the scene, draws its frame into the window as the desktop does, and then again with every layer.</summary>
    private (bool Drew, Bitmap Drawn, Bitmap Whole, int Held) Frame()
    {
        Host.Step();
        var list = Runtime.Active.Draw();
        return OffscreenGraphics.Use(renderer =>
        {
            var drew = renderer.DrawWindow(list, Width, Height);
            var drawn = renderer.ReadWindow(Width, Height);
            renderer.DrawWhole(list, Width, Height);
            return (drew, drawn, renderer.ReadWindow(Width, Height), renderer.HeldBatches);
        });
    }
}
