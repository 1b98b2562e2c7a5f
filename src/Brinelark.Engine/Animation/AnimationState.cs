namespace Brinelark.Engine.Animation;

/// <summary>One named motion of an <see cref="Animator"/>.</summary>
/// <param name="Name">What <see cref="Animator.Play"/> and the transitions call it.</param>
/// <param name="Length">Seconds.</param>
/// <param name="Pose">Sets the pose for a time from 0 to the length; none holds still.</param>
public sealed record AnimationState(string Name, float Length, Action<float>? Pose = null)
{
    public bool Loops { get; init; }

    /// <summary>The state that follows at the end; with none, the last pose is held.</summary>
    public string? Next { get; init; }

    /// <summary>Calls made when the state passes their time, on every pass.</summary>
    public IReadOnlyList<(float Time, Action Call)> Events { get; init; } = [];
}
