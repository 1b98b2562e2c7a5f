namespace Brinelark.Engine.Meshes;

/// <summary>
/// A place for the camera: its object's position and rotation. A <see cref="CameraDirector"/> shows the highest priority.
/// </summary>
public sealed class CameraPose : Component
{
    /// <summary>Of equal priorities, the pose that was enabled last wins.</summary>
    public int Priority { get; set; }

    public float FieldOfView { get; set; } = 32;

    /// <summary>How far, in degrees, the camera trembles for as long as it shows this pose.</summary>
    public float Tremble { get; set; }

    protected override void OnEnable() => Runtime.Active.Composer.Poses.Add(this);

    protected override void OnDisable() => Runtime.Active.Composer.Poses.Remove(this);
}
