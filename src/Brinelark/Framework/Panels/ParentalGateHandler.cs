/*
 * Collects four digits from the keypad and runs a waiting action if the year they form passes the
 * age check. ShowParentalGate stores the action, empties the slots and slides the panel in; each
 * key press fills one slot, and the last leads to ValidateDob. There a passing year schedules
 * OnCorrectAns, and the panel slides out whatever the result.
 */
using Brinelark.Services.Ads;

namespace RuvaZudIdevor;

/// <summary>Guards what is for grown-ups with a keypad that asks for a year of birth.</summary>
/// <param name="parentalGate">The panel.</param>
/// <param name="inputTexts">One slot for each digit of the year.</param>
public sealed class ParentalGateHandler(Node parentalGate, IReadOnlyList<Label> inputTexts) : PanelHandler(parentalGate)
{
    private const int MinAge = 18;
    /// <summary>
    /// Both bounds are included and only years are compared: in 2030, for example, births from 1930
    /// to 2012 pass, whatever the month.
    /// </summary>
    private const int MaxAge = 100;
    /// <summary>
    /// Matches the slide time in CommonCanvasHandler, so the action waits until the panel is about
    /// gone; keep the two equal.
    /// </summary>
    private const float Duration = 0.5f;
    private const string EmptySlot = "-";

    private Action? _onAccessGranted;

    public void ShowParentalGate(Action onAccessGranted)
    {
        Prefs.Store(PrefKeys.ShownParentalGate, 1);
        PluginManager.Instance.StopSound();
        AdsHandler.Instance.HideBannerAd();
        if (Languages.GatePrompt(Languages.Selected) is { } prompt)
            PluginManager.Instance.PlayParentalGateVO(prompt);

        _onAccessGranted = onAccessGranted;
        // The reset lifts the touch block, so it comes before SlideIn, which blocks touches until
        // the slide ends.
        ResetParentalGate();
        SlideIn();
    }

    public void HideParentalGate()
    {
        Prefs.Delete(PrefKeys.ShownParentalGate);
        if (AdsSwitch.ShowAds && GameScenes.Active == GameScene.CircularSelectionSceen)
            AdsHandler.Instance.ShowBannerAd();
        PlayClick();
        SlideOut();
    }

    public void ResetParentalGate()
    {
        foreach (var slot in inputTexts)
            slot.Text = EmptySlot;
        PluginManager.Instance.BlockTouch(false);
    }

    public void OnButtonClicked(int number)
    {
        PluginManager.Instance.CallUIHaptic();
        PlayClick();
        // The first slot that still holds the marker takes the digit, so the year fills in slot
        // order.
        inputTexts.FirstOrDefault(slot => slot.Text == EmptySlot)?.Text = number.ToString();
        if (inputTexts.Any(slot => slot.Text == EmptySlot))
            return;

        ValidateDob(string.Concat(inputTexts.Select(slot => slot.Text)));
        PluginManager.Instance.BlockTouch(true);
    }

    /// <summary>Closes the gate, and for a grown-up's year runs the waiting action once it has gone.</summary>
    public void ValidateDob(string dobString)
    {
        if (!int.TryParse(dobString, out var year))
        {
            Log.PrintError("Unable to parse dob!");
        }
        else if (Device.Now.Year - year is >= MinAge and <= MaxAge)
        {
            Log.Print("Access granted!");
            After(Duration, OnCorrectAns);
        }
        else
        {
            Log.Print("Access denied!");
        }

        SlideOut();
    }

    public void OnCorrectAns() => _onAccessGranted?.Invoke();
}
