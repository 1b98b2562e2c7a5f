namespace Brinelark.Engine.Platform;

public enum LogLevel
{
    Info,

    /// <summary>Something around the app is wrong, and the app goes on without it.</summary>
    Warning,
    Error,
}

public readonly record struct LogEntry(LogLevel Level, string Text);

/// <summary>The debug log. Any thread may write to it.</summary>
public sealed class LogBook
{
    private readonly Lock _writing = new();

    public event Action<LogEntry>? Written;

    public void Info(string text) => Write(LogLevel.Info, text);

    public void Warning(string text) => Write(LogLevel.Warning, text);

    public void Error(string text) => Write(LogLevel.Error, text);

    /// <summary>Notes an exception that escaped a callback.</summary>
    public void Unhandled(Exception error) => Error($"Unhandled {error}");

    /// <summary>Runs each handler of a callback; one that throws is logged and the others still run.</summary>
    public void Guard(Action? callback) => Guard(callback, 0, static (handler, _) => handler());

    /// <inheritdoc cref="Guard(Action)"/>
    public void Guard<T>(Action<T>? callback, T argument) => Guard(callback, argument, static (handler, value) => handler(value));

    private void Guard<TCallback, T>(TCallback? callback, T argument, Action<TCallback, T> call) where TCallback : Delegate
    {
        foreach (var handler in Delegate.EnumerateInvocationList(callback))
        {
            try
            {
                call(handler, argument);
            }
            catch (Exception error)
            {
                Unhandled(error);
            }
        }
    }

    private void Write(LogLevel level, string text)
    {
        lock (_writing)
            Written?.Invoke(new LogEntry(level, text));
    }
}
