namespace Brinelark.Engine.Meshes;

/// <summary>
/// Keeps its object's camera on the running <see cref="CameraPose"/> of the highest priority, gliding from one to the next.
/// </summary>
public sealed class CameraDirector : Component
{
    private (Vector3 Position, Quaternion Rotation, float FieldOfView) _from, _shown;
    private float _blend = 1, _shakeDegrees, _shakeFade;

    public float BlendSeconds { get; set; } = 1;

    /// <summary>The pose that it shows or is gliding to.</summary>
    public CameraPose? Live { get; private set; }

    public bool IsBlending => _blend < 1;

    /// <summary>Jolts the camera; the jolt dies away over the given time.</summary>
    public void Shake(float degrees, float seconds) => (_shakeDegrees, _shakeFade) = (degrees, degrees / seconds);

    protected override void OnFirstFrame() => Direct(0);

    protected override void OnLateFrame() => Direct(Clock.Delta);

    private static CameraPose? Foremost()
    {
        CameraPose? best = null;
        foreach (var pose in Runtime.Active.Composer.Poses)
            best = best is null || pose.Priority >= best.Priority ? pose : best;
        return best;
    }

    private void Direct(float seconds)
    {
        if (Foremost() is not { } pose)
            return;

        if (pose != Live)
            (_from, _blend, Live) = (_shown, Live is null ? 1 : 0, pose);

        _blend = BlendSeconds > 0 ? Num.Clamp01(_blend + seconds / BlendSeconds) : 1;
        var share = Num.SmoothStep(_blend);
        _shown = (
            Vector3.Lerp(_from.Position, pose.Node.Position, share),
            IsBlending ? Quaternion.Slerp(_from.Rotation, pose.Node.Rotation, share) : pose.Node.Rotation,
            Num.Lerp(_from.FieldOfView, pose.FieldOfView, share));

        _shakeDegrees = Num.MoveTowards(_shakeDegrees, 0, _shakeFade * seconds);
        var jolt = new Vector3(Num.Wave(Clock.Time, 0.13f), Num.Wave(Clock.Time, 0.17f), Num.Wave(Clock.Time, 0.23f));
        Node.Position = _shown.Position;
        Node.Rotation = _shown.Rotation * Rotations.Euler(jolt * (_shakeDegrees + pose.Tremble));
        Node.Require<Camera>().FieldOfView = _shown.FieldOfView;
    }
}
