namespace Brinelark.Framework;

/// <summary>A component that is reached through a static. The first created wins, until it is destroyed.</summary>
public abstract class FirstComponent<T> : Component where T : FirstComponent<T>
{
    public static T? Instance { get; private set; }

    protected override void OnCreate() => Instance ??= (T)this;

    protected override void OnDestroy()
    {
        if (Instance == this)
            Instance = null;
    }
}
