using Brinelark.Services;
using Brinelark.Shell;

namespace Brinelark.Games.Activities.FishSalon;

/// <summary>The host of the salon: one template, a fresh salon 2 s after every photo, and no Next button.</summary>
public sealed class FishSalonManager() : LevelHost(new FixedLevel(Key), BannerStep.None)
{
    public const string Key = "FishHairSalonPrefabs/FishHairSalon.prefab";

    public const string GameName = "FishSalon";

    public override void SetGame()
    {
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
