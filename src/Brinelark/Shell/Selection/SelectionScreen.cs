/*
 * Holds the presses, popups and arrival slide that both selection layouts share, acting through
 * the PluginManager facade. Subclasses supply the way back and may override the haptic and the
 * choice of popup. They call Arrive on their first frame; scrolling and the hint stay off until
 * its slide ends, and the first scroll after that hides the hint.
 */
using Brinelark.Services.Analytics;

namespace Brinelark.Shell.Selection;

/// <summary>What the two layouts of the selection screen have in common.</summary>
public abstract class SelectionScreen : Component
{
    public required ScrollView scrollRect { get; init; }
    public required Node SettingButton { get; init; }
    public required Node scrollTutorial { get; init; }

    protected static PluginManager Facade => PluginManager.Instance;

    public abstract void OnBackButtonClicked();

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
        // The slide in Arrive moves the same scroll view while it is disabled, so only scrolling
        // after the arrival counts as the hint having been understood.
        if (scrollRect.Enabled)
            scrollTutorial.Active = false;
    }

    public void ClickOnMoreApps(SisterAppPopups popups)
    {
        AnswerPress();
        PopupFor(popups).Active = true;
    }

    public void OnClosebuttonClickMoreApps(SisterAppPopups popups)
    {
        PlaySound();
        // Which popup was opened is not recorded, so both are switched off; British is null for an
        // app with a single popup.
        popups.Ordinary.Active = false;
        popups.British?.Active = false;
    }

    /// <summary>Opens a sister app's store page, behind the parental gate.</summary>
    public void OnClickDownloadButtonMoreApps(SisterApp app)
    {
        GiveHaptic();
        Facade.ShowParentalGate(() =>
        {
            for (var i = 0; i < app.Clicks; i++)
                PlaySound();
            Links.Open(app.StoreLink);
        });
    }

    public void PlaySound() => Facade.PlaySound(CommonSound.BackClick);

    protected virtual void GiveHaptic() { }

    protected virtual Node PopupFor(SisterAppPopups popups) => popups.Ordinary;

    protected void AnswerPress()
    {
        GiveHaptic();
        PlaySound();
        scrollTutorial.Active = false;
    }

    /// <summary>Reveals the screen and slides the games into place; then they can be scrolled.</summary>
    protected Tween Arrive(float from, float to)
    {
        SettingButton.Rect.Position = new Vector2(-70, -26);
        scrollTutorial.Active = scrollRect.Enabled = false;
        Facade.RevealScene();
        Facade.PlayDefaultBgMusic();
        scrollRect.NormalisedPosition = from;
        // When from equals to, as in the box layout, nothing moves, yet scrolling and the hint
        // still wait for the tween to end.
        return Tween.Value(scrollRect, () => from, value => scrollRect.NormalisedPosition = value, to, 1)
            .Then(() => scrollTutorial.Active = scrollRect.Enabled = true);
    }

    protected override void OnDestroy() => Catalogue.UnloadUnused();
}
