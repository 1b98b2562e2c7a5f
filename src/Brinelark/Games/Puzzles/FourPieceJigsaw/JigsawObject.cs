namespace Brinelark.Games.Puzzles.FourPieceJigsaw;

/// <summary>One level: a picture cut in four, whose quarters are dropped back into place.</summary>
public sealed class JigsawObject : Component
{
    /// <summary>How far the finished picture bobs.</summary>
    public const float DISTANCE = 0.5f;

    public const int PART_WIDTH = 512;
    public const int PART_HEIGHT = 512;

    private const float BobSpeed = 1.5f;

    private static TutorialFlags _tutorial = new();

    private JigsawPuzzleManager? _jigsawPuzzleManager;
    private Vector2 _boundary;
    private int _counter;

    /// <summary>Shown in place of the picture once it is finished.</summary>
    public Node? animatedObject { get; init; }

    /// <summary>The level's background.</summary>
    public required Sprite bg { get; init; }

    /// <summary>The picture, at least 1024 pixels square; it is let go once it is cut.</summary>
    public Sprite? sprite { get; set; }

    /// <summary>The places, one for each quarter.</summary>
    public List<JigsawPuzzle> staticJigsawPuzzles { get; } = [];

    /// <summary>The pieces, one for each quarter.</summary>
    public List<JigsawPuzzle> dragJigsawPuzzles { get; } = [];

    public int count { get; private set; }

    private SpriteRenderer Picture => Node.Require<SpriteRenderer>();

    public void SetSprites(JigsawPuzzleManager jigsawPuzzleManager)
    {
        _jigsawPuzzleManager = jigsawPuzzleManager;
        _boundary = sprite!.Bounds.Max;
        var parts = GetPartSprite(sprite);
        foreach (var (target, part) in staticJigsawPuzzles.Zip(parts))
        {
            (target.isStatic, target.Picture.Sprite) = (true, part);
            var (w, h) = (part.Size.X / 2 * target.Node.LocalScale.X, part.Size.Y / 2 * target.Node.LocalScale.X);
            target.Node.LocalPosition = part.Name switch
            {
                "1" => new Vector3(-w, -h, 0),
                "2" => new Vector3(-w, h, 0),
                "3" => new Vector3(w, -h, 0),
                "4" => new Vector3(w, h, 0),
                _ => target.Node.LocalPosition,
            };
        }

        parts.Shuffle();
        foreach (var (piece, part) in dragJigsawPuzzles.Zip(parts))
            (piece.isStatic, piece.Node.Scale, piece.Picture.Sprite) = (false, JigsawPuzzle.SCALE, part);

        count = dragJigsawPuzzles.Count;
        MoveObject();
        sprite = null;
    }

    /// <summary>Tests a dropped piece, and puts it in its place if it lies on it.</summary>
    public bool IsMatch(JigsawPuzzle jigsawPuzzle)
    {
        if (jigsawPuzzle.TouchedMatch(staticJigsawPuzzles) is not { } target)
        {
            PluginManager.Instance.PlaySound(CommonSound.WrongAnswer);
            return false;
        }

        target.Picture.Enabled = false;
        target.Collider.Enabled = jigsawPuzzle.Collider.Enabled = false;
        var piece = jigsawPuzzle.Node;
        piece.SetParent(target.Node);
        piece.MoveLocalTo(Vector3.Zero, 0.1f).Then(() =>
        {
            piece.Active = false;
            GameLoader.Instance.SpawnStar(piece);
        });
        piece.ScaleTo(1, 0.1f);
        jigsawPuzzle.isStatic = true;
        if (++_counter == count)
            Start(LevelEnd());
        PluginManager.Instance.PlaySound(CommonSound.CorrectAnswer1);
        return true;
    }

    protected override void OnCreate() => animatedObject?.Active = false;

    /// <summary>Cuts the lower left 1024 pixels square of a picture into quarters, named by their place.</summary>
    /// <returns>"1" lower left, "2" upper left, "3" lower right, "4" upper right.</returns>
    private List<Sprite> GetPartSprite(Sprite picture)
    {
        Picture.Sprite = picture;
        List<Sprite> parts = [];
        for (var a = 0; a < 2; a++)
        {
            for (var b = 0; b < 2; b++)
                parts.Add(picture.Cropped(new Rect(PART_WIDTH * a, PART_HEIGHT * b, PART_WIDTH, PART_HEIGHT))
                    .Named($"{parts.Count + 1}"));
        }

        return parts;
    }

    /// <summary>The entrance: the picture from one side, then the pieces one by one from theirs.</summary>
    private void MoveObject()
    {
        var rest = Node.LocalPosition;
        Node.LocalPosition = ((Direction)Rng.Int(0, 4)).StartOf(rest, _boundary);
        foreach (var piece in dragJigsawPuzzles)
        {
            piece.isStatic = true;
            piece.MoveOffScreen(piece.Picture.Sprite!.Bounds.Max);
            piece.Node.Active = false;
        }

        var entrance = new Sequence(this).Append(Node.MoveLocalTo(rest, 0.25f))
            .AppendCall(() => dragJigsawPuzzles.ForEach(piece => piece.Node.Active = true));
        foreach (var piece in dragJigsawPuzzles)
            entrance.Append(piece.Node.MoveLocalTo(piece.restPoint, 0.3f));
        entrance.Then(() =>
        {
            dragJigsawPuzzles.ForEach(piece => piece.isStatic = false);
            PlayInstruction();
        });
        PluginManager.Instance.playAudioEnglishOnly("complete the puzzle_Orlay");
    }

    private void PlayInstruction()
    {
        if (!_tutorial.Take())
            return;

        var piece = dragJigsawPuzzles[0];
        var to = staticJigsawPuzzles.Exists(target => target.MatchKey == piece.MatchKey)
            ? piece.MatchKey switch
            {
                "1" => new Vector3(-0.8f, -0.8f, 0),
                "2" => new Vector3(-0.8f, 0.8f, 0),
                "3" => new Vector3(0.8f, -0.8f, 0),
                "4" => new Vector3(0.8f, 0.8f, 0),
                _ => Vector3.Zero,
            }
            : Vector3.Zero;
        GameLoader.Instance.ShowDragTutorial(piece.Node.Position, to, 1.5f);
    }

    private IEnumerable<Wait> LevelEnd()
    {
        yield return Wait.Seconds(0.1f);
        _jigsawPuzzleManager?.MiniGameOver();
        staticJigsawPuzzles.ForEach(target => target.Node.Active = false);
        if (animatedObject is null)
        {
            Node.Add(new IdleBob(DISTANCE, BobSpeed)).Play();
        }
        else
        {
            Picture.Enabled = false;
            animatedObject.Active = true;
        }
    }
}
