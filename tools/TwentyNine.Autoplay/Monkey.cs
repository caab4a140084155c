using System.Numerics;
using TwentyNine.Game;

namespace TwentyNine.Autoplay;

/// <summary>
/// Presses the pointer at random places and moments, as a careless player would: cards out
/// of turn, refused cards, buttons and dialogs pressed twice, presses during animations.
/// Half of the presses aim at something pressable so that the game goes on.
/// </summary>
public sealed class Monkey(HeadlessGame game, int seed) : IHumanSeat
{
    private readonly Random _random = new(seed);

    public void Act()
    {
        if (_random.Next(4) != 0)
            return;
        var scene = game.Host.Scene!;
        Vector2 at;
        if (_random.Next(2) == 0)
        {
            var targets = scene.Objects.Where(o => o.ActiveInHierarchy && o.WorldScale.X > 0.5f
                && (o.GetComponent<TwentyNine.Engine.Core.Button>() is not null || o.Tag.StartsWith("Card", StringComparison.Ordinal))).ToList();
            if (targets.Count == 0)
                return;
            var pick = targets[_random.Next(targets.Count)].Position;
            at = new Vector2(pick.X, pick.Y);
        }
        else
        {
            at = new Vector2((float)(_random.NextDouble() * TableLayout.Width - TableLayout.Width / 2), (float)(_random.NextDouble() * TableLayout.Height - TableLayout.Height / 2));
        }

        game.Host.Pointer.Tap(at);
        if (_random.Next(10) == 0)
            game.Host.Pointer.Tap(at);
    }
}
