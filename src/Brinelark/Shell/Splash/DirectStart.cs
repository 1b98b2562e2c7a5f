using Brinelark.Shell.Selection;

namespace Brinelark.Shell.Splash;

/// <summary>Takes the splash's place when the command line names a screen or a game to start on.</summary>
internal sealed class DirectStart(string name) : Component
{
    protected override void OnFirstFrame() => Start(Open());

    private IEnumerable<Wait> Open()
    {
        var facade = PluginManager.Instance;
        facade.ShowTransitionPanel();
        yield return Wait.Until(() => facade.AssetsAreIndexed);
        facade.PlayDefaultBgMusic();
        if (Roster.Screens.FirstOrDefault(screen => screen.Name == name) is { } scene)
            facade.SwitchScene((GameScene)scene.Index, true);
        else
            GameChoice.Open(name);
    }
}
