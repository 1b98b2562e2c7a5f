/*
 * Walks an array of toys with an index that wraps round, shuffling before a pass when _randomize
 * is set. OnFirstFrame creates the node that Generate spawns toys under, so it has to run before
 * the first Generate.
 */
namespace Brinelark.Games.Activities.SurpriseEggs;

/// <summary>The toys, handed out in turn so that every toy comes once a pass.</summary>
public sealed class SEObjectGenerator : Component
{
    /// <summary>A toy, and what it says as it appears.</summary>
    public sealed record ObjData(Template gameObj, AudioClip? audioClip = null);

    private Node _objectsParentTransform = null!;
    private int _currentObjPointer;

    public bool _randomize { get; init; } = true;

    public required ObjData[] _eggGameDataArray { get; init; }

    public void ShuffleObjects() => _eggGameDataArray.Shuffle();

    public SEObjectHandler Generate(Vector3 spawnPosition)
    {
        // The array needs at least one entry, since index 0 is read with no check.
        var record = _eggGameDataArray[_currentObjPointer];
        var toy = record.gameObj.Spawn(_objectsParentTransform).Require<SEObjectHandler>();
        Start(toy.PlayEntryAnimation(spawnPosition));
        if (record.audioClip is not null)
            PluginManager.Instance.PlaySound(record.audioClip);
        // The shuffle waits for the end of a pass, so no entry repeats within one: with three toys
        // the index goes 0, 1, 2, then 0.
        if (++_currentObjPointer == _eggGameDataArray.Length)
        {
            if (_randomize)
                ShuffleObjects();
            _currentObjPointer = 0;
        }

        return toy;
    }

    protected override void OnFirstFrame()
    {
        _objectsParentTransform = Node.Child("Objects Parent");
        if (_randomize)
            ShuffleObjects();
    }
}
