namespace Lanewick;

/// <summary>One view of the run: its camera, and what it shows and hides.</summary>
public sealed record LevelData(string levelName, CameraPose virtualCamera, IReadOnlyList<Node> elementsToEnable,
    IReadOnlyList<Node> elementsToDisable);

/// <summary>Switches the camera between the views of the run.</summary>
public sealed class LevelManager : Component
{
    public static LevelManager? Instance { get; private set; }

    public required IReadOnlyList<LevelData> levels { get; init; }

    /// <summary>The level set last.</summary>
    public int Current { get; private set; } = -1;

    public void SetLevel(int index)
    {
        SetPriority(index);
        EnableElements(index);
        DisableElements(index);
        Current = index;
    }

    /// <summary>The level's camera alone gets a priority, and the director glides to it.</summary>
    public void SetPriority(int index)
    {
        foreach (var level in levels)
            level.virtualCamera.Priority = 0;
        levels[index].virtualCamera.Priority = 1;
        EnableElements(index);
        DisableElements(index);
    }

    public void EnableElements(int index)
    {
        foreach (var element in levels[index].elementsToEnable)
            element.Active = true;
    }

    public void DisableElements(int index)
    {
        foreach (var element in levels[index].elementsToDisable)
            element.Active = false;
    }

    protected override void OnCreate() => Instance = this;
}
