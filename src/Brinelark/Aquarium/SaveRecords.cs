namespace Brinelark.Aquarium;

/// <summary>The tank file: every fish in the tank.</summary>
public sealed class GameData
{
    public List<FishData> FishList = [];
}

/// <summary>A live object as the tank file names it; meaningful only within the run that wrote it.</summary>
public sealed class ObjectReference
{
    // Every run numbers its objects from the start, so a number alone would name a fish of this run in a file from
    // another. Each run mixes in a mark of its own.
    private static readonly System.Runtime.CompilerServices.ConditionalWeakTable<SceneStage, object> RunMarks = [];

    public int instanceID;

    public static ObjectReference Of(Node node) => new() { instanceID = Identity(node) };

    public bool RefersTo(Node node) => instanceID == Identity(node);

    private static int Identity(Node node) =>
        node.Id ^ (int)RunMarks.GetValue(Stage, static _ => Random.Shared.Next(1, int.MaxValue));
}

/// <summary>One fish of the tank, with its pose, its behaviour and its paint as PNG.</summary>
public sealed class FishData
{
    public int Index;
    public ObjectReference? FishObject;
    public Vector3 Position;
    public Quaternion Rotation;
    public FishMovement.FishState State;
    public FishMovement.FishType type;
    public Vector3 Target;
    public byte[] texture = [];

    public FishData() { }

    public FishData(
        int index, Node fishObject, Vector3 position, Quaternion rotation, FishMovement.FishState state,
        FishMovement.FishType type, Vector3 target, byte[] texture)
    {
        (Index, FishObject, Position, Rotation, State) = (index, ObjectReference.Of(fishObject), position, rotation, state);
        (this.type, Target, this.texture) = (type, target, texture);
    }
}

/// <summary>The scroll scene's file: the paint of each of its fish, latest last.</summary>
public sealed class ScrollGameData
{
    public List<ScrollFishData> FishList = [];
}

public sealed class ScrollFishData
{
    public int Index;
    public byte[] texture = [];
}
