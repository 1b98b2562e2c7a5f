namespace Brinelark.Framework;

/// <summary>Runs actions later as routines of a component, so that whatever stops its routines cancels them.</summary>
public static class ComponentExtensions
{
    /// <summary>Runs an action after seconds of game time.</summary>
    public static void Invoke(this Component component, Action? action, float delay) =>
        component.Start(WaitThen(Wait.Seconds(delay), action));

    /// <summary>Tests a condition once a frame, from the next on, and runs an action the first time that it holds.</summary>
    public static Routine WaitUntilAndInvoke(this Component component, Func<bool> condition, Action action) =>
        component.Start(WaitThen(Wait.Until(condition), action));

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

    private static IEnumerable<Wait> WaitThen(Wait wait, Action? action)
    {
        yield return wait;
        action?.Invoke();
    }
}
