/*
 * Turns the events of the mixing game and of the egg into sounds and visual effects, without
 * steering the game itself. SFXManager subscribes on its first frame and lets go when destroyed.
 * VFXManager subscribes to the mixing events when enabled, takes the egg's pop only after a wait,
 * and lets go when disabled. Both check IsMixingGameCompleted to treat the last ingredient
 * differently, which works because the scene manager sets that flag before it raises
 * onMixingIngredientCompleted.
 */
using Brinelark.SceneGames.Kit;

namespace Brinelark.SceneGames.Creator.MagicalLab;

/// <summary>The lab's sound player: the first entry of a name counts. Its music switch is the lab's own.</summary>
public sealed class SoundManager : StrictSoundPlayer<SoundManager>;

/// <summary>Plays the lab's named sounds on the objects that make them.</summary>
public sealed class SFXManager : SoundHolder<SFXManager, SoundManager>
{
    public const string IngredientZone = "IngredientZone";
    public const string Mixed = "Mixed";
    public const string Finish = "Finish";
    public const string Stirring = "Stirring";
    public const string Crack = "Crack";
    public const string Break = "Break";

    private MixingGameSceneManager? _mixingGameSceneManager;

    protected override void OnFirstFrame()
    {
        var game = _mixingGameSceneManager = MixingGameSceneManager.Instance!;
        game.onCurrentInteractingIngredientDropped += OnDropped;
        game.onMixingIngredientCompleted += OnMixed;
        game.onMixingGameCompleted += OnFinished;
        game.MixingStick.onMoveStart += OnStirStart;
        game.MixingStick.onMoveEnd += OnStirEnd;
        var egg = MixingGamePoppingManager.Instance!.PoppingObject;
        egg.onTap += OnCrack;
        egg.onPop += OnBreak;
        soundManager.SetBackgroundMusicActive(false);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        // The field is null if the first frame never ran, and then there is nothing to
        // unsubscribe. With the scene manager gone the removals are skipped, those on the egg
        // included.
        if (_mixingGameSceneManager is not { } game || MixingGameSceneManager.Instance is null)
            return;
        game.onCurrentInteractingIngredientDropped -= OnDropped;
        game.onMixingIngredientCompleted -= OnMixed;
        game.onMixingGameCompleted -= OnFinished;
        game.MixingStick.onMoveStart -= OnStirStart;
        game.MixingStick.onMoveEnd -= OnStirEnd;
        if (MixingGamePoppingManager.Instance is { } popping)
        {
            popping.PoppingObject.onTap -= OnCrack;
            popping.PoppingObject.onPop -= OnBreak;
        }
    }

    private void OnDropped() => soundManager.PlaySoundEffect(IngredientZone, _mixingGameSceneManager!.IngredientsZone.Node);

    /// <summary>
    /// On the last ingredient the flag is already true, so this stays silent and OnFinished plays
    /// instead. With three ingredients, Mixed is heard twice and Finish once.
    /// </summary>
    private void OnMixed()
    {
        if (!_mixingGameSceneManager!.IsMixingGameCompleted)
            soundManager.PlaySoundEffect(Mixed, _mixingGameSceneManager.IngredientsZone.Node);
    }

    private void OnFinished()
    {
        soundManager.LowerBackgroundMusic();
        soundManager.PlaySoundEffect(Finish, _mixingGameSceneManager!.Node);
    }

    private void OnStirStart() => soundManager.PlaySoundEffect(Stirring, _mixingGameSceneManager!.MixingStick.Node);

    /// <summary>
    /// Must name the same sound and node as OnStirStart, since that pair is what identifies the
    /// sound to stop.
    /// </summary>
    private void OnStirEnd() => soundManager.StopSoundEffect(Stirring, _mixingGameSceneManager!.MixingStick.Node);

    private void OnCrack() => soundManager.PlaySoundEffect(Crack, MixingGamePoppingManager.Instance!.PoppingObject.Node);

    /// <summary>
    /// Plays on the scene manager's node, not the egg's, because the egg's node is destroyed in
    /// response to the same onPop.
    /// </summary>
    private void OnBreak() => soundManager.PlaySoundEffect(Break, _mixingGameSceneManager!.Node);
}

/// <summary>Bubbles and flashes at the cauldron when an ingredient is mixed, and at the egg when it pops.</summary>
public sealed class VFXManager : EffectHolder<VFXManager>
{
    public const string WaterBubbles = "waterBubbles";
    public const string IceHit = "iceHit";
    public const string LightHit = "lightHit";

    private const float EggListensAfter = 1;

    /// <summary>
    /// Null until ListenToEgg has subscribed, so disabling during the wait has no egg handler to
    /// remove.
    /// </summary>
    private TapToPopObjectBase? _egg;

    /// <summary>Where the mixing effects appear.</summary>
    public required Node _vfxSpawnTransform { get; init; }

    protected override void OnEnable()
    {
        var game = MixingGameSceneManager.Instance!;
        game.onMixingIngredientCompleted += OnMixed;
        game.onMixingGameCompleted += OnFinished;
        // A routine of this component, so that the wait ends with the scene and never resumes on what it left.
        Start(ListenToEgg());
    }

    protected override void OnDisable()
    {
        if (MixingGameSceneManager.Instance is not { } game)
            return;
        game.onMixingIngredientCompleted -= OnMixed;
        game.onMixingGameCompleted -= OnFinished;
        _egg?.onPop -= OnEggPopped;
        _egg = null;
    }

    private IEnumerable<Wait> ListenToEgg()
    {
        yield return Wait.Seconds(EggListensAfter);
        // Checked after the wait, because this component may have stopped or the popping manager
        // may have gone in the meantime.
        if (!IsRunning || MixingGamePoppingManager.Instance is not { } popping)
            yield break;
        _egg = popping.PoppingObject;
        _egg.onPop += OnEggPopped;
    }

    private void OnMixed()
    {
        if (!MixingGameSceneManager.Instance!.IsMixingGameCompleted)
            Play(WaterBubbles, _vfxSpawnTransform.Position);
    }

    /// <summary>
    /// Plays the bubbles that OnMixed leaves out for the last ingredient, so each mixed ingredient
    /// gets them once, and adds IceHit for the ending.
    /// </summary>
    private void OnFinished()
    {
        Play(IceHit, _vfxSpawnTransform.Position);
        Play(WaterBubbles, _vfxSpawnTransform.Position);
    }

    /// <summary>
    /// With the egg at (2, 3, 0), LightHit at five times its scale and IceHit appear there, and
    /// half-size bubbles appear at (2, 2, 0).
    /// </summary>
    private void OnEggPopped()
    {
        var at = _egg!.Node.Position;
        Play(LightHit, at, 5);
        Play(IceHit, at);
        Play(WaterBubbles, at + new Vector3(0, -1, 0), 0.5f);
    }

    private void Play(string tag, Vector3 at, float scale = 1)
    {
        // A tag that yields no effect is skipped silently, so a missing effect does not interrupt
        // the game event that asked for it.
        if (Get(tag) is not { } effect)
            return;
        effect.Node.SetPositionAndLocalRotation(at, Quaternion.Identity);
        // Multiplies the scale that the effect already has, so 1 leaves it unchanged.
        effect.Node.LocalScale *= scale;
        effect.Play();
    }
}
