namespace Brinelark.Games.Activities.SurpriseEggs;

/// <summary>The looks of one egg: whole, and its two halves after the crack.</summary>
public sealed record EggObjData(Sprite eggSprite, Sprite bottomSprite, Sprite topSprite);

/// <summary>The game: an egg falls in, the child taps it open, its toy has its moment, and the next egg falls.</summary>
public sealed class SurpriseEggHandler : Component
{
    private Node _eggParent = null!;
    private SurpriseEggGameHandler? _surpriseEgg;
    private bool _loadbg = true;

    public static SurpriseEggHandler? Instance { get; private set; }

    public required Template _eggPrefab { get; init; }

    public required Sprite _crack1Sprite { get; init; }

    public required Sprite _crack2Sprite { get; init; }

    public required SpriteRenderer BG { get; init; }

    public required IReadOnlyList<EggObjData> _eggGameDataArray { get; init; }

    /// <summary>Where each egg appears, above the top edge.</summary>
    public Vector3 _spawnPos { get; init; } = new(0, 9, 0);

    public ParticleEffectOnEnable BackgroundEffect { get; private set; } = null!;

    public EggHandler? CurrentEgg => _currentEggHandler.OrNull();

    public Node EffectsParent { get; private set; } = null!;

    private EggHandler? _currentEggHandler;

    private SEObjectGenerator _objectGenerator = null!;

    public Sprite GetCrack1Sprite() => _crack1Sprite;

    public Sprite GetCrack2Sprite() => _crack2Sprite;

    public void GenerateRandomEgg()
    {
        if (_loadbg)
            _loadbg = false;
        else
            setBG();

        _currentEggHandler = _eggPrefab.Spawn(_spawnPos, _eggParent).Require<EggHandler>();
        _currentEggHandler.SetEggSprites(Rng.Pick(_eggGameDataArray));
    }

    public void GenerateObject(Vector3 spawnPosition) => _objectGenerator.Generate(spawnPosition);

    public void setBG()
    {
        if (_surpriseEgg is not null)
            BG.Sprite = _surpriseEgg.CommonBG.GetRandomElement();
    }

    /// <summary>Fades the egg in play out and removes it; the routine lasts as long as the fade.</summary>
    public IEnumerable<Wait> DestroyOldEgg()
    {
        if (CurrentEgg is { } egg)
            yield return Wait.Seconds(egg.DestroyEgg());
    }

    protected override void OnCreate()
    {
        Instance ??= this;
        _objectGenerator = Node.Require<SEObjectGenerator>();
        BackgroundEffect = Node.Require<ParticleEffectOnEnable>();
    }

    protected override void OnFirstFrame()
    {
        _surpriseEgg = Node.FindAbove<SurpriseEggGameHandler>();
        Start(Begin());
    }

    protected override void OnDestroy()
    {
        if (Instance == this)
            Instance = null;
    }

    private IEnumerable<Wait> Begin()
    {
        _eggParent = Node.Child("Egg Parent");
        EffectsParent = Node.Child("Effects Parent");
        setBG();
        yield return Wait.Seconds(0.5f);
        yield return Wait.FrameEnd;
        ScreenColliderHandler.Instance?.SetColliderActive(ScreenColliderHandler.Side.Top, false);
        GenerateRandomEgg();
    }
}
