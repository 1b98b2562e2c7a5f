namespace Brinelark.SceneGames.Action.SharkGame;

/// <summary>The shark game's score: the running count of what was eaten, and the score panel with the best score.</summary>
public sealed class FishCountSystem : Component
{
    public const string HighScore = "HighScore";

    private Routine? _countAnimation;
    private bool _isFishTextAnimating;
    private int _waitingAmount;
    private int _fishCount;
    private int _highScore;

    /// <summary>Milliseconds a step of the count.</summary>
    public int _fishTextDelay { get; init; } = 200;

    public required Label _fishCountText { get; init; }

    public required Node _fishImage { get; init; }

    public required Node _scorePanel { get; init; }

    public required Label highScoreNumberText { get; init; }

    public required Label recentScoreNumberText { get; init; }

    public required Node _firstStar { get; init; }

    public required Node _secondStar { get; init; }

    public required Node _thirdStar { get; init; }

    public required Node _fourthStar { get; init; }

    /// <summary>No score earns it.</summary>
    // So spelled: callers use it.
    public required Node _fivethStar { get; init; }

    protected override void OnCreate()
    {
        (_fishCount, _isFishTextAnimating) = (0, false);
        _highScore = Prefs.GetInt(HighScore);
    }

    /// <summary>
    /// Counts the shown score up or down a step at a time. An amount that comes while it counts is counted next.
    /// </summary>
    public void StartFishTextAnimation(int amount)
    {
        if (amount == 0)
            return;
        if (_isFishTextAnimating)
        {
            _waitingAmount += amount;
            return;
        }

        _isFishTextAnimating = true;
        _countAnimation = Start(CountBy(_fishCount, amount));
    }

    public void UpdateScoreUI()
    {
        highScoreNumberText.Text = _highScore.ToString();
        recentScoreNumberText.Text = _fishCount.ToString();
    }

    public void IncreaseFishCount(int amount)
    {
        StartFishTextAnimation(amount);
        UpdateScoreUI();
    }

    /// <summary>Stops a running count: the shown score goes back, and that amount and those waiting are not counted.</summary>
    public void StopFishTextAnimation()
    {
        if (!_isFishTextAnimating)
            return;
        _countAnimation?.Stop();
        _waitingAmount = 0;
        _fishCountText.Text = _fishCount.ToString();
        _isFishTextAnimating = false;
    }

    /// <summary>Opens the score panel two seconds later.</summary>
    public IEnumerable<Wait> ShowScorePanel()
    {
        DebugLog.Info("HEYYYYYYYYYYYYYYYYYYY");
        yield return Wait.Seconds(2);
        ShowScore();
    }

    /// <summary>Counts a panel number up: the game's score when it is the best, else the best score.</summary>
    public void AnimateHighScoreFrom(int fromValue, int toValue, bool isCurrentScoreHigher)
    {
        var text = isCurrentScoreHigher ? recentScoreNumberText : highScoreNumberText;
        text.Text = fromValue.ToString();
        CountUp(text, fromValue, toValue, 2);
    }

    public void HideScorePanel() => _scorePanel.Active = false;

    public void IncreaseScoreByAnim(Label _highestScoreText)
    {
        _highestScoreText.Text = "0";
        CountUp(_highestScoreText, 0, _highScore, 3.5f);
    }

    /// <summary>The panel's replay button.</summary>
    public void ReplayGame()
    {
        PlayerMovement._sharkGameCompleted = false;
        PluginManager.Instance.PlaySound(CommonSound.BackClick);
        PluginManager.Instance.SwitchScene(GameScene.SharkGameScreen, true);
    }

    /// <summary>The panel's way home, which never opens the exit popup.</summary>
    public void OnBackButton()
    {
        PlayerMovement._sharkGameCompleted = false;
        PluginManager.Instance.PlaySound(CommonSound.BackClick);
        PluginManager.Instance.SwitchSceneAndWait(GameScene.CircularSelectionSceen);
    }

    private IEnumerable<Wait> CountBy(int old, int amount)
    {
        for (var i = amount > 0 ? 1 : 0; amount > 0 ? i <= amount : i < -amount; i++)
        {
            _fishCountText.Text = (amount > 0 ? old + i : old - i).ToString();
            yield return Wait.Seconds(_fishTextDelay / 1000f);
        }

        _fishCount = old + amount;
        _fishImage.PunchScale(new Vector3(0.1f), 0.5f, 1, 1).Eased(Ease.Linear);
        _fishCountText.Node.PunchPosition(new Vector3(0, 10, 0), 0.5f, 1, 0.5f);
        _isFishTextAnimating = false;
        if (_waitingAmount != 0)
        {
            var next = _waitingAmount;
            _waitingAmount = 0;
            StartFishTextAnimation(next);
            UpdateScoreUI();
        }
    }

    private void ShowScore()
    {
        var stored = Prefs.GetInt(HighScore);
        DebugLog.Info("wHATTTTTTTTTTT");
        DebugLog.Info(stored + "Highest Score");
        DebugLog.Info($"{_fishCount}COUNTTTT{stored}");
        _scorePanel.Active = true;
        Node[] stars = [_firstStar, _secondStar, _thirdStar, _fourthStar, _fivethStar];
        foreach (var star in stars)
            star.Active = false;
        var shown = _fishCount switch
        {
            >= 35 => 4,
            >= 20 => 3,
            >= 10 => 2,
            >= 1 => 1,
            _ => _fishCount >= stored ? 1 : 0,
        };
        foreach (var star in stars[..shown])
            star.Active = true;

        if (_fishCount < stored)
        {
            AnimateHighScoreFrom(0, stored, false);
        }
        else
        {
            AnimateHighScoreFrom(0, _fishCount, true);
            _highScore = _fishCount;
            highScoreNumberText.Text = _fishCount.ToString();
            Prefs.Store(HighScore, _highScore);
            DebugLog.Info(stored + " Highest Score 111");
            highScoreNumberText.Node.PunchScale(new Vector3(0.2f), 0.9f, 2, 0.5f).Eased(Ease.OutBack);
        }

        recentScoreNumberText.Text = _fishCount.ToString();
        highScoreNumberText.Text = _highScore.ToString();
    }

    private static void CountUp(Label text, int from, int to, float seconds) =>
        Tween.Value(text, () => from, value => text.Text = ((int)value).ToString(), to, seconds).Eased(Ease.OutCubic);
}
