namespace Brinelark.Testing;

/// <summary>A place on the screen, given as pixels, or as the object or component to aim at.</summary>
public readonly struct Spot(Func<Vector2> locate)
{
    /// <summary>Where it is now, in screen pixels.</summary>
    public Vector2 Position => locate();

    public static implicit operator Spot(Vector2 pixels) => new(() => pixels);

    public static implicit operator Spot(Component component) => component.Node;

    /// <summary>The middle of the object's rectangle or collider, else its position.</summary>
    public static implicit operator Spot(Node node) => new(() =>
        node.FindAbove<Canvas>() is not null ? node.Rect.OnScreen.Centre
        : InWorld(node.Get<Collider>()?.Bounds.Centre.WithZ(node.Position.Z) ?? node.Position).Position);

    public static Spot InWorld(Vector3 point) => new(() => Camera.Main.WorldToScreen(point).XY());
}

// Everything here goes through the same queue as the real mouse and keyboard.
public partial class HeadlessHost
{
    public void Press(Spot at)
    {
        Mouse.FeedButton(at.Position, pressed: true);
        Step();
    }

    /// <summary>Moves the pointer in a straight line, held or not, following a target that moves meanwhile.</summary>
    public void MoveTo(Spot to, float seconds = 0.2f)
    {
        var (from, frames) = (Mouse.Position, Math.Max(1, (int)(seconds / FrameSeconds)));
        for (var i = 1; i <= frames; i++)
        {
            Mouse.FeedMove(Vector2.Lerp(from, to.Position, (float)i / frames));
            Step();
        }
    }

    public void Release()
    {
        Mouse.FeedButton(Mouse.Position, pressed: false);
        Step();
    }

    public void Click(Spot at)
    {
        Press(at);
        Step();
        Release();
    }

    /// <summary>Clicks the live object of that name, once it is on the screen with nothing in front of it.</summary>
    public void Click(string name)
    {
        Until(() => Reachable() is not null, what: $"{name} can be clicked");
        Click(Reachable()!);

        Node? Reachable() => Stage.Nodes().FirstOrDefault(node => node.Name == name && CanReach(node));
    }

    /// <summary>Whether a press in the middle of an object would reach it or something in it.</summary>
    public bool CanReach(Node node) =>
        ((Spot)node).Position is var middle && Screen.Area.Contains(middle) && (HitTest.At(middle)?.IsWithin(node) ?? false);

    /// <summary>Presses, holds still long enough for a piece to be picked up, moves, and lets go.</summary>
    public void Drag(Spot from, Spot to, float seconds = 0.3f)
    {
        Press(from);
        Wait(0.15f);
        MoveTo(to, seconds);
        Step(2);
        Release();
    }

    /// <summary>Presses at the first spot and draws through the others.</summary>
    public void Stroke(IReadOnlyList<Spot> path, float secondsEach = 0.1f)
    {
        Press(path[0]);
        foreach (var spot in path.Skip(1))
            MoveTo(spot, secondsEach);
        Release();
    }

    public void Tap(Key key)
    {
        Keyboard.FeedKey(key, down: true);
        Keyboard.FeedKey(key, down: false);
        Step(2);
    }

    public void Type(string text)
    {
        Keyboard.FeedText(text);
        Step();
    }
}
