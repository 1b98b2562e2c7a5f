/*
 * Shows animated hands that point out where to tap or drag. startPlaying and stopPlaying only set
 * a hint's play flag; OnFrame then copies the flag to the hint's node and drives the hand. Swipe
 * hints are moved by MoveStepNow, which passes to the MoveStep routine when the hand must wait,
 * while a click hint gets ClickLoop. currentIndex and reachedEnd carry a hand's progress between
 * frames and between these methods. OnCreate has to run first, since it finds the hands, waypoints
 * and animators.
 */
namespace Brinelark.SceneGames.Creator.MagicalLab;

/// <summary>One hint: a hand that taps in place, or presses, travels along its waypoints and lets go.</summary>
public sealed class TutorialData
{
    public enum TutorialType
    {
        Click,
        Swipe,
        /// <summary>
        /// Shown and hidden like the others, but OnFrame gives it no motion.
        /// </summary>
        Rotate,
    }

    public string tutorialName = "";
    public int tutorialID;
    public TutorialType tutorialType = TutorialType.Swipe;

    /// <summary>Whether the hint shows.</summary>
    public bool play;

    /// <summary>Units a second along the waypoints.</summary>
    public float moveSpeed = 5;

    public Node tutorialData = null!;
    public Node[] waypoints = [];
    /// <summary>
    /// The waypoint the hand is heading for; OnCreate also places the hand there, so a preset value
    /// starts it part way along.
    /// </summary>
    public int currentIndex;
    public Animator[] anim = [];
    public bool reachedEnd;

    internal Node Hand => tutorialData.Children[0];
}

/// <summary>
/// Plays hand hints, one at a time. Each hint is a child in list order: its child 0 is the hand, whose child 0 carries
/// the animator ("ClickDown", "ClickUp" and the bool "hold") and the trail; its other children are the waypoints.
/// </summary>
public sealed class TutorialManager : Component
{
    public const string ClickDown = "ClickDown";
    public const string ClickUp = "ClickUp";
    public const string Hold = "hold";
    public const string TrailPath = "Hand/GFX/Trail";

    private const float ClickDownSeconds = 0.3166667f;
    private const float HoldSeconds = 0.2f;
    private const float ClickUpRest = 0.5f;
    /// <summary>
    /// Compared with squared distances, so it stands for 0.00001 units.
    /// </summary>
    private const float AtWaypoint = 1e-10f;

    private static readonly List<string> Names = [];

    private int _tutorialID;
    /// <summary>
    /// Lets OnFrame start ClickLoop once instead of at each frame; startPlaying sets it again.
    /// </summary>
    private bool _playClick = true;

    public static TutorialManager? Instance { get; private set; }

    public required TutorialData[] tutorials { get; init; }

    /// <summary>While on, starting and stopping hints does nothing.</summary>
    public bool tutorialPlayed { get; set; }

    /// <summary>Shows this hint alone.</summary>
    public void startPlaying(int index)
    {
        if (tutorialPlayed)
            return;
        // Clearing every flag first keeps one hint at a time. The speed of swipes relies on that,
        // as OnFrame calls MoveStepNow once for each playing swipe hint and each call walks all
        // the showing hints.
        foreach (var tutorial in tutorials)
            tutorial.play = false;
        _playClick = true;
        tutorials[index].play = true;
    }

    public void stopPlaying(int index)
    {
        // Only the flag changes; the hint disappears at the next OnFrame. While tutorialPlayed is
        // on, a hint that is already showing stays.
        if (!tutorialPlayed)
            tutorials[index].play = false;
    }

    public static bool IsAnimationPlaying(string name, Animator animator) =>
        IsShowing(animator) && animator.State.Name == name && animator.StateTime < animator.State.Length;

    /// <summary>Seconds; 0 for a hidden hint or a state that it lacks.</summary>
    public static float GetAnimationLength(string name, Animator animator) =>
        IsShowing(animator) ? animator.States.FirstOrDefault(state => state.Name == name)?.Length ?? 0 : 0;

    /// <summary>Numbers the hints in list order.</summary>
    public void Renumber()
    {
        for (var i = 0; i < tutorials.Length; i++)
            (tutorials[i].tutorialID, tutorials[i].tutorialName) = (i, NameOf(i));
    }

    private static string NameOf(int index)
    {
        // Names are built once and shared, as Renumber may run at every frame. Asking for index 2
        // of an empty list adds Tutorial_1 to Tutorial_3 and returns the last.
        while (Names.Count <= index)
            Names.Add($"Tutorial_{Names.Count + 1}");
        return Names[index];
    }

    protected override void OnCreate()
    {
        Instance = this;
        _tutorialID = 0;
        foreach (var tutorial in tutorials)
        {
            tutorial.tutorialData = Node.Children[_tutorialID];
            if (!tutorial.play)
                tutorial.tutorialData.Active = false;
            tutorial.tutorialName = $"Tutorial_{_tutorialID + 1}";
            tutorial.tutorialID = _tutorialID;
            _tutorialID++;
            tutorial.anim = [tutorial.Hand.Children[0].Require<Animator>()];
            tutorial.waypoints = [.. tutorial.tutorialData.Children.Skip(1)];
            tutorial.reachedEnd = false;
            // The first waypoint is moved to where the hand stands, so the path begins at the
            // hand's place in the scene. A hint without waypoints would fail here, so click hints
            // need one too.
            tutorial.waypoints[0].Position = tutorial.Hand.Position;
            tutorial.Hand.Position = tutorial.waypoints[tutorial.currentIndex].Position;
        }
    }

    protected override void OnDestroy()
    {
        if (Instance == this)
            Instance = null;
    }

    protected override void OnFrame()
    {
        foreach (var tutorial in tutorials)
        {
            tutorial.tutorialData.Active = tutorial.play;
            if (!tutorial.play)
                continue;
            if (tutorial.tutorialType == TutorialData.TutorialType.Swipe)
            {
                MoveStepNow();
            }
            else if (tutorial.tutorialType == TutorialData.TutorialType.Click && _playClick)
            {
                Start(ClickLoop());
                _playClick = false;
            }
        }
    }

    /// <summary>
    /// The animator sits on the hand's first child, so two parents up is the hint's node, which
    /// OnFrame switches.
    /// </summary>
    private static bool IsShowing(Animator animator) => animator.Node.Parent?.Parent?.Active ?? false;

    private IEnumerable<Animator> ShowingAnimators() =>
        tutorials.Where(tutorial => tutorial.tutorialData.Active).SelectMany(tutorial => tutorial.anim);

    private IEnumerable<Wait> ClickLoop()
    {
        while (true)
        {
            foreach (var animator in ShowingAnimators())
                animator.Play(ClickDown);
            yield return Wait.Seconds(ClickDownSeconds);
            foreach (var animator in ShowingAnimators())
                animator.SetBool(Hold, true);
            yield return Wait.Seconds(HoldSeconds);
            // Hold is cleared on hidden hints too, in case one was hidden during the wait; only
            // showing ones play the release. A round lasts about 1.02 seconds: 0.317 down, 0.2
            // held and 0.5 at rest.
            foreach (var tutorial in tutorials)
            {
                foreach (var animator in tutorial.anim)
                {
                    animator.SetBool(Hold, false);
                    if (tutorial.tutorialData.Active)
                        animator.Play(ClickUp);
                }
            }

            yield return Wait.Seconds(ClickUpRest);
        }
    }

    /// <summary>
    /// Moves every showing hand a step, as <see cref="MoveStep"/> does; a routine takes over only from a hand that
    /// has to wait, so that a frame in which none waits allocates nothing.
    /// </summary>
    private void MoveStepNow()
    {
        for (var i = 0; i < tutorials.Length; i++)
        {
            var tutorial = tutorials[i];
            if (!tutorial.tutorialData.Active)
                continue;
            if (tutorial.reachedEnd && !IsAnimationPlaying(ClickDown, tutorial.anim[0]))
                return;

            var (hand, target) = (tutorial.Hand, tutorial.waypoints[tutorial.currentIndex].Position);
            var stepped = Vectors.MoveTowards(hand.Position, target, tutorial.moveSpeed * Clock.Delta);
            // The step is worked out before the hand moves, because the routine takes the last
            // step itself. With three waypoints, index 2 is the last: at 5 units a second and a
            // frame of 0.02 seconds the step is 0.1, so a hand 0.06 away would arrive and the
            // routine takes over.
            var reachesEnd = tutorial.currentIndex + 1 >= tutorial.waypoints.Length
                && Vector3.DistanceSquared(stepped, target) < AtWaypoint;
            if (reachesEnd || IsAnimationPlaying(ClickDown, tutorial.anim[0]))
            {
                Start(MoveStep(i));
                return;
            }

            SetHold(tutorial, true);
            hand.Position = Vectors.MoveTowards(hand.Position, target, tutorial.moveSpeed * Clock.Delta);
            // Arrival at the last waypoint has been handed to the routine above, so the raised
            // index still points at a waypoint.
            if (Vector3.DistanceSquared(hand.Position, target) < AtWaypoint)
                tutorial.currentIndex++;
        }
    }

    /// <summary>
    /// Moves the showing hands from the given one on a step, and plays a hand's release at the end of its path.
    /// </summary>
    private IEnumerable<Wait> MoveStep(int first)
    {
        foreach (var tutorial in tutorials.Skip(first))
        {
            if (!tutorial.tutorialData.Active)
                continue;
            if (IsAnimationPlaying(ClickDown, tutorial.anim[0]))
                yield return Wait.Seconds(ClickDownSeconds);
            // Another routine may have begun the release during the wait above.
            if (tutorial.reachedEnd)
                yield break;
            SetHold(tutorial, true);

            var (hand, target) = (tutorial.Hand, tutorial.waypoints[tutorial.currentIndex].Position);
            hand.Position = Vectors.MoveTowards(hand.Position, target, tutorial.moveSpeed * Clock.Delta);
            if (Vector3.DistanceSquared(hand.Position, target) >= AtWaypoint)
                continue;
            tutorial.currentIndex++;
            if (tutorial.currentIndex < tutorial.waypoints.Length)
                continue;

            (tutorial.reachedEnd, tutorial.currentIndex) = (true, 0);
            SetHold(tutorial, false);
            foreach (var animator in tutorial.anim.Where(_ => tutorial.tutorialData.Active))
                animator.Play(ClickUp);
            // The trail is off while the hand jumps back, or it would be drawn from the end of the
            // path to its start.
            var trail = Trail(tutorial);
            trail?.Active = false;
            yield return Wait.Seconds(GetAnimationLength(ClickUp, tutorial.anim[0]) + 0.2f);
            hand.Position = tutorial.waypoints[0].Position;
            trail?.Active = true;
            foreach (var animator in tutorial.anim.Where(_ => tutorial.tutorialData.Active))
                animator.Play(ClickDown);
            // Cleared last, so that the hand is back at the first waypoint and pressing again
            // before it sets off on the next round.
            tutorial.reachedEnd = false;
        }
    }

    private static void SetHold(TutorialData tutorial, bool hold)
    {
        if (!tutorial.tutorialData.Active)
            return;
        foreach (var animator in tutorial.anim)
            animator.SetBool(Hold, hold);
    }

    private static Node? Trail(TutorialData tutorial) => TrailPath.Split('/')
        .Aggregate((Node?)tutorial.tutorialData, (node, name) => node?.Children.FirstOrDefault(child => child.Name == name));
}

/// <summary>Keeps the hints of the player beside it numbered in list order.</summary>
public sealed class TutorialDataUpdate : Component
{
    private TutorialManager _tutorialM = null!;

    protected override void OnCreate() => _tutorialM = Node.Require<TutorialManager>();

    /// <summary>
    /// Rewrites the numbers every frame, so entries that change places are renumbered; NameOf keeps
    /// this from building the strings again.
    /// </summary>
    protected override void OnFrame() => _tutorialM.Renumber();
}
