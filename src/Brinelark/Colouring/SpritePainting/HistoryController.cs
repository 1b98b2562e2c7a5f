namespace Brinelark.Colouring.SpritePainting;

/// <summary>A copy of a paintable's buffer, owned by the record.</summary>
public sealed class HistoryData(Paintable paintable, Bitmap buffer)
{
    public Paintable paintable { get; } = paintable;
    public Bitmap buffer { get; } = buffer.Copy();
}

/// <summary>Undo and redo of whole buffers: every stroke start keeps the buffer as it was before the stroke.</summary>
public sealed class HistoryController : Component
{
    private readonly List<HistoryData> _undoStack = [];
    private readonly List<HistoryData> _redoStack = [];

    public required InputController inputController { get; init; }

    public IReadOnlyList<HistoryData> undoStack => _undoStack;
    public IReadOnlyList<HistoryData> redoStack => _redoStack;

    /// <summary>Goes down with each undo and up with each redo; it is always minus the redo list's length.</summary>
    public int t { get; private set; }

    public void Undo() => Step(_undoStack, _redoStack, -1);

    public void Redo() => Step(_redoStack, _undoStack, +1);

    public void ResetHistory()
    {
        _undoStack.Clear();
        _redoStack.Clear();
        t = 0;
    }

    protected override void OnCreate() => InputController.OnFoundPaintable += Record;

    protected override void OnDestroy() => InputController.OnFoundPaintable -= Record;

    private void Record()
    {
        if (inputController.ActivePaintable is not { } paintable)
            return;

        // Paint still queued for the paintable belongs before the copy.
        inputController.Flush?.Invoke();
        _undoStack.Add(new HistoryData(paintable, paintable.Buffer.Picture));
        if (t != 0)
        {
            _redoStack.Clear();
            t = 0;
        }
    }

    private void Step(List<HistoryData> from, List<HistoryData> to, int change)
    {
        if (from.Count == 0)
            return;

        var record = from[^1];
        from.RemoveAt(from.Count - 1);
        var picture = record.paintable.Buffer.Picture;
        to.Add(new HistoryData(record.paintable, picture));
        picture.Replace(record.buffer);
        t += change;
    }
}
