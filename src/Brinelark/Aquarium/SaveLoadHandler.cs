namespace Brinelark.Aquarium;

/// <summary>
/// Reads and writes the tank file. The first one of a run serves every later visit of the tank and the colouring scene.
/// </summary>
public sealed class SaveLoadHandler(string savefileName) : Component
{
    private static SaveLoadHandler? first;

    public static SaveLoadHandler instance => first!;

    public string savefileName { get; } = savefileName;

    public string savePath { get; private set; } = "";

    /// <summary>Writes the record as compact JSON, replacing the whole file in one step.</summary>
    public void Save<T>(T Game)
    {
        SafeFile.TryWrite(savePath, System.Text.Encoding.UTF8.GetBytes(Json.Write(Game)));
        DebugLog.Info("Saved at " + savePath);
    }

    /// <summary>The stored record, or nothing without a file. A file that does not parse is set aside and counts as absent.</summary>
    public T? Load<T>() where T : class => SafeFile.Read(savePath, Json.Read<T>);

    /// <summary>Appends one fish to the stored tank.</summary>
    public void AddtoList(Node FishToAdd)
    {
        var data = Load<GameData>() ?? new GameData();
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

        savePath = Device.DataFolder + "/" + savefileName;
        DebugLog.Info(Device.DataFolder + "/" + savefileName + " Fish Json");
    }
}
