/*
 * Wires a level's objects to itself and counts their taps. SetData must come first, since it sets
 * the total and lets the objects report back.
 */
namespace Brinelark.Games.Activities.Tapping;

/// <summary>One level: the child taps every object once, and the last tap wins.</summary>
public sealed class TappingObjectManager : Component
{
    /// <summary>
    /// Static, so the flags are shared by all levels and not renewed with each one.
    /// </summary>
    private static TutorialFlags _tutorial = new();

    private TappingManager? _tappingManager;

    public int count { get; private set; }

    public int counter { get; private set; }

    public void SetData(TappingManager tappingManager)
    {
        _tappingManager = tappingManager;
        var objects = Node.FindAll<TappingObject>();
        if (_tutorial.Take() && objects.Count > 0)
            GameLoader.Instance.StartOneTapTutotial(objects[0].Node.Position);

        count = objects.Count;
        objects.ForEach(tappable => tappable.SetData(this));
    }

    /// <summary>Counts a tap.</summary>
    public void TappingObject()
    {
        PluginManager.Instance.PlaySound(CommonSound.WrongAnswer);
        // An object switches off its boxes when tapped, so it counts once; with three objects the
        // third tap ends the level.
        if (++counter != count)
            return;

        _tappingManager?.LevelEnd();
        CancelCalls();
        StopRoutines();
    }
}
