namespace Brinelark.Games.Activities.SurpriseEggs;

/// <summary>
/// One egg. The first two taps crack it, the third makes it shrink, and then it breaks: the top flies off and the
/// toy comes out.
/// </summary>
public sealed class EggHandler : Component, IPointerDown
{
    public const int TOTAL_LEVEL_COMPLETE_SFX = 6;
    public const float FORCE = 10;
    public const float FADE_DURATION = 1;

    private static readonly Color _transparentColor = new(1, 1, 1, 0);

    private Collider _collider2D = null!;
    private int _eggTapCount;

    public required SpriteRenderer _eggSpriteRenderer { get; init; }

    public required SpriteRenderer _topSpriteRenderer { get; init; }

    public required SpriteRenderer _bottomSpriteRenderer { get; init; }

    public required SpriteRenderer _crack1SpriteRenderer { get; init; }

    public required SpriteRenderer _crack2SpriteRenderer { get; init; }

    /// <summary>Where the toy comes out.</summary>
    public required Node _spawnLocation { get; init; }

    public required AudioClip _eggCrackSound { get; init; }

    public required AudioClip _eggShakeSound { get; init; }

    /// <summary>The egg's own motions, by name: "Punch" while it waits, "ScaleDown" when it breaks.</summary>
    public required EggMotion Motion { get; init; }

    public int TapCount => _eggTapCount;

    public void SetEggSprites(EggObjData data)
    {
        _eggSpriteRenderer.Sprite = data.eggSprite;
        _topSpriteRenderer.Sprite = data.topSprite;
        _bottomSpriteRenderer.Sprite = data.bottomSprite;
        var game = SurpriseEggHandler.Instance;
        _crack1SpriteRenderer.Sprite = game?.GetCrack1Sprite();
        _crack2SpriteRenderer.Sprite = game?.GetCrack2Sprite();
        _crack1SpriteRenderer.Color = _crack2SpriteRenderer.Color = _transparentColor;
    }

    public void OnPointerDown(PointerEvent pointer) => CrackEgg(++_eggTapCount);

    public void CrackEgg(int tapCount)
    {
        switch (tapCount)
        {
            case 1:
                FirstImpact();
                break;
            case 2:
                SecondImpact();
                break;
            case 3:
                Motion.Stop(EggMotion.Punch);
                Motion.Play(EggMotion.ScaleDown);
                PluginManager.Instance.PlaySound(_eggCrackSound);
                break;
        }
    }

    public void FirstImpact() => ShowCrack(_crack1SpriteRenderer);

    public void SecondImpact() => ShowCrack(_crack2SpriteRenderer);

    /// <summary>The egg breaks: its top flies off, and the toy follows a moment later.</summary>
    public void ThirdImpact()
    {
        PluginManager.Instance.VictoryAnimationSound($"Level Complete{Rng.Int(1, TOTAL_LEVEL_COMPLETE_SFX + 1)}");
        _eggSpriteRenderer.Enabled = _crack1SpriteRenderer.Enabled = _crack2SpriteRenderer.Enabled = false;
        _bottomSpriteRenderer.Node.Active = true;
        _collider2D.Enabled = false;
        Motion.Remove();
        FinalCrackAnimation(_topSpriteRenderer, new Vector3(4, 4, 0));
        After(0.25f, () => SurpriseEggHandler.Instance?.GenerateObject(_spawnLocation.Position));
    }

    public void ShakeSound() => PluginManager.Instance.PlaySound(_eggShakeSound);

    public void FinalCrackAnimation(Component half, Vector3 forceDirection)
    {
        half.Node.Active = true;
        var body = half.Node.Require<Body>();
        body.Kind = BodyKind.Dynamic;
        if (half.Node.Children.Count > 0)
            body.AddImpulse((forceDirection * FORCE).XY());
        else
            body.Kind = BodyKind.Static;
    }

    /// <summary>Fades both halves out and then removes the egg; says how long that takes.</summary>
    public float DestroyEgg()
    {
        _topSpriteRenderer.TintTo(_transparentColor, FADE_DURATION);
        _bottomSpriteRenderer.TintTo(_transparentColor, FADE_DURATION).Then(() => Node.Destroy());
        return FADE_DURATION;
    }

    protected override void OnCreate()
    {
        _topSpriteRenderer.Node.Active = _bottomSpriteRenderer.Node.Active = false;
        _collider2D = Node.Require<Collider>();
        _collider2D.Enabled = true;
        _crack1SpriteRenderer.Enabled = _crack2SpriteRenderer.Enabled = false;
    }

    private void ShowCrack(SpriteRenderer crack)
    {
        Motion.Wobble();
        crack.Enabled = true;
        crack.TintTo(Color.White, 0.25f);
        PluginManager.Instance.PlaySound(_eggCrackSound);
    }
}

/// <summary>
/// The egg's motions: it drops in and rocks now and then ("Punch"), and on the third tap squeezes and bursts
/// ("ScaleDown"), which breaks it.
/// </summary>
public sealed class EggMotion : Component
{
    public const string Punch = "Punch";
    public const string ScaleDown = "ScaleDown";

    private const float RestY = -1.2f;

    private EggHandler Egg => Node.Require<EggHandler>();

    public void Stop(string id)
    {
        if (id == Punch)
            CancelCalls();
        Node.KillTweens();
    }

    public void Play(string id)
    {
        if (id == ScaleDown)
            Node.ScaleTo(new Vector3(1.15f, 0.8f, 1), 0.15f)
                .Then(() => Node.ScaleTo(1, 0.12f).Eased(Ease.OutBack).Then(Egg.ThirdImpact));
        else
            Rock();
    }

    /// <summary>The answer to a tap that cracks the shell.</summary>
    public void Wobble() => Node.PunchScale(new Vector3(0.12f, -0.08f, 0), 0.3f, vibrato: 3);

    /// <summary>The egg takes no more orders; the breaking leaves it still.</summary>
    public void Remove()
    {
        CancelCalls();
        Node.KillTweens();
        Enabled = false;
    }

    protected override void OnFirstFrame() => Node.MoveYTo(RestY, 1).Eased(Ease.OutBounce).Then(() => Every(0, 2.5f, Rock));

    private void Rock()
    {
        Node.PunchRotation(new Vector3(0, 0, 12), 0.6f, vibrato: 4);
        Egg.ShakeSound();
    }
}
