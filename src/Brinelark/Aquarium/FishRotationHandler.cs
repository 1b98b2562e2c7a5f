/*
 * Switches between painting the chosen fish and turning it. SetZuvareviObject has to name the fish
 * first; until then turning, clearing and undoing change nothing. ToggleCameraView flips
 * rotatable, and while that is set OnFrame turns the fish by the pointer's drag. FishZuvareviSound
 * works apart from this, on pointer events of its own node.
 */
namespace Brinelark.Aquarium;

/// <summary>Holds the fish being painted: turns it in rotate mode, and clears or undoes its paint.</summary>
public sealed class FishRotationHandler : Component
{
    public Node? TargetTransform { get; private set; }
    public Camera? cam { get; private set; }
    public Paintable? CurrentController { get; private set; }
    public PaintableTexture? CurrentTexture { get; private set; }

    /// <summary>The rotate button as it looks in painting mode.</summary>
    public required Node button1 { get; init; }

    /// <summary>The rotate button as it looks in rotate mode.</summary>
    public required Node button2 { get; init; }

    /// <summary>The palette and the brushes.</summary>
    public required IReadOnlyList<Node> BottomPanels { get; init; }

    public bool rotatable { get; private set; }
    public Vector2 prevPosition { get; private set; }

    public void SetZuvareviObject(Node go)
    {
        TargetTransform = go;
        // The scene's fish start hidden, so the search has to include inactive nodes.
        CurrentController = go.Find<Paintable>(includeInactive: true);
        CurrentTexture = go.Find<PaintableTexture>(includeInactive: true);
        if (CurrentController is not null)
            CurrentController.Enabled = true;
    }

    public void ToggleCameraView()
    {
        PluginManager.Instance.PlaySound(CommonSound.BackClick);
        // The panels and the Paintable take the old value of rotatable: on the way into rotate
        // mode it is still false, which hides the panels and stops the painting. Flipping it
        // before these lines would reverse both.
        foreach (var panel in BottomPanels)
            panel.Active = rotatable;
        if (CurrentController is not null)
            CurrentController.Enabled = rotatable;
        rotatable = !rotatable;
        (button1.Active, button2.Active) = (!rotatable, rotatable);
    }

    public void ResetRotationbool()
    {
        (button1.Active, button2.Active) = (true, false);
        rotatable = false;
    }

    public void ClearColor()
    {
        PluginManager.Instance.PlaySound(CommonSound.BackClick);
        CurrentController?.Clear(Color.White);
    }

    public void UndoTexture()
    {
        DebugLog.Info(CurrentTexture?.ToString() ?? "no paintable texture");
        CurrentTexture?.Undo();
    }

    public void PlaySound() => PluginManager.Instance.PlaySound(CommonSound.BackClick);

    protected override void OnFirstFrame() => cam = Camera.Main;

    protected override void OnFrame()
    {
        if (!rotatable || TargetTransform is null)
            return;

        // Each drag starts from its own point. Without this the fish would jump by the distance
        // from the end of the last drag.
        if (Mouse.WentDown)
            prevPosition = Viewport(Mouse.Position);
        if (!Mouse.IsHeld)
            return;

        var current = Viewport(Mouse.Position);
        // A drag over a quarter of the screen to the right gives -0.25 * 180 = -45 about Y. The
        // turn stands on the left of the product, so it goes about fixed axes and not the fish's
        // own.
        var turn = Rotations.Around(Vector3.UnitY, (prevPosition.X - current.X) * 180)
            * Rotations.Around(Vector3.UnitX, (prevPosition.Y - current.Y) * -180);
        // Normalizing keeps rounding errors from piling up over many small turns.
        TargetTransform.Rotation = Quaternion.Normalize(turn * TargetTransform.Rotation);
        prevPosition = current;
    }

    /// <summary>
    /// Shares of the screen make the same sweep turn the fish equally at any resolution.
    /// </summary>
    private static Vector2 Viewport(Vector2 position) => position / Screen.Size;
}

/// <summary>The painting sound, in every frame of a drag that began on the fish.</summary>
public sealed class FishZuvareviSound : Component, IPointerDown, IPointerUp
{
    private bool _isDragging;

    public void OnPointerDown(PointerEvent pointer) => _isDragging = true;

    public void OnPointerUp(PointerEvent pointer) => _isDragging = false;

    protected override void OnFrame()
    {
        // The held button is checked too, so the sound stops on release even if _isDragging is
        // still set.
        if (_isDragging && Mouse.IsHeld && Mouse.Delta != Vector2.Zero)
            PluginManager.Instance.PlaySound("Zuvarevi");
    }
}
