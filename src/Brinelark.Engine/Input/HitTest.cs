namespace Brinelark.Engine.Input;

/// <summary>Finds what lies under a screen position.</summary>
public static class HitTest
{
    /// <summary>
    /// The object that a press there would reach: the interface first, then the frontmost 2D collider, then 3D.
    /// </summary>
    public static Node? At(Vector2 position) => Ui(position) ?? World(position);

    /// <summary>The topmost rectangle that catches the pointer, on any canvas or on one.</summary>
    public static Node? Ui(Vector2 position, Canvas? canvas = null)
    {
        var painted = Runtime.Active.Composer.Order.Collect(Camera.MainOrNull);
        for (var i = painted.Length - 1; i >= 0; i--)
        {
            if (Catches(painted[i], position, canvas))
                return painted[i].Catcher!.Node;
        }

        return null;
    }

    /// <summary>Every rectangle that catches the pointer there, topmost first, on any canvas or on one.</summary>
    public static List<Node> UiAll(Vector2 position, Canvas? canvas = null)
    {
        var hits = new List<Node>();
        var painted = Runtime.Active.Composer.Order.Collect(Camera.MainOrNull);
        for (var i = painted.Length - 1; i >= 0; i--)
        {
            if (Catches(painted[i], position, canvas))
                hits.Add(painted[i].Catcher!.Node);
        }

        return hits;
    }

    private static bool Catches(in Painted painted, Vector2 position, Canvas? canvas) =>
        painted.Catcher is { } rect && (canvas is null || rect.Node.IsWithin(canvas.Node))
        && rect.Contains(position) && ShowsThrough(painted.Mask, position);

    private static Node? World(Vector2 position)
    {
        if (Camera.MainOrNull is not { } camera)
            return null;

        return Physics2D.AtPoint(camera.ScreenToPlane(position), camera.Layers, forPointer: true)?.Node
            ?? Physics3D.Cast(camera.RayThrough(position), camera.Layers, only: static c => c.CatchesPointer)?.Collider.Node;
    }

    private static bool ShowsThrough(Mask? mask, Vector2 position) =>
        mask is null || ((mask.Node.UiRectOrNull?.Contains(position) ?? true) && ShowsThrough(mask.Outer, position));
}
