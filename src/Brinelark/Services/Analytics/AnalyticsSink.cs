using System.Text.Encodings.Web;
using System.Text.Json;

namespace Brinelark.Services.Analytics;

/// <summary>
/// Where analytics events go: one JSON object a line, appended to the file that the settings name. With no file the
/// events are dropped. The file is written on a worker, one line after another, so no frame waits for the disk.
/// </summary>
public static class AnalyticsSink
{
    private static readonly JsonWriterOptions Compact = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };
    private static readonly Lock Gate = new();
    private static Task? _writing;
    private static bool _failureLogged, _endChecked, _outsideLogged;

    /// <summary>
    /// The file in use, absolute; none when events are dropped, also when the setting leads out of the data folder.
    /// </summary>
    public static string? FilePath
    {
        get
        {
            if (BrinelarkApp.Settings.AnalyticsFile is not { Length: > 0 } file)
                return null;

            var folder = Path.GetFullPath(Device.DataFolder);
            var path = Path.GetFullPath(Path.Combine(folder, file));
            if (path.StartsWith(Path.TrimEndingDirectorySeparator(folder) + Path.DirectorySeparatorChar,
                StringComparison.Ordinal))
                return path;

            if (!_outsideLogged)
                DebugLog.Warning($"The analytics file {file} is not inside the data folder, so no events are written.");
            _outsideLogged = true;
            return null;
        }
    }

    /// <summary>Records one event with its parameters in the order given.</summary>
    public static void LogEvent(string name, params (string Name, string Value)[] parameters)
    {
        if (FilePath is not { } path)
            return;

        var line = Line(name, parameters, Device.Now);
        var log = DebugLog;
        lock (Gate)
            _writing = (_writing ?? Task.CompletedTask).ContinueWith(_ => Append(path, line, log), TaskScheduler.Default);
    }

    /// <summary>Waits until every event handed over so far is on the disk.</summary>
    public static void Flush()
    {
        Task? writing;
        lock (Gate)
            writing = _writing;
        writing?.Wait();
    }

    private static string Line(string name, (string Name, string Value)[] parameters, DateTime time)
    {
        using var buffer = new MemoryStream();
        using (var json = new Utf8JsonWriter(buffer, Compact))
        {
            json.WriteStartObject();
            json.WriteString("time", time.ToString("yyyy-MM-ddTHH:mm:ss"));
            json.WriteString("event", name);
            json.WriteStartObject("parameters");
            foreach (var (key, value) in parameters)
                json.WriteString(key, value);
            json.WriteEndObject();
            json.WriteEndObject();
        }

        return System.Text.Encoding.UTF8.GetString(buffer.ToArray()) + "\n";
    }

    private static void Append(string path, string line, LogBook log)
    {
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            // A run killed in the middle of a line leaves it unfinished; the next line starts on a line of its own.
            if (!_endChecked && EndsMidLine(path))
                line = "\n" + line;
            _endChecked = true;
            File.AppendAllText(path, line);
        }
        catch (Exception error) when (SafeFile.IsFailure(error))
        {
            // One line is enough: a full or read-only disk would otherwise fill the log with the same complaint.
            if (!_failureLogged)
                log.Warning($"Analytics events cannot be written to {path}: {error.Message}");
            _failureLogged = true;
        }
    }

    private static bool EndsMidLine(string path)
    {
        if (!File.Exists(path))
            return false;

        using var file = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        if (file.Length == 0)
            return false;
        file.Position = file.Length - 1;
        return file.ReadByte() != '\n';
    }
}
