namespace Brinelark.Games.Activities.FishSalon;

/// <summary>Brings the round's level data into the scene, and tells the salon when it is there.</summary>
public sealed class LevelController : Component
{
    public static event Action<LevelDataHolder>? OnGameLoaded;

    public required Template prefabCurrLevelDataHolder { get; init; }

    public LevelDataHolder? currLevelDataHolder { get; private set; }

    protected override void OnCreate() => Start(Load());

    // The level data lives at the scene's root, so it is taken away with the salon that made it.
    protected override void OnDestroy() => currLevelDataHolder?.Node.OrNull()?.DestroyNow();

    private IEnumerable<Wait> Load()
    {
        yield return Wait.Seconds(1);
        currLevelDataHolder = prefabCurrLevelDataHolder.Spawn().Require<LevelDataHolder>();
        yield return Wait.Seconds(1);
        OnGameLoaded?.Invoke(currLevelDataHolder);
    }
}

/// <summary>Puts the round's character in the scene and gives its hair the round's colour.</summary>
public sealed class CharacterSpwaner : Component
{
    public static event Action<HairColorDataHolder>? ApplyDefaultHair;

    private Node? _character;

    public bool spawnChar { get; init; } = true;

    public LevelDataHolder? currLevelDataHolder { get; private set; }

    public void CbLevelController_OnGameLoaded(LevelDataHolder holder)
    {
        currLevelDataHolder = holder;
        SpawnChar();
        Start(ApplyDefaultColor());
    }

    public void SpawnChar()
    {
        if (spawnChar && currLevelDataHolder is { } holder)
            _character = holder.characterPrefab.Spawn(Vector3.Zero);
    }

    /// <summary>
    /// Leaves the styled character standing, still, under another object, instead of taking it away with the salon.
    /// </summary>
    internal void HandOver(Node to)
    {
        if (_character.OrNull() is { } character)
            LastRound.Keep(character, to);
        _character = null;
    }

    /// <summary>Two frames later, when the character's strands have been rebuilt.</summary>
    public IEnumerable<Wait> ApplyDefaultColor()
    {
        yield return Wait.NextFrame;
        yield return Wait.NextFrame;
        ApplyDefaultHair?.Invoke(currLevelDataHolder!.defaultcolor);
    }

    protected override void OnEnable() => LevelController.OnGameLoaded += CbLevelController_OnGameLoaded;

    protected override void OnDisable() => LevelController.OnGameLoaded -= CbLevelController_OnGameLoaded;

    // The character stands at the scene's root; it goes with the salon that made it.
    protected override void OnDestroy() => _character?.OrNull()?.DestroyNow();
}

/// <summary>Marks the camera that the salon's ray casts and drags use.</summary>
public sealed class CameraScript : Component;

/// <summary>Keeps its object across scene loads.</summary>
public sealed class DontDestroy : Component
{
    protected override void OnCreate() => Node.KeepAcrossScenes();
}
