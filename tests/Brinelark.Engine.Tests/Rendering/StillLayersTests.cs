namespace Brinelark.Engine.Tests.Rendering;

/// <summary>How the window's renderer keeps what stands still: drawn once into a picture, and a still frame not at all.</summary>
public class StillLayersTests : EngineTest
{
    private const int Width = 1280, Height = 720;

    private static readonly Drawing Disc = Drawing.Parse(
        "Disc", 100, 100, """<svg><circle cx="50" cy="50" r="45" fill="#fff"/></svg>""");

    private static readonly Drawing Flag = Drawing.Parse(
        "Flag", 100, 100, """<svg><path d="M0 0H100V100H0Z" fill="#00f"/><path d="M0 0H50V50H0Z" fill="#f00"/></svg>""");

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

    /// <summary>
    /// The software renderer rounds a blend onto the picture and onto the window apart at a few edge pixels, by one
    /// level in 255; any change to what is drawn differs by far more, at far more pixels.
    /// </summary>
    private static void AssertAlike(Bitmap expected, Bitmap actual)
    {
        var differences = expected.Pixels.Zip(actual.Pixels,
            (a, b) => Math.Max(Math.Abs(a.R - b.R), Math.Max(Math.Abs(a.G - b.G), Math.Abs(a.B - b.B))))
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
