/*
 * Carries one fish through the colouring scene, from the choice in the tank to its return there.
 * On the first frame the model number is read from SceneController, and that model is placed,
 * shown and handed to the rotator. DoneClicked then gives the painted fish a place and a target,
 * adds it to the saved list and loads the tank. The back buttons leave without adding the fish.
 */
namespace Brinelark.Aquarium;

/// <summary>Runs the colouring scene: shows the chosen model, and sends the painted fish to the tank.</summary>
public sealed class ZuvareviSceneManager : Component
{
    public static int currentBG = -1;
    public static readonly string isAdsShow = "ISAdsShow";

    /// <summary>The models by model number; all start hidden.</summary>
    public required IReadOnlyList<Node> Fishes { get; init; }

    /// <summary>The depth of each model on a tall screen, and on a very tall one.</summary>
    public required IReadOnlyList<float> FishScaleForNarrowPhone { get; init; }

    /// <summary>
    /// Like the other lists, it is indexed by model number, so it needs an entry for each model
    /// that can be chosen.
    /// </summary>
    public required IReadOnlyList<float> FishScaleForNarrowest { get; init; }

    public required FishRotationHandler Rotator { get; init; }
    public int currentfishindex { get; private set; }
    public Node? currentFish { get; private set; }

    /// <summary>Screen height over width in whole numbers, as the placement uses it.</summary>
    public static float ScreenRatio(int width, int height) => height / width;

    public void DoneClicked()
    {
        // There is no fish until the first frame has run, so an earlier click does nothing.
        if (currentFish is null)
            return;

        PluginManager.Instance.PlaySound(CommonSound.BackClick);
        Prefs.Store(AquariumKeys.OnBoardingDone, 1);
        var movement = currentFish.Require<FishMovement>();
        currentFish.Position = movement.GetRandomPoint();
        // The target keeps a random height and depth but lies 3 to the negative X side of the
        // fish, so it sets out in a known direction. The rotation is checked only after the target
        // is set.
        movement.targetPosition = movement.GetRandomPoint() with { X = currentFish.Position.X - 3 };
        movement.CheckRotation();
        movement.SetRoaming();
        SaveLoadHandler.instance.AddtoList(currentFish);
        // A static flag, set before the load so that it outlives this scene and can be read in the
        // next one.
        NewFishGreeting.Pending = true;
        SceneController.Instance.LoadSceneAsync(SceneController.TankScene);
    }

    public void OnClickBack() => SceneController.Instance.LoadSceneAsync(SceneController.TankScene);

    public void BackToSelectionScene()
    {
        // Stored before the switch, so the choice is already recorded when the tank scene starts.
        Prefs.Store(AquariumKeys.BacktoFishSelection, 1);
        PluginManager.Instance.SwitchScene(GameScene.AquariumFishTank, true);
    }

    public void PlayRandomBG() => PluginManager.Instance.ChangeBgSound("BGM_" + Rng.Int(1, 7));

    public void ZuvareviAudio() { }

    protected override void OnFirstFrame()
    {
        var ratio = ScreenRatio(Screen.Width, Screen.Height);
        currentfishindex = SceneController.Instance.FishtoSpawn;
        DebugLog.Info("current fish:" + currentfishindex);
        currentFish = Fishes[currentfishindex];
        if (ratio > 1)
            currentFish.Position = new Vector3(1, currentFish.Position.Y, FishScaleForNarrowPhone[currentfishindex]);
        DebugLog.Info("screen Ratio:" + ratio);
        if (ratio >= 2)
            currentFish.Position = new Vector3(1, currentFish.Position.Y, FishScaleForNarrowest[currentfishindex]);

        // All models start hidden, so only the chosen one becomes visible, and only once it is in
        // place.
        currentFish.Active = true;
        Rotator.SetZuvareviObject(currentFish);
        PluginManager.Instance.playAudioEnglishOnly("It's coloring time");
    }
}
