namespace Brinelark.Framework.Extensions;

/// <summary>
/// Runs actions later as routines of a component. Whatever stops its routines cancels them, and so does switching the
/// component off, even when it is switched on again before they are due.
/// </summary>
public static class ComponentExtensions
{
    /// <summary>Runs an action after seconds of game time.</summary>
    public static void Invoke(this Component component, Action? action, float delay) =>
        component.Start(WaitThen(component, Wait.Seconds(delay), action));

    /// <summary>Tests a condition once a frame, from the next on, and runs an action the first time that it holds.</summary>
    public static Routine WaitUntilAndInvoke(this Component component, Func<bool> condition, Action action)
    {
        var stops = component.Stops;
        return component.Start(WaitThen(component, Wait.Until(() => component.Stops != stops || condition()), action));
    }

    /// <summary>Runs an action after a delay and then <paramref name="times"/> times more; if negative, for ever.</summary>
    public static void InvokeContinuous(this Component component, Action action, float delay, int times)
    {
        DebugLog.Info($"Times: {times}");
        component.Invoke(Step, delay);

        void Step()
        {
            action();
            if (times != 0)
                component.InvokeContinuous(action, delay, times > 0 ? times - 1 : times);
        }
    }

    private static IEnumerable<Wait> WaitThen(Component component, Wait wait, Action? action)
    {
        var stops = component.Stops;
        yield return wait;
        if (component.Stops == stops)
            action?.Invoke();
    }
}
