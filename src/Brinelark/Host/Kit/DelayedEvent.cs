namespace Brinelark.Host.Kit;

/// <summary>An event that is raised after a wait. A wait that ends stops the one that was started last.</summary>
public sealed class DelayedEvent : ImplicitEvent
{
    private Routine? _sequence;

    public float delayInSeconds { get; set; }

    public bool invokeAtStart { get; init; } = true;

    public void InvokeDelayedEvent() => InvokeDelayedEvent(delayInSeconds);

    public void InvokeDelayedEvent(float delay) => _sequence = Start(RaiseAfter(delay));

    protected override void OnFirstFrame()
    {
        if (invokeAtStart)
            InvokeDelayedEvent();
    }

    private IEnumerable<Wait> RaiseAfter(float delay)
    {
        yield return Wait.Seconds(delay);
        _sequence?.Stop();
        Invoke();
    }
}
