using System.Numerics;

namespace TwentyNine.Engine;

/// <summary>The primary pointer as the game sees it in one frame, in world units.</summary>
public readonly record struct PointerState(Vector2 Position, bool Down, bool Pressed);

/// <summary>
/// Collects the pointer between frames: the front end (or a test) reports where it is and
/// whether it is down; a press is remembered until the next frame reads it, so a quick tap
/// between two frames is never lost.
/// </summary>
public sealed class PointerInput
{
    private Vector2 _position;
    private bool _down;
    private bool _pressPending;
    private float _wheelPending;

    public PointerState Current { get; private set; }

    /// <summary>Whether a pointer has been reported at all: one never seen (a headless run) is over nothing.</summary>
    public bool Present { get; private set; }

    /// <summary>The wheel's turn in the frame, in notches: positive away from the player (to scroll up), negative towards.</summary>
    public float Wheel { get; private set; }

    public void Move(Vector2 world)
    {
        _position = world;
        Present = true;
    }

    public void SetDown(bool down)
    {
        Present = true;
        if (down && !_down)
            _pressPending = true;
        _down = down;
    }

    /// <summary>A full tap at a world point, as tests and scripted players make it.</summary>
    public void Tap(Vector2 world)
    {
        _position = world;
        _pressPending = true;
        Present = true;
    }

    /// <summary>Turns of the wheel since the last frame add up until the next frame reads them.</summary>
    public void Turn(float notches) => _wheelPending += notches;

    /// <summary>A press or a wheel turn not yet read, or a pointer held down, must be seen at the moment it happens.</summary>
    internal bool NeedsFrames => _pressPending || _down || _wheelPending != 0f;

    internal PointerState NextFrame()
    {
        Current = new PointerState(_position, _down, _pressPending);
        _pressPending = false;
        Wheel = _wheelPending;
        _wheelPending = 0f;
        return Current;
    }
}
