using Brinelark.SceneGames.Creator.MagicalLab;

namespace Brinelark.Tests.SceneGames.Creator;

/// <summary>The steps that the lab's tests take by pointer.</summary>
internal static class LabPlay
{
    public const string Game = "Fish Magical Lab";

    public static MixingGameSceneManager Lab => MixingGameSceneManager.Instance!;

    public static MixingGameCameraController.CameraType CameraType => Lab.CameraController.CurrentCameraType;

    public static Node Inactive(this TestApp app, string name) =>
        Stage.Nodes(includeInactive: true).First(node => node.Name == name);

    /// <summary>Waits until the camera has come to rest on the pose of a stage.</summary>
    public static void UntilShown(this TestApp app, MixingGameCameraController.CameraType stage)
    {
        app.Until(() => CameraType == stage, what: $"the camera goes to {stage}");
        var director = Camera.Main.Node.Require<CameraDirector>();
        app.Until(() => !director.IsBlending, what: $"the camera rests on {stage}");
        app.Wait(0.1f);
    }

    /// <summary>Drags an ingredient over the cauldron and lets go there.</summary>
    public static void DropInPot(this TestApp app, Ingredient ingredient)
    {
        app.UntilShown(MixingGameCameraController.CameraType.INGREDIENTS);
        app.Press(ingredient);
        app.Wait(0.1f);
        app.MoveTo(Spot.InWorld(Lab.IngredientsZone.Node.Position with { Y = ingredient.Node.Position.Y }), 0.6f);
        app.Wait(0.1f);
        app.Release();
    }

    /// <summary>Holds the stick and circles the pot with it for a while, then lets go.</summary>
    public static void Stir(this TestApp app, float seconds)
    {
        app.UntilShown(MixingGameCameraController.CameraType.MIXING);
        var stick = Lab.MixingStick.Node;
        var (centre, height) = (Lab.IngredientsZone.Node.Position, stick.Position.Y);
        app.Press(stick);
        for (var turned = 0f; turned < seconds; turned += 0.1f)
        {
            var (sin, cos) = MathF.SinCos(turned * 4);
            app.MoveTo(Spot.InWorld(new Vector3(centre.X + 0.6f * cos, height, centre.Z + 0.6f * sin)), 0.1f);
        }

        app.Release();
    }

    /// <summary>Drops and stirs every ingredient on the shelf, in order.</summary>
    public static void MixAll(this TestApp app)
    {
        while (Lab.IngredientsLeft.Count > 0)
        {
            app.DropInPot(Lab.IngredientsLeft[0].Ingredient!);
            app.Stir(5.6f);
        }
    }

    /// <summary>Taps the egg until it pops, once it has come to the camera.</summary>
    public static void HatchEgg(this TestApp app)
    {
        var egg = MixingGamePoppingManager.Instance!.PoppingObject;
        app.Until(() => egg.CanTap, what: "the egg can be tapped");
        app.UntilShown(MixingGameCameraController.CameraType.EGG);
        for (var tap = 0; tap < 3; tap++)
        {
            app.Click(egg.Node);
            app.Wait(0.4f);
        }
    }
}
