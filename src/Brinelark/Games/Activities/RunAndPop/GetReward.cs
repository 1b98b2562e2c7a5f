namespace Brinelark.Games.Activities.RunAndPop;

/// <summary>The score bar: each pile of coins that reaches it lights the next slot, and the last slot wins the level.</summary>
public sealed class GetReward : Component
{
    private const float Spacing = 2;
    private const float CoinOffset = 4;

    private bool _isOver;

    /// <summary>Where the coins fly to.</summary>
    public required Node ScorePanel { get; init; }

    /// <summary>The slots, lit one by one.</summary>
    public required IReadOnlyList<Node> Scorebar { get; init; }

    public int counter { get; private set; }

    /// <summary>A coin's flight, in seconds.</summary>
    public float MoveObjectSpeed { get; init; } = 0.4f;

    /// <summary>
    /// Flies a pile's coins from near <paramref name="start"/> to the panel, and scores when they are all there.
    /// </summary>
    public void CountCoinsAndMoveToTargetPosition(Node pile, Vector3 start) =>
        Start(MoveCoins(pile, start, ScorePanel.Position, Spacing, null));

    /// <summary>Sweeps away what still floats, stops the bubbles and ends the level, once.</summary>
    public void MiniGameOver()
    {
        if (_isOver)
            return;

        _isOver = true;
        foreach (var floating in Stage.FindTagged(PopManager.Destroyer))
            floating.DestroyNow();
        if (Node.Parent?.FindAbove<GeneratePoppingPrefabs>() is { } spawner)
            (spawner.IsGameOver, spawner.Enabled) = (true, false);
        Node.Parent?.FindAbove<RunAndPopGameManager>()?.LevelEnd();
    }

    protected override void OnCreate()
    {
        if (Camera.MainOrNull is { } camera)
            Node.Get<Canvas>()?.Camera = camera;
        else
            DebugLog.Error("Main camera not found in the scene.");
    }

    protected override void OnFirstFrame() => PluginManager.Instance.playAudioEnglishOnly("Tapping_Time");

    private IEnumerable<Wait> MoveCoins(Node pile, Vector3 start, Vector3 target, float spacing, Action? onComplete)
    {
        yield return Wait.RealSeconds(0.5f);
        if (!pile.Exists())
            yield break;

        pile.Active = true;
        var (coins, up) = (pile.Children.ToArray(), pile.Up);
        var flights = coins.Select((coin, i) =>
        {
            coin.Position = new Vector3(start.X - CoinOffset, start.Y, start.Z);
            return coin.MoveTo(target - up * (spacing * (coins.Length - 1) / 2) + up * (spacing * i), MoveObjectSpeed)
                .Eased(Ease.Linear);
        }).ToArray();

        // A pile that the end of the level swept away never scores.
        yield return Wait.Until(() => !pile.Exists() || flights.All(flight => flight.IsComplete));
        if (!pile.Exists() || coins.Length == 0 || _isOver)
            yield break;

        if (counter <= Scorebar.Count - 1)
        {
            PluginManager.Instance.PlaySound(CommonSound.CorrectAnswer1);
            Scorebar[counter++].Active = true;
        }

        if (counter == Scorebar.Count)
            MiniGameOver();
        if (pile.Exists())
            pile.Active = false;
        onComplete?.Invoke();
    }
}
