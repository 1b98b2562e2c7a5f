using Brinelark.Services.Analytics;

namespace Brinelark.Shell.Selection;

/// <summary>The plainer selection screen, with the games in boxes. It opens the hosted games and the aquarium.</summary>
public sealed class SelectionScreenHandlerBoxLayout : SelectionScreen
{
    /// <summary>The value of the setting, and of the preference, that stands for this layout.</summary>
    public const string Layout = "box";

    public const string Aquarium = "Aquarium Zuvarevi";

    private static float _scrollNormalizedPos;
    private static RatingPrompt _rating;

    private bool _isBackButtonPress = true;

    /// <summary>The background, which drifts as the games scroll.</summary>
    public required Node bg { get; init; }

    // So spelled: callers use it.
    public void OnSelctionScreenButtonClick(string name)
    {
        AnswerPress();
        _scrollNormalizedPos = scrollRect.NormalisedPosition;

        // The host loads the other screen's name, whatever the layout.
        ChosenGame.ChooseInBoxLayout(name);
        AnalyticsEventsHandlerOtherStores.FireGameOpenEvent();
        if (name == Aquarium)
        {
            Facade.StopSound();
            Facade.SwitchScene(GameScene.AquariumFishTank, true);
        }
        else
        {
            Facade.SwitchSceneAndWait(GameScene.GameScreen);
        }
    }

    public override void OnBackButtonClicked()
    {
        (_scrollNormalizedPos, _isBackButtonPress) = (0, true);
        AnswerPress();

        // The facade answers the back key first, and is then on its way to the title screen already.
        if (!Facade.SceneHandler.IsSceneLoading())
            Facade.SwitchScene(GameScene.MainScreen, true);
    }

    protected override void OnFirstFrame()
    {
        DebugLog.Info("Play Selection Screen BG");
        Arrive(_scrollNormalizedPos, _scrollNormalizedPos).Then(() => _isBackButtonPress = false).Then(RateUS);
    }

    protected override void OnFrame()
    {
        bg.Position += Vector3.UnitX * (scrollRect.Velocity / -3000);
        if (Keyboard.WentDown(Key.Back) && !Facade.CloseGrownUpPanel() && !_isBackButtonPress)
            OnBackButtonClicked();
    }

    private static void RateUS()
    {
        var prompt = _rating.CountArrival();
        if (prompt == RatingPrompt.Kind.Native)
        {
            Facade.ShowStoreRateUs();
            if (!RatingPrompt.HasRated)
                Facade.ShowStoreRateUs();
        }
        else if (prompt == RatingPrompt.Kind.Dialog && !RatingPrompt.HasRated)
        {
            DebugLog.Info("Shown Custom  Rate us pop up");
            Facade.ShowRateUsDialog();
        }
    }
}
