using Brinelark.Services.Ads;

namespace Brinelark.Games.Activities.FishSalon;

/// <summary>The host of the salon: one template, a fresh salon 2 s after every photo, and no Next button.</summary>
public sealed class FishSalonManager() : LevelHost(new FixedLevel(Key), BannerStep.None)
{
    public const string Key = "FishHairSalonPrefabs/FishHairSalon.prefab";

    public const string GameName = "FishSalon";

    public override void SetGame()
    {
        KeepLastRound();
        if (AdsSwitch.ShowAds)
            AdsHandler.Instance.ShowInterstitialAd();
        GameLoader.Instance.EnableBackButton();
        ResetData();
        Start(GenerateObject());
    }

    /// <summary>The photo is taken; the next salon comes 2 s later, without the celebration.</summary>
    public void LevelEnd() => After(2, SetGame);

    /// <summary>What the photo button does once the picture is taken: in the salon game, the round ends.</summary>
    public static void OnPhotoTaken(Node photo)
    {
        if (ChosenGame.Is(GameName))
            photo.FindAbove<FishSalonManager>()?.LevelEnd();
    }

    /// <summary>
    /// The finished round's character, with what it wears, stays on the stage while the next salon loads, so that the
    /// stage is never empty; it goes when the next round's character arrives, or with the host.
    /// </summary>
    private void KeepLastRound()
    {
        if (Node.Find<CharacterSpwaner>() is not { } spawner)
            return;

        var last = new Node("Last Round", Node);
        last.Add<LastRound>();
        spawner.HandOver(last);
        Node.Find<DraggablPropsHandler>()?.HandOver(last);
    }

    protected override void OnFirstFrame()
    {
        GameLoader.Instance.DisableNextButton();
        base.OnFirstFrame();
    }

    protected override void ResetData()
    {
        CancelCalls();
        base.ResetData();
        GameLoader.Instance.EndTutorial();
    }

    protected override void ShowButtons() { }

    protected override void SetUp(Node level) => GameLoader.Instance.scaleBg.Node.Active = false;

    // The host screen reveals the salon itself, half a second after placing it.
    protected override void Reveal() { }
}

/// <summary>
/// What a finished round leaves on the stage: shown, but deaf to the salon's events and out of reach of the finger.
/// </summary>
public sealed class LastRound : Component
{
    /// <summary>Moves an object under the last round, where it is drawn as it stands and nothing else of it runs.</summary>
    public static void Keep(Node shown, Node lastRound)
    {
        shown.SetParent(lastRound, keepWorldPose: true);
        foreach (var part in shown.FindAll<Component>(includeInactive: true).Where(part => part is not Visual))
            part.Enabled = false;
    }

    protected override void OnEnable() => LevelController.OnGameLoaded += Arrived;

    protected override void OnDisable() => LevelController.OnGameLoaded -= Arrived;

    private void Arrived(LevelDataHolder next) => Node.Destroy();
}
