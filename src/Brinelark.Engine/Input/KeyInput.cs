namespace Brinelark.Engine.Input;

public enum Key
{
    /// <summary>The device's back key: Escape.</summary>
    Back,
    Enter,
    Space,
    Left,
    Right,
    Up,
    Down,
}

/// <summary>The keyboard. Keys do not repeat, and a press and a release inside one frame arrive on successive frames.</summary>
public sealed class KeyInput
{
    private readonly Queue<(Key Key, bool Down)> _queued = new();
    private int _held, _heldBefore;
    private string _queuedText = "";

    /// <summary>The characters typed in this frame; a backspace is '\b'.</summary>
    public string Typed { get; private set; } = "";

    /// <summary>The field that is being typed in.</summary>
    public TextInput? Focus { get; internal set; }

    public bool IsHeld(Key key) => (_held & Bit(key)) != 0;

    public bool WentDown(Key key) => (_held & ~_heldBefore & Bit(key)) != 0;

    public bool WentUp(Key key) => (~_held & _heldBefore & Bit(key)) != 0;

    /// <summary>For the platform.</summary>
    public void FeedKey(Key key, bool down) => _queued.Enqueue((key, down));

    /// <summary>For the platform.</summary>
    public void FeedText(string text) => _queuedText += text;

    internal void BeginFrame()
    {
        (Typed, _queuedText, _heldBefore) = (_queuedText, "", _held);
        while (_queued.TryPeek(out var next) && ((_held ^ _heldBefore) & Bit(next.Key)) == 0)
        {
            _queued.Dequeue();
            _held = next.Down ? _held | Bit(next.Key) : _held & ~Bit(next.Key);
        }
    }

    private static int Bit(Key key) => 1 << (int)key;
}
