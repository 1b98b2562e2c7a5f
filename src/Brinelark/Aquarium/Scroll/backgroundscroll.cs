/*
 * Turns pointer drags into camera height. OnFrame compares the pointer with its place in the frame
 * before and clamps the result between the two markers. The moderator's static event switches
 * dragging off during colouring, so the handler is removed again in OnDestroy.
 */
namespace Brinelark.Aquarium.Scroll;

// The scroll scene's parts know the camera by this name.
#pragma warning disable CS8981

/// <summary>Drags the camera up and down the tall scene, between two markers, except while a fish is being coloured.</summary>
public sealed class backgroundscroll : Component
#pragma warning restore CS8981
{
    private static backgroundscroll? current;

    public static backgroundscroll? instance => current.OrNull();

    public Camera? cam { get; private set; }
    public required Node highPosition { get; init; }
    public required Node lowPosition { get; init; }
    public bool scrollable { get; private set; } = true;
    public UnderwaterFishZoom? currentZoomedFish { get; set; }
    public Vector2 prevPosition { get; private set; }

    /// <summary>
    /// The flag arrives as "colouring has started", so it is inverted: true stops the scrolling.
    /// </summary>
    public void SetScrollableBool(bool b) => scrollable = !b;

    protected override void OnCreate() => current = this;

    protected override void OnFirstFrame()
    {
        cam = Camera.Main;
        scrollable = true;
        ScrollSceneModerator.d_StartZuvarevi += SetScrollableBool;
    }

    protected override void OnDestroy()
    {
        ScrollSceneModerator.d_StartZuvarevi -= SetScrollableBool;
        // Cleared only if a newer instance has not already taken the place.
        if (current == this)
            current = null;
    }

    protected override void OnFrame()
    {
        if (!scrollable || cam is null)
            return;

        // Starting from the pressed point makes the first movement zero; otherwise the camera
        // would jump by the distance from the last drag.
        if (Mouse.WentDown)
            prevPosition = Mouse.Position / Screen.Size;
        if (!Mouse.IsHeld)
            return;

        var now = Mouse.Position / Screen.Size;
        var position = cam.Node.Position;
        // Positions are fractions of the screen, so drags count alike at any resolution. A pointer
        // going from 0.5 to 0.6 lowers the camera by 0.1 * 20 = 2 units.
        var height = Math.Clamp(position.Y + (prevPosition.Y - now.Y) * 20, lowPosition.Position.Y, highPosition.Position.Y);
        cam.Node.Position = position with { Y = height };
        prevPosition = now;
    }
}
