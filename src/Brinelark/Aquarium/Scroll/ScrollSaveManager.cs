namespace Brinelark.Aquarium.Scroll;

/// <summary>Keeps the paint of the scroll scene's fish in a file of its own, and puts it back on them.</summary>
public sealed class ScrollSaveManager(string savefileName) : Component
{
    public delegate void d_SaveScrollFish(Node go);

    public static event d_SaveScrollFish? d_AddFishToSave;

    /// <summary>The fish by their number.</summary>
    public required IReadOnlyList<Node> LevelFishes { get; init; }

    public string savefileName { get; } = savefileName;
    private SaveFile file = new("");

    public string savePath => file.Path;
    public ScrollGameData scrollGameData { get; private set; } = new();

    public static void RaiseAddFishToSave(Node go) => d_AddFishToSave?.Invoke(go);

    public void Save<T>(T Game) => file.Save(Game);

    /// <summary>
    /// The stored record, or nothing without a file. A file that does not parse is set aside and counts as absent.
    /// </summary>
    public T? Load<T>() where T : class => file.Load<T>();

    public void AddScrollDatatoList(Node go)
    {
        scrollGameData.FishList.Add(ConvertScrollFish(go));
        SaveScrollData();
    }

    public void SaveScrollData() => Save(scrollGameData);

    /// <summary>Shows each stored paint on its fish; a later entry for the same fish wins.</summary>
    public void LoadScrollData()
    {
        foreach (var entry in scrollGameData.FishList)
        {
            if (entry.Index < 0 || entry.Index >= LevelFishes.Count)
                continue;
            if (Bitmap.Decode(entry.texture) is not { } picture)
            {
                if (entry.texture.Length > 0)
                    DebugLog.Warning($"The paint of scroll fish {entry.Index} is not a picture that can be shown "
                        + "(one of at most 4096 by 4096 pixels), so it is left unpainted.");
                continue;
            }

            if (LevelFishes[entry.Index].Find<MeshRenderer>(includeInactive: true) is { } renderer)
                renderer.Materials[renderer.Node.Get<PaintableTexture>()?.Slot ?? 0].Texture = picture;
        }
    }

    public static ScrollFishData ConvertScrollFish(Node go) => new()
    {
        Index = go.Require<ScrollFishMovement>().Index,
        texture = go.Find<PaintableTexture>(includeInactive: true)?.ToPng() ?? [],
    };

    protected override void OnEnable() => d_AddFishToSave += AddScrollDatatoList;

    protected override void OnDisable() => d_AddFishToSave -= AddScrollDatatoList;

    protected override void OnFirstFrame()
    {
        file = new SaveFile(Device.DataFolder + "/" + savefileName);
        if (Load<ScrollGameData>() is { } stored)
        {
            scrollGameData = stored;
            LoadScrollData();
        }
        else
        {
            scrollGameData = new ScrollGameData();
        }
    }
}
