/*
 * Runs the last stage of the lab, from hidden egg to hatched fish. The first frame hides the egg
 * and waits for onMixingGameCompleted, which switches the camera, shows the egg and moves it to
 * its target. Only on arrival can it be tapped, and its pop shakes the camera, spawns a fish and
 * destroys the egg. Both handlers unsubscribe themselves when they run, so each step happens once.
 */
namespace Brinelark.SceneGames.Creator.MagicalLab;

/// <summary>The egg stage: once everything is mixed the egg comes to the camera, and a fish comes out when it pops.</summary>
public sealed class MixingGamePoppingManager : FirstComponent<MixingGamePoppingManager>
{
    public const string Music = "BGM_RunnerGame";
    public const string VoiceLine = "Fish magical lab";

    public required TapToPopObjectBase _poppingObject { get; init; }

    public required Node _eggTargetTransform { get; init; }

    public ShakePreset _onEggBreakShakePreset { get; init; } = new(3, 0.8f);

    /// <summary>One of these comes out of the egg.</summary>
    public required IReadOnlyList<Template> _fishTemplates { get; init; }

    public TapToPopObjectBase PoppingObject => _poppingObject;

    /// <summary>The fish that came out, once it has.</summary>
    public Node? Hatched { get; private set; }

    /// <summary>Raised when the egg has arrived and can be tapped.</summary>
    public event System.Action? onPoppingObjectMoveToTargetCompleted;

    protected override void OnFirstFrame()
    {
        PluginManager.Instance.ChangeBgSound(Music);
        PluginManager.Instance.PlaySound(VoiceLine);
        MixingGameSceneManager.Instance!.onMixingGameCompleted += StartSectionAfterMixingCompleted;
        _poppingObject.onPop += OnPoppingObjectPopped;
        // Only the renderer and collider are turned off, so other components can still reach the
        // egg and subscribe to it. This comes before RevealScene so that the egg is not on view
        // when the scene appears.
        _poppingObject.MeshRenderer.Enabled = false;
        _poppingObject.Collider.Enabled = false;
        PluginManager.Instance.RevealScene();
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        if (MixingGameSceneManager.Instance is { } manager)
            manager.onMixingGameCompleted -= StartSectionAfterMixingCompleted;
        // Harmless if the egg has already popped: removing a handler that is no longer subscribed
        // does nothing.
        _poppingObject.onPop -= OnPoppingObjectPopped;
    }

    private void StartSectionAfterMixingCompleted()
    {
        var manager = MixingGameSceneManager.Instance!;
        manager.onMixingGameCompleted -= StartSectionAfterMixingCompleted;
        manager.CameraController.SetCurrentCameraType(MixingGameCameraController.CameraType.EGG);
        // Shown before the move so that the approach is visible, while the collider stays off
        // until the move has ended.
        _poppingObject.MeshRenderer.Enabled = true;
        _poppingObject.Node.MoveTo(_eggTargetTransform.Position, 1).Delayed(1).Then(() =>
        {
            _poppingObject.Collider.Enabled = true;
            _poppingObject.CanTap = true;
            // Raised after the collider and CanTap are set, so a listener finds the egg ready.
            onPoppingObjectMoveToTargetCompleted?.Invoke();
        });
    }

    private void OnPoppingObjectPopped()
    {
        _poppingObject.onPop -= OnPoppingObjectPopped;
        _onEggBreakShakePreset.Play(MixingGameSceneManager.Instance!.CameraController.Director);
        // Takes the egg's position before its node is destroyed below, so the fish appears where
        // the egg was.
        Hatched = Rng.Pick(_fishTemplates).Spawn(_poppingObject.Node.Position, rotation: Quaternion.Identity);
        _poppingObject.Node.Destroy();
    }
}
