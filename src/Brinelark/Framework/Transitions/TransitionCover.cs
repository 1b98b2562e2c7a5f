/*
 * Builds the cover inactive and returns its animator, whose looping state calls Pose to place the
 * spinner and the swimmers. Pose works from the time alone and keeps nothing between calls.
 */
namespace Brinelark.Framework.Transitions;

/// <summary>The picture that hides scene changes: a little parade swimming round a ring of bubbles.</summary>
internal static class TransitionCover
{
    public const string Loading = "Loading";

    private const float Lap = 4;

    private static readonly Drawing[] Swimmers = [Art.Clownfish, Art.Pufferfish, Art.Turtle];

    public static Animator Build(Node parent)
    {
        var cover = parent.AddCanvas("Transition Cover", CanvasOrder.Cover);
        cover.Active = false;
        cover.AddSheet("Water").Add(new Image(Art.Ui.Cover) { Fit = ImageFit.Cover });
        var spinner = cover.AddImage(Art.Ui.Spinner, default, new Vector2(190)).Node;
        var swimmers = Swimmers.Select(swimmer => cover.AddImage(swimmer, default, new Vector2(270)).Node).ToArray();

        return cover.Add(new Animator(new AnimationState(Loading, Lap, Pose) { Loops = true }) { InRealTime = true });

        void Pose(float time)
        {
            // Two whole turns in a lap, so the angle at 4 seconds matches the one at 0 and the
            // loop has no jump.
            spinner.Angle = -time / Lap * 720;
            for (var i = 0; i < swimmers.Length; i++)
            {
                // Spaces the swimmers evenly: at time 0 the three headings are 90, -30 and -150.
                var heading = 90 - 360 * (time / Lap + (float)i / swimmers.Length);
                swimmers[i].Rect.Position = Vectors.FromHeading(heading) * 270;
                swimmers[i].Angle = heading - 90;
            }
        }
    }
}
