namespace Brinelark.SceneGames.Action.FishMerger;

/// <summary>On every fish: merges it with a fish of its own kind that it touches, and watches the pile's height.</summary>
public sealed class FishCollisionDetection : Component, ICollisionListener
{
    private const string TopFish = "Fish 8(Clone)";
    private const float DangerHeight = -5;
    private const float GameOverHeight = -2;

    private bool _hasMerged;
    private bool _collideOnce;
    private bool _thresholdActive;
    private Body _fishRigidBody2D = null!;
    private MergerGameFishSpawner? _mergerGameFishSpawner;

    /// <summary>The grade made when two of this fish merge.</summary>
    public required int _spawnTheFishAfterCollision { get; init; }

    public required Node _stunnedEffect { get; init; }

    /// <summary>Has the state "Confuse".</summary>
    public required Animator _fishAnimator { get; init; }

    /// <summary>Whether this fish has shown the game-over panel.</summary>
    public bool GameOver { get; private set; }

    // A merged fish can touch its twin before its first frame, so what a contact needs is known from the start. Its
    // stun effect is hidden from the start too: the spawner shows it right after making the fish, before that frame.
    protected override void OnCreate()
    {
        _fishRigidBody2D = Node.Require<Body>();
        _mergerGameFishSpawner = Node.FindAbove<MergerGameFishSpawner>();
        if (Node.Children.Count > 0)
            Node.Children[0].Active = false;
    }

    /// <summary>Looks dizzy for a moment and a half.</summary>
    public void ActiveTheStunnedEffect()
    {
        _fishAnimator.Play("Confuse");
        _stunnedEffect.Active = true;
        After(1.5f, HideStunnedEffect);
    }

    void ICollisionListener.OnCollision(Body other, Vector2 point)
    {
        _collideOnce = true;
        After(1, StopBouncing);
        if (_hasMerged || other.Node.Tag == "Ground" || other.Node.Name != Node.Name)
            return;

        // Of the two fish that touch, only the one whose merger is older than the other fish acts.
        if (Id >= other.Node.Id)
            return;
        _hasMerged = true;
        if (_mergerGameFishSpawner is { } spawner)
        {
            if (_spawnTheFishAfterCollision <= 8)
                spawner.SpawnFishUsingIndex(_spawnTheFishAfterCollision, other.Node.Position);
            DebugLog.Info("Merging triggered at position: " + other.Node.Position);
        }

        Start(RemoveBoth(other.Node));
    }

    protected override void OnFixedStep()
    {
        var y = Node.Position.Y;
        if (y >= DangerHeight && _collideOnce && !_thresholdActive)
        {
            _thresholdActive = true;
            _mergerGameFishSpawner?.ActiveThreshold();
            DebugLog.Info("Threshold Active");
        }
        else if (y >= GameOverHeight && _collideOnce && _thresholdActive && !GameOver)
        {
            GameOver = true;
            _mergerGameFishSpawner?.MergerGameOver();
            DebugLog.Info("Game Over");
        }
    }

    private IEnumerable<Wait> RemoveBoth(Node other)
    {
        yield return Wait.Seconds(0.05f);
        if (other.Exists() && other.Name != TopFish)
            other.Destroy();
        Node.Destroy();
    }

    private void StopBouncing() => _fishRigidBody2D.Bounce = 0;

    private void HideStunnedEffect() => _stunnedEffect.Active = false;
}
