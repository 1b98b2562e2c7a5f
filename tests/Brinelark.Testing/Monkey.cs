using Brinelark.Shell.Selection;

namespace Brinelark.Testing;

/// <summary>
/// Plays one screen as a toddler might: presses, drags, mashing, Next, Home and Escape at any moment, lost focus and
/// long frames. It fails on any logged error, on a cover or touch block that stays, and when there is no way home.
/// </summary>
public sealed class Monkey
{
    private const float LongestBlock = 20;

    /// <summary>
    /// What a grown-up would press to get back, in order of preference. A photo that lies over Home is closed first.
    /// </summary>
    private static readonly string[] WaysOut =
        ["Leave", "CloseButton", "Close", "Close Photo", "OK", "Home", "Skip", "Pause", "Back", "Play"];

    private readonly TestApp _app;
    private readonly RandomSource _random;
    private readonly string _screen;
    private float _blockedFor;

    private Monkey(TestApp app, string screen, int seed)
    {
        (_app, _screen, _random) = (app, screen, new RandomSource(seed));
        app.Stepped += WatchForBlocks;
    }

    private static bool IsInShell => GameScenes.Active is GameScene.MainScreen or GameScene.CircularSelectionSceen;

    /// <param name="watch">Is given the app before the first event, to follow what happens in it.</param>
    /// <exception cref="PlayException">Something broke; the message has the seed that repeats it.</exception>
    public static void Play(string screen, int events, int seed, AppSettings? settings = null, Action<TestApp>? watch = null)
    {
        var done = 0;
        try
        {
            using var app = new TestApp(screen, settings, seed, new TestDevice { IsOnline = settings is not null });
            watch?.Invoke(app);
            var monkey = new Monkey(app, screen, seed);
            var home = GameScenes.Active;
            for (; done < events; done++)
            {
                monkey.Act();
                if (app.Machine.HasQuit || (GameScenes.Active != home && IsInShell && monkey._random.Chance(0.2f)))
                    monkey.ComeBack();
                else if (done % 500 == 499)
                    monkey.FindTheWayHome(andComeBack: true);
            }

            monkey.FindTheWayHome(andComeBack: false);
        }
        catch (PlayException failure)
        {
            throw new PlayException($"The monkey broke \"{screen}\" at event {done} with seed {seed}. {failure.Message}");
        }
    }

    private void Act()
    {
        switch (_random.Int(0, 200))
        {
            case < 60: _app.Click(Aim()); break;
            case < 105: _app.Drag(Aim(), Aim(), _random.Float(0.03f, 0.4f)); break;
            case < 120: _app.Press(Aim()); break;
            case < 140: _app.MoveTo(Aim(), _random.Float(0, 0.2f)); break;
            case < 150: _app.Release(); break;
            case < 162: Mash(); break;
            case < 170: _app.Stroke([.. Enumerable.Range(0, 6).Select(_ => Aim())], 0.05f); break;
            case < 182: _app.Wait(_random.Float(0, 1.5f)); break;
            case < 186: Mouse.FeedWheel(_random.Float(-5, 5)); break;
            case < 190: LoseFocus(); break;
            case < 194: Stall(); break;
            case < 197: ClickIfThere("Next"); break;
            case < 198: _app.Type("a@b\b"); break;
            case < 199: ClickIfThere("Home"); break;
            default: _app.Tap(Key.Back); break;
        }
    }

    /// <summary>
    /// Mostly something that reacts, since blind presses rarely get far into a game. Home has its own, rarer turn.
    /// </summary>
    private Spot Aim()
    {
        var targets = Stage.Nodes().Where(node => node.Name is not ("Home" or "Next") && node.Components.Any(IsTarget)).ToList();
        if (targets.Count == 0 || Camera.MainOrNull is null || _random.Chance(0.25f))
            return new Vector2(_random.Float(-50, Screen.Width + 50), _random.Float(-50, Screen.Height + 50));

        var place = ((Spot)_random.Pick(targets)).Position + _random.InCircle() * 30;
        return float.IsFinite(place.X + place.Y) ? place : Screen.Centre;

        static bool IsTarget(Component component) =>
            component is { IsRunning: true } and (Collider or IPointerDown or IPointerClick or IDrag);
    }

    /// <summary>Clicks faster than the frames come.</summary>
    private void Mash()
    {
        var place = Aim().Position;
        var clicks = _random.Int(2, 6);
        for (var i = 0; i < clicks; i++)
        {
            Mouse.FeedButton(place, pressed: true);
            Mouse.FeedButton(place, pressed: false);
        }

        _app.Step(2 * clicks + 1);
    }

    private void LoseFocus()
    {
        Mouse.FeedFocusLost();
        Focus.Feed(false);
        _app.Step(_random.Int(1, 30));
        Focus.Feed(true);
    }

    private void Stall()
    {
        _app.FrameSeconds = _random.Float(0.05f, 2);
        _app.Step(_random.Int(1, 4));
        _app.FrameSeconds = 1 / 60.0;
    }

    private bool ClickIfThere(string name)
    {
        if (Reachable(name) is not { } button)
            return false;

        _app.Release();
        _app.Click(button);
        return true;
    }

    /// <summary>A button of that name that a press would reach; another of the same name may lie hidden or covered.</summary>
    private Node? Reachable(string name) => Stage.Nodes().FirstOrDefault(node => node.Name == name && _app.CanReach(node));

    private void WatchForBlocks()
    {
        // An interstitial lies over the cover for as long as nobody closes it.
        var isBlocked = !_app.IsRevealed && !WaysOut.Any(name => _blockedFor > 5 && Reachable(name) is not null);
        _blockedFor = isBlocked ? _blockedFor + Clock.RealDelta : 0;
        if (_blockedFor > LongestBlock)
            throw new PlayException($"The cover or the touch block has stayed for {LongestBlock} s in {GameScenes.Active}. "
                + $"{Surroundings()}");
    }

    private void FindTheWayHome(bool andComeBack)
    {
        for (var tries = 0; !_app.Machine.HasQuit && !(IsInShell && _app.IsRevealed); tries++)
        {
            if (tries == 90)
                throw new PlayException($"There is no way home from {GameScenes.Active}. {Surroundings()}");

            _ = WaysOut.Any(ClickIfThere);
            _app.Wait(0.5f);
        }

        if (andComeBack)
            ComeBack();
    }

    /// <summary>What the monkey saw when it was stuck: the cover and touch block, and the ways out on the stage.</summary>
    private string Surroundings()
    {
        var ways = Stage.Nodes(includeInactive: true).Where(node => WaysOut.Contains(node.Name))
            .Select(node => $"{node.Name} ({Reach(node)})");
        var (covered, blocked) = (TestApp.Facade.SceneHandler.IsCovered, TestApp.Facade.IsTouchEnabled());
        return $"Cover {(covered ? "up" : "down")}, touch block {(blocked ? "on" : "off")}; ways out: {string.Join(", ", ways)}.";
    }

    /// <summary>Whether a way out can be pressed, and what lies over it where it cannot.</summary>
    private string Reach(Node node) =>
        !node.IsLive ? "inactive"
        : _app.CanReach(node) ? "reachable"
        : $"under {Path(HitTest.At(((Spot)node).Position))}";

    private static string Path(Node? node) =>
        node is null ? "nothing" : node.Parent is { } parent ? $"{Path(parent)}/{node.Name}" : node.Name;

    /// <summary>
    /// Returns to the screen: within the same run where it can, so that what a visit leaves behind meets the next one.
    /// </summary>
    private void ComeBack()
    {
        if (_app.Machine.HasQuit || Roster.Games.All(game => game.Name != _screen))
        {
            _app.Machine.HasQuit = false;
            _app.Relaunch(_screen);
        }
        else if (_app.IsRevealed && !TestApp.Facade.SceneHandler.IsSceneLoading())
        {
            GameChoice.Open(_screen);
        }
    }
}
