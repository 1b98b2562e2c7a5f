namespace Brinelark.Games.Activities.DressUp;

/// <summary>One level: a character slides in, the panel of clothes follows, and the child dresses the character.</summary>
public sealed class DressupObject(Node rightPanel) : Component
{
    /// <summary>How far the panel stands in from the screen's edge.</summary>
    public const float WIDTH_PANEL = 3;

    private const float CharacterSeconds = 0.5f;
    private const float PanelSeconds = 0.3f;

    private static TutorialFlags _tutorial = new();

    private DressupManager? _dressupManager;
    private Animator? _animator;

    public List<Dress> dress { get; } = [];

    public int count { get; private set; }

    public int counter { get; private set; }

    /// <summary>Starts the level that the host has just placed.</summary>
    public void SetData(DressupManager dressupManager)
    {
        _dressupManager = dressupManager;
        dress.Clear();
        dress.AddRange(Node.FindAll<Dress>(includeInactive: true));
        count = dress.Count;
        MoveObject();
        PluginManager.Instance.playAudioEnglishOnly("Dress_up_time");
    }

    /// <summary>Accepts any piece that is let go on the character.</summary>
    public bool IsMatch(Dress piece)
    {
        var character = Node.Find<BoxCollider>();
        if (character is null || !character.Touches(piece.Collider))
            return false;

        if (++counter == count)
        {
            rightPanel.MoveLocalXTo(GameLoader.right + 2 * WIDTH_PANEL, PanelSeconds);
            _animator?.Play(Dance.Victory);
            _dressupManager?.MiniGameOver();
        }

        return true;
    }

    protected override void OnFirstFrame() => _animator = Node.Find<Animator>();

    private void MoveObject()
    {
        rightPanel.LocalPosition = rightPanel.LocalPosition.WithX(GameLoader.right + WIDTH_PANEL);

        // Measured on the character's own drawing: the backdrop's renderer comes first, and the host has emptied it.
        var character = Node.Children[0];
        var home = character.LocalPosition;
        var corner = character.Find<SpriteRenderer>()!.LocalBounds.Max;
        var size = Camera.Main.Size;
        character.LocalPosition = Rng.Int(0, 4) switch
        {
            0 => home.WithX(corner.X + GameLoader.right),
            1 => home.WithX(-GameLoader.right - corner.X),
            2 => home.WithY(-size - corner.Y),
            _ => home.WithY(corner.Y + size),
        };

        character.MoveLocalTo(home, CharacterSeconds)
            .Then(() => rightPanel.MoveLocalXTo(GameLoader.safeAreaRight - WIDTH_PANEL, PanelSeconds).Then(PlayInstruction));
    }

    private void PlayInstruction()
    {
        if (dress.Count > 0 && _tutorial.Take())
            GameLoader.Instance.ShowDragTutorial(dress[0].Node.Position, Node.Position, 2);
    }
}
