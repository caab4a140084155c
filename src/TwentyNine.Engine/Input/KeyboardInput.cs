namespace TwentyNine.Engine;

/// <summary>The keys the game listens to; the front end maps its own key codes onto these.</summary>
public enum Key
{
    Left,
    Right,
    Up,
    Down,
    PageUp,
    PageDown,
    Home,
    End,
    Enter,
    Space,
    Tab,
    F1,
    A,
    B,
    C,
    D,
    H,
    K,
    L,
    N,
    P,
    S,
    T,
    U,
    W,
    Y,
    Digit1,
    Digit2,
    Digit3,
    Digit4,
    Digit5,
    Digit7,
}

/// <summary>
/// Collects key presses between frames: the front end (or a test) reports each key as it goes
/// down, once; the next frame sees it and the one after does not. A key held down is one
/// press, so holding a key never repeats a play.
/// </summary>
public sealed class KeyboardInput
{
    private readonly List<Key> _pending = [];
    private readonly List<Key> _pressed = [];

    /// <summary>The keys pressed since the frame before this one, in the order they went down.</summary>
    public IReadOnlyList<Key> Pressed => _pressed;

    public bool WasPressed(Key key) => _pressed.Contains(key);

    public void Press(Key key) => _pending.Add(key);

    internal bool NeedsFrames => _pending.Count > 0;

    internal void NextFrame()
    {
        _pressed.Clear();
        _pressed.AddRange(_pending);
        _pending.Clear();
    }
}
