namespace Brinelark.Host.Kit;

/// <summary>A call that is made whenever a counter lands exactly on a value.</summary>
public sealed record CounterValueEvent(int value, Action onValueReached);

/// <summary>Counts towards a target. It never resets itself.</summary>
public sealed class Counter : Component
{
    public int currValue { get; set; }

    public int targetValue { get; set; } = 3;

    /// <summary>Seconds between reaching the target and <see cref="onTargetReached"/>.</summary>
    public float targetReachedDelay { get; set; }

    public Action<int>? onValueIncreased { get; set; }

    /// <summary>Raised by every increase that ends at or above the target.</summary>
    public Action<int>? onTargetReached { get; set; }

    public List<CounterValueEvent> onValueReachedEvents { get; init; } = [];

    public void IncreaseValueBy(int value)
    {
        currValue += value;
        onValueIncreased?.Invoke(currValue);
        foreach (var entry in onValueReachedEvents.FindAll(entry => entry.value == currValue))
            entry.onValueReached();
        if (currValue < targetValue)
            return;
        if (targetReachedDelay == 0)
            RaiseTargetReached();
        else
            this.Invoke(RaiseTargetReached, targetReachedDelay);
    }

    private void RaiseTargetReached() => onTargetReached?.Invoke(currValue);
}
