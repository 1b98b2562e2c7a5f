using System.Diagnostics;
using Brinelark.Aquarium;
using Lanewick;
using Swarm3D;

namespace Brinelark.Tools;

/// <summary>
/// Measures the 3D rows: a full tank, the school of fish, the runner, the submarine and the lab drawn by the real
/// renderer, and painting a fish.
/// </summary>
internal static class Bench3D
{
    private const int Frames = 150;
    private const int TankFish = 12;

    /// <returns>Whether every row is within its budget.</returns>
    public static bool Run()
    {
        var results = new[] { Tank(), School(), Runner(), Stroke(), SubmarineBench.Run(), BenchLab.Run() };
        return results.All(met => met);
    }

    /// <summary>Twelve swimming fish in the tank at 1280x720: the frame's update, its drawing and reading it back.</summary>
    private static bool Tank()
    {
        using var host = new HeadlessHost();
        var root = new Node("Tank");
        TankScene.AddStage(root);
        root.Child("Tank Size").Add(new FishTankSize
        {
            Xminmax = new Vector2(-14, 14),
            Yminmax = new Vector2(TankTemplates.FloorHeight, 16),
            Zminmax = new Vector2(-4, 6),
        });
        var fish = root.Child("Fish");
        for (var i = 0; i < TankFish; i++)
        {
            var one = TankTemplates.Starters[i % TankTemplates.Starters.Count].SpawnInactive(fish);
            one.Require<FishMovement>().State = FishMovement.FishState.Roam;
            one.Active = true;
        }

        host.Step();
        var list = Runtime.Active.Draw();
        OffscreenGraphics.Render(list, 1280, 720);
        var triangles = 0;
        foreach (var renderer in root.FindAll<MeshRenderer>())
            triangles += renderer.Mesh.Indices.Length / 3;

        var times = new double[Frames];
        for (var i = 0; i < Frames; i++)
        {
            var start = Stopwatch.GetTimestamp();
            Runtime.Active.RunFrame(1 / 60.0, static _ => { });
            OffscreenGraphics.Render(Runtime.Active.Draw(), 1280, 720);
            times[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }

        return Report($"Tank of {TankFish} fish, drawn", triangles, times, 33);
    }

    /// <summary>The school of fish at 1280x720 while the big fish is led along, with every fish of the school moving.</summary>
    private static bool School()
    {
        using var app = new TestApp("School of Fish");
        app.UntilIn(GameScene.FishSwarmGameScene);
        app.Press(app.Find<BigFishController>());
        app.MoveTo(new Vector2(Screen.Width * 0.75f, Screen.Height * 0.6f), 0.5f);
        app.Wait(2);
        var times = DrawnFrames(app);
        return Report("School of fish, drawn", Triangles(), times, 33);
    }

    /// <summary>The runner at 1280x720 in full swing: ground, scenery, obstacles, stars and the fish.</summary>
    private static bool Runner()
    {
        using var app = new TestApp("Fish Runner");
        app.UntilIn(GameScene.FishSelectionGameScene);
        app.Click(app.Find("Clownfish"));
        app.UntilIn(GameScene.FishRunnerGameScene);

        // Out of harm's way, so that no crash ends the run while it is measured.
        PlayerMovementManager.Instance!.Node.Require<Collider3D>().Enabled = false;
        app.Wait(12);
        var times = DrawnFrames(app);
        return Report("Fish runner, drawn", Triangles(), times, 33);
    }

    private static double[] DrawnFrames(TestApp app)
    {
        OffscreenGraphics.Render(Runtime.Active.Draw(), 1280, 720);
        var times = new double[Frames];
        for (var i = 0; i < Frames; i++)
        {
            var start = Stopwatch.GetTimestamp();
            app.Step();
            OffscreenGraphics.Render(Runtime.Active.Draw(), 1280, 720);
            times[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }

        return times;
    }

    /// <summary>Every live mesh, in view or not.</summary>
    private static int Triangles() => Stage.FindAll<MeshRenderer>().Sum(renderer => renderer.Mesh.Indices.Length / 3);

    /// <summary>
    /// One frame's dab of the sphere brush on a close-up fish: finding the point under the pointer and painting it.
    /// </summary>
    private static bool Stroke()
    {
        using var host = new HeadlessHost();
        var root = new Node("Colouring");
        root.AddReefStage(props: false);
        var model = root.Child("Fish", 0, 2.95f, -5);
        model.Scale = 1.45f;
        model.Rotation = Rotations.Euler(0, -90, 0);
        var paint = FishModels.Clownfish.AddPaintableTo(model);
        host.Step();
        var camera = Camera.Main;
        var middle = camera.WorldToScreen(model.Position).XY();

        // The first stroke maps the surface, once for the run.
        paint.Stroke(model.Position, model.Position, 0.01f, Color.White);

        var times = new double[Frames];
        Vector3? previous = null;
        for (var i = 0; i < Frames; i++)
        {
            var at = middle + new Vector2(MathF.Sin(i * 0.3f) * 180, MathF.Cos(i * 0.17f) * 60);
            var start = Stopwatch.GetTimestamp();
            if (Physics3D.Cast(camera.RayThrough(at)) is { } hit)
            {
                paint.Stroke(previous ?? hit.MeshPoint, hit.MeshPoint, 0.09f, Hue.Red.Base);
                previous = hit.MeshPoint;
            }

            times[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }

        return Report("Brush stroke on a fish", model.Require<MeshRenderer>().Mesh.Indices.Length / 3, times, 4);
    }

    private static bool Report(string name, int triangles, double[] times, double budget)
    {
        Array.Sort(times);
        var (median, slow) = (times[times.Length / 2], times[times.Length * 99 / 100]);
        var verdict = median < budget ? "ok" : "OVER";
        Console.WriteLine($"{name,-26}{triangles,7}{median,11:F3}{slow,9:F3}{budget,11}{"",8}  {verdict}  (triangles)");
        return median < budget;
    }
}
