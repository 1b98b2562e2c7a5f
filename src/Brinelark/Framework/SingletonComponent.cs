namespace Brinelark.Framework;

/// <summary>A component that is reached through a static. The latest created wins, and any copy's end clears it.</summary>
public abstract class SingletonComponent<T> : Component where T : SingletonComponent<T>
{
    public static T? Instance { get; private set; }

    /// <summary>Runs an action after a delay, as a routine of this component.</summary>
    public void Invoke(Action action, float delay) => ComponentExtensions.Invoke(this, action, delay);

    protected override void OnCreate() => Instance = (T)this;

    protected override void OnDestroy() => Instance = null;
}
