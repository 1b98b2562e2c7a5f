/*
 * Plays the magical lab from start to finish in one app and times stretches of it on the way. Run
 * drives the pointer through shelf, drag, stirring and egg, and because the play carries on from
 * where the last measurement left it, the order of the steps matters. Measure steps and draws the
 * app, prints a row and gives back whether the median met the budget.
 */
using System.Diagnostics;
using Brinelark.SceneGames.Creator.MagicalLab;
using static Brinelark.SceneGames.Creator.MagicalLab.MixingGameCameraController.CameraType;

namespace Brinelark.Tools;

/// <summary>Measures the magical lab at each stage, played by pointer and drawn by the real renderer at 1280x720.</summary>
internal static class BenchLab
{
    private const int Frames = 120;
    private const double Budget = 33;

    /// <returns>Whether every stage is within its budget.</returns>
    public static bool Run()
    {
        using var app = new TestApp(LabScene.Name);
        var lab = MixingGameSceneManager.Instance!;
        var results = new List<bool>();
        UntilShown(app, INGREDIENTS);
        results.Add(Measure(app, "Lab: the shelf"));

        var ingredient = lab.IngredientsLeft[0].Ingredient!;
        app.Press(ingredient);
        // Takes the pot's place at the height of the held ingredient; the later ingredients are
        // dropped at this same point.
        var zone = lab.IngredientsZone.Node.Position with { Y = ingredient.Node.Position.Y };
        // The pointer aims a twentieth of the way from the ingredient's present place to the zone,
        // so it is still being dragged while the frames are timed.
        results.Add(Measure(app, "Lab: dragging", frame =>
            Mouse.FeedMove(Vector2.Lerp(Camera.Main.WorldToScreen(ingredient.Node.Position).XY(),
                Spot.InWorld(zone).Position, 0.05f))));
        app.MoveTo(Spot.InWorld(zone), 0.3f);
        app.Release();

        UntilShown(app, MIXING);
        var stick = lab.MixingStick.Node;
        app.Press(stick);
        // The stick stays pressed through the measurement, since Stir needs it held and is what
        // releases it.
        results.Add(Measure(app, "Lab: stirring", frame => Mouse.FeedMove(Around(lab, frame))));
        Stir(app, lab);

        // Ends only once the game itself has emptied IngredientsLeft, so each round must drop and
        // fully stir its ingredient.
        while (lab.IngredientsLeft.Count > 0)
        {
            UntilShown(app, INGREDIENTS);
            var next = lab.IngredientsLeft[0].Ingredient!;
            app.Press(next);
            app.MoveTo(Spot.InWorld(zone), 0.3f);
            app.Release();
            UntilShown(app, MIXING);
            app.Press(stick);
            Stir(app, lab);
        }

        var egg = MixingGamePoppingManager.Instance!.PoppingObject;
        app.Until(() => egg.CanTap);
        UntilShown(app, EGG);
        results.Add(Measure(app, "Lab: the egg"));
        for (var tap = 0; tap < 3; tap++)
        {
            app.Click(egg.Node);
            app.Wait(0.3f);
        }

        app.Wait(1);
        results.Add(Measure(app, "Lab: the hatched fish"));
        return results.All(met => met);
    }

    /// <summary>A point on the stick's circle round the pot.</summary>
    private static Vector2 Around(MixingGameSceneManager lab, int frame)
    {
        // At 0.07 radians a frame a full turn takes about 90 frames, so the 120 measured ones go
        // round about one and a third times.
        var (sin, cos) = MathF.SinCos(frame * 0.07f);
        var (centre, height) = (lab.IngredientsZone.Node.Position, lab.MixingStick.Node.Position.Y);
        return Spot.InWorld(new Vector3(centre.X + 0.6f * cos, height, centre.Z + 0.6f * sin)).Position;
    }

    /// <summary>Stirs the held stick, without drawing, until the bar is full, and lets go.</summary>
    private static void Stir(TestApp app, MixingGameSceneManager lab)
    {
        for (var frame = 0; lab.CanvasController.ProgressBarFillAmount < 1; frame++)
        {
            Mouse.FeedMove(Around(lab, frame));
            app.Step();
        }

        app.Release();
    }

    private static void UntilShown(TestApp app, MixingGameCameraController.CameraType stage)
    {
        // The camera type can already match while the view is still gliding there, so the blend
        // must be over too.
        var director = Camera.Main.Node.Require<CameraDirector>();
        app.Until(() => MixingGameSceneManager.Instance!.CameraController.CurrentCameraType == stage && !director.IsBlending);
    }

    private static bool Measure(TestApp app, string name, Action<int>? everyFrame = null)
    {
        // One drawing ahead of the loop keeps the first render of a new stage out of the times.
        OffscreenGraphics.Render(Runtime.Active.Draw(), 1280, 720);
        var times = new double[Frames];
        for (var i = 0; i < Frames; i++)
        {
            // Pointer input is fed before the clock starts, so its cost is not counted.
            everyFrame?.Invoke(i);
            var start = Stopwatch.GetTimestamp();
            app.Step();
            OffscreenGraphics.Render(Runtime.Active.Draw(), 1280, 720);
            times[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }

        var triangles = Stage.Nodes().SelectMany(node => node.Components.OfType<MeshRenderer>())
            .Sum(renderer => renderer.Mesh.Indices.Length / 3);
        Array.Sort(times);
        // Of 120 sorted times these are entries 60 and 118; only the median decides the result.
        var (median, slow) = (times[times.Length / 2], times[times.Length * 99 / 100]);
        var verdict = median < Budget ? "ok" : "OVER";
        Console.WriteLine($"{name,-26}{triangles,7}{median,11:F3}{slow,9:F3}{Budget,11}{"",8}  {verdict}  (triangles)");
        return median < Budget;
    }
}
