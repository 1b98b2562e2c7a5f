namespace Brinelark.Games.Puzzles.SliderPuzzle;

/// <summary>One level: a picture in three upright strips, shuffled, which the child slides back into order.</summary>
public sealed class SliderPuzzleObject : Component
{
    /// <summary>How far the finished picture bobs.</summary>
    public const float DISTANCE = 0.5f;

    /// <summary>Where each strip belongs, from the left, in the frame's space.</summary>
    private static readonly float[] Homes = [-3.4f, 0, 3.4f];

    private const float BobSpeed = 1.2f;
    private const float EntranceSeconds = 0.25f;

    private static TutorialFlags _tutorial = new();

    private SliderPuzzlesManager? _sliderPuzzlesManager;
    private Animator? _animator;
    private Vector2 _boundary;

    /// <summary>The level's background.</summary>
    public required Sprite bg { get; init; }

    /// <summary>Shown in place of the finished picture.</summary>
    public Node? animatedObject { get; init; }

    /// <summary>The frame; the strips are its children.</summary>
    public required SpriteRenderer border { get; init; }

    /// <summary>The strips, from left to right as they stand in the template.</summary>
    public required SliderPuzzle[] places { get; init; }

    /// <summary>The whole picture.</summary>
    public required Sprite currentSprite { get; init; }

    /// <summary>The frame's entrance.</summary>
    public Tween? panelMovement { get; private set; }

    public void SetData(SliderPuzzlesManager sliderPuzzlesManager)
    {
        _sliderPuzzlesManager = sliderPuzzlesManager;
        _boundary = border.Sprite!.Bounds.Max;
        var frame = border.Node;
        frame.LocalPosition = ((Direction)Rng.Int(0, 4)).StartOf(Vector3.Zero, _boundary);

        var parts = GetPartSprite(currentSprite);
        do
        {
            parts.Shuffle();
            foreach (var (strip, part) in places.Zip(parts))
                (strip.Picture.Sprite, strip.currentDragID, strip.restPoint) = (part, part.Name, strip.Node.LocalPosition);
        }
        while (IsPlaceRightPosition());

        panelMovement = frame.MoveLocalTo(Vector3.Zero, EntranceSeconds).Then(() =>
        {
            foreach (var strip in places)
                strip.isStatic = false;
            PlayInstruction();
        });
        PluginManager.Instance.playAudioEnglishOnly("complete the puzzle_Orlay");
    }

    /// <summary>Keeps a dragged strip in the frame, and lets it take the place that it has reached.</summary>
    public void Swap(SliderPuzzle sliderPuzzle)
    {
        SetPuzzlePosition(sliderPuzzle);
        var at = sliderPuzzle.Node.LocalPosition;
        var size = ((BoxCollider)sliderPuzzle.Collider).Size;
        foreach (var other in places.Where(other => other != sliderPuzzle))
        {
            var p = other.Node.LocalPosition;
            if (!sliderPuzzle.Collider.Touches(other.Collider)
                || at.X < p.X - size.X / 2.2f || at.X >= p.X + size.X / 2.2f || at.Y < p.Y - size.Y || at.Y >= p.Y + size.Y)
                continue;

            (other.Node.LocalPosition, other.restPoint, sliderPuzzle.restPoint) =
                (sliderPuzzle.restPoint, sliderPuzzle.restPoint, p);
            return;
        }
    }

    /// <summary>Whether every strip is home. The strips that are near their homes are snapped onto them.</summary>
    public bool IsPlaceRightPosition()
    {
        foreach (var strip in places)
        {
            var home = strip.currentDragID switch { "1" => Homes[0], "2" => Homes[1], "3" => Homes[2], _ => float.NaN };
            if (!(MathF.Abs(strip.restPoint.X - home) < 2))
                return false;

            strip.restPoint = strip.restPoint.WithX(home);
            strip.Node.LocalPosition = strip.restPoint;
        }

        return true;
    }

    /// <summary>The picture is whole: it shows in one piece, and the frame goes.</summary>
    public void MiniGameOver()
    {
        foreach (var strip in places)
        {
            strip.isStatic = true;
            if (strip.currentDragID != "2")
            {
                strip.Picture.Sprite = null;
                continue;
            }

            if (animatedObject is null)
            {
                strip.Picture.Sprite = currentSprite;
                Node.Add(new IdleBob(DISTANCE, BobSpeed)).Play();
            }
            else
            {
                strip.Picture.Sprite = null;
                animatedObject.Active = true;
            }

            strip.Collider.Enabled = false;
        }

        if (_animator is not null)
            _animator.Play("Victory");
        else
            DebugLog.Info("Animation is not there");
        border.Alpha = 0;
        _sliderPuzzlesManager?.MiniGameOver();
    }

    protected override void OnCreate() => animatedObject?.Active = false;

    protected override void OnFirstFrame() => _animator = animatedObject?.Find<Animator>(includeInactive: true);

    /// <summary>Cuts a picture into as many upright strips as there are places, named "1", "2" and so on from the left.</summary>
    private List<Sprite> GetPartSprite(Sprite sprite)
    {
        var (width, height) = ((int)sprite.PixelSize.X / places.Length, sprite.PixelSize.Y);
        return [.. Enumerable.Range(0, places.Length)
            .Select(i => sprite.Cropped(new Rect(i * width, 0, width, height)).Named($"{i + 1}"))];
    }

    /// <summary>Points from the first strip that is out of place to where it belongs.</summary>
    private void PlayInstruction()
    {
        if (!_tutorial.Take())
            return;

        var strip = places.First(strip => strip.currentDragID switch
        {
            "1" => !AtHome(strip, 0),
            "2" => !AtHome(strip, 1),
            "3" => !AtHome(strip, 2),
            _ => true,
        });
        var to = places[int.Parse(strip.currentDragID) - 1].Node.Position;
        GameLoader.Instance.ShowDragTutorial(strip.Node.Position, to, 1);
    }

    private static bool AtHome(SliderPuzzle strip, int place) => MathF.Abs(strip.restPoint.X - Homes[place]) < 1e-3f;

    private void SetPuzzlePosition(SliderPuzzle sliderPuzzle)
    {
        var node = sliderPuzzle.Node;
        var reach = sliderPuzzle.Picture.Sprite!.Bounds.Max.X;
        node.LocalPosition =
            new Vector3(Math.Clamp(node.LocalPosition.X, reach - _boundary.X, _boundary.X - reach), node.LocalPosition.Y, 0);
    }
}
