namespace TwentyNine.Game.Search;

/// <summary>
/// The exact value of a card play with every hand open, best play by all four seats: the
/// bidding team maximises the deal's value and the other team minimises it. One solver keeps
/// its table between calls, so the worlds of one decision share what they have in common.
/// </summary>
public sealed partial class PlaySolver
{
    private readonly TranspositionTable _table;
    private readonly List<PlayAction> _rootActions = [];
    private readonly List<(PlayAction Top, int Value)> _rootValues = [];
    private (int Trump, int BidWinner, int Doubling, int HumanSeat) _contract = (-2, -1, 0, -2);
    private long _nodes;

    public PlaySolver(int tableBits = 20) => _table = new TranspositionTable(tableBits);

    /// <summary>Positions searched by the last call.</summary>
    public long Nodes => _nodes;

    public int Solve(in PlayPosition position)
    {
        Begin(position);
        return Exact(position);
    }

    /// <summary>
    /// The exact value of every legal action of the seat to play, in the order of
    /// <see cref="PlayPosition.LegalActions"/>. Equivalent cards are searched once.
    /// </summary>
    public void SolveActions(in PlayPosition position, List<(PlayAction Action, int Value)> results)
    {
        Begin(position);
        results.Clear();
        _rootValues.Clear();
        position.LegalActions(_rootActions);
        position.Playable(out var plain, out var revealing);
        var inPlay = position.InPlay;
        foreach (var action in _rootActions)
        {
            var top = action with { Card = EquivalentCards.TopOf(action.Card, action.Reveal ? revealing : plain, inPlay, position.PairGuardSuit) };
            var known = _rootValues.FindIndex(solved => solved.Top == top);
            if (known < 0)
            {
                var child = position;
                child.Play(top.Card, top.Reveal);
                _rootValues.Add((top, Exact(child)));
                known = _rootValues.Count - 1;
            }

            results.Add((action, _rootValues[known].Value));
        }
    }

    private void Begin(in PlayPosition position)
    {
        _nodes = 0;
        var contract = (position.Trump, position.BidWinner, position.Doubling, position.HumanSeat);
        if (contract != _contract)
            _table.NewGeneration();
        _contract = contract;
        AgeHistory();
    }

    /// <summary>
    /// Narrows the value by null-window tests, each halving what is left of the range; every
    /// test's bounds stay in the table for the next one.
    /// </summary>
    private int Exact(in PlayPosition position)
    {
        position.Bounds(out var low, out var high);
        var beta = low + (high - low + 1) / 2;
        while (low < high)
        {
            var value = Search(position, beta);
            if (value >= beta)
            {
                low = Math.Max(low, value);
                beta = low + 1;
            }
            else
            {
                high = Math.Min(high, value);
                beta = high;
            }
        }

        return low;
    }
}
