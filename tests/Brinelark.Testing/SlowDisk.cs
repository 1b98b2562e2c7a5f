namespace Brinelark.Testing;

/// <summary>
/// Holds back the next write of a chosen file from a worker, as a busy disk would: it replaces the file only once
/// another write of the file has, or after half a second when none gets that far. The frames go on meanwhile.
/// </summary>
public sealed class SlowDisk : IDisposable
{
    private static readonly TimeSpan Longest = TimeSpan.FromSeconds(0.5);
    private static int holding;

    private readonly Func<string, bool> _slows;
    private readonly int _mainThread = Environment.CurrentManagedThreadId;
    private readonly ManualResetEventSlim _overtaken = new();
    private readonly Lock _gate = new();
    private string? _held;
    private bool _done;

    /// <param name="slows">Chooses the file by its path.</param>
    public SlowDisk(Func<string, bool> slows)
    {
        _slows = slows;
        SafeFile.Replacing = Replace;
    }

    /// <summary>Whether a write is held back now.</summary>
    public bool IsHolding
    {
        get
        {
            lock (_gate)
                return _held is not null && !_done;
        }
    }

    /// <summary>Whether the write that was held back has replaced the file.</summary>
    public bool IsDone
    {
        get
        {
            lock (_gate)
                return _done;
        }
    }

    /// <summary>Whether any write is held back, so that the host goes on without waiting for its worker.</summary>
    internal static bool IsHoldingAny => Volatile.Read(ref holding) > 0;

    public void Dispose()
    {
        SafeFile.Replacing = null;
        _overtaken.Set();
    }

    private void Replace(string path, Action move)
    {
        bool holds;
        lock (_gate)
        {
            holds = _held is null && Environment.CurrentManagedThreadId != _mainThread && _slows(path);
            if (holds)
                _held = path;
        }

        if (!holds)
        {
            move();
            lock (_gate)
            {
                if (_held == path)
                    _overtaken.Set();
            }

            return;
        }

        Interlocked.Increment(ref holding);
        try
        {
            _overtaken.Wait(Longest);
            move();
        }
        finally
        {
            lock (_gate)
                _done = true;
            Interlocked.Decrement(ref holding);
        }
    }
}
