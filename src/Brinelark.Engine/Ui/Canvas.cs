namespace Brinelark.Engine.Ui;

public enum CanvasMode
{
    /// <summary>Fills the screen above the whole world; its world positions are screen pixels.</summary>
    Overlay,

    /// <summary>Fills the screen at a distance in front of a camera, and is sorted among the sprites.</summary>
    Camera,

    /// <summary>Stands in the world wherever its object is put.</summary>
    World,
}

/// <summary>The root of a piece of interface. A canvas inside another takes its mode and only sorts apart from it.</summary>
public sealed class Canvas(CanvasMode mode = CanvasMode.Overlay) : Component
{
    public SortingLayer SortingLayer { get; set; }
    public int Order { get; set; }

    /// <summary>The camera of a camera canvas; with none, the main one.</summary>
    public Camera? Camera { get; set; }

    public float Distance { get; set; } = 10;

    /// <summary>The screen size that the canvas is laid out for.</summary>
    public Vector2 ReferenceSize { get; init; } = Screen.Size;

    /// <summary>Whether the scale follows the screen's width (0) or its height (1).</summary>
    public float Match { get; init; } = 0.5f;

    /// <summary>Whether <see cref="Rendering.Camera.Capture"/> shows it, as it should a backdrop.</summary>
    public bool ShowsInPhotos { get; init; }

    /// <summary>Screen pixels to a unit of the canvas.</summary>
    public float ScaleFactor => Num.Lerp(Screen.Width / ReferenceSize.X, Screen.Height / ReferenceSize.Y, Match);

    public bool IsOverlay => Outer?.IsOverlay ?? mode == CanvasMode.Overlay;

    internal Camera? Viewer => Outer?.Viewer ?? Camera.OrNull() ?? Camera.MainOrNull;

    private Canvas? Outer => Node.Parent?.FindAbove<Canvas>();

    internal void Place()
    {
        if (mode == CanvasMode.World || Outer is not null)
            return;

        Node.Rect.Size = Screen.Size / ScaleFactor;
        if (mode == CanvasMode.Overlay)
            Pose(Screen.Centre.WithZ(0), Quaternion.Identity, ScaleFactor);
        else if (Viewer is { } camera)
            Pose(camera.ScreenToWorld(Screen.Centre, Distance), camera.Node.Rotation,
                ScaleFactor * camera.HalfHeightAt(Distance) / Screen.Centre.Y);
    }

    protected override void OnAttach() => Place();

    protected override void OnEnable()
    {
        Runtime.Active.Composer.Canvases.Add(this);
        Place();
    }

    protected override void OnLateFrame() => Place();

    protected override void OnDisable() => Runtime.Active.Composer.Canvases.Remove(this);

    private void Pose(Vector3 position, Quaternion rotation, float scale)
    {
        if (Node.Position != position || Node.Rotation != rotation || Node.WorldScale.X != scale)
            (Node.Position, Node.Rotation, Node.WorldScale) = (position, rotation, new Vector3(scale));
    }
}
