namespace Brinelark.Look;

/// <summary>The happy wiggle of a picture in the puzzles.</summary>
public static class Dance
{
    public const string Victory = "Victory";

    private const float Seconds = 2.4f;

    /// <summary>
    /// Plays <see cref="Victory"/> on the first animator on or under the object; one without an animator stays still.
    /// </summary>
    public static void PlayVictory(this Node node)
    {
        if (node.Find<Animator>() is { } animator)
            animator.Play(Victory);
        else
            DebugLog.Info("Animation is not there");
    }

    /// <summary>Gives an object the looping state <see cref="Victory"/>, in which it rocks and bounces.</summary>
    /// <param name="vigour">1 for a celebration; less for a picture that the child still has to look at.</param>
    public static Animator AddDance(this Node node, float vigour = 1) => node.Add(new Animator(
        new AnimationState(Victory, Seconds, time =>
        {
            var squash = 0.04f * vigour * Num.Wave(time, Seconds / 4);
            node.Angle = 8 * vigour * Num.Wave(time, Seconds / 2);
            node.LocalScale = new Vector3(1 + squash, 1 - squash, 1);
        })
        { Loops = true }));
}
