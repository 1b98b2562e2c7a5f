namespace Brinelark.Engine.Platform;

/// <summary>Whether the app's window is in front, with a notice at the start of the frame after that changes.</summary>
public sealed class WindowFocus
{
    private bool _changed;

    public bool HasFocus { get; private set; } = true;

    /// <summary>Raised with the new state; a loss and a gain within one frame are no change.</summary>
    public event Action<bool>? Changed;

    public void Feed(bool hasFocus)
    {
        if (hasFocus == HasFocus)
            return;
        HasFocus = hasFocus;
        _changed = !_changed;
    }

    internal void Deliver()
    {
        if (!_changed)
            return;
        _changed = false;
        Runtime.Active.DebugLog.Guard(Changed, HasFocus);
    }
}
