/*
 * Sets the camera's background in the first frame, then runs an endless routine that waits, picks
 * a colour and blends to it. With one colour in the list, each blend ends on that same colour.
 */
namespace Brinelark.SceneGames.Action.SharkGame;

/// <summary>Gives the camera one of its water colours, and every 15 s blends to another.</summary>
public sealed class SetBackGround : Component
{
    private readonly string[] bgColors = ["#129DC3"];
    private Camera cam = null!;
    private Color color;

    protected override void OnFirstFrame()
    {
        cam = Camera.Main;
        if (Color.TryParse(Rng.Pick(bgColors), out color))
            cam.Background = color;
        Start(CycleColours());
    }

    private IEnumerable<Wait> CycleColours()
    {
        while (true)
        {
            yield return Wait.Seconds(15);
            // A colour that can't be parsed ends the cycle.
            if (!Color.TryParse(Rng.Pick(bgColors), out color))
                yield break;
            yield return Wait.For(Tween.Value(cam, () => cam.Background, value => cam.Background = value, color, 1));
        }
    }
}
