using System.Collections.Concurrent;

namespace Brinelark.Desktop;

/// <summary>
/// Writes the log to brinelark.log off the frame's path, keeping one older file, and repeats each warning and error
/// once on the console. If the file cannot be written it says so and carries on without.
/// </summary>
public sealed class LogFile : IDisposable
{
    public const int MaxBytes = 1 << 20;

    private readonly BlockingCollection<string> _lines = new(boundedCapacity: 10_000);
    private readonly HashSet<string> _told = [];
    private readonly LogBook _log;
    private readonly Task _writer;

    public LogFile(string folder, LogBook log)
    {
        _log = log;
        log.Written += Note;
        _writer = Task.Factory.StartNew(() => WriteAll(folder), TaskCreationOptions.LongRunning);
    }

    public void Dispose()
    {
        _log.Written -= Note;
        _lines.CompleteAdding();
        _writer.Wait();
    }

    private void Note(LogEntry entry)
    {
        _lines.TryAdd($"{DateTime.Now:yyyy-MM-dd HH:mm:ss.fff} {entry.Level,-7} {entry.Text}");
        if (entry.Level != LogLevel.Info && _told.Count < 100 && _told.Add(entry.Text))
            Console.Error.WriteLine($"Brinelark: {entry.Text}");
    }

    private void WriteAll(string folder)
    {
        var path = Path.Combine(folder, "brinelark.log");
        try
        {
            Directory.CreateDirectory(folder);
            while (!_lines.IsCompleted)
            {
                if (FillUp(path))
                    File.Move(path, path + ".old", overwrite: true);
            }
        }
        catch (Exception error) when (SafeFile.IsFailure(error))
        {
            Console.Error.WriteLine($"Brinelark: cannot write in {folder}, so nothing will be saved. {error.Message}");
        }
    }

    /// <returns>Whether the file is full.</returns>
    private bool FillUp(string path)
    {
        using var file = new StreamWriter(new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite)) { AutoFlush = true };
        foreach (var line in _lines.GetConsumingEnumerable())
        {
            file.WriteLine(line);
            if (file.BaseStream.Position > MaxBytes)
                return true;
        }

        return false;
    }
}
