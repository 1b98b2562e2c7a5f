namespace Brinelark.Engine.Tests;

/// <summary>A test with an empty engine of its own, and a trace in which callbacks note that they ran.</summary>
public abstract class EngineTest(TestDevice? device = null) : IDisposable
{
    private readonly List<string> _trace = [];

    protected HeadlessHost Host { get; } = new(device: device);

    public void Dispose()
    {
        Host.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static void AssertNear(Vector3 expected, Vector3 actual, float within = 0.001f) =>
        Assert.True(Vector3.Distance(expected, actual) <= within, $"Expected {expected}, but it is {actual}.");

    protected static void AssertNear(Vector2 expected, Vector2 actual, float within = 0.001f) =>
        AssertNear(expected.WithZ(0), actual.WithZ(0), within);

    protected void Note(string what) => _trace.Add(what);

    /// <summary>A component that notes the given steps, or all, as "name.step".</summary>
    protected Probe Noting(string name, params string[] steps) => new(step =>
    {
        if (steps.Length == 0 || steps.Contains(step))
            Note($"{name}.{step}");
    });

    /// <summary>Checks what has been noted since the last check, separated by spaces.</summary>
    protected void AssertTrace(string expected)
    {
        Assert.Equal(expected, string.Join(' ', _trace));
        ClearTrace();
    }

    protected void ClearTrace() => _trace.Clear();
}
