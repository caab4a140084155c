using System.Numerics;
using TwentyNine.Engine.Core;
using TwentyNine.Game;

namespace TwentyNine.Autoplay;

/// <summary>
/// Presses the pointer at random places and moments, as a careless player would: cards out
/// of turn, refused cards, buttons and dialogs pressed twice, presses during animations, and
/// now and then Escape or the window's close button. Half of the presses aim at something
/// pressable so that the game goes on. It never answers Yes to the quit question, which
/// would end the game rather than test it.
/// </summary>
public sealed class Monkey(HeadlessGame game, int seed) : IHumanSeat
{
    private const string QuitYes = "ExitConfYes";

    private readonly Random _random = new(seed);
    private Vector2? _again;
    private int _framesToAgain;

    public void Act()
    {
        if (_again is { } repeat && --_framesToAgain <= 0)
        {
            _again = null;
            Press(repeat);
            return;
        }

        if (_random.Next(500) == 0)
        {
            game.Host.RequestLeave(_random.Next(2) == 0 ? LeaveRequest.Back : LeaveRequest.CloseWindow);
            return;
        }

        if (_random.Next(4) != 0 || Aim() is not { } at)
            return;
        Press(at);
        // Two presses in one frame are one press: the second comes a few frames later, as
        // a hurried double click does, while the first one's answer is still on its way.
        if (_again is null && _random.Next(10) == 0)
        {
            _again = at;
            _framesToAgain = _random.Next(1, 8);
        }
    }

    private Vector2? Aim()
    {
        if (_random.Next(2) != 0)
            return new Vector2((float)(_random.NextDouble() * TableLayout.Width - TableLayout.Width / 2), (float)(_random.NextDouble() * TableLayout.Height - TableLayout.Height / 2));
        var targets = game.Host.Scene!.Objects.Where(o => o.ActiveInHierarchy && o.WorldScale.X > 0.5f
            && (o.GetComponent<Button>() is not null || o.Tag.StartsWith("Card", StringComparison.Ordinal))).ToList();
        if (targets.Count == 0)
            return null;
        var pick = targets[_random.Next(targets.Count)].Position;
        return new Vector2(pick.X, pick.Y);
    }

    private void Press(Vector2 at)
    {
        if (game.Host.Scene!.HitTest(at)?.Name != QuitYes)
            game.Host.Pointer.Tap(at);
    }
}
