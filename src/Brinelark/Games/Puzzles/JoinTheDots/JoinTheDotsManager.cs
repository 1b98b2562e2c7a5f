/*
 * Runs dot to dot from loading a level to its end. SetUp collects the dots and lines and flies the
 * dots in, then Ready opens the board to touches. While a finger is down, OnFixedStep moves the
 * touch object, stretches a rubber band from the current dot and calls ShowLine when the next dot
 * is reached. ShowLine advances counter, on which the current dot, the next dot and the line to
 * reveal all depend, and after the last join it shows the picture and ends the level.
 */
using Brinelark.Services.Ads;

namespace Brinelark.Games.Puzzles.JoinTheDots;

/// <summary>
/// The level host, which also takes the touches: its collider covers the play area, a touch object follows the finger,
/// and only the current dot and the next one accept contact.
/// </summary>
public sealed class JoinTheDotsManager() : LevelHost(
    new NumberedLevels(Path, TOTAL) { Christmas = TOTAL + 1, Octopus = OctopusLevel }, BannerStep.ShowBefore),
    IPointerDown, IPointerUp
{
    public const string Path = "JoinTheDotsPrefabs/";
    // The Christmas level is numbered one above this, so the level table in JoinTheDotsGame must
    // hold exactly this many entries before it.
    public const int TOTAL = 19;
    public const int OctopusLevel = 5;

    private const float PulseSeconds = 0.4f;

    private static readonly Color Green = new(0, 1, 0);
    // Static, so what has been taken from it stays taken when a new host is made.
    private static TutorialFlags _tutorial = new();

    private readonly List<Dot> _dots = [];
    // Line i runs from dot i to dot i + 1, so there is one fewer than there are dots.
    private readonly List<Visual> _ansLineRenderers = [];
    // Set and cleared together with the rubber band: null means that no band is being drawn.
    private Dot? _currentSourcePoint;
    // Null while no finger is down, which makes OnFixedStep and OnPointerUp do nothing.
    private Collider? _currentTouchObj;
    private LineRenderer? _currentLineRenderer;
    // So spelled, as it was first named.
    private Routine? _animatationDot;
    private Tween? _tween;
    // The scale of the dots at rest, which the pulse starts from and returns to. SetUp keeps the
    // last dot's value for all of them, so they must share one scale.
    private float _dotScale = 1;

    /// <summary>What follows the finger; it has a collider.</summary>
    public required Template touchPrefab { get; init; }

    /// <summary>The rubber band; it has a line renderer.</summary>
    public required Template lineRendererPrefab { get; init; }

    /// <summary>The number of joins made, which is also the index of the current dot.</summary>
    public int counter { get; private set; }

    /// <summary>None after the last join, and while a level is loading.</summary>
    private Dot? NextDot => counter + 1 < _dots.Count ? _dots[counter + 1] : null;

    public override void SetGame()
    {
        base.SetGame();
        PluginManager.Instance.playAudioEnglishOnly("Join the dots");
    }

    public void OnPointerDown(PointerEvent pointer)
    {
        GameLoader.Instance.EndTutorial();
        _currentTouchObj = touchPrefab.Spawn(Mouse.OnPlane.WithZ(0), Node).Require<Collider>();
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        if (_currentTouchObj is null)
            return;

        // The finger may have moved since the last fixed step, so the touch is brought up to date
        // and tested once more; a join completed just before release still counts.
        _currentTouchObj.Node.Position = Mouse.OnPlane.WithZ(0);
        if (NextDot is { } next && _currentTouchObj.Touches(next.Collider))
            ShowLine();
        _currentTouchObj.Node.Destroy();
        _currentTouchObj = null;
        DropRubberBand();
    }

    protected override void OnFirstFrame()
    {
        // Touches stay refused until Ready, since the dots are not in place before then.
        SetListeners(false);
        base.OnFirstFrame();
        if (AdsSwitch.ShowAds)
            AdsHandler.Instance.ShowBannerAd();
    }

    protected override void OnFixedStep()
    {
        if (_currentTouchObj is null)
            return;

        var finger = _currentTouchObj.Node.Position = Mouse.OnPlane.WithZ(0);
        // Only the current dot and the next have their colliders on, so a dot further along cannot
        // be joined out of turn.
        foreach (var dot in _dots)
        {
            if (!_currentTouchObj.Touches(dot.Collider))
                continue;

            // The band starts from the current dot even if the finger met the next one first.
            // After a join the finger rests on the new current dot, so the next step starts a new
            // band and one long drag can join everything.
            if (_currentSourcePoint is null)
                GenerateLineRenderer(_currentSourcePoint = _dots[counter]);
            if (dot != _currentSourcePoint)
                ShowLine();
        }

        _currentLineRenderer?.Points[1] = finger;
    }

    protected override void ResetData()
    {
        base.ResetData();
        DropRubberBand();
        counter = 0;
        _dots.Clear();
        _ansLineRenderers.Clear();
    }

    protected override void SetUp(Node level)
    {
        var picture = level.Require<JoinTheDotsObject>();
        GameLoader.Instance.SetBG(picture.bg);

        var flyIn = new Sequence(level);
        foreach (var node in picture.Dots.Children)
        {
            // The collider goes off and the scale is noted before anything moves; OfferNextDot
            // turns colliders on again two at a time.
            var dot = new Dot(node, node.Require<SpriteRenderer>(), node.Require<Collider>());
            _dots.Add(dot);
            (dot.Collider.Enabled, _dotScale) = (false, node.Scale);
            // Both targets are read here, before the next statement moves the dot to the centre at
            // scale 0. Swapped, the dots would fly nowhere and stay invisible.
            flyIn.Append(node.MoveLocalTo(node.LocalPosition, 0.2f)).Join(node.ScaleTo(_dotScale, 0.3f));
            (node.Scale, node.LocalPosition) = (0, Vector3.Zero);
        }

        _ansLineRenderers.AddRange(picture.AnswerLines.FindAll<Visual>());
        _ansLineRenderers.ForEach(line => line.Alpha = 0);
        // Ready has to wait for the flight, because the tutorial and the rubber band read the
        // dots' positions.
        flyIn.Then(() => Ready(picture));
    }

    private void SetListeners(bool status) => Node.Require<Collider>().Enabled = status;

    private void Ready(JoinTheDotsObject picture)
    {
        picture.EnableFirstConnection(true);
        _dots.ForEach(dot => dot.Picture.Alpha = 0.5f);
        // The given line already ties the last dot to the first, so it has the colour of a joined
        // dot from the start.
        _dots[^1].Picture.Color = Green;
        OfferNextDot();
        SetListeners(true);
        PlayInstruction();
    }

    private void PlayInstruction()
    {
        var below = new Vector3(0, -0.5f, 0);
        if (_tutorial.Take())
            GameLoader.Instance.ShowDragTutorial(_dots[0].Node.Position + below, _dots[1].Node.Position + below, 1.5f);
    }

    // Needs a dot after the current one, or the index runs past the list; ShowLine checks NextDot
    // before calling it.
    private void OfferNextDot()
    {
        var (current, next) = (_dots[counter], _dots[counter + 1]);
        current.Collider.Enabled = next.Collider.Enabled = true;
        (current.Picture.Color, next.Picture.Alpha) = (Green, 1);
        _animatationDot = Start(AnimatedDot(next.Node));
    }

    // Pulses without end, 0.8 seconds a cycle, until ShowLine stops the routine.
    private IEnumerable<Wait> AnimatedDot(Node tra)
    {
        while (true)
        {
            _tween = tra.ScaleTo(_dotScale + 0.2f, PulseSeconds);
            yield return Wait.Seconds(PulseSeconds);
            _tween = tra.ScaleTo(_dotScale, PulseSeconds);
            yield return Wait.Seconds(PulseSeconds);
        }
    }

    private void GenerateLineRenderer(Dot source)
    {
        var start = source.Node.Position;
        _currentLineRenderer = lineRendererPrefab.Spawn(start, Level).Require<LineRenderer>();
        (_currentLineRenderer.Node.Name, _currentLineRenderer.Width) = ($"LineRenderer_{source.Node.Name}", 0.1f);
        // Both ends start on the dot; OnFixedStep then moves the second with the finger.
        _currentLineRenderer.Points.AddRange([start, start]);
    }

    private void DropRubberBand()
    {
        _currentLineRenderer.OrNull()?.Node.Destroy();
        (_currentLineRenderer, _currentSourcePoint) = (null, null);
    }

    /// <summary>Completes one join.</summary>
    private void ShowLine()
    {
        PluginManager.Instance.PlaySound(CommonSound.CorrectAnswer1);
        DropRubberBand();
        _ansLineRenderers[counter].FadeTo(1, 0.2f);
        _dots[counter++].Collider.Enabled = false;
        // The routine stops first so that it cannot start another tween, then the running tween
        // ends. The scale is set by hand because the pulse may have been cut off midway.
        _animatationDot?.Stop();
        _tween?.Kill();
        _dots[counter].Node.Scale = _dotScale;
        if (NextDot is not null)
        {
            OfferNextDot();
            return;
        }

        SetListeners(false);
        Level?.Require<JoinTheDotsObject>().SetActualSprite();
        Start(LevelEnd());
    }

    private IEnumerable<Wait> LevelEnd()
    {
        GameLoader.Instance.EnableNextButton(false);
        // ShowLine can run inside the loop over the dots in OnFixedStep. The wait lets that loop
        // finish before the level ends, since changing the list during it would throw.
        yield return Wait.NextFrame;
        MiniGameOver();
    }

    private sealed record Dot(Node Node, SpriteRenderer Picture, Collider Collider);
}
