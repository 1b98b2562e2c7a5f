namespace Brinelark.Games.Activities.Tapping;

/// <summary>A path through points given from where the object stands when it starts, either once or round and round.</summary>
/// <param name="points">Offsets in the parent's space; a looping path ends where it began.</param>
public sealed class TappingPath(Vector3[] points, float seconds, bool loops = false)
{
    private Tween? _playing;

    public void Play(Node node)
    {
        var from = node.LocalPosition;
        var tween = node.MoveAlong([.. points.Select(point => from + point)], seconds, local: true);
        _playing = loops ? tween.Eased(Ease.InOutSine).Looped() : tween;
    }

    /// <summary>Leaves the object where the path has brought it.</summary>
    public void Stop() => _playing?.Kill();
}
