using System.Runtime.CompilerServices;

namespace TwentyNine.Game.Search;

/// <summary>
/// A deal's card play with every hand open: whose turn, what may be played, and what a card does
/// to the trick, the hidden trump, the set-aside seventh card and the pair. A plain value, so a
/// search copies it for each move instead of undoing moves.
/// </summary>
public partial struct PlayPosition
{
    private SeatMasks _hands;

    // Board cards in play order, a byte each: the card, and 32 when it was played as a ruff.
    private uint _board;
    private uint _boardMask;
    private sbyte _trump;
    private sbyte _aside;
    private sbyte _humanSeat;
    private byte _bidWinner;
    private byte _bidValue;
    private byte _doubling;
    private byte _leader;
    private byte _boardCount;
    private byte _winSeat;
    private byte _winStrength;
    private byte _tricksPlayed;

    // The seat holding both the trump king and queen, the seventh card counted, while they may
    // still be shown; else -1.
    private sbyte _pairHolder;
    private bool _revealed;
    private bool _pairShown;
    private TeamCounts _points;
    private TeamCounts _tricks;

    public readonly uint Hand(int seat) => _hands[seat];

    public readonly int Trump => _trump;

    public readonly bool Revealed => _revealed;

    /// <summary>The bid winner's seventh card while it is still set aside, else -1.</summary>
    public readonly int Aside => _aside;

    public readonly int BidWinner => _bidWinner;

    /// <summary>The bidding team's target, moved by a shown pair.</summary>
    public readonly int BidValue => _bidValue;

    public readonly int Doubling => _doubling;

    public readonly bool PairShown => _pairShown;

    public readonly int HumanSeat => _humanSeat;

    public readonly int Leader => _leader;

    public readonly int BoardCount => _boardCount;

    public readonly int BoardCard(int index) => (int)(_board >> (8 * index)) & 31;

    public readonly bool IsRuff(int index) => (_board >> (8 * index) & 32) != 0;

    public readonly int LedSuit => _boardCount == 0 ? -1 : Cards32.Suit(BoardCard(0));

    public readonly int ToPlay => (_leader + _boardCount) & 3;

    /// <summary>Card points taken by a team: 0 for seats 0 and 2, 1 for seats 1 and 3.</summary>
    public readonly int Points(int team) => _points[team];

    public readonly int Tricks(int team) => _tricks[team];

    public readonly int TricksPlayed => _tricksPlayed;

    public readonly bool IsOver => _tricksPlayed == 8;

    /// <summary>
    /// The deal's worth to the bidding team once it is over: 32 per game point, so the outcome
    /// always comes first, plus its card points to tell equal outcomes apart. A deal whose trump
    /// was never shown is abandoned and worth nothing.
    /// </summary>
    public readonly int Value
    {
        get
        {
            if (_trump >= 0 && !_revealed)
                return 0;
            var team = _bidWinner & 1;
            int points = _points[team];
            var gain = points < _bidValue ? -_doubling : _doubling > 1 ? _doubling : _tricks[team] == 8 ? 2 : 1;
            return 32 * gain + points;
        }
    }

    public readonly void LegalActions(List<PlayAction> into)
    {
        into.Clear();
        Playable(out var plain, out var revealing);
        for (var cards = plain; cards != 0; cards &= cards - 1)
            into.Add(new PlayAction(Cards32.First(cards), false));
        for (var cards = revealing; cards != 0; cards &= cards - 1)
            into.Add(new PlayAction(Cards32.First(cards), true));
    }

    public void Apply(PlayAction action)
    {
        Playable(out var plain, out var revealing);
        if (((action.Reveal ? revealing : plain) & Cards32.Bit(action.Card)) == 0)
            throw new InvalidOperationException($"{action} may not be played now");
        Play(action.Card, action.Reveal);
    }

    internal readonly int BiddingTeam => _bidWinner & 1;

    internal readonly int WinSeat => _winSeat;

    internal readonly int WinStrength => _winStrength;

    /// <summary>Every card not yet gone with a finished trick, the set-aside one included.</summary>
    internal readonly uint InPlay => _hands[0] | _hands[1] | _hands[2] | _hands[3] | _boardMask | AsideBit;

    private readonly uint AsideBit => _aside >= 0 ? Cards32.Bit(_aside) : 0;

    /// <summary>
    /// The cards the seat to play may play as it stands, and those it may play after asking for
    /// the trump. Either set is a union of whole suits of the hand, which the search relies on
    /// when it merges equivalent cards.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    internal readonly void Playable(out uint plain, out uint revealing)
    {
        var seat = ToPlay;
        var hand = _hands[seat];
        var aside = seat == _bidWinner ? AsideBit : 0;
        revealing = 0;
        if (_boardCount == 0)
        {
            plain = hand;
            if (hand == 0)
                revealing = aside;
            return;
        }

        var led = Cards32.SuitMask(LedSuit);
        plain = (hand & led) != 0 ? hand & led : hand;
        if ((hand & led) != 0 || _revealed)
            return;

        // Asking for the trump brings the seventh card into the bid winner's hand, and the
        // hand must then follow with it if it is of the led suit.
        var after = hand | aside;
        var trumps = after & Cards32.SuitMask(_trump);
        revealing = (after & led) != 0 ? after & led : seat == _humanSeat && trumps != 0 ? trumps : after;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    internal void Play(int card, bool reveal)
    {
        var seat = ToPlay;
        if (reveal)
            RevealTrump();
        var bit = Cards32.Bit(card);
        _hands[seat] &= ~bit;
        if (_pairHolder >= 0 && (Cards32.PairMask(_trump) & bit) != 0)
            _pairHolder = -1;
        var ruff = _boardCount > 0 && _revealed && Cards32.Suit(card) == _trump && LedSuit != _trump;
        PlaceOnBoard(card, ruff);
        if (_boardCount == 4)
            EndTrick();
        SeatZeroShowsPair();
    }

    private void RevealTrump()
    {
        _revealed = true;
        _hands[_bidWinner] |= AsideBit;
        _aside = -1;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void PlaceOnBoard(int card, bool ruff)
    {
        var led = _boardCount == 0 ? Cards32.Suit(card) : LedSuit;
        _board |= (uint)(card | (ruff ? 32 : 0)) << (8 * _boardCount);
        _boardMask |= Cards32.Bit(card);
        var strength = Strength(card, ruff, led);
        if (strength > _winStrength)
        {
            _winStrength = (byte)strength;
            _winSeat = (byte)ToPlay;
        }

        _boardCount++;
    }

    /// <summary>How strongly a card holds the trick: any ruff above any card of the led suit, other cards not at all.</summary>
    internal static int Strength(int card, bool ruff, int led) =>
        ruff ? 23 - Cards32.Rank(card) : Cards32.Suit(card) == led ? 15 - Cards32.Rank(card) : 0;

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void EndTrick()
    {
        var team = _winSeat & 1;
        _points[team] += (byte)Cards32.Points(_boardMask);
        _tricks[team]++;
        _tricksPlayed++;
        _leader = _winSeat;
        _board = 0;
        _boardMask = 0;
        _boardCount = 0;
        _winStrength = 0;
        // After West's or East's trick either of them may show the pair, after the human's
        // team's only the partner: the human shows it on its own turn.
        if (_pairHolder >= 0 && _revealed && (team == 1 ? (_pairHolder & 1) == 1 : _pairHolder == 2))
            ShowPair();
    }

    /// <summary>The human shows its pair as it is about to play, once its team has taken a trick.</summary>
    private void SeatZeroShowsPair()
    {
        if (_pairHolder == 0 && _revealed && ToPlay == 0 && _tricks[0] > 0)
            ShowPair();
    }

    private void ShowPair()
    {
        var seat = _pairHolder;
        _pairShown = true;
        _pairHolder = -1;
        _bidValue = (byte)((seat & 1) == (_bidWinner & 1) ? Math.Max(16, _bidValue - 4) : _bidValue + 4);
    }

    private readonly int FindPairHolder()
    {
        var pair = Cards32.PairMask(_trump);
        for (var seat = 0; seat < 4 && pair != 0 && !_pairShown; seat++)
        {
            if (((_hands[seat] | (seat == _bidWinner ? AsideBit : 0)) & pair) == pair)
                return seat;
        }

        return -1;
    }

    [InlineArray(4)]
    private struct SeatMasks
    {
        private uint _element;
    }

    [InlineArray(2)]
    private struct TeamCounts
    {
        private byte _element;
    }
}
