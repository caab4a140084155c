namespace TwentyNine.Game.Search;

public sealed partial class PlaySolver
{
    // Eight cards of the hand, and as many again after asking for the trump.
    private const int MostActions = 16;

    // The actions of every position on the line being searched, a row for each card played.
    private readonly int[] _moves = new int[33 * MostActions];

    /// <summary>
    /// Whether the value reaches <paramref name="beta"/>: a value at least beta is a lower bound
    /// on the true one, a value below it an upper bound.
    /// </summary>
    private int Search(in PlayPosition position, int beta)
    {
        _nodes++;
        if (position.IsLastTrickForced)
            return PlayOut(position);
        var betweenTricks = position.BoardCount == 0;
        position.Bounds(out var low, out var high);
        if (low >= beta)
            return low;
        if (high < beta)
            return high;

        ulong first = 0, second = 0;
        var tableMove = -1;
        var offset = 0;
        if (betweenTricks)
        {
            position.TableKey(out first, out second);
            offset = position.TableOffset;
            if (_table.Probe(first, second, out var tableLow, out var tableHigh, out tableMove))
            {
                if (tableLow + offset >= beta)
                    return tableLow + offset;
                if (tableHigh + offset < beta)
                    return tableHigh + offset;
            }
        }

        var moves = _moves.AsSpan(position.CardsPlayed * MostActions, MostActions);
        var count = OrderedActions(position, moves, tableMove);
        var maximising = (position.ToPlay & 1) == position.BiddingTeam;
        var best = maximising ? int.MinValue : int.MaxValue;
        var bestMove = -1;
        for (var i = 0; i < count; i++)
        {
            var action = moves[i] & ActionMask;
            var child = position;
            child.Play(action & 31, action >= RevealFlag);
            var value = Search(child, beta);
            if (maximising ? value <= best : value >= best)
                continue;
            best = value;
            bestMove = action;
            if (maximising == value >= beta)
            {
                RewardCutoff(position, action);
                break;
            }
        }

        if (betweenTricks)
            _table.Store(first, second, best - offset, best >= beta, bestMove, position.TricksLeft);
        return best;
    }

    /// <summary>The last trick once the trump is shown: every seat has one card left and plays it, if any.</summary>
    private static int PlayOut(PlayPosition position)
    {
        while (!position.IsOver)
            position.Play(Cards32.First(position.Hand(position.ToPlay)), false);
        return position.Value;
    }
}
