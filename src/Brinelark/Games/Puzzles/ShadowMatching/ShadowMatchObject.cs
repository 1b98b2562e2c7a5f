namespace Brinelark.Games.Puzzles.ShadowMatching;

/// <summary>One level: the child drags each picture from the side panel onto its shadow.</summary>
public sealed class ShadowMatchObject(Node rightPanel) : Component
{
    /// <summary>Half the panel's width.</summary>
    public const float WIDTH_PANEL = 1.975f;

    private const float StepSeconds = 0.3f;

    private static TutorialFlags _tutorial = new();

    private ShadowMatchingManager? _shadowMatchingManager;
    private int _counter;

    /// <summary>The shadows.</summary>
    public List<ShadowMatch> staticShadowMatch { get; } = [];

    /// <summary>The pieces in the panel, one for each shadow. They get their pictures when the level is set up.</summary>
    public List<ShadowMatch> dragShadowMatch { get; } = [];

    private static float PanelOutside => GameLoader.right + WIDTH_PANEL + 3;

    public void SetSprites(ShadowMatchingManager shadowMatchingManager)
    {
        _shadowMatchingManager = shadowMatchingManager;
        staticShadowMatch.Shuffle();
        foreach (var (piece, shadow) in dragShadowMatch.Zip(staticShadowMatch))
            (piece.SCALE, piece.Picture.Sprite) = (shadow.Node.LocalScale, shadow.Picture.Sprite);

        MoveObject();
        PluginManager.Instance.playAudioEnglishOnly("match the object to its shadow_Orlay");
    }

    /// <summary>Tests a dropped piece, and fills its shadow if it lies on it.</summary>
    public bool IsMatch(ShadowMatch shadowMatch)
    {
        if (shadowMatch.TouchedMatch(staticShadowMatch) is not { } shadow)
        {
            PluginManager.Instance.PlaySound(CommonSound.WrongAnswer);
            return false;
        }

        shadow.ComeToLife();
        shadow.Collider.Enabled = shadowMatch.Collider.Enabled = shadowMatch.Node.Active = false;
        GameLoader.Instance.SpawnStar(shadow.Node);
        if (++_counter == dragShadowMatch.Count)
            Start(LevelEnd());
        PluginManager.Instance.PlaySound(CommonSound.CorrectAnswer1);
        return true;
    }

    /// <summary>The entrance: the shadows one by one, then the panel, then its pieces.</summary>
    private void MoveObject()
    {
        var entrance = new Sequence(this);
        foreach (var shadow in staticShadowMatch)
        {
            shadow.isStatic = true;
            shadow.MoveOffScreen(shadow.Picture.LocalBounds.Max * shadow.Node.LocalScale.XY());
            entrance.Append(shadow.Node.MoveLocalTo(shadow.restPoint, StepSeconds));
        }

        rightPanel.LocalPosition = rightPanel.LocalPosition.WithX(PanelOutside);
        entrance.Append(rightPanel.MoveLocalXTo(GameLoader.safeAreaRight - WIDTH_PANEL, StepSeconds));
        foreach (var piece in dragShadowMatch)
        {
            (piece.isStatic, piece.Node.Scale) = (true, 0);
            entrance.Append(piece.Node.ScaleTo(piece.scale, StepSeconds));
        }

        entrance.Then(() =>
        {
            dragShadowMatch.ForEach(piece => piece.isStatic = false);
            PlayInstruction();
        });
    }

    private void PlayInstruction() => DragPiece.ShowFirstMatch(ref _tutorial, dragShadowMatch, staticShadowMatch, 1);

    private IEnumerable<Wait> LevelEnd()
    {
        rightPanel.MoveLocalXTo(PanelOutside, StepSeconds);
        yield return Wait.Seconds(0.5f);
        _shadowMatchingManager?.MiniGameOver();
    }
}
