using Brinelark.Shell.Selection;

namespace Brinelark.Testing;

/// <summary>
/// The whole app on the headless host, with the steps that most tests take. It is played by pointer and keys only.
/// </summary>
public sealed class TestApp : HeadlessHost
{
    private readonly AppSettings _settings;

    /// <summary>Starts the app on a fresh profile, and waits until the named screen or game can be played.</summary>
    /// <param name="open">A name as the command line takes it; with none, the splash starts and nothing is waited for.</param>
    /// <param name="prepare">Runs before the app starts, to set preferences or write files.</param>
    public TestApp(
        string? open = null, AppSettings? settings = null, int seed = 1, TestDevice? device = null, Action? prepare = null,
        IAssetPacks? packs = null)
        : base(seed, device)
    {
        _settings = settings ?? new AppSettings();
        prepare?.Invoke();
        Launch(open, packs);
    }

    public static PluginManager Facade => PluginManager.Instance;

    /// <summary>Whether the cover is down and touches are accepted.</summary>
    public bool IsRevealed => Facade.Exists() && !Facade.SceneHandler.IsCovered && !Facade.IsTouchEnabled();

    public bool IsCelebrating =>
        GameLoader.Instance.Exists() && GameLoader.Instance.Victory.Any(celebration => celebration.Active);

    public bool IsHintShowing => GameLoader.Instance.Tutorial.Node.Active;

    /// <summary>The name of the game in the host.</summary>
    public string? HostedGame => GameLoader.Instance.OrNull()?.Node.Children.Skip(1).LastOrDefault()?.Name.Replace("(Clone)", "");

    /// <summary>The keys of the level templates asked for in this launch, oldest first.</summary>
    public IReadOnlyList<string> LoadedLevels =>
        [.. Logged.Select(line => line.Split("Loading asset: Levels/"))
            .Where(parts => parts.Length == 2).Select(parts => parts[1])];

    /// <summary>Ends the run and starts another on the same profile, with fresh statics.</summary>
    public void Relaunch(string? open = null)
    {
        Reboot();
        Launch(open, null);
    }

    /// <summary>Waits until a scene is loaded and can be played.</summary>
    public void UntilIn(GameScene scene) =>
        Until(() => GameScenes.Active == scene && IsRevealed && !Facade.SceneHandler.IsSceneLoading(),
            what: $"{scene} is revealed");

    /// <summary>On the selection screen: scrolls to a game, clicks it, and waits until it can be played.</summary>
    public void Choose(string name)
    {
        Click(ScrollTo(name));
        Until(() => GameScenes.Active != GameScene.CircularSelectionSceen && IsRevealed, what: $"{name} is open");
    }

    /// <summary>On the selection screen: turns the wheel until a button is in view.</summary>
    public Node ScrollTo(string name)
    {
        Until(() => Find<SelectionScreen>().scrollRect.Enabled);
        var button = Find(name);
        MoveTo(Screen.Centre);
        Until(() =>
        {
            var offset = ((Spot)button).Position.X - Screen.Centre.X;
            var isInView = offset is > -600 and < 780;
            var speed = MathF.Abs(Find<ScrollView>().Velocity);
            if (!isInView && speed < MathF.Abs(offset))
                Mouse.FeedWheel(-MathF.Sign(offset));
            return isInView && speed < 100;
        }, within: 40, what: $"{name} is scrolled into view");
        return button;
    }

    /// <summary>Clicks the host's Next button and lets what it starts load.</summary>
    public void Next()
    {
        Click("Next");
        Step(6);
    }

    /// <summary>In a pool: presses Next until it brings the game.</summary>
    public void NextUntil(string game)
    {
        for (var presses = 0; HostedGame != game; presses++)
        {
            if (presses == 300)
                throw new PlayException($"The pool never brought {game}.");
            Next();
        }
    }

    /// <summary>Waits for the celebration of a won level, and then until what follows it has loaded.</summary>
    public void SitOutVictory(float within = 20)
    {
        Until(() => IsCelebrating, within);
        Until(() => !IsCelebrating);
        Step(6);
    }

    /// <summary>Clicks Home and waits for the selection screen.</summary>
    public void GoHome()
    {
        Click("Home");
        UntilIn(GameScene.CircularSelectionSceen);
    }

    /// <summary>Types a year into the parental gate, once it has slid in.</summary>
    public void EnterYear(int year)
    {
        foreach (var digit in year.ToString())
            Click($"Key {digit}");
    }

    private void Launch(string? open, IAssetPacks? packs)
    {
        BrinelarkApp.Launch(_settings, open, packs);
        if (open is not null)
            Until(() => Stage.SceneIndex > 0 && IsRevealed, what: $"{open} is open");
    }
}
