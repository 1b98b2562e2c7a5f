/*
 * Eases the bar towards one star's mark after another, and ends the game at the twentieth.
 * OnFirstFrame sets percentIncrease and the marker's start before the routine runs; a freeze holds
 * both bar and marker.
 */
namespace Brinelark.SceneGames.Action.SharkGame;

// The timer bar, which fills by itself, and the end of the game when it is full.
public sealed partial class PlayerMovement
{
    private const float TimerStartX = -237;
    private const float MarkerSpeed = 4;

    private int starsCollected;
    private readonly int totalStarCount = 20;
    private float percentIncrease;
    private float barFill;
    private bool isTimeFrozen;
    private float lastTimerPositionX = TimerStartX;
    private float lastTime;
    private Vector3 _TimerOriginalScale;

    private IEnumerable<Wait> FillTimerBar()
    {
        var marker = _timerImage.Rect;
        marker.Position = new Vector2(TimerStartX, 0);
        while (starsCollected < totalStarCount)
        {
            // Renewing the start point in each frozen frame lets the marker go on from where it
            // stood, without a jump over the frozen time.
            if (isTimeFrozen)
            {
                (lastTimerPositionX, lastTime) = (marker.Position.X, Clock.Time);
            }
            else
            {
                // With 20 stars a mark is 0.05 further on each time: 0.05, 0.10, up to 1.
                var target = percentIncrease * (starsCollected + 1);
                barFill += (target - barFill) * Num.Clamp01(Clock.Delta * 0.3f);
                starBar.Fill = barFill;
                marker.Position = new Vector2(lastTimerPositionX + (Clock.Time - lastTime) * MarkerSpeed, 0);
                // The log's argument does the counting: without that call the loop would never
                // end.
                if (MathF.Abs(barFill - target) < 0.01f)
                    DebugLog.Info($"Star Collected: {++starsCollected}");
            }

            yield return Wait.NextFrame;
        }

        stopSharkMovement = true;
        Start(Victory());
    }

    /// <summary>
    /// The count and timer go after 1 s, and the panel opens at 2 s, on the score's own routine.
    /// </summary>
    private IEnumerable<Wait> Victory()
    {
        _sharkGameCompleted = true;
        _backButton.Active = false;
        if (Node.Get<FishCountSystem>() is { } score)
            score.Start(score.ShowScorePanel());
        yield return Wait.Seconds(1);
        Canvas.Active = false;
        yield return Wait.Seconds(5);
    }
}
