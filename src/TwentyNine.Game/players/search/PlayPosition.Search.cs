using System.Numerics;
using System.Runtime.CompilerServices;

namespace TwentyNine.Game.Search;

/// <summary>What the solver reads of a position: bounds on its value and its key in the table.</summary>
public partial struct PlayPosition
{
    // Every trick and so every point: two game points and 28 card points.
    private const int AllTricksValue = 2 * 32 + 28;

    /// <summary>The trump suit while its king and queen might still make a pair, else -1.</summary>
    internal readonly int PairGuardSuit => _pairHolder >= 0 ? _trump : -1;

    /// <summary>With the trump hidden and no seventh card to force it out, the deal may end abandoned.</summary>
    private readonly bool MayBeAbandoned => _trump >= 0 && !_revealed && _aside < 0;

    /// <summary>
    /// Bounds on the value whatever is played from here: the points still out may go either way
    /// but for the top trumps, and the outcome is settled only once the target is held or out of
    /// reach.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    internal readonly void Bounds(out int low, out int high)
    {
        var team = BiddingTeam;
        int least = _points[team];
        var most = 28 - _points[0] - _points[1] + least;
        var defendersTakeATrick = _tricks[team ^ 1] > 0;
        if (_boardCount == 0 && _trump >= 0)
        {
            var (run, runTeam) = TopTrumps();
            if (runTeam == team)
            {
                least += Cards32.Points(run);
            }
            else if (run != 0)
            {
                most -= Cards32.Points(run);
                defendersTakeATrick = true;
            }
        }

        int lowTarget = _bidValue;
        var highTarget = lowTarget;
        int holder = _pairHolder;
        if (holder >= 0 && (holder & 1) == team)
            lowTarget = Math.Max(16, lowTarget - 4);
        else if (holder >= 0)
            highTarget += 4;
        low = 32 * (least >= highTarget ? _doubling : -_doubling) + least;
        high = most < lowTarget ? most - 32 * _doubling : _doubling == 1 && !defendersTakeATrick ? AllTricksValue : 32 * _doubling + most;
        if (MayBeAbandoned)
        {
            low = Math.Min(low, 0);
            high = Math.Max(high, 0);
        }
    }

    /// <summary>
    /// The strongest trumps still out, as far down as one team holds them all, and that team.
    /// It wins a trick with every one of them: its holder plays one only where it wins or a
    /// partner's higher one does, and a seat left with only trumps may always ask and ruff.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private readonly (uint Run, int Team) TopTrumps()
    {
        var shift = _trump << 3;
        var trumps = (InPlay >> shift) & 0xFF;
        var odd = ((_hands[1] | _hands[3] | ((_bidWinner & 1) != 0 ? AsideBit : 0)) >> shift) & trumps;
        var topTeam = (odd & trumps & (0u - trumps)) != 0 ? 1 : 0;
        var other = topTeam == 1 ? trumps & ~odd : odd;
        var run = other == 0 ? trumps : trumps & ((other & (0u - other)) - 1);
        return (run << shift, topTeam);
    }

    /// <summary>
    /// The key of a position between tricks: who holds each card still out, filed as
    /// <see cref="EquivalentCards.CanonicalHolders"/> files them, the leader, the hidden trump
    /// and the seventh card, and what the rest of the deal needs of the bidding team. The table
    /// stores values less the points the bidding team has already, so positions that need the
    /// same from here share an entry. While a pair may still be shown the need may move by four
    /// either way, and by less when the target is near 16; while the deal may still be abandoned,
    /// worth nothing whatever the points, the target and the points themselves are in the key.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    internal readonly void TableKey(out ulong first, out ulong second)
    {
        var hands = _hands;
        hands[_bidWinner] |= AsideBit;
        var remaining = hands[0] | hands[1] | hands[2] | hands[3];
        var guard = PairGuardSuit;
        var (canonical, odd, high) = EquivalentCards.CanonicalHolders(remaining, hands[1] | hands[3], hands[2] | hands[3], guard);
        second = odd | (ulong)high << 32;
        var aside = _aside >= 0 ? Cards32.First(EquivalentCards.Canonical(AsideBit, remaining, guard)) : -1;
        var team = BiddingTeam;
        int taken = _points[team];
        int holder = _pairHolder;
        var rest = Cards32.Points(remaining);
        var seatZeroMayShow = holder == 0 && _tricks[0] > 0 ? 1ul << 12 : 0;
        ulong need = MayBeAbandoned
            ? 1 | (ulong)(_bidValue - 16) << 2 | (ulong)taken << 7 | seatZeroMayShow
            : holder >= 0
            ? 2 | (ulong)(Math.Clamp(_bidValue - taken, -4, rest + 5) + 4) << 2 | (ulong)Math.Min(4, _bidValue - 16) << 8 | seatZeroMayShow
            : (ulong)Math.Clamp(_bidValue - taken, 0, rest + 1) << 2;
        var allTricks = _doubling == 1 && _tricks[team ^ 1] == 0 ? 1ul << 13 : 0;
        first = canonical | (ulong)_leader << 32 | (_revealed ? 1ul : 0) << 34
            | (ulong)(aside + 1) << 35 | (need | allTricks) << 41;
    }

    /// <summary>A lead as the table keeps it: its suit and how many cards still out of the suit are stronger.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    internal readonly int TableMove(int action)
    {
        var suit = Cards32.Suit(action & 31);
        var stronger = (InPlay >> (suit << 3)) & ((1u << Cards32.Rank(action & 31)) - 1);
        return (action & ~31) | suit << 3 | BitOperations.PopCount(stronger);
    }

    /// <summary>The lead of this position that a lead kept by the table stands for.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    internal readonly int ActionOf(int tableMove)
    {
        var suit = (tableMove >> 3) & 3;
        var live = (InPlay >> (suit << 3)) & 0xFF;
        for (var skip = tableMove & 7; skip > 0; skip--)
            live &= live - 1;
        return (tableMove & ~31) | suit << 3 | Cards32.First(live);
    }

    /// <summary>The relative value the table stores for a value of this position.</summary>
    internal readonly int TableOffset => _points[BiddingTeam];

    /// <summary>The strongest the seat could hold a trick led in the suit, asking for the trump if it must.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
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
