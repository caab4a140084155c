namespace TwentyNine.Game.Search;

/// <summary>
/// The exact value of a card play with every hand open, best play by all four seats: the
/// bidding team maximises the deal's value and the other team minimises it. One solver keeps
/// its table between calls, so the worlds of one decision share what they have in common; a
/// thread that solves worlds of its own needs a solver of its own.
/// </summary>
public sealed partial class PlaySolver
{
    private readonly TranspositionTable _table;
    private readonly List<PlayAction> _rootActions = [];
    private readonly int[] _rootOrder = new int[MostActions];
    private readonly int[] _rootValues = new int[2 * 32];
    private (int Trump, int BidWinner, int Doubling, int HumanSeat) _contract = (-2, -1, 0, -2);
    private long _nodes;

    /// <summary>A table of 2^<paramref name="tableBits"/> entries of 24 bytes: 24 MB by default.</summary>
    public PlaySolver(int tableBits = 20) => _table = new TranspositionTable(tableBits);

    /// <summary>Positions searched by the last call.</summary>
    public long Nodes => _nodes;

    public int Solve(in PlayPosition position)
    {
        Begin(position);
        return Exact(position, null);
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
        var count = Candidates(position, _rootOrder);
        Sort(position, _rootOrder, 0, count);
        int? guess = null;
        for (var i = 0; i < count; i++)
        {
            var action = _rootOrder[i] & ActionMask;
            var child = position;
            child.Play(action & 31, action >= RevealFlag);
            guess = _rootValues[action] = Exact(child, guess);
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
    }

    /// <summary>
    /// Narrows the value by null-window tests, each moving to the bound the last one proved;
    /// every test's bounds stay in the table for the next one. Without a guess the first test
    /// halves the range, and a test that fails high, the costly kind, is followed by tests from
    /// the top down, which fail cheaply until the last; from a sibling's value, which is often
    /// near, the tests climb from it.
    /// </summary>
    private int Exact(in PlayPosition position, int? guess)
    {
        position.Bounds(out var low, out var high);
        var beta = Math.Clamp(guess ?? low + (high - low + 1) / 2, low + 1, Math.Max(low + 1, high));
        while (low < high)
        {
            var value = Search(position, beta);
            if (value >= beta)
            {
                low = Math.Max(low, value);
                beta = guess is null ? high : low + 1;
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
