namespace Brinelark.Engine.Painting;

/// <summary>The undo and redo states of a picture. The first state is the picture as it is now.</summary>
/// <param name="picture">The picture that is restored in place.</param>
/// <param name="steps">How far back it reaches; each step is a whole copy.</param>
public sealed class PaintHistory(Bitmap picture, int steps = 10)
{
    private readonly List<Bitmap> _states = [picture.Copy()];
    private int _current;

    public bool CanUndo => _current > 0;
    public bool CanRedo => _current < _states.Count - 1;

    /// <summary>Keeps the picture as it is now as the newest state, and forgets what could be redone.</summary>
    public void Record()
    {
        _states.RemoveRange(_current + 1, _states.Count - _current - 1);
        _states.Add(picture.Copy());
        if (_states.Count > steps + 1)
            _states.RemoveAt(0);
        _current = _states.Count - 1;
    }

    public void Undo()
    {
        if (CanUndo)
            picture.Replace(_states[--_current]);
    }

    public void Redo()
    {
        if (CanRedo)
            picture.Replace(_states[++_current]);
    }
}
