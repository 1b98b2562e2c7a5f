namespace Lanewick;

/// <summary>A tap on the left or right half of the screen moves the fish one lane; a held finger moves it once.</summary>
public sealed class TapToMove : Component
{
    private bool hasTapped;

    /// <summary>The pause button, on the screen; taps there never move the fish.</summary>
    public required Func<Rect> pauseButtonRect { get; init; }

    protected override void OnFrame()
    {
        var player = PlayerMovementManager.Instance!;

        // While paused, presses belong to the pause panel.
        if (player.isGameOver || !player.Enabled)
            return;

        if (!Mouse.IsHeld && !Mouse.WentDown)
        {
            hasTapped = false;
            return;
        }

        var point = Mouse.Position;
        if (pauseButtonRect().Contains(point))
        {
            DebugLog.Info("Clicked on pause button");
            return;
        }

        if (hasTapped)
            return;

        if (point.X < (int)Screen.Size.X / 2)
        {
            DebugLog.Info("Touched left side of the screen");
            player.MovePlayerLeft();
        }
        else
        {
            DebugLog.Info("Touched right side of the screen");
            player.MovePlayerRight();
        }

        hasTapped = true;
        player.Tutorial.Active = false;
    }
}
