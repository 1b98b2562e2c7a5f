using System.Collections.Concurrent;

namespace Brinelark.Desktop;

/// <summary>
/// Writes the log to brinelark.log off the frame's path, keeping one older file, and repeats each warning and error
/// once on the console. If the file cannot be written it says so, carries on without, and tries again now and then.
/// Every entry is one line: control characters, which text from a host may hold, are escaped.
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

    /// <summary>How long the writer waits before it tries a file that failed again.</summary>
    public static readonly TimeSpan RetryAfter = TimeSpan.FromSeconds(0.5);

    /// <summary>The text as one line: line breaks and other control characters as escapes.</summary>
    public static string OneLine(string text)
    {
        if (!text.Any(IsControl))
            return text;

        var line = new System.Text.StringBuilder(text.Length + 16);
        foreach (var character in text)
        {
            line.Append(character switch
            {
                '\n' => "\\n",
                '\r' => "\\r",
                '\t' => "\\t",
                _ when IsControl(character) => $"\\u{(int)character:x4}",
                _ => character.ToString(),
            });
        }

        return line.ToString();
    }

    private static bool IsControl(char character) => char.IsControl(character) || character is '\u2028' or '\u2029';

    private void Note(LogEntry entry)
    {
        var text = OneLine(entry.Text);
        _lines.TryAdd($"{DateTime.Now:yyyy-MM-dd HH:mm:ss.fff} {entry.Level,-7} {text}");
        if (entry.Level != LogLevel.Info && _told.Count < 100 && _told.Add(text))
            Console.Error.WriteLine($"Brinelark: {text}");
    }

    private void WriteAll(string folder)
    {
        var (path, failing, triesAtTheEnd) = (Path.Combine(folder, "brinelark.log"), false, 0);
        while (!_lines.IsCompleted)
        {
            try
            {
                Directory.CreateDirectory(folder);
                if (failing)
                {
                    File.AppendAllText(path,
                        $"{DateTime.Now:yyyy-MM-dd HH:mm:ss.fff} {LogLevel.Warning,-7} The log could not be written for a while, "
                        + $"so lines may be missing before this one.{Environment.NewLine}");
                    failing = false;
                }

                if (FillUp(path))
                    File.Move(path, path + ".old", overwrite: true);
            }
            catch (Exception error) when (SafeFile.IsFailure(error))
            {
                if (!failing)
                    Console.Error.WriteLine($"Brinelark: cannot write in {folder}, so nothing will be saved. {error.Message}");
                failing = true;

                // The lines wait in the queue for the next try; at the end a few tries are enough.
                if (_lines.IsAddingCompleted && ++triesAtTheEnd > 2)
                    return;
                Thread.Sleep(RetryAfter);
            }
        }
    }

    /// <returns>Whether the file is full.</returns>
    private bool FillUp(string path)
    {
        using var file =
            new StreamWriter(new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite)) { AutoFlush = true };
        foreach (var line in _lines.GetConsumingEnumerable())
        {
            file.WriteLine(line);
            if (file.BaseStream.Position > MaxBytes)
                return true;
        }

        return false;
    }
}
