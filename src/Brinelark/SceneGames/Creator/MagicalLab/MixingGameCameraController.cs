/*
 * Switches the lab between camera poses by priority: the chosen pose has 1 and the others 0.
 * OnCreate fills the dictionary that the CurrentCameraType setter reads, so it has to run before
 * the pose is changed. The scene manager and the egg stage choose the pose, and they play a
 * ShakePreset through Director for a jolt.
 */
namespace Brinelark.SceneGames.Creator.MagicalLab;

/// <summary>Shows one of the four camera poses of the lab's stages.</summary>
public sealed class MixingGameCameraController : Component
{
    public enum CameraType
    {
        START,
        INGREDIENTS,
        MIXING,
        EGG,
    }

    private readonly Dictionary<CameraType, CameraPose> _cameraDictionary = [];

    public required CameraPose _startCam { get; init; }

    public required CameraPose _ingredientsCam { get; init; }

    public required CameraPose _mixingCam { get; init; }

    public required CameraPose _eggCam { get; init; }

    /// <summary>Shakes the camera; the lab's presets are its two jolts.</summary>
    public required CameraDirector Director { get; init; }

    public CameraType CurrentCameraType
    {
        get;
        set
        {
            if (value == field)
                return;
            // Looks up the old pose before the field is overwritten; afterwards there would be no
            // record of which one to lower.
            _cameraDictionary[field].Priority = 0;
            field = value;
            _cameraDictionary[field].Priority = 1;
        }
    }

    public void SetCurrentCameraType(CameraType newCameraType) => CurrentCameraType = newCameraType;

    protected override void OnCreate()
    {
        _cameraDictionary.Add(CameraType.START, _startCam);
        _cameraDictionary.Add(CameraType.INGREDIENTS, _ingredientsCam);
        _cameraDictionary.Add(CameraType.MIXING, _mixingCam);
        _cameraDictionary.Add(CameraType.EGG, _eggCam);
        foreach (var pose in _cameraDictionary.Values)
            pose.Priority = 0;
        CurrentCameraType = CameraType.START;
        // The property already holds START, the enum's default, so the assignment above returns
        // early and raises nothing. The priority is therefore set here directly.
        _startCam.Priority = 1;
    }
}

/// <summary>A jolt of the camera, in degrees dying away over seconds.</summary>
public sealed record ShakePreset(float Degrees, float Seconds)
{
    public void Play(CameraDirector director) => director.Shake(Degrees, Seconds);
}
