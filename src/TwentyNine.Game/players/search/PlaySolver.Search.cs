using System.Numerics;
using System.Runtime.CompilerServices;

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
    private int Search(in PlayPosition position, int beta) => Search(position, beta - 1, beta);

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private int Search(in PlayPosition position, int alpha, int beta)
    {
        _nodes++;
        if (position.IsLastTrickForced)
            return PlayOut(position);
        var betweenTricks = position.BoardCount == 0;
        ulong first = 0, second = 0;
        var tableMove = -1;
        var bestMove = -1;
        var offset = 0;
        // Within a trick the bounds seldom settle anything that the next lead's would not, and
        // positions seldom recur.
        if (betweenTricks)
        {
            position.Bounds(out var low, out var high);
            if (low >= beta)
                return low;
            if (high <= alpha)
                return high;
            position.TableKey(out first, out second);
            offset = position.TableOffset;
            if (_table.Probe(first, second, out var tableLow, out var tableHigh, out var kept))
            {
                tableMove = kept < 0 ? -1 : position.ActionOf(kept);
                if (tableLow + offset >= beta || tableLow == tableHigh)
                    return tableLow + offset;
                if (tableHigh + offset <= alpha)
                    return tableHigh + offset;
                alpha = Math.Max(alpha, tableLow + offset);
                beta = Math.Min(beta, tableHigh + offset);
            }
        }

        var best = position.TricksLeft <= 2 ? Ending(position, alpha, beta) : Expand(position, alpha, beta, tableMove, out bestMove);
        if (betweenTricks)
            _table.Store(first, second, best - offset, best > alpha, best < beta, bestMove < 0 ? -1 : position.TableMove(bestMove), position.TricksLeft);
        return best;
    }

    /// <summary>The actions in their order, each searched until one settles the window.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private int Expand(in PlayPosition position, int alpha, int beta, int tableMove, out int bestMove)
    {
        var moves = _moves.AsSpan(position.CardsPlayed * MostActions, MostActions);
        var count = Candidates(position, moves);
        var sortFrom = count == 1 ? count : PutFirst(position, moves, count, tableMove) ? 1 : 0;
        var maximising = (position.ToPlay & 1) == position.BiddingTeam;
        var best = maximising ? int.MinValue : int.MaxValue;
        bestMove = -1;
        for (var i = 0; i < count; i++)
        {
            if (i == sortFrom)
                Sort(position, moves, sortFrom, count);
            var action = moves[i] & ActionMask;
            var child = position;
            child.Play(action & 31, action >= RevealFlag);
            var value = Search(child, alpha, beta);
            if (maximising ? value <= best : value >= best)
                continue;
            best = value;
            bestMove = action;
            if (maximising)
                alpha = Math.Max(alpha, value);
            else
                beta = Math.Min(beta, value);
            if (alpha >= beta)
            {
                RememberRefutation(position, action);
                break;
            }
        }

        return best;
    }

    /// <summary>
    /// The last two tricks: too few actions to be worth ordering, so they are searched as they
    /// come, and cheaply.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private int Ending(in PlayPosition position, int alpha, int beta)
    {
        if (position.IsLastTrickForced)
            return PlayOut(position);
        position.Playable(out var plain, out var revealing);
        var inPlay = position.InPlay;
        plain = EquivalentCards.Tops(plain, inPlay, position.PairGuardSuit);
        revealing = EquivalentCards.Tops(revealing, inPlay, position.PairGuardSuit);
        var maximising = (position.ToPlay & 1) == position.BiddingTeam;
        var best = maximising ? int.MinValue : int.MaxValue;
        for (var cards = (ulong)plain | (ulong)revealing << 32; cards != 0; cards &= ~(1ul << (63 - BitOperations.LeadingZeroCount(cards))))
        {
            var action = 63 - BitOperations.LeadingZeroCount(cards);
            var child = position;
            child.Play(action & 31, action >= 32);
            _nodes++;
            var value = Ending(child, alpha, beta);
            if (maximising ? value <= best : value >= best)
                continue;
            best = value;
            if (maximising)
                alpha = Math.Max(alpha, value);
            else
                beta = Math.Min(beta, value);
            if (alpha >= beta)
                break;
        }

        return best;
    }

    /// <summary>The last trick once the trump is shown: every seat has one card left and plays it, if any.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static int PlayOut(PlayPosition position)
    {
        while (!position.IsOver)
            position.Play(Cards32.First(position.Hand(position.ToPlay)), false);
        return position.Value;
    }
}
