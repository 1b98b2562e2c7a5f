/*
 * Runs one round. OnCreate shuffles the parts of each band and picks the starting ones; the
 * PartHandler slots fetch parts by index and report the slot in the middle through SetActivePart.
 * After a swipe the slot calls CheckMatch, which compares the names of the three middle parts and,
 * on a match, shows the whole character and later tells the manager. SwapMode moves between the
 * editing view, with a window for each band, and the finish view, with one mask for all. The
 * tutorial advances through callbacks it places on the slots.
 */
namespace Brinelark.Games.Activities.MixAndMatch;

/// <summary>
/// The game: three carousels of parts, one for each band. When the parts in the middle belong to one character,
/// that character comes to life and the level ends.
/// </summary>
public sealed class MixAndMatchGameHandler : Component
{
    /// <summary>One character: its whole self, its three parts and its colour.</summary>
    public sealed record CharacterData(Template? completeCharacter, Template topPart, Template middlePart,
        Template bottomPart, Color bgColor);

    /// <summary>
    /// Registered sprites with their band, so that SwapMode can give each one its new mask. A null
    /// band means the single mask in both views.
    /// </summary>
    private readonly List<(Visual Visual, PartType? Band)> _masked = [];
    private readonly List<Template> topObjectsList = [], middleObjectsList = [], bottomObjectsList = [];
    private MixAndMatchManager? _mixAndMatchManager;
    private PartHandler? activeTopPart, activeMiddlePart, activeBottomPart;
    private int randomTopIndex, randomMiddleIndex, randomBottomIndex;
    private bool _isSingleMask;
    private bool _isMatched;
    private Tween? handTween;

    public static MixAndMatchGameHandler? Instance { get; private set; }

    public float dragSpeed { get; init; } = 1;

    /// <summary>
    /// Seconds that slots take to slide back or on to their next place after a release.
    /// </summary>
    public float transitionCompleteTime { get; init; } = 0.3f;

    /// <summary>
    /// A release closer to the middle than this springs back; from this distance on it counts as a
    /// swipe.
    /// </summary>
    public float minDeltaMove { get; init; } = 1.2f;

    /// <summary>
    /// The farthest a drag may carry the middle slot; the template sets it to the slot spacing.
    /// </summary>
    public float maxDeltaMove { get; init; } = 8;

    /// <summary>Its local x is the distance between neighbouring slots.</summary>
    public required Node extremePoint { get; init; }

    /// <summary>
    /// Width and height of the camera's view in world units, filled in OnCreate in full-screen mode
    /// and zero otherwise.
    /// </summary>
    public Vector3 screenDimensions { get; private set; }

    public required IReadOnlyList<CharacterData> characterDataList { get; init; }

    public required Node completeParent { get; init; }

    public required SpriteRenderer completeBg { get; init; }

    public required Node bordersGameObject { get; init; }

    public required Mask singleMask { get; init; }

    /// <summary>The window of each band in the editing view, in the order top, middle, bottom.</summary>
    public required Node multipleMask { get; init; }

    public bool isAudioMute { get; init; }

    public bool isVertical { get; init; }

    public bool isMatchingGame { get; init; } = true;

    public bool isFullScreenMode { get; init; }

    public required Node _handTutorial { get; init; }

    /// <summary>Whether the hand still shows the swipes.</summary>
    public bool PLAYERPREF_GAMENAME { get; private set; } = true;

    /// <summary>Whether the finish view is showing.</summary>
    public bool IsFinishView => _isSingleMask;

    /// <summary>
    /// Null until the band's middle slot has activated itself. Values past Bottom also give the
    /// bottom slot, so code that steps through the enum must check the end itself.
    /// </summary>
    public PartHandler? ActivePart(PartType type) => type switch
    {
        PartType.Top => activeTopPart,
        PartType.Middle => activeMiddlePart,
        _ => activeBottomPart,
    };

    public int GetRandomIndex(PartType type) => type switch
    {
        PartType.Top => randomTopIndex,
        PartType.Middle => randomMiddleIndex,
        PartType.Bottom => randomBottomIndex,
        _ => -1,
    };

    /// <summary>
    /// Wraps round, as its counterpart does: with six parts, 5 comes before 0 and 0 comes after 5.
    /// </summary>
    public int GetPreviousObjectIndex(PartType type, int index) => index == 0 ? List(type).Count - 1 : index - 1;

    public int GetNextObjectIndex(PartType type, int index) => (index + 1) % List(type).Count;

    public Template GetGameObjectAt(PartType type, int index) => List(type)[index];

    /// <summary>
    /// Looks the owner up by template, not by spawned object; a template without an owner gives a
    /// fully transparent colour.
    /// </summary>
    public Color GetCharacterColor(Template part) =>
        characterDataList.FirstOrDefault(c => c.topPart == part || c.middlePart == part || c.bottomPart == part)?.bgColor
            ?? new Color(0, 0, 0, 0);

    public void SetActivePart(PartType type, PartHandler part)
    {
        switch (type)
        {
            case PartType.Top:
                activeTopPart = part;
                break;
            case PartType.Middle:
                activeMiddlePart = part;
                break;
            case PartType.Bottom:
                activeBottomPart = part;
                break;
        }
    }

    /// <summary>Shows every sprite on the object and below it only inside the masks: its band's, or the finish view's.</summary>
    public void SetMaskInteraction(Node node, PartType? band = null)
    {
        // Each new part destroys the one before it, so entries of vanished sprites are dropped
        // before more are added.
        _masked.RemoveAll(entry => !entry.Visual.Exists());
        foreach (var visual in node.FindAll<SpriteRenderer>())
        {
            _masked.Add((visual, band));
            visual.Mask = MaskOf(band);
        }
    }

    public void CheckMatch(bool fromButton)
    {
        // Only the first match counts; the level is over by then.
        if (_isMatched || GetMatchIndex() is not { } character)
            return;

        _isMatched = true;
        var wait = 3f;
        if (character.completeCharacter is { } template)
        {
            var complete = template.Spawn(completeParent);
            if (isFullScreenMode)
                complete.Add<CharacterScaler>();
            // The level ends when the character's first animation does, 3 seconds for the
            // template's cheer. Without a whole character or an animator the wait stays at 3.
            if (complete.Find<Animator>() is { } animator)
                wait = animator.States[0].Length;
            SetMaskInteraction(complete);
        }

        completeBg.Color = character.bgColor;
        // The whole character must be spawned by now, because SwapMode hides the slots only if
        // completeParent has a child.
        SwapMode(true);
        FadeBorders(0);
        PluginManager.Instance.PlaySound(CommonSound.CorrectAnswer1);
        After(wait, GameOver);
        GameLoader.Instance.SpawnStar(Node);
        TutorialComplete();
    }

    public void OnClick_TickButton()
    {
        if (isMatchingGame)
        {
            CheckMatch(true);
            return;
        }

        // In the free game the chosen parts themselves are the finished picture: as long as
        // completeParent is empty, SwapMode leaves the slots showing.
        SetMovable(false);
        SwapMode(true);
        FadeBorders(0);
    }

    /// <summary>
    /// The callback runs once for each border sprite, after its fade. Both calls set a state and
    /// don't toggle it, so the repeats change nothing.
    /// </summary>
    public void OnClick_CrossButton() => FadeBorders(1, () =>
    {
        SwapMode(false);
        SetMovable(true);
    });

    public void ShowHandTutorial()
    {
        if (PLAYERPREF_GAMENAME && activeTopPart is { } top)
            ShowHandAt(top, () => NextHint(top, PartType.Middle));
    }

    /// <summary>
    /// Does nothing when no manager stands above the game.
    /// </summary>
    public void GameOver() => _mixAndMatchManager?.MiniGameOver();

    protected override void OnCreate()
    {
        // The first handler keeps this place until it is destroyed; a second one does not replace
        // it.
        Instance ??= this;
        var (height, width) = (ScreenBoundsManager.GetScreenHeight(), ScreenBoundsManager.GetScreenWidth());
        Vector3[] starts = [new(0, 2 * height, 0), new(0, -2 * height, 0), new(2 * width, 0, 0), new(-2 * width, 0, 0)];
        Node.Parent!.Position = Rng.Pick(starts);

        foreach (var character in characterDataList)
        {
            topObjectsList.Add(character.topPart);
            middleObjectsList.Add(character.middlePart);
            bottomObjectsList.Add(character.bottomPart);
        }

        topObjectsList.Shuffle();
        middleObjectsList.Shuffle();
        bottomObjectsList.Shuffle();

        // Each draw removes its character, so the three bands start with parts of three different
        // characters and the round cannot open on a match. With six characters the draws are from
        // 6, 5 and 4.
        var left = characterDataList.ToList();
        randomTopIndex = StartIndex(topObjectsList, c => c.topPart);
        randomMiddleIndex = StartIndex(middleObjectsList, c => c.middlePart);
        randomBottomIndex = StartIndex(bottomObjectsList, c => c.bottomPart);

        if (isFullScreenMode)
        {
            var camera = Camera.Main;
            // Size is half the height of the view: size 5 and aspect 1.6 give 16 by 10.
            screenDimensions = new Vector3(2 * camera.Size * Screen.Aspect, 2 * camera.Size, 0);
            DebugLog.Info($"Screen Dimensions : ({screenDimensions.X:F2}, {screenDimensions.Y:F2}, {screenDimensions.Z:F2})");
            extremePoint.Position = new Vector3(screenDimensions.X, 0, 0);
            foreach (var child in multipleMask.Children.Concat(bordersGameObject.Children))
                child.LocalScale = child.LocalScale with { X = screenDimensions.X };
        }

        _mixAndMatchManager = Node.FindAbove<MixAndMatchManager>();

        int StartIndex(List<Template> band, Func<CharacterData, Template> partOf)
        {
            var drawn = Rng.Int(0, left.Count);
            // The draw picks a character, but the slots need a place in the shuffled band, so the
            // part is looked up there.
            var found = band.IndexOf(partOf(left[drawn]));
            if (found < 0)
                return drawn;
            left.RemoveAt(drawn);
            return found;
        }
    }

    protected override void OnFirstFrame()
    {
        // The turn makes local x point upwards, so the slots can slide along local x in both
        // layouts.
        if (isVertical)
            Node.LocalEuler = new Vector3(0, 0, 90);
        SwapMode(false);
    }

    protected override void OnDestroy()
    {
        if (Instance == this)
            Instance = null;
    }

    private List<Template> List(PartType type) => type switch
    {
        PartType.Top => topObjectsList,
        PartType.Middle => middleObjectsList,
        _ => bottomObjectsList,
    };

    private CharacterData? GetMatchIndex()
    {
        var names = (Name(activeTopPart), Name(activeMiddlePart), Name(activeBottomPart));
        // The top part chooses the character and the other two must agree. The comparison heeds
        // case, so "Jellyfish Top" does not pass for "Fish Top".
        var character = characterDataList.FirstOrDefault(c => names.Item1.Contains(c.topPart.Name));
        return character is not null
            && names.Item2.Contains(character.middlePart.Name) && names.Item3.Contains(character.bottomPart.Name)
            ? character
            : null;

        // A missing slot gets a name that contains no part's name, so it cannot match.
        static string Name(PartHandler? slot) => slot?.currentPartObject?.Name ?? "\0";
    }

    /// <summary>
    /// The window is found by the enum's value, so the children of multipleMask must stand in enum
    /// order.
    /// </summary>
    private Mask MaskOf(PartType? band) =>
        _isSingleMask || band is not { } type ? singleMask : multipleMask.Children[(int)type].Require<Mask>();

    private void SwapMode(bool single)
    {
        // Set first, because MaskOf reads it for each sprite below.
        _isSingleMask = single;
        singleMask.Node.Active = single;
        multipleMask.Active = !single;
        _masked.RemoveAll(entry => !entry.Visual.Exists());
        foreach (var (visual, band) in _masked)
            visual.Mask = MaskOf(band);
        if (completeParent.Children.Count > 0)
        {
            foreach (var slot in ActiveParts())
                slot.Node.Active = !single;
        }
    }

    private void SetMovable(bool movable)
    {
        foreach (var slot in ActiveParts())
            slot.isMovable = movable;
    }

    /// <summary>
    /// The middle slot of each band, without its neighbours; bands that have none yet are skipped.
    /// </summary>
    private IEnumerable<PartHandler> ActiveParts() =>
        new[] { activeTopPart, activeMiddlePart, activeBottomPart }.OfType<PartHandler>();

    private void FadeBorders(float alpha, Action? onEach = null)
    {
        foreach (var border in bordersGameObject.FindAll<SpriteRenderer>())
        {
            var fade = border.FadeTo(alpha, 1);
            if (onEach is not null)
                fade.Then(onEach);
        }
    }

    private void NextHint(PartHandler carrier, PartType next)
    {
        // A swipe calls OnDragSuccess once for each slot of the band, so clearing it first makes
        // one swipe advance one hint. It must be done on the carrier, which has left the middle
        // and is no longer among the active parts.
        ClearHandlers(carrier);
        // Top leads to Middle and Middle to Bottom; the next value, 3, lies past the enum and ends
        // the tutorial.
        if (next > PartType.Bottom || ActivePart(next) is not { } slot)
        {
            TutorialComplete();
            return;
        }

        ShowHandAt(slot, () => NextHint(slot, next + 1));
    }

    private void ShowHandAt(PartHandler slot, Action step)
    {
        StopHand();
        var box = slot.Node.Require<Collider>();
        var p = box.Bounds.Centre.WithZ(0);
        var q = p + 5 * (isVertical ? -Vector3.UnitY : Vector3.UnitX);
        // The hand loops between the band's centre and a point 5 units away; a draw of 1 or 2
        // decides at which end it starts.
        var (from, to) = Rng.Int(1, 3) == 1 ? (p, q) : (q, p);
        _handTutorial.Position = from;
        handTween = _handTutorial.MoveTo(to, 1.5f).Looped();
        _handTutorial.Active = true;
        slot.OnDragBegin = () => _handTutorial.Active = false;
        slot.OnDragFail = () => _handTutorial.Active = true;
        slot.OnDragSuccess = step;
    }

    private static void ClearHandlers(PartHandler slot) => slot.OnDragBegin = slot.OnDragFail = slot.OnDragSuccess = null;

    private void StopHand()
    {
        handTween?.Kill();
        _handTutorial.Active = false;
    }

    private void TutorialComplete()
    {
        StopHand();
        PLAYERPREF_GAMENAME = false;
        foreach (var slot in ActiveParts())
            ClearHandlers(slot);
    }
}

/// <summary>Gives its object the scale of a character in the full-screen layout.</summary>
public sealed class CharacterScaler : Component
{
    public float refScale { get; init; } = 1.2f;

    protected override void OnFirstFrame() => Node.LocalScale = new Vector3(refScale);
}

/// <summary>Stretches its object over the screen in the full-screen layout.</summary>
public sealed class PartScaler : Component
{
    /// <summary>
    /// Needs full-screen mode, since the dimensions are zero in the framed layout. Without a
    /// handler the scale stays as it is.
    /// </summary>
    protected override void OnFirstFrame() =>
        Node.LocalScale = MixAndMatchGameHandler.Instance?.screenDimensions ?? Node.LocalScale;
}
