using TwentyNine.Game;

namespace TwentyNine.Autoplay;

/// <summary>A rule model of the game's seed that takes every move the table makes, as a replay of its record would.</summary>
public sealed class RuleModelCheck
{
    public RuleModelCheck(HeadlessGame game)
    {
        Model = new Rules(game.Host.Seed);
        game.Controller.MoveMade += Take;
    }

    public Rules Model { get; }

    /// <summary>The first move the model refused, with its reason; the model stops there.</summary>
    public string? FirstRefusal { get; private set; }

    private void Take(Move move)
    {
        if (FirstRefusal is not null)
            return;
        if (!Model.TryApply(move, out var reason))
            FirstRefusal = $"{move}: {reason}";
    }
}
