namespace Brinelark.Aquarium;

/// <summary>
/// One of the aquarium's JSON files. A record that could not be written is kept for the rest of the run and served
/// by the next load, so that what the child made stays in view; a file that could not be read is never written over.
/// </summary>
public sealed class SaveFile(string path)
{
    private byte[]? _unwritten;
    private bool _unreadable;
    private bool _holdsUnloaded;

    public string Path { get; } = path;

    /// <returns>Whether the file now holds the record.</returns>
    public bool Save<T>(T record)
    {
        var bytes = System.Text.Encoding.UTF8.GetBytes(Json.Write(record));
        if (_unreadable)
        {
            _unwritten = bytes;
            DebugLog.Warning($"{Path} was not written, so that the file that could not be read is kept.");
            return false;
        }

        if (_holdsUnloaded)
        {
            _holdsUnloaded = false;
            SafeFile.SetAside(Path, "holds entries that were not loaded", copy: true);
        }

        if (!SafeFile.TryWrite(Path, bytes))
        {
            _unwritten = bytes;
            return false;
        }

        _unwritten = null;
        DebugLog.Info("Saved at " + Path);
        return true;
    }

    /// <summary>
    /// The stored record, or nothing without a file. A file that does not parse is set aside and counts as absent.
    /// </summary>
    public T? Load<T>() where T : class
    {
        if (_unwritten is { } kept)
            return Json.Read<T>(kept);

        var record = SafeFile.Read(Path, Json.Read<T>, out var unreadable);
        _unreadable |= unreadable;
        return record;
    }

    /// <summary>Says that the last load left entries of the file out: a copy is set aside before a save replaces it.</summary>
    public void LeftEntriesOut() => _holdsUnloaded = true;
}
