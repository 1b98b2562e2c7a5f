/*
 * Runs one level from the items' entrance to the winning tap. OddTemplate fills the item list
 * first; then the manager calls SetData, which flies the items in and starts their animations and
 * the delayed hint. Each OddOneOut reports its tap to TapOnOddOneOut, whose false answer makes the
 * item shake, while the odd item ends the level through the manager.
 */
namespace Brinelark.Games.Puzzles.OddOneOuts;

/// <summary>One level: the child taps the item that does not belong.</summary>
public sealed class OddOneOutObject : Component
{
    /// <summary>
    /// Static, so the flags are shared by all boards and outlast each one.
    /// </summary>
    private static TutorialFlags _tutorial = new();

    private OddOneOutManager? _oddOneOutManager;

    public List<OddOneOut> oddOneOutObjects { get; } = [];

    public bool isGameOver { get; private set; }

    public void SetData(OddOneOutManager oddOneOutManager)
    {
        _oddOneOutManager = oddOneOutManager;
        foreach (var item in oddOneOutObjects)
        {
            item.StopAnimation();
            item.Node.LocalPosition = StartOf(item);
            item.Node.MoveLocalTo(item.restPoint, 0.8f);
        }

        Start(PlayRandomAnimation());
        // The flight takes 0.8 seconds, so at 0.9 the hint points at an item that has landed.
        After(0.9f, PlayInstruction);
        PluginManager.Instance.playAudioEnglishOnly("find the odd one out_Orlay");
    }

    /// <returns>Whether it was the odd item.</returns>
    public bool TapOnOddOneOut(OddOneOut item)
    {
        // This soft sound answers every tap, so a miss plays it twice.
        PluginManager.Instance.PlaySound(CommonSound.WrongAnswer);
        if (!item.isOddObject)
        {
            PluginManager.Instance.PlaySound(CommonSound.WrongAnswer);
            return false;
        }

        // From here OddOneOut.OnTap returns early, so no second win can be counted.
        isGameOver = true;
        item.Node.ScaleTo(0, 0.7f);
        GameLoader.Instance.SpawnStar(item.Node);
        PluginManager.Instance.PlaySound(CommonSound.CorrectAnswer1);
        LevelEnd();
        return true;
    }

    public void LevelEnd()
    {
        _oddOneOutManager?.LevelEnd();
        oddOneOutObjects.ForEach(item => item.SetColider(false));
        CancelCalls();
        StopRoutines();
    }

    private static Vector3 StartOf(OddOneOut item) =>
        item.GetRandomDirection().StartOf(item.restPoint, item.Collider.Bounds.Max + new Vector2(0, Camera.Main.Size));

    /// <summary>
    /// Items start 0.2 seconds apart; with four, the closing PlayAnimation comes at about 0.8
    /// seconds, as the flight ends.
    /// </summary>
    private IEnumerable<Wait> PlayRandomAnimation()
    {
        foreach (var item in oddOneOutObjects)
        {
            item.PlayAnimator();
            yield return Wait.Seconds(0.2f);
        }

        oddOneOutObjects.ForEach(item => item.PlayAnimation());
    }

    private void PlayInstruction()
    {
        if (_tutorial.Take())
            GameLoader.Instance.StartOneTapTutotial(oddOneOutObjects.Find(item => item.isOddObject)?.Node.Position ?? default);
    }
}
