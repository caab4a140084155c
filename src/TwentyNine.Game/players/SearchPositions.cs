/*
 * Turns a full table into a search position, shifting seats and suit codes from 1-based to
 * 0-based, and turns the search's action back into table moves.
 */
using TwentyNine.Game.Search;

namespace TwentyNine.Game;

/// <summary>A table's card play in the search's terms: seats 0 to 3 in play order (the human first), suits C D H S as 0 to 3.</summary>
public static class SearchPositions
{
    public static PlayPosition From(PlayState table)
    {
        // No trump, code 5, becomes -1.
        var contract = new PlayContract(
            table.BidWinner - 1,
            table.BidValue,
            TrumpCode.IsSuit(table.TrumpCode) ? table.TrumpCode - 1 : -1,
            table.Redoubled ? 4 : table.Doubled ? 2 : 1,
            HumanSeat: 0);
        // A board opening with "N2H10" gives '2' - '1' = 1; with an empty board the seat to play
        // leads.
        var leader = table.Board.Count > 0 ? table.Board[0][1] - '1' : table.ToPlay - 1;
        // Board entries drop their seat digit: "T4SJ" becomes "TSJ", "N2H10" becomes "H10".
        return PlayPosition.FromStrings(
            contract,
            [.. Enumerable.Range(1, 4).Select(seat => string.Join(' ', table.Hands[seat]))],
            leader,
            string.Join(' ', table.Board.Select(b => (b[0] == 'T' ? "T" : "") + b[2..])),
            table.Aside,
            table.TrumpDeclared,
            table.PairShown,
            (table.PointsYours, table.PointsOpponents),
            (table.TricksYours, table.TricksOpponents));
    }

    /// <summary>
    /// Takes the table's 1-based seat; the ask comes first because the turn processes moves in
    /// order.
    /// </summary>
    public static IReadOnlyList<Move> Moves(int seat, PlayAction action) => action.Reveal
        ? [new Move.AskForTrump(seat), new Move.PlayCard(seat, Cards32.Name(action.Card))]
        : [new Move.PlayCard(seat, Cards32.Name(action.Card))];
}
