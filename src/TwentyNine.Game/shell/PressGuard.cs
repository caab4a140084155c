using TwentyNine.Engine.Core;

namespace TwentyNine.Game;

/// <summary>
/// A prompt ignores presses for a moment after it opens: a press meant for the prompt that
/// just closed in the same place must not answer the new one. The title glows meanwhile, so
/// that the prompt is seen to be new.
/// </summary>
public sealed class PressGuard
{
    public const double Seconds = 0.4;

    private static readonly Color _fresh = new(255, 255, 255);

    private double _until = double.NegativeInfinity;

    public void Open(double now) => _until = now + Seconds;

    public bool Blocks(double now) => now < _until;

    /// <summary>The title's colour: white while presses are held off, then the usual title colour.</summary>
    public Color TitleColor(double now) => Blocks(now) ? _fresh : Palette.Title;
}
