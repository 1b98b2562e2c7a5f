using System.Text;
using System.Text.Json;

namespace Brinelark.Engine.Storage;

/// <summary>
/// Small values that outlast the run. <see cref="Save"/> is cheap: it writes only after a change, and on a worker.
/// </summary>
public sealed class Preferences : IDisposable
{
    private readonly Dictionary<string, object> _values = [];
    private readonly string _path;
    private readonly LogBook _log;
    private Task<bool> _writing = Task.FromResult(true);
    private readonly bool _unreadable;
    private bool _changed;

    public Preferences(string path, LogBook log)
    {
        (_path, _log) = (path, log);
        var stored = SafeFile.Read(path, Json.Read<Dictionary<string, JsonElement>>, out _unreadable, log, MaxBytes);
        foreach (var (key, value) in stored ?? [])
            _values[key] = value.ValueKind == JsonValueKind.Number ? value.GetDouble() : value.ToString();
        if (_unreadable)
            log.Warning("Preferences will not be saved in this run, so that the file that could not be read is kept.");
    }

    /// <summary>A longer file is not what this app writes: it is set aside as damaged rather than kept and rewritten.</summary>
    public const int MaxBytes = 4 << 20;

    /// <summary>How often the file has been written in this run.</summary>
    public int Writes { get; private set; }

    public bool Has(string key) => _values.ContainsKey(key);

    public int GetInt(string key, int fallback = 0) => _values.GetValueOrDefault(key) is double number ? (int)number : fallback;

    public float GetFloat(string key, float fallback = 0) =>
        _values.GetValueOrDefault(key) is double number ? (float)number : fallback;

    public string GetString(string key, string fallback = "") => _values.GetValueOrDefault(key) as string ?? fallback;

    public void SetInt(string key, int value) => Set(key, (double)value);

    public void SetFloat(string key, float value) => Set(key, (double)value);

    public void SetString(string key, string value) => Set(key, value);

    public void Delete(string key) => _changed |= _values.Remove(key);

    /// <summary>Whether a write that was begun is still on its worker.</summary>
    public bool IsWriting => !_writing.IsCompleted;

    public void Save()
    {
        if (_changed)
            BeginWrite();
    }

    /// <summary>Saves, also if the last write failed, and waits until the file is written.</summary>
    public void Dispose()
    {
        if (_changed || !_writing.Result)
            BeginWrite();
        _writing.Wait();
    }

    private void BeginWrite()
    {
        _changed = false;
        if (_unreadable)
            return;

        Writes++;
        var snapshot = new SortedDictionary<string, object>(_values, StringComparer.Ordinal);
        _writing = _writing.ContinueWith(_ => SafeFile.TryWrite(_path, Encoding.UTF8.GetBytes(Json.Write(snapshot)), _log),
            TaskScheduler.Default);
    }

    private void Set<T>(string key, T value) where T : IEquatable<T>
    {
        if (_values.GetValueOrDefault(key) is T old && old.Equals(value))
            return;

        _values[key] = value;
        _changed = true;
    }
}
