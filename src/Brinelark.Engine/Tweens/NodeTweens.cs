/*
 * Builds tweens that read and write a node's position, rotation or scale, and finds or kills the
 * tweens of a target. Each builder hands a getter, a setter and an end to a ValueTween, directly
 * or through Tween.Value. The getter is first called when the tween begins, so a tween built now
 * and played later in a sequence starts from the pose of that later moment. Jumps and paths put
 * their own blend in place of a plain Lerp. Creating a tween registers it with the active
 * TweenPlayer, so no separate start call is needed.
 */
namespace Brinelark.Engine.Tweens;

/// <summary>Tweens of an object's pose. Their target is the object.</summary>
public static class NodeTweens
{
    public static Tween MoveTo(this Node node, Vector3 position, float duration) =>
        Tween.Value(node, () => node.Position, value => node.Position = value, position, duration);

    public static Tween MoveLocalTo(this Node node, Vector3 position, float duration) =>
        Tween.Value(node, () => node.LocalPosition, value => node.LocalPosition = value, position, duration);

    /// <summary>
    /// The end is worked out from the start value when the tween begins, so a second MoveLocalBy
    /// appended to a sequence adds to where the first one ended.
    /// </summary>
    public static Tween MoveLocalBy(this Node node, Vector3 offset, float duration) =>
        new ValueTween<Vector3>(node, duration, () => node.LocalPosition, value => node.LocalPosition = value,
            from => from + offset, Vector3.Lerp);

    /// <summary>
    /// The setter reads the position afresh and replaces X alone, so a MoveYTo can run on the same
    /// node at the same time without either undoing the other.
    /// </summary>
    public static Tween MoveXTo(this Node node, float x, float duration) =>
        Tween.Value(node, () => node.Position.X, value => node.Position = node.Position.WithX(value), x, duration);

    public static Tween MoveYTo(this Node node, float y, float duration) =>
        Tween.Value(node, () => node.Position.Y, value => node.Position = node.Position.WithY(value), y, duration);

    /// <summary>
    /// Sets one axis of the local position and leaves the others as they are at each write, as
    /// MoveXTo does in world space.
    /// </summary>
    public static Tween MoveLocalXTo(this Node node, float x, float duration) =>
        Tween.Value(node, () => node.LocalPosition.X, value => node.LocalPosition = node.LocalPosition.WithX(value), x, duration);

    public static Tween MoveLocalYTo(this Node node, float y, float duration) =>
        Tween.Value(node, () => node.LocalPosition.Y, value => node.LocalPosition = node.LocalPosition.WithY(value), y, duration);

    /// <summary>Moves an object on a canvas to an anchored position.</summary>
    public static Tween SlideTo(this Node node, Vector2 position, float duration) =>
        new ValueTween<Vector2>(node, duration, () => node.Rect.Position, value => node.Rect.Position = value,
            _ => position, Vector2.Lerp);

    public static Tween ScaleTo(this Node node, Vector3 scale, float duration) =>
        Tween.Value(node, () => node.LocalScale, value => node.LocalScale = value, scale, duration);

    public static Tween ScaleTo(this Node node, float scale, float duration) => node.ScaleTo(new Vector3(scale), duration);

    /// <summary>Turns to world Euler angles the short way round.</summary>
    public static Tween RotateTo(this Node node, Vector3 euler, float duration) =>
        node.RotateTo(Rotations.Euler(euler), duration);

    /// <summary>
    /// Blending quaternions loses whole turns: from 0 to 270 degrees about one axis it goes 90
    /// degrees the other way. RotateBy scales the angles instead, which keeps them.
    /// </summary>
    public static Tween RotateTo(this Node node, Quaternion rotation, float duration) =>
        new ValueTween<Quaternion>(node, duration, () => node.Rotation, value => node.Rotation = value,
            _ => rotation, Quaternion.Slerp);

    /// <summary>Turns to local Euler angles the short way round.</summary>
    public static Tween RotateLocalTo(this Node node, Vector3 euler, float duration) =>
        new ValueTween<Quaternion>(node, duration, () => node.LocalRotation, value => node.LocalRotation = value,
            _ => Rotations.Euler(euler), Quaternion.Slerp);

    /// <summary>Turns in the plane of the screen to a local angle, the short way round.</summary>
    public static Tween TurnTo(this Node node, float degrees, float duration) =>
        node.RotateLocalTo(new Vector3(0, 0, degrees), duration);

    /// <summary>Turns by local Euler angles, which may exceed a full turn.</summary>
    public static Tween RotateBy(this Node node, Vector3 euler, float duration) => new ValueTween<Quaternion>(
        node, duration, () => node.LocalRotation, value => node.LocalRotation = value, from => from,
        (from, _, share) => from * Rotations.Euler(euler * share));

    /// <summary>Hops to a world position.</summary>
    public static Tween JumpTo(this Node node, Vector3 position, float height, int jumps, float duration) =>
        Jump(node, () => node.Position, value => node.Position = value, position, height, jumps, duration);

    /// <summary>
    /// The hop rises along the Y axis of local space here, not that of the world.
    /// </summary>
    public static Tween JumpLocalTo(this Node node, Vector3 position, float height, int jumps, float duration) =>
        Jump(node, () => node.LocalPosition, value => node.LocalPosition = value, position, height, jumps, duration);

    /// <summary>Moves at an even pace from where it stands through the points, local or in the world.</summary>
    public static Tween MoveAlong(this Node node, IReadOnlyList<Vector3> points, float duration, bool local = false)
    {
        // Filled by the first blend, when the start value is known, and reused after that, so
        // later changes to the list do not alter the route. The list must hold at least one point,
        // because the last one is read as the end.
        Vector3[]? path = null;
        return new ValueTween<Vector3>(
            node, duration, () => local ? node.LocalPosition : node.Position,
            value => node.LocalPosition = local ? value : node.Parent?.ToLocal(value) ?? value,
            _ => points[^1], (from, _, share) => Along(path ??= [from, .. points], share));
    }

    /// <summary>The playing and paused tweens and sequences whose target this is.</summary>
    public static IReadOnlyList<Tween> FindTweens(this SceneEntity target) => Runtime.Active.Tweens.Of(target);

    /// <summary>
    /// Paused tweens do not count, though FindTweens returns them; a tween still in its delay does
    /// count.
    /// </summary>
    public static bool IsTweening(this SceneEntity target) => target.FindTweens().Any(tween => tween.IsPlaying);

    /// <summary>Kills the tweens whose target this is: where they stand, or after jumping to their ends.</summary>
    public static void KillTweens(this SceneEntity target, bool complete = false)
    {
        // FindTweens builds a new list, so callbacks run by Complete can create tweens without
        // disturbing this loop.
        foreach (var tween in target.FindTweens())
        {
            if (complete)
                tween.Complete();
            // Needed after Complete too: a completed tween can be restarted, even by its own
            // callback, but a killed one cannot.
            tween.Kill();
        }
    }

    /// <summary>
    /// The linear curve replaces the default OutQuad, so that all hops take equal time; a later
    /// Eased call by the caller overrides it.
    /// </summary>
    private static Tween Jump(
        Node node, Func<Vector3> read, Action<Vector3> write, Vector3 end, float height, int jumps, float duration) =>
        new ValueTween<Vector3>(node, duration, read, write, _ => end, (from, to, share) =>
        {
            // The fraction is the place within the current hop, and 4 * hop * (1 - hop) is a
            // parabola that peaks at 1 in the middle. With 2 jumps, share 0.25 gives hop 0.5 and
            // the full height; share 1 gives hop 0, so it lands on the end. With 0 jumps the move
            // is straight.
            var hop = share * jumps % 1;
            return Vector3.Lerp(from, to, share) + Vector3.UnitY * (4 * height * hop * (1 - hop));
        }).Eased(Ease.Linear);

    /// <summary>
    /// Finds the point at a share of the path's whole length, so that long legs take more time than
    /// short ones. With legs of 3 and 1 and a share of 0.9, the distance is 3.6: the first leg uses
    /// up 3, and the point lies 0.6 along the second.
    /// </summary>
    private static Vector3 Along(Vector3[] path, float share)
    {
        var remaining = 0f;
        for (var i = 1; i < path.Length; i++)
            remaining += Vector3.Distance(path[i - 1], path[i]) * share;

        for (var i = 1; i < path.Length; i++)
        {
            var leg = Vector3.Distance(path[i - 1], path[i]);
            // The strict comparison steps over a leg of no length when the remaining distance is
            // zero or more, which avoids dividing by zero.
            if (remaining < leg)
                return Vector3.Lerp(path[i - 1], path[i], remaining / leg);
            remaining -= leg;
        }

        // Reached at share 1, and when an overshooting ease asks for more than the whole length.
        return path[^1];
    }
}
