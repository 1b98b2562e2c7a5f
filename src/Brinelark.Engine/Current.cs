/*
 * Gives static access to the engine's services by passing each read on to the active Runtime.
 * Nothing is cached here: each access asks Runtime.Active again, so a property follows whichever
 * runtime is active at that moment. A reference kept in a field or local stays with the runtime it
 * came from, even if another becomes active.
 */
namespace Brinelark.Engine;

/// <summary>The services of the running engine. Every project imports these, so code reads <c>Clock.Delta</c>.</summary>
public static class Current
{
    public static GameClock Clock => Runtime.Active.Clock;
    public static RandomSource Rng => Runtime.Active.Rng;
    public static SceneStage Stage => Runtime.Active.Stage;
    public static PointerInput Mouse => Runtime.Active.Mouse;
    public static KeyInput Keyboard => Runtime.Active.Keyboard;
    public static PlaneWorld Physics2D => Runtime.Active.Physics2D;
    public static SpaceWorld Physics3D => Runtime.Active.Physics3D;
    public static SoundBoard Speakers => Runtime.Active.Speakers;
    public static AssetCatalogue Catalogue => Runtime.Active.Catalogue;
    public static Localisation Locales => Runtime.Active.Locales;
    public static Preferences Prefs => Runtime.Active.Prefs;
    public static WebAccess Web => Runtime.Active.Web;
    public static CompletionQueue Completions => Runtime.Active.Completions;
    public static WindowFocus Focus => Runtime.Active.Focus;
    public static LogBook DebugLog => Runtime.Active.DebugLog;
    public static IDevice Device => Runtime.Active.Device;
}
