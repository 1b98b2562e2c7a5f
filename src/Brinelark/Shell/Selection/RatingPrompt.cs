namespace Brinelark.Shell.Selection;

/// <summary>Counts a selection screen's arrivals in a run; every fifth is due a request for a rating.</summary>
public struct RatingPrompt
{
    private const string RateUsCounterSave = "RateUsCounterSave";

    /// <summary>The first prompts of the app's life go to the system; later ones open our own dialog.</summary>
    private const int NativePrompts = 3;

    private int _counter;

    public enum Kind
    {
        None,
        Native,
        Dialog,
    }

    /// <summary>Whether the store page has been opened for a rating.</summary>
    public static bool HasRated => Prefs.IsSet(PrefKeys.IsCheckRating);

    public Kind CountArrival()
    {
        var earlierPrompts = Prefs.GetInt(RateUsCounterSave);
        var isDue = ++_counter % 5 == 0;
        Prefs.Store(RateUsCounterSave, earlierPrompts + (isDue ? 1 : 0));
        return !isDue ? Kind.None : earlierPrompts < NativePrompts ? Kind.Native : Kind.Dialog;
    }
}
