using Brinelark.Services;

namespace Brinelark.Shell;

/// <summary>The scrolling screen on which the child chooses a game.</summary>
public sealed class SelectionScreenHandler : Component
{
    private const float ArrivalSlide = 0.11f;

    private static float _scrollNormalizedPos;

    /// <summary>The chosen game or pool.</summary>
    public static string prefabName { get; set; } = "";

    public required ScrollView scrollRect { get; init; }
    public required Node SettingButton { get; init; }
    public required Node scrollTutorial { get; init; }
    public required DayAndNight Sky { get; init; }

    /// <summary>Swallows further clicks once a game has been chosen.</summary>
    public required Node activeCanvasAfterButtonClick { get; init; }

    public required AudioClip selectionPop { get; init; }

    private static PluginManager Facade => PluginManager.Instance;

    public void GetGameName(string GameName) => prefabName = GameName;

    /// <summary>Pops a game's button, and then opens the game whose name was stored.</summary>
    public void MakeButtonSmall(Node GameButton)
    {
        Facade.CallBubbleBurstHaptic();
        activeCanvasAfterButtonClick.Active = true;
        if (GameButton.Parent is { Children: [_, var companion, ..] })
            companion.Active = true;

        Facade.PlaySound(selectionPop);
        GameButton.ScaleTo(0.5f, 0.3f).Then(() =>
        {
            GameButton.Destroy();
            After(0.3f, () => OnLevelButtonClick(prefabName));
        });
    }

    public void OnLevelButtonClick(string name)
    {
        scrollTutorial.Active = false;
        PlaySound();
        _scrollNormalizedPos = scrollRect.NormalisedPosition;
        prefabName = name;
        Facade.gameStartTime = Device.Now;
        Facade.StartTimer();
        AnalyticsEventsHandler.FireGameOpenEvent();
        Facade.StopSound();
        GameChoice.Open(name);
    }

    public void OnBackButtonClicked()
    {
        AnswerPress();
        _scrollNormalizedPos = 0;
        Facade.SwitchScene(GameScene.MainScreen, true);
    }

    public void OnSettingsButtonClicked()
    {
        AnswerPress();
        AnalyticsEventsHandler.SettingButtonclicked("Clicked");
        Facade.ShowParentalGate(Facade.ShowSettings);
    }

    public void OnRateUsButtonClicked()
    {
        AnswerPress();
        Facade.ShowRateUsDialog();
    }

    public void OnScrollValueChanged()
    {
        if (scrollRect.Enabled)
            scrollTutorial.Active = false;
    }

    public void PlaySound() => Facade.PlaySound(CommonSound.BackClick);

    public void SwitchDarkModeAndLightMode()
    {
        Facade.CallUIHaptic();
        PlaySound();
        Sky.Toggle();
    }

    protected override void OnFirstFrame()
    {
        if (AdsSwitch.ShowAds)
            AdsHandler.Instance.ShowBannerAd();
        if (Languages.IsEnglish)
            Facade.ChangesSelectionScreenFontToEnglish();
        else
            Facade.ChangesSelectionScreenFontToLocalized();

        scrollTutorial.Active = false;
        SettingButton.Rect.Position = new Vector2(-70, -26);
        scrollRect.Enabled = false;
        Facade.RevealScene();
        RestoreScroll();
        Facade.PlayDefaultBgMusic();
        Sky.CheckAndChangeMode();
    }

    protected override void OnDestroy() => Catalogue.UnloadUnused();

    private void RestoreScroll()
    {
        scrollRect.NormalisedPosition = _scrollNormalizedPos - ArrivalSlide;
        Tween.Value(scrollRect, () => scrollRect.NormalisedPosition, value => scrollRect.NormalisedPosition = value, _scrollNormalizedPos, 1).Then(() =>
        {
            scrollRect.Enabled = true;
            scrollTutorial.Active = true;
            After(0.7f, RatingPrompt.CountArrival);
        });
    }

    private void AnswerPress()
    {
        Facade.CallUIHaptic();
        PlaySound();
        scrollTutorial.Active = false;
    }
}
