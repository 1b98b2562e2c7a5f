using Brinelark.Aquarium;

namespace Brinelark.Tests.Aquarium;

/// <summary>The steps that the aquarium's tests take by pointer.</summary>
internal static class AquariumPlay
{
    public const string Game = "Aquarium Zuvarevi";

    public static string TankFile(this TestApp app) => Path.Combine(app.Machine.DataFolder, TankScene.TankFile);

    public static List<FishMovement> TankFish(this TestApp app) =>
        [.. app.Find("Fish").Children.Select(fish => fish.Require<FishMovement>())];

    public static FishMovement FishOf(this TestApp app, int model) => app.TankFish().First(fish => fish.Index == model);

    /// <summary>Closes the fish picker, which opens on every visit, and waits until the fish swim.</summary>
    public static void ClosePicker(this TestApp app)
    {
        app.Click("Close");
        app.Wait(0.3f);
    }

    /// <summary>Picks a model in the open picker and waits for the colouring scene.</summary>
    public static Node Pick(this TestApp app, string model)
    {
        app.Click(model);
        app.UntilIn(GameScene.AquariumZuvareviPalatte);
        return app.Find(model);
    }

    /// <summary>Draws a line across the middle of the fish.</summary>
    public static void PaintAcross(this TestApp app, Node fish)
    {
        var middle = ((Spot)fish.Find<MeshRenderer>()!.Node).Position;
        app.Stroke([middle - new Vector2(120, 0), middle, middle + new Vector2(120, 10)]);
    }

    /// <summary>Taps a fish once nothing is in front of it.</summary>
    public static void TapFish(this TestApp app, FishMovement fish)
    {
        app.Until(() => app.CanReach(fish.Node), what: $"{fish.Node.Name} can be tapped");
        app.Click(fish.Node);
    }

    /// <summary>
    /// A point on the screen where a tap meets the water behind the fish, near enough to all of them to matter.
    /// </summary>
    public static Vector2 WaterNear(this TestApp app, params FishMovement[] fish)
    {
        for (var y = 200; y < 1000; y += 20)
        {
            for (var x = 300; x < 1700; x += 20)
            {
                var point = new Vector2(x, y);
                if (Physics3D.Cast(Camera.Main.RayThrough(point)) is { } hit && hit.Collider.Node.Tag == "Tank"
                    && fish.All(one => Vector3.Distance(one.Node.Position, hit.Point with { Z = 0 }) < 12))
                    return point;
            }
        }

        throw new PlayException("No water near the fish.");
    }

    public static Node Inactive(this TestApp app, string name) =>
        Stage.Nodes(includeInactive: true).First(node => node.Name == name);

    public static void Done(this TestApp app)
    {
        app.Click("Done");
        app.UntilIn(GameScene.AquariumFishTank);
    }

    public static GameData? Saved(this TestApp app) =>
        File.Exists(app.TankFile()) ? Json.Read<GameData>(File.ReadAllBytes(app.TankFile())) : null;
}
