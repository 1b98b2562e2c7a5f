namespace Brinelark.Games.Puzzles.MatchTheHalves;

/// <summary>One level: the child draws a line from each half of a picture to its other half.</summary>
/// <param name="sprites">The whole pictures, one for each pair of halves. Their names tell them apart.</param>
public sealed class MatchHalfObject(List<Sprite> sprites) : Component
{
    private const string Prompt = "match the halves_Orlay";
    private const float SlideSeconds = 0.6f;

    private static TutorialFlags _tutorial = new();

    private MatchHalfObjectManager? _matchHalfObjectManager;
    private int _counter;

    public List<MatchHalf> rightMatchHalf { get; } = [];

    public List<MatchHalf> leftMatchHalf { get; } = [];

    private IEnumerable<MatchHalf> Halves => rightMatchHalf.Concat(leftMatchHalf);

    /// <summary>Cuts the pictures in two and deals the halves out, each column in an order of its own.</summary>
    public void SetSprites(MatchHalfObjectManager matchHalfObjectManager)
    {
        _matchHalfObjectManager = matchHalfObjectManager;
        sprites.Shuffle();
        var parts = sprites.ConvertAll(GetPartSprite);
        var rightParts = parts.ConvertAll(part => part.Right);
        rightParts.Shuffle();
        for (var i = 0; i < sprites.Count; i++)
        {
            leftMatchHalf[i].SetActualSprite(sprites[i]);
            (leftMatchHalf[i].Picture.Sprite, rightMatchHalf[i].Picture.Sprite) = (parts[i].Left, rightParts[i]);
        }

        Start(MoveObject());
        PluginManager.Instance.playAudioEnglishOnly(Prompt);
    }

    /// <summary>The first half, other than the one pressed, that a probe touches.</summary>
    public MatchHalf? FindMatchedObject(Collider ob, MatchHalf matchHalf) =>
        Halves.FirstOrDefault(half => half != matchHalf && half.Collider.Touches(ob));

    public void PairMatched(MatchHalf halfObject, MatchHalf matchedHalfObject)
    {
        PluginManager.Instance.PlaySound(CommonSound.CorrectAnswer1);
        foreach (var half in (MatchHalf[])[halfObject, matchedHalfObject])
        {
            GameLoader.Instance.SpawnStar(half.Node);
            CompletAnimation(half);
        }

        if (++_counter == leftMatchHalf.Count)
            _matchHalfObjectManager?.MiniGameOver();
    }

    private static (Sprite Left, Sprite Right) GetPartSprite(Sprite sprite)
    {
        var (width, height) = ((int)sprite.PixelSize.X / 2, sprite.PixelSize.Y);
        return (sprite.Cropped(new Rect(0, 0, width, height)), sprite.Cropped(new Rect(width, 0, width, height)));
    }

    /// <summary>A half slides to the middle, where the left one becomes the whole picture and flies off.</summary>
    // So spelled, as it was first named.
    private static void CompletAnimation(MatchHalf half)
    {
        var node = half.Node;
        var reach = half.Picture.LocalBounds.Width * node.Scale / 2;
        node.KillTweens(complete: true);
        half.Picture.Order++;
        node.MoveLocalTo(new Vector3(half.isRight ? reach : -reach, 0, 0), 0.5f).Then(() =>
        {
            if (half.isRight)
                node.Active = false;
            else
                (node.LocalPosition, half.Picture.Sprite) = (Vector3.Zero, half.GetActualSprite());
        });
        node.MoveLocalYTo(14, 1.5f).Delayed(1);
    }

    private IEnumerable<Wait> MoveObject()
    {
        foreach (var half in Halves)
        {
            half.resetPoint = half.Node.LocalPosition;
            half.Node.LocalPosition =
                (half.isRight ? Direction.Left : Direction.Right).StartOf(half.resetPoint, half.Collider.Size);
            half.EnableColider(false);
        }

        foreach (var (left, right) in leftMatchHalf.Zip(rightMatchHalf))
        {
            left.Node.MoveLocalTo(left.resetPoint, SlideSeconds);
            right.Node.MoveLocalTo(right.resetPoint, SlideSeconds);
            yield return Wait.Seconds(0.3f);
        }

        yield return Wait.Seconds(SlideSeconds);
        foreach (var half in Halves)
            half.EnableColider(true);
        PlayInstruction();
    }

    private void PlayInstruction()
    {
        if (!_tutorial.Take())
            return;

        PluginManager.Instance.playAudioEnglishOnly(Prompt);
        var (from, below) = (leftMatchHalf[0], new Vector3(0, -0.5f, 0));
        var to = rightMatchHalf.First(from.Fits);
        GameLoader.Instance.ShowDragTutorial(from.Node.Position + below, to.Node.Position + below, 2);
    }
}
