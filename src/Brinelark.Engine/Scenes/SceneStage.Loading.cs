namespace Brinelark.Engine.Scenes;

/// <summary>A scene: a function that fills an inactive root, under a build index and a name.</summary>
public sealed record Scene(int Index, string Name, Action<Node> Build);

public sealed partial class SceneStage
{
    private readonly List<Scene> _scenes = [];
    private double _loadedAt;
    private int _pendingLoads;

    /// <summary>Raised when a scene's objects have been created, before their first frame.</summary>
    public event Action<Scene>? SceneLoaded;

    public Scene? ActiveScene { get; private set; }

    /// <summary>The build index of the loaded scene; -1 before the first.</summary>
    public int SceneIndex => ActiveScene?.Index ?? -1;

    public bool IsLoading => _pendingLoads > 0;

    /// <summary>Game time since the scene loaded.</summary>
    public float SceneSeconds => (float)(Clock.Exact - _loadedAt);

    public void Register(Scene scene) => _scenes.Add(scene);

    public Operation Load(int index) => Load(_scenes.Find(scene => scene.Index == index) ?? throw Unknown(index));

    public Operation Load(string name) => Load(_scenes.Find(scene => scene.Name == name) ?? throw Unknown(name));

    /// <summary>Replaces the loaded scene two frames from now, so that a cover raised now is on screen first.</summary>
    public Operation Load(Scene scene)
    {
        var load = new Operation();
        _pendingLoads++;
        Completions.Post(() => Completions.Post(() =>
        {
            _pendingLoads--;
            Replace(scene);
            load.Finish();
        }));
        return load;
    }

    private static ArgumentException Unknown(object key) => new($"There is no scene {key}.");

    private void Replace(Scene scene)
    {
        DestroyRoots(root => !root.OutlivesScenes);
        ActiveScene = scene;
        _loadedAt = Clock.Exact;

        var root = new Node(scene.Name, active: false);
        DebugLog.Guard(scene.Build, root);
        root.Active = true;
        DebugLog.Guard(SceneLoaded, scene);
    }
}
