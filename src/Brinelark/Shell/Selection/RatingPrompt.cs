namespace Brinelark.Shell;

/// <summary>Asks for a rating on every fifth arrival at the selection screen in a run.</summary>
public static class RatingPrompt
{
    private const string RateUsCounterSave = "RateUsCounterSave";

    /// <summary>The first prompts of the app's life go to the system; later ones open our own dialog.</summary>
    private const int NativePrompts = 3;

    private static int _counter;

    public static void CountArrival()
    {
        var earlierPrompts = Prefs.GetInt(RateUsCounterSave);
        var isDue = ++_counter % 5 == 0;
        Prefs.Store(RateUsCounterSave, earlierPrompts + (isDue ? 1 : 0));
        if (!isDue || Prefs.IsSet(PrefKeys.IsCheckRating))
            return;

        if (earlierPrompts < NativePrompts)
            PluginManager.Instance.ShowStoreRateUs();
        else
            PluginManager.Instance.ShowRateUsDialog();
    }
}
