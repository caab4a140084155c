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
    private readonly int[] _rootOrder = new int[MostActions];
    private readonly int[] _rootValues = new int[2 * 32];
    private (int Trump, int BidWinner, int Doubling, int HumanSeat) _contract = (-2, -1, 0, -2);
    private long _nodes;

    public PlaySolver(int tableBits = 20) => _table = new TranspositionTable(tableBits);

    /// <summary>Positions searched by the last call.</summary>
    public long Nodes => _nodes;

    public int Solve(in PlayPosition position)
    {
        Begin(position);
        position.Bounds(out var low, out var high);
        return Exact(position, low + (high - low + 1) / 2);
    }

    /// <summary>
    /// The exact value of every legal action of the seat to play, in the order of
    /// <see cref="PlayPosition.LegalActions"/>. Equivalent cards are searched once, the likely
    /// best first, and each search starts from the value of the one before: siblings are often
    /// close, and the table they share keeps what the earlier ones proved.
    /// </summary>
    public void SolveActions(in PlayPosition position, List<(PlayAction Action, int Value)> results)
    {
        Begin(position);
        results.Clear();
        position.LegalActions(_rootActions);
        if (position.IsOver)
            return;
        var count = OrderedActions(position, _rootOrder, -1);
        position.Bounds(out var guess, out var high);
        guess += (high - guess + 1) / 2;
        for (var i = 0; i < count; i++)
        {
            var action = _rootOrder[i] & ActionMask;
            var child = position;
            child.Play(action & 31, action >= RevealFlag);
            guess = Exact(child, guess);
            _rootValues[action] = guess;
        }

        position.Playable(out var plain, out var revealing);
        var inPlay = position.InPlay;
        foreach (var action in _rootActions)
        {
            var top = EquivalentCards.TopOf(action.Card, action.Reveal ? revealing : plain, inPlay, position.PairGuardSuit);
            results.Add((action, _rootValues[top | (action.Reveal ? RevealFlag : 0)]));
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
    /// Narrows the value by null-window tests from a guess, each moving to the bound the last
    /// one proved; every test's bounds stay in the table for the next one.
    /// </summary>
    private int Exact(in PlayPosition position, int guess)
    {
        position.Bounds(out var low, out var high);
        var beta = Math.Clamp(guess, low + 1, Math.Max(low + 1, high));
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
