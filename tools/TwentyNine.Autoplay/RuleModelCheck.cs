using TwentyNine.Game;

namespace TwentyNine.Autoplay;

/// <summary>A rule model of the game's seed that takes every move the table makes, as a replay of its record would.</summary>
public sealed class RuleModelCheck
{
    private readonly GameController _table;

    public RuleModelCheck(HeadlessGame game)
    {
        Model = new Rules(game.Host.Seed);
        _table = game.Controller;
        _table.MoveMade += Take;
    }

    public Rules Model { get; }

    /// <summary>
    /// The first move the model refused, with its reason, or the first computer card before
    /// which the table the computer players read differed from the model's; the model stops there.
    /// </summary>
    public string? FirstRefusal { get; private set; }

    private void Take(Move move)
    {
        if (FirstRefusal is not null)
            return;
        if (move is Move.PlayCard { Seat: not Seat.You } && _table.TableNow(move.Seat).Text() is var table && table != Model.Snapshot().Text())
            FirstRefusal = $"{move}: the table the computer players read differs from the model's:\n{table}\n{Model.Snapshot().Text()}";
        else if (!Model.TryApply(move, out var reason))
            FirstRefusal = $"{move}: {reason}";
    }
}
