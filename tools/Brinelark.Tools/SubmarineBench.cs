/*
 * Times the submarine creator's building, painting and photo stages by clicking through the real
 * app. Run fits four parts, then walks the stages in order, because each click needs the screen
 * that the one before it led to. Measure steps and draws 150 frames at each stop, and the verdicts
 * are combined only at the end, so a slow stage doesn't keep the later ones from being measured.
 */
using System.Diagnostics;
using Brinelark.SceneGames.Creator.SubmarineCreator;

namespace Brinelark.Tools;

/// <summary>The submarine creator's three stages, each a whole craft in the real app, updated and drawn at 1280x720.</summary>
internal static class SubmarineBench
{
    private const int Frames = 150;
    private const double BudgetMs = 33;

    /// <returns>Whether every stage is within its budget.</returns>
    public static bool Run()
    {
        using var app =
            new TestApp("Submairne Creator", prepare: () => Prefs.SetInt(SubmarineCreatorSceneManager.TUTORIALKEY, 1));
        app.UntilIn(GameScene.SubmarineCreator);
        app.Until(() => SubmarineCreatorGameManager.Instance is { IsInitialized: true });
        var manager = SubmarineCreatorGameManager.Instance!;
        (string, string)[] choices =
            [("Eye", "Twin Portholes"), ("Tail", "Propeller"), ("Front", "Nose Cone"), ("Decor", "Tower")];
        foreach (var (kind, part) in choices)
        {
            app.Click(manager.CanvasController._partTypeButtonList.First(button => button.Node.Name == kind));
            app.Wait(0.3f);
            app.Click(manager.CanvasController.partTypePanelDictionary[kind].Buttons.First(button => button.Node.Name == part));
        }

        app.Wait(1.5f);
        var building = Measure(app, "Submarine: building");
        app.Click("Parts Done");
        app.Until(() => manager.ZuvareviHandler.Node.IsLive);
        var painting = Measure(app, "Submarine: painting");
        app.Click("Painting Done");
        // Equality fails while the camera is anywhere else, so the photo is measured only after it
        // reaches this height.
        app.Until(() => Camera.Main.Node.Position.Y == 2);
        var photo = Measure(app, "Submarine: photo");
        return building && painting && photo;
    }

    private static bool Measure(TestApp app, string name)
    {
        var triangles = 0;
        // Nodes without a mesh renderer give null, which OfType drops.
        foreach (var renderer in Stage.Nodes().Select(node => node.Get<MeshRenderer>()).OfType<MeshRenderer>())
            triangles += renderer.Mesh.Indices.Length / 3;
        // An untimed drawing first, so that what only a stage's first drawing must set up stays
        // out of the samples.
        OffscreenGraphics.Render(Runtime.Active.Draw(), 1280, 720);

        var times = new double[Frames];
        for (var i = 0; i < Frames; i++)
        {
            var start = Stopwatch.GetTimestamp();
            app.Step();
            OffscreenGraphics.Render(Runtime.Active.Draw(), 1280, 720);
            times[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }

        Array.Sort(times);
        // Of 150 sorted times these are indices 75 and 148, so the single slowest frame is not
        // reported.
        var (median, slow) = (times[times.Length / 2], times[times.Length * 99 / 100]);
        var verdict = median < BudgetMs ? "ok" : "OVER";
        Console.WriteLine($"{name,-26}{triangles,7}{median,11:F3}{slow,9:F3}{BudgetMs,11}{"",8}  {verdict}  (triangles)");
        return median < BudgetMs;
    }
}
