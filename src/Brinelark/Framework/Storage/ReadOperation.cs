namespace Brinelark.Framework.Storage;

/// <summary>A text read from the store, or from the shipped files, that reports through a callback.</summary>
public sealed class ReadOperation(string file, string? defaultData)
{
    private Action<string?>? _action;

    /// <summary>The default text at first, and the text that was read at the end.</summary>
    public string? data { get; private set; } = defaultData;

    /// <summary>Stays false when the file cannot be read.</summary>
    public bool isComplete { get; private set; }

    public ReadOperation OnComplete(Action<string?> action)
    {
        _action = action;
        return this;
    }

    /// <summary>Runs the read as a routine of a component; a local file is read inside this call.</summary>
    public ReadOperation Start(Component owner)
    {
        owner.Start(Read());
        return this;
    }

    private IEnumerable<Wait> Read()
    {
        var stored = StorageManager.ExternalLocation + file;
        var path = File.Exists(stored) ? stored : StorageManager.InternalLocation + file;
        if (StorageManager.ReadNow(file, null) is { } known)
        {
            Complete(known);
        }
        else if (path.Contains("://"))
        {
            var request = Web.Get(path);
            yield return Wait.For(request);
            Complete(request.Result is { Succeeded: true } answer ? answer.Text : data);
        }
        else if (StorageManager.TryRead(path, File.ReadAllText) is { } shipped)
        {
            Complete(shipped);
        }
    }

    private void Complete(string? text)
    {
        (data, isComplete) = (text, true);
        _action?.Invoke(text);
    }
}
