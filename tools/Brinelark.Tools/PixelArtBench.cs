/*
 * Plays one picture through its three stages in order, since each stage starts from the state the
 * last one left. Stage times the frames and judges them, while Measure brings the game to the next
 * stage between calls. Results join with &=, which does not short-circuit, so a miss still lets
 * the later stages run and print.
 */
using System.Diagnostics;
using Brinelark.SceneGames.Creator.ColorByNumberPixelArt;

namespace Brinelark.Tools;

/// <summary>Times whole frames of pixel art, drawn at 1280 by 720 by the real renderer, in each of its stages.</summary>
internal static class PixelArtBench
{
    private const double BudgetMs = 33;

    /// <returns>Whether the slowest stage's median frame is within the budget.</returns>
    public static bool Measure()
    {
        using var app = new TestApp("Pixel Art");
        var game = app.Find<PixelArtGameManager>();
        app.Until(() => game.cells is not null);
        var ok = Stage(app, "Pixel art: cells falling in", 150, () => { });

        app.Until(() => game.enableInput);
        var button = game.canvasController.colorPanel.colorButtons.First(button => button.Node.Name == "2");
        app.Click(button);
        var cells = game.cells!.SelectMany((row, r) => row.Select((cell, c) => (cell, c, r)))
            .Where(place => place.cell.number == 2).ToList();
        // The press is held for the whole stage, so each move drags on to the next cell; Release
        // ends it.
        app.Press(Spot.InWorld(game.CellCentre(cells[0].c, cells[0].r)));
        var next = 0;
        ok &= Stage(app, "Pixel art: colouring", Math.Min(cells.Count, 120), () =>
        {
            // The press already covers cell 0, so moves start at 1; the clamp makes five cells
            // give 1, 2, 3, 4, 4.
            var (_, c, r) = cells[Math.Min(++next, cells.Count - 1)];
            Mouse.FeedMove(Camera.Main.WorldToScreen(game.CellCentre(c, r)).XY());
        });
        app.Release();

        app.Click("Next");
        ok &= Stage(app, "Pixel art: cells flying off", 180, () => { });
        return ok;
    }

    private static bool Stage(TestApp app, string name, int frames, Action beforeFrame)
    {
        var times = new double[frames];
        for (var i = 0; i < frames; i++)
        {
            // Runs before the clock starts, so feeding input is not counted.
            beforeFrame();
            var start = Stopwatch.GetTimestamp();
            app.Step();
            app.Screenshot(1280, 720);
            times[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }

        Array.Sort(times);
        // With 150 frames these are sorted entries 75 and 148; only the median decides the
        // verdict.
        var (median, slow) = (times[frames / 2], times[frames * 99 / 100]);
        var isMet = median < BudgetMs;
        Console.WriteLine($"{name,-34}{median,11:F3}{slow,9:F3}{BudgetMs,11}  {(isMet ? "ok" : "OVER")}");
        return isMet;
    }
}
