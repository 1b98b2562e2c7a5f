/*
 * Registers the colouring scene and fills its root when it is built. Build places a hidden fish
 * for every entry of AquariumFish.All, then makes the hints, the tools and the manager in that
 * order, since the tools take the hints, and the manager takes the fish and the rotation handler
 * that the tools return.
 */
namespace Brinelark.Aquarium;

/// <summary>
/// The colouring scene: the chosen model large on the reef, the tools down the left, the palette down the right, Done
/// at the top right.
/// </summary>
public static class ColouringScene
{
    private static readonly Vector3 FishPlace = new(0, 2.95f, -5);

    public static Scene Scene { get; } = GameScene.AquariumZuvareviPalatte.Is(SceneController.ColouringScene, Build);

    private static void Build(Node root)
    {
        root.Child("Saves").Add(new SaveLoadHandler(TankScene.TankFile));
        root.Child("Router").Add<SceneController>();
        root.Child("Music").Add<SceneAudioControl>();
        var camera = root.AddReefStage();
        camera.Distortion = WaterDistortion.Gentle;

        var fishes = root.Child("Fishes");
        var models = AquariumFish.All;
        // ToArray makes the fish once, here. A lazy query would add them again each time it was
        // read.
        var placed = models.Select(fish => AddFish(fishes, fish)).ToArray();

        var canvas = root.AddCanvas("Canvas", 10);
        var hints = ColouringHints.Add(root);
        var tools = ColouringTools.Add(root, canvas, hints);
        var manager = root.Child("Scene Manager").Add(new ZuvareviSceneManager
        {
            Fishes = placed,
            FishScaleForNarrowPhone = [.. models.Select(_ => FishPlace.Z + 1)],
            FishScaleForNarrowest = [.. models.Select(_ => FishPlace.Z + 2)],
            Rotator = tools,
        });

        canvas.AddHomeButton(manager.OnClickBack);
        canvas.AddCornerButton("Done", Art.Ui.Tick, Anchor.TopRight, manager.DoneClicked).Node.Pulsing(0.05f);
    }

    private static Node AddFish(Node parent, AquariumFish fish)
    {
        var root = parent.Child(fish.Name, FishPlace.X, FishPlace.Y, FishPlace.Z);
        var model = root.Child("Model");
        // A fish with a Scale of 3.4 gets a model scale of 1.45, and the others follow in
        // proportion.
        model.Scale = 1.45f * fish.Scale / 3.4f;
        fish.Model.AddPaintableTo(model);
        var renderer = model.Require<MeshRenderer>();
        renderer.Swim *= 0.5f;
        model.Add<FishZuvareviSound>();
        // State is not set, so it starts as Idle, and FishMovement.OnFrame then does nothing but
        // spin the fish. The spin turns this root, and the model below it turns along.
        var movement = root.Add(new FishMovement
        {
            Index = fish.Index,
            type = fish.Type,
            evade = fish.Evades,
            boffset = 1,
            tankSize = [-13, 13, TankTemplates.FloorHeight + 1, 15, -3, 5],
            FishAnimator = new Animator(new AnimationState("Swim", 1) { Loops = true }),
        });
        root.Add(movement.FishAnimator!);
        model.Add(new PointerRelay
        {
            Down = _ =>
            {
                // The check makes a tap stop the spin but not start it again, although the method
                // called is a toggle.
                if (movement.isRotating)
                    movement.ResumeAndStopRotation();
            },
        });
        // All the fish stand at FishPlace, so they would overlap if they did not start hidden.
        root.Active = false;
        return root;
    }
}
