namespace TwentyNine.Game.Search;

/// <summary>What the solver reads of a position: bounds on its value and its key in the table.</summary>
public partial struct PlayPosition
{
    // Every trick and so every point: two game points and 28 card points.
    private const int AllTricksValue = 2 * 32 + 28;

    /// <summary>The trump suit while its king and queen might still make a pair, else -1.</summary>
    internal readonly int PairGuardSuit => _pairShown ? -1 : _trump;

    /// <summary>With the trump hidden and no seventh card to force it out, the deal may end abandoned.</summary>
    private readonly bool MayBeAbandoned => _trump >= 0 && !_revealed && _aside < 0;

    /// <summary>
    /// Bounds on the value whatever is played from here: the points still out may all go either
    /// way, and the outcome is settled only once the target is held or out of reach.
    /// </summary>
    internal readonly void Bounds(out int low, out int high)
    {
        var team = BiddingTeam;
        int taken = _points[team];
        var most = 28 - _points[0] - _points[1] + taken;
        int lowTarget = _bidValue;
        var highTarget = lowTarget;
        int holder = _pairHolder;
        if (holder >= 0 && (holder & 1) == team)
            lowTarget = Math.Max(16, lowTarget - 4);
        else if (holder >= 0)
            highTarget += 4;
        low = 32 * (taken >= highTarget ? _doubling : -_doubling) + taken;
        high = most < lowTarget ? most - 32 * _doubling : _doubling == 1 && _tricks[team ^ 1] == 0 ? AllTricksValue : 32 * _doubling + most;
        if (MayBeAbandoned)
        {
            low = Math.Min(low, 0);
            high = Math.Max(high, 0);
        }
    }

    /// <summary>
    /// The key of a position between tricks: who holds each card still out, the leader, the hidden
    /// trump and the seventh card, and what the rest of the deal needs of the bidding team. The
    /// table stores values less the points the bidding team has already, so positions that need
    /// the same from here share an entry; while a pair or an abandoned deal may still change
    /// the sum, the target and the points themselves are in the key.
    /// </summary>
    internal readonly void TableKey(out ulong first, out ulong second)
    {
        var hands = _hands;
        hands[_bidWinner] |= AsideBit;
        var remaining = hands[0] | hands[1] | hands[2] | hands[3];
        second = (hands[1] | hands[3]) | (ulong)(hands[2] | hands[3]) << 32;
        var team = BiddingTeam;
        int taken = _points[team];
        int holder = _pairHolder;
        ulong need = holder >= 0 || MayBeAbandoned
            ? 1 | (ulong)(_bidValue - 16) << 1 | (ulong)taken << 6 | (holder == 0 && _tricks[0] > 0 ? 1ul : 0) << 11
            : (ulong)Math.Clamp(_bidValue - taken, 0, Cards32.Points(remaining) + 1) << 1;
        var allTricks = _doubling == 1 && _tricks[team ^ 1] == 0 ? 1ul : 0;
        first = remaining | (ulong)_leader << 32 | (_revealed ? 1ul : 0) << 34 | (ulong)(_aside + 1) << 35 | (need | allTricks << 12) << 41;
    }

    /// <summary>The relative value the table stores for a value of this position.</summary>
    internal readonly int TableOffset => _points[BiddingTeam];

    /// <summary>The strongest the seat could hold a trick led in the suit, asking for the trump if it must.</summary>
    internal readonly int BestStrength(int seat, int led)
    {
        var hand = _hands[seat];
        var follow = hand & Cards32.SuitMask(led);
        if (follow != 0)
            return 15 - Cards32.Rank(Cards32.First(follow));
        var trumps = _trump < 0 || led == _trump ? 0 : (hand | (seat == _bidWinner ? AsideBit : 0)) & Cards32.SuitMask(_trump);
        return trumps == 0 ? 0 : 23 - Cards32.Rank(Cards32.First(trumps));
    }

    internal readonly bool IsLastTrickForced => _tricksPlayed == 8 || (_tricksPlayed == 7 && _revealed);

    internal readonly int CardsPlayed => 4 * _tricksPlayed + _boardCount;

    internal readonly int TricksLeft => 8 - _tricksPlayed;
}
