namespace Brinelark.SceneGames.Action.FishMerger;

/// <summary>The fish merger's keeper: hangs a new fish after every drop, makes the fish of each merge, counts merges,
/// and shows the victory, the danger line and the game-over panel.</summary>
public sealed class MergerGameFishSpawner : Component
{
    /// <summary>The grade whose making is the victory.</summary>
    private const int TopGrade = 7;

    private const float HangingY = 7;

    private int currentMergerPoint;

    /// <summary>The fish in grade order, smallest first.</summary>
    public required IReadOnlyList<Template> _fishPrefabs { get; init; }

    /// <summary>A burst that each new hanging fish carries, switched off.</summary>
    public required Template _explosivePrefab { get; init; }

    /// <summary>New fish hang at its x.</summary>
    public required Node _container { get; init; }

    public required Label _mergerPoint { get; init; }

    /// <summary>The container's eyes, which look down after each drop.</summary>
    public required Animator _fishAnimator { get; init; }

    public required Node _octopusVictoryAnim { get; init; }

    public required Node _thresholdLine { get; init; }

    public required Node _gameOverPanel { get; init; }

    public required AudioClip _fishMergerAudioClip { get; init; }

    public required AudioClip _fishLandAudioClip { get; init; }

    public required AudioClip _fishPopAudioClip { get; init; }

    public required Node _backButton { get; init; }

    /// <summary>The fish made by the latest merge.</summary>
    public Node? newFish { get; private set; }

    protected override void OnFirstFrame()
    {
        PluginManager.Instance.ChangeBgSound("BGM_" + 11);
        PluginManager.Instance.RevealScene();
    }

    /// <summary>Hangs one of the three smallest fish over the container.</summary>
    public void SpawnFish()
    {
        if (_fishPrefabs.Count == 0)
        {
            DebugLog.Warning("No fish prefabs assigned!");
            return;
        }

        var position = new Vector3(_container.Position.X, HangingY, 0);
        var fish = _fishPrefabs[Rng.Int(0, 3)].Spawn(position, Node);
        _explosivePrefab.Spawn(position, fish).Active = false;
        DebugLog.Info(position + "  spawnPosition");
    }

    /// <summary>Makes the fish of a merge at its partner's place. Grade 7 is the victory.</summary>
    public void SpawnFishUsingIndex(int _fishIndex, Vector3 fishPosition)
    {
        PlayFishMergerSound();
        if (_fishIndex == TopGrade)
        {
            _backButton.Active = false;
            PluginManager.Instance.PlayCommonSound("Level Complete5");
            _octopusVictoryAnim.Active = true;
            After(3.3f, DeActivateOctopusVictoryPanel);
        }

        // The count goes up before it is shown, so the first merge shows 1.
        _mergerPoint.Text = (++currentMergerPoint).ToString();
        DebugLog.Info("Instantiate the new Fish");
        if (_fishPrefabs.Count == 0)
        {
            DebugLog.Warning("No fish prefabs assigned!");
            return;
        }

        if (_fishIndex < 0 || _fishIndex >= _fishPrefabs.Count)
        {
            DebugLog.Warning($"Invalid fish index: {_fishIndex}");
            return;
        }

        var y = _fishIndex is 5 or 6 or 7 ? MathF.Max(fishPosition.Y, -12) : fishPosition.Y;
        var place = fishPosition with { Y = y };
        newFish = _fishPrefabs[_fishIndex].Spawn(place, Node);
        newFish.Get<FishCollisionDetection>()?.ActiveTheStunnedEffect();
        var burst = newFish.Children[1];
        burst.Active = true;
        Start(DeleteExplosivePrefabAfterSomeTime(burst));
        newFish.Get<MouseFollow>()?.RemoveNow();
        newFish.Position = place;
    }

    public void PlayFallingSound() => PluginManager.Instance.PlaySound(_fishLandAudioClip);

    public void PlayFishMergerSound() => PluginManager.Instance.PlaySound(_fishMergerAudioClip);

    public void PlayOnCollideWithGroundSound() => PluginManager.Instance.PlaySound(_fishPopAudioClip);

    // So spelled: callers use it.
    public void PlayFishContainerFallingAnimtion() => _fishAnimator.Play("Eye_Down");

    public void ActiveThreshold() => _thresholdLine.Active = true;

    public void MergerGameOver() => _gameOverPanel.Active = true;

    public IEnumerable<Wait> DeleteExplosivePrefabAfterSomeTime(Node burst)
    {
        yield return Wait.Seconds(2);
        if (burst.Exists())
            burst.Active = false;
    }

    /// <summary>The back button: straight to the selection screen, or through the exit popup.</summary>
    public void BackToSelectionScreen()
    {
        if (Prefs.IsSet(PrefKeys.Russia))
        {
            PluginManager.Instance.PlaySound(CommonSound.BackClick);
            PluginManager.Instance.SwitchSceneAndWait(GameScene.CircularSelectionSceen);
        }
        else
        {
            PluginManager.Instance.ShowExitBannerAds();
        }
    }

    /// <summary>The game-over panel's restart.</summary>
    public void loadGame()
    {
        PluginManager.Instance.PlaySound(CommonSound.BackClick);
        PluginManager.Instance.SwitchSceneAndWait(GameScene.MergerGame);
    }

    private void DeActivateOctopusVictoryPanel()
    {
        _backButton.Active = true;
        _octopusVictoryAnim.Active = false;
    }
}
