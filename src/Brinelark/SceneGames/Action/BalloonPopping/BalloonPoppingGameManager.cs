/*
 * Keeps at most one level alive. LoadLevel spawns a template under this node and listens to its
 * BalloonsHandler; when that reports its balloons popped, onGameEnd is raised. A cleared level
 * stays loaded, so UnloadCurrentCreatedLevel must come before the next LoadLevel, which otherwise
 * only logs a warning.
 */
namespace Brinelark.SceneGames.Action.BalloonPopping;

/// <summary>Builds one level at a time under itself, and tells when its last balloon is popped.</summary>
public sealed class BalloonPoppingGameManager : FirstComponent<BalloonPoppingGameManager>
{
    public float _spawnScaleMult { get; init; } = 1;

    public Vector2 _spawnOffset { get; init; }

    public LevelHandler? _levelHandler { get; private set; }

    public bool IsLevelCreated { get; private set; }

    public event System.Action? onLevelCreated;

    public event System.Action? onGameEnd;

    public void StartGame() { }

    /// <summary>Refused while a level is built.</summary>
    public void LoadLevel(Template level)
    {
        if (IsLevelCreated)
        {
            DebugLog.Warning("A Level is already loaded");
            return;
        }

        var built = level.Spawn(Node);
        _levelHandler = built.Get<LevelHandler>();
        // Offset and scale are applied on top of what the template set itself, so the defaults,
        // zero and 1, leave the level as built.
        built.Position += _spawnOffset.WithZ(0);
        built.LocalScale *= _spawnScaleMult;
        IsLevelCreated = true;
        // Raised only once the handler and the flag are set, because the scene manager's listener
        // reads _levelHandler straight away.
        onLevelCreated?.Invoke();
        _levelHandler!.BalloonsHandler.onBalloonsPopped += OnBalloonsPopped;
    }

    public void UnloadCurrentCreatedLevel()
    {
        // Without a level there is no handler to destroy, so a repeated call does nothing.
        if (!IsLevelCreated)
            return;
        _levelHandler!.Node.Destroy();
        _levelHandler = null;
        IsLevelCreated = false;
    }

    private void OnBalloonsPopped() => onGameEnd?.Invoke();
}
