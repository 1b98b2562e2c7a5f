namespace Brinelark.SceneGames.Creator.SubmarineCreator;

/// <summary>One part that a button offers: its name is how the placement table knows it.</summary>
public readonly record struct PartData(string name, Sprite sprite, Template template);

/// <summary>The parts of one kind, in the order of their buttons.</summary>
/// <param name="PartType">"Body", "Eye", "Tail", "Front" or "Decor".</param>
public sealed record PartsScriptableObject(string PartType, IReadOnlyList<PartData> PartsList);

/// <summary>Where a part's pivot sits inside its holder: position, Euler angles in degrees, and scale.</summary>
public sealed class AdjustmentsData
{
    public Vector3 position;
    public Vector3 rotation;
    public Vector3 scale;
}

/// <summary>The placement of one part on one body, as the placement table holds it.</summary>
public sealed class PartAdjustmentSaveState
{
    public string otherPart = "";
    public string bodyPart = "";
    public AdjustmentsData? data;
}

/// <summary>The placement table.</summary>
public sealed class SaveState
{
    public List<PartAdjustmentSaveState> states = [];
}
