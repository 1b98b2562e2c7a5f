namespace Brinelark.Aquarium;

/// <summary>
/// Reads and writes the tank file. The first one of a run serves every later visit of the tank and the colouring scene.
/// </summary>
public sealed class SaveLoadHandler(string savefileName) : Component
{
    private static SaveLoadHandler? first;

    public static SaveLoadHandler instance => first!;

    public string savefileName { get; } = savefileName;

    private SaveFile file = new("");

    public string savePath => file.Path;

    /// <summary>Writes the record as compact JSON, replacing the whole file in one step.</summary>
    public void Save<T>(T Game) => file.Save(Game);

    /// <summary>
    /// The stored record, or nothing without a file. A file that does not parse is set aside and counts as absent.
    /// </summary>
    public T? Load<T>() where T : class => file.Load<T>();

    /// <summary>Says that the last load left fish of the file out, so that the next save sets a copy of it aside first.</summary>
    public void LeftFishOut() => file.LeftEntriesOut();

    /// <summary>The most fish that a tank holds: as many as its screen can show apart, and as its memory holds at ease.</summary>
    public const int MostFish = 40;

    /// <summary>Appends one fish to the stored tank. In a full tank the oldest fish makes room for it.</summary>
    public void AddtoList(Node FishToAdd)
    {
        var data = Load<GameData>() ?? new GameData();
        if (data.FishList.Count >= MostFish)
        {
            DebugLog.Info($"The tank is full ({MostFish} fish): its oldest fish made room for the new one.");
            data.FishList.RemoveRange(0, data.FishList.Count - MostFish + 1);
        }

        data.FishList.Add(ConvertFishtoFD(FishToAdd));
        Save(data);
    }

    /// <summary>Takes the first entry made from this live fish out of the stored tank.</summary>
    public void RemoveFromFishList(Node d_fish)
    {
        if (Load<GameData>() is not { } data)
            return;

        var found = data.FishList.FindIndex(entry => entry.FishObject?.RefersTo(d_fish) == true);
        if (found >= 0)
        {
            DebugLog.Info("removed");
            data.FishList.RemoveAt(found);
        }

        Save(data);
    }

    public static FishData ConvertFishtoFD(Node _fish)
    {
        var movement = _fish.Require<FishMovement>();
        var paint = _fish.Find<PaintableTexture>(includeInactive: true);
        // A fish whose panel is open is only waiting for the child; it swims again on the next visit.
        var state = _fish.Get<FishWaterPanel>() is { IsOpen: true } ? FishMovement.FishState.Roam : movement.State;
        return new FishData(
            movement.Index, _fish, _fish.Position, _fish.Rotation, state, movement.type, movement.targetPosition,
            paint?.ToPng() ?? []);
    }

    protected override void OnCreate()
    {
        if (!first.Exists())
        {
            first = this;
            Node.KeepAcrossScenes();
        }

        file = new SaveFile(Device.DataFolder + "/" + savefileName);
        DebugLog.Info(Device.DataFolder + "/" + savefileName + " Fish Json");
    }
}
