/*
 * Connects the tank with the rest of the game through two static events: a raised saveFishTank
 * runs SaveGameState and a raised loadScene runs StartPainting, for as long as the moderator is
 * enabled. OnFirstFrame decides whether the picker opens, claims Instance, loads the saved fish
 * and starts the count that FishMovement reads as FoodCount. Loading passes the file's entries to
 * Restore one by one, and saving goes the other way, from the children of fishParent.
 */
namespace Brinelark.Aquarium;

/// <summary>Runs the tank: rebuilds the saved fish, saves them, counts the food and leaves for the colouring scene.</summary>
public sealed class FishTankModerator : Component
{
    public const string FishParentTag = "FishParent";

    public static readonly string _layout = "Layout";
    public static readonly string isAdsShow = "ISAdsShow";

    private static FishTankModerator? current;

    public delegate void SaveGame();

    public delegate void IntPara(int i);

    public static event SaveGame? saveFishTank;

    public static event IntPara? loadScene;

    public static FishTankModerator? Instance => current.OrNull();

    /// <summary>The food pieces in the tank, counted twice a second.</summary>
    public static int FoodCount { get; private set; }

    public required Node fishParent { get; set; }
    public required Node foodParent { get; init; }
    public Node? rateUsPanel { get; init; }
    public required Node AddFishPanel { get; init; }
    public required Node goTankPanel { get; init; }

    /// <summary>A saved fish's model number picks its template here.</summary>
    public required IReadOnlyList<Template> FishesList { get; init; }

    public bool CanLoadOnStart { get; init; } = true;
    public int fishCount { get; private set; }
    public required ParticleEmitter bubbleBurst { get; init; }
    public GameData? gd { get; private set; }

    /// <summary>
    /// An event can be invoked only inside its own class, so other classes raise it through this
    /// method. With no moderator enabled, nothing happens.
    /// </summary>
    public static void RaiseSaveFishTank() => saveFishTank?.Invoke();

    public static void RaiseLoadScene(int i) => loadScene?.Invoke(i);

    /// <summary>Writes every fish under the fish parent to the tank file.</summary>
    public void SaveGameState()
    {
        gd = new GameData();
        // The parent is looked up again by its tag, and the known one serves if none is found.
        // Every direct child is converted as a fish, so nothing else belongs under it.
        fishParent = Stage.FindTagged(FishParentTag).FirstOrDefault() ?? fishParent;
        foreach (var fish in fishParent.Children.ToArray())
            gd.FishList.Add(SaveLoadHandler.ConvertFishtoFD(fish));
        SaveLoadHandler.instance.Save(gd);
    }

    public void StartPainting(int i)
    {
        PluginManager.Instance.PlaySound(CommonSound.BackClick);
        // The choice is stored and the tank saved at once, while its fish still exist; the
        // colouring scene is loaded a second later, behind the transition panel.
        SceneController.Instance.FishtoSpawn = i;
        PluginManager.Instance.ShowTransitionPanel();
        Instance?.SaveGameState();
        After(1, () =>
        {
            DebugLog.Info("Scene5_3D_ZuvareviScene waitStartPaint");
            SceneController.Instance.LoadSceneAsync(SceneController.ColouringScene);
        });
    }

    public void LoadGameState()
    {
        // With nothing to load, the tank stays empty and fishCount keeps its 0.
        if (SaveLoadHandler.instance.Load<GameData>() is not { } data)
            return;

        fishCount = data.FishList.Count;
        // The number of the entry in hand, counted from 1. It passes fishCount only when every
        // entry was restored: five good entries end at 6, while a stop at the third leaves 3, and
        // LeftFishOut is called.
        var counter = 1;
        foreach (var entry in data.FishList)
        {
            // On the selection screen the fifth entry ends the loop, so at most four fish show. An
            // index equal to the template count also ends it, without the warning that other
            // unknown indexes get. Each stop leaves out all later entries as well.
            if ((Stage.ActiveScene?.Name == "Scene2_SelectionScreen" && counter > 4) || entry.Index == FishesList.Count)
                break;
            if (entry.Index < 0 || entry.Index > FishesList.Count)
            {
                DebugLog.Warning($"The tank file names the unknown fish model {entry.Index}.");
                break;
            }

            if (counter > SaveLoadHandler.MostFish)
            {
                DebugLog.Warning($"The tank shows its first {SaveLoadHandler.MostFish} fish of the {fishCount} in its file.");
                break;
            }

            Restore(entry);
            counter++;
        }

        // The fish after a stop are not in the tank, so its next save would lose them.
        if (counter <= fishCount)
            SaveLoadHandler.instance.LeftFishOut();
    }

    public void GoBackToSelectionScene()
    {
        PluginManager.Instance.PlaySound(CommonSound.BackClick);
        if (Prefs.IsSet(PrefKeys.Russia))
            PluginManager.Instance.SwitchSceneAndWait(GameScene.CircularSelectionSceen);
        else
            PluginManager.Instance.ShowExitBannerAds();
    }

    public void SpawnBubbles(Vector3 pos)
    {
        bubbleBurst.Node.Position = pos;
        bubbleBurst.Play();
    }

    /// <summary>
    /// Counts the direct children of foodParent, so anything placed there counts as food.
    /// </summary>
    public void updateFoodCount() => FoodCount = foodParent.Children.Count;

    /// <summary>Whether the rate-us panel or the fish picker is open.</summary>
    public bool isOtherPanelsActive() => rateUsPanel?.IsLive == true || AddFishPanel.IsLive;

    /// <summary>Shows the fish picker, which leaves the tank in view.</summary>
    public void ShowAddFishPanel(bool show)
    {
        AddFishPanel.Active = show;
        goTankPanel.Active = !show;
    }

    protected override void OnEnable()
    {
        // The events are static and outlive this component, so OnDisable has to remove what is
        // added here, or they would go on calling a moderator that is gone.
        saveFishTank += SaveGameState;
        loadScene += StartPainting;
    }

    protected override void OnDisable()
    {
        saveFishTank -= SaveGameState;
        loadScene -= StartPainting;
    }

    // A panel left open on the last visit must not block the panels of this one.
    protected override void OnCreate() => FishWaterPanel.ActiveSomewhere = false;

    protected override void OnFirstFrame()
    {
        var fromElsewhere = Prefs.GetInt(PrefKeys.PreviousScene) != (int)GameScene.AquariumFishTank;
        ShowAddFishPanel(fromElsewhere || Prefs.IsSet(AquariumKeys.BacktoFishSelection));
        if (AddFishPanel.Active)
        {
            // The request to open the picker is good for one visit, so it is deleted as soon as
            // the picker is open.
            Prefs.Delete(AquariumKeys.BacktoFishSelection);
            Prefs.Save();
        }

        if (Instance is null)
            current = this;
        else if (Instance != this)
            DebugLog.Warning("A second tank moderator started; the first one stays in charge.");

        if (CanLoadOnStart)
            LoadGameState();
        Every(0, 0.5f, updateFoodCount);
        // FoodCount is static and may still hold the number from an earlier tank, so it is counted
        // now as well as by the timer.
        updateFoodCount();
    }

    protected override void OnDestroy()
    {
        // Only the moderator in charge clears the field, so the end of a second one leaves
        // Instance as it was.
        if (current == this)
            current = null;
    }

    private void Restore(FishData entry)
    {
        // Spawned inactive so that state, target and type are in place before
        // FishMovement.OnFirstFrame runs, which reads the type to put a starfish on the bed and
        // the state to start roaming.
        var fish = FishesList[entry.Index].SpawnInactive(fishParent);
        (fish.Position, fish.Rotation) = (entry.Position, entry.Rotation);
        var movement = fish.Require<FishMovement>();
        (movement.State, movement.targetPosition, movement.type) = (entry.State, entry.Target, entry.type);
        fish.Active = true;

        switch (entry.State)
        {
            case FishMovement.FishState.Roam: movement.SetRoaming(); break;
            case FishMovement.FishState.Idle: After(0.5f, () => movement.OrNull()?.SetIlde()); break;
            // No food piece is restored with the fish, so one saved while feeding goes back to
            // roaming. The fish may be gone when the delay ends, hence the check in both delayed
            // calls.
            case FishMovement.FishState.Food: After(0.5f, () => movement.OrNull()?.SetRoaming()); break;
        }

        var picture = Bitmap.Decode(entry.texture);
        // An entry without paint data passes quietly; the warning is for data that fails to
        // decode. Either way the fish keeps the texture of its template.
        if (picture is null && entry.texture.Length > 0)
            DebugLog.Warning($"The paint of a saved {fish.Name} is not a picture that can be shown "
                + "(one of at most 4096 by 4096 pixels), so it swims unpainted.");
        if (picture is not null && fish.Find<MeshRenderer>() is { } renderer)
        {
            // A shark takes its paint in the second material, the other types in the first.
            var slot = entry.type == FishMovement.FishType.Shark ? 1 : 0;
            renderer.Materials[slot].Texture = picture;
        }
    }
}
