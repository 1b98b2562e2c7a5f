namespace Brinelark.Games.Puzzles.HalfShadows;

/// <summary>
/// One level: each picture shows one half in colour and the other in shadow, and the child brings the missing half.
/// Which half is shadowed is drawn afresh for every picture whenever the level is set up.
/// </summary>
public sealed class HalfShadowMatchingObject : Component
{
    private const float SlideSeconds = 0.3f;

    private static TutorialFlags _tutorial = new();

    private HalfShadowMatchingManager? _halfShadowMatchingManager;
    private int _counter, _count;

    public required Sprite bg { get; init; }

    /// <summary>The pictures with a shadowed half.</summary>
    public List<HalfShadowMatching> TopHalf { get; private set; } = [];

    /// <summary>The coloured halves to drag.</summary>
    public List<HalfShadowMatching> bottomHalf { get; private set; } = [];

    /// <summary>The whole picture of each target, in the targets' order.</summary>
    public List<Sprite> actualSprites { get; private set; } = [];

    /// <summary>The shadow of each target's picture, in the same order.</summary>
    public List<Sprite> shadowSprites { get; private set; } = [];

    public void SetSprites(HalfShadowMatchingManager halfShadowMatchingManager)
    {
        _halfShadowMatchingManager = halfShadowMatchingManager;
        bottomHalf.Shuffle();
        _count = bottomHalf.Count;
        for (var i = 0; i < actualSprites.Count; i++)
        {
            var (target, half) = (TopHalf[i], bottomHalf[i]);
            var shadowLeft = Rng.Int(0, 2) == 1;
            var coloured = GetActualPartSprite(actualSprites[i]);
            target.actualSprite = actualSprites[i];
            var (left, right) =
                (target.Node.Children[0].Require<SpriteRenderer>(), target.Node.Children[1].Require<SpriteRenderer>());
            (left.Sprite, right.Sprite) = shadowLeft
                ? (GetShadowPartSprite(shadowSprites[i], 0), coloured[1])
                : (coloured[0], GetShadowPartSprite(shadowSprites[i], 1));
            left.Node.LocalPosition = new Vector3(-0.5f * left.LocalBounds.Width, left.Node.LocalPosition.Y, 0);
            right.Node.LocalPosition = new Vector3(0.5f * right.LocalBounds.Width, right.Node.LocalPosition.Y, 0);

            target.shadowSpriteIndex = shadowLeft ? 0 : 1;
            half.Picture.Sprite = coloured[target.shadowSpriteIndex];
            target.currentDragID = half.currentDragID = $"{i}";
            target.SetManager(this);
            half.SetManager(this);
        }

        (actualSprites, shadowSprites) = ([], []);
        Start(MoveObject());
        PluginManager.Instance.playAudioEnglishOnly("match the halves_Orlay");
    }

    /// <summary>Tests a dropped half, and completes its picture if it lies on it.</summary>
    public bool IsMatch(HalfShadowMatching halfShadowMatching)
    {
        if (halfShadowMatching.TouchedMatch(TopHalf) is not { } target)
        {
            PluginManager.Instance.PlaySound(CommonSound.WrongAnswer);
            return false;
        }

        GameLoader.Instance.SpawnStar(target.Node);
        halfShadowMatching.Collider.Enabled = target.Collider.Enabled = false;
        target.PlayAnimation();
        if (++_counter == _count)
            _halfShadowMatchingManager?.MiniGameOver();
        PluginManager.Instance.PlaySound(CommonSound.CorrectAnswer1);
        return true;
    }

    /// <summary>The left and the right half of a picture.</summary>
    public static List<Sprite> GetActualPartSprite(Sprite sprite)
    {
        var (width, height) = ((int)sprite.PixelSize.X / 2, sprite.PixelSize.Y);
        return [sprite.Cropped(new Rect(0, 0, width, height)), sprite.Cropped(new Rect(width, 0, width, height))];
    }

    /// <summary>The left (0) or the right (1) half of a shadow; none for any other part.</summary>
    public static Sprite? GetShadowPartSprite(Sprite sprite, int part) =>
        part is 0 or 1 ? GetActualPartSprite(sprite)[part] : null;

    /// <summary>The pictures drop in from above and the halves rise from below, all at once.</summary>
    private IEnumerable<Wait> MoveObject()
    {
        var pieces = Node.FindAll<HalfShadowMatching>();
        (TopHalf, bottomHalf) = ([.. pieces.Where(piece => piece.isStatic)], [.. pieces.Where(piece => !piece.isStatic)]);
        foreach (var target in TopHalf)
            Park(target, Camera.Main.Size + target.Collider.Bounds.Height);
        foreach (var half in bottomHalf)
            Park(half, -(Camera.Main.Size + half.Collider.Bounds.Height));

        foreach (var piece in TopHalf.Concat(bottomHalf))
            piece.Node.MoveLocalTo(piece.resetPoint, SlideSeconds);
        yield return Wait.Seconds(SlideSeconds);

        foreach (var piece in TopHalf.Concat(bottomHalf))
            piece.EnableColider(true);
        PlayInstruction();
    }

    private static void Park(HalfShadowMatching piece, float y)
    {
        piece.resetPoint = piece.Node.LocalPosition;
        piece.Node.LocalPosition = piece.resetPoint.WithY(y);
        piece.EnableColider(false);
    }

    private void PlayInstruction()
    {
        if (!_tutorial.Take())
            return;

        var half = bottomHalf[0];
        var to = TopHalf.FirstOrDefault(target => target.currentDragID == half.currentDragID) is { } target
            ? target.Node.Children[target.shadowSpriteIndex].Position
            : Vector3.Zero;
        GameLoader.Instance.ShowDragTutorial(half.Node.Position, to, 2);
    }
}
