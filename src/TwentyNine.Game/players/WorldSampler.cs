namespace TwentyNine.Game;

/// <summary>
/// Deals the cards a seat cannot see to the other seats at random, consistently with its
/// view: every seat gets as many cards as it holds, none of a suit it has shown itself void
/// in, and the bid winner's hidden trump follows from the four cards it bid on, as the
/// written bidding would have chosen it. Each world is a full table the written rules and
/// the search can play on; the seat's own knowledge is all that went into it.
/// </summary>
public sealed class WorldSampler
{
    private static readonly string[] _playCards =
        [.. GameController.GenerateDeck().Where(card => GameController.role_of(card) == GameController.CardRole.Play)];

    private readonly SeatView _view;
    private readonly Random _random;
    private readonly List<string> _unseen;
    private readonly int[] _holds = new int[5];

    public WorldSampler(SeatView view, int seed)
    {
        _view = view;
        _random = new Random(seed);
        var seen = new HashSet<string>(view.Hand) { view.OwnAside };
        seen.UnionWith(view.Played);
        seen.UnionWith(view.Board.Select(b => b[2..]));
        _unseen = [.. _playCards.Where(card => !seen.Contains(card))];
        for (var seat = Seat.You; seat <= Seat.East; seat++)
            _holds[seat] = seat == view.Seat ? 0 : view.HandCounts[seat];
    }

    /// <summary>A table consistent with the view, and how likely its hidden cards make the calls that were heard.</summary>
    public (PlayState World, double Weight) Next()
    {
        var (hands, aside) = DealUnseen();
        var blocks = FirstBlocks(hands);
        var trump = _view.TrumpKnown ? _view.TrumpCode
            : aside != "" ? GameController.trump_code_of(aside)
            : TableRules.Cards.find_best_color([.. blocks[_view.BidWinner]], _view.BidValue);
        var weight = BidInference.Likelihood(_view, blocks);
        if (trump is < TrumpCode.Clubs or > TrumpCode.NoTrump)
        {
            // The written choice would have been the seventh card, which this contract is not.
            trump = TrumpCode.NoTrump;
            weight *= BidInference.Unlikely;
        }

        return (World(hands, blocks, aside, trump), weight);
    }

    private (List<string>[] Hands, string Aside) DealUnseen()
    {
        var hands = new List<string>[5];
        for (var seat = 0; seat <= 4; seat++)
            hands[seat] = seat == _view.Seat ? [.. _view.Hand] : [];
        var pool = new List<string>(_unseen);
        TableRules.Shuffle(pool, _random);
        var aside = "";
        if (_view.AsideHidden)
        {
            aside = pool[^1];
            pool.RemoveAt(pool.Count - 1);
        }

        var room = (int[])_holds.Clone();
        // The cards open to the fewest seats go first, so that a dead end shows early.
        var order = pool.OrderBy(card => Enumerable.Range(1, 4).Count(seat => MayHold(seat, card[0]))).ToList();
        // The true table always fits; should a void ever be read wrongly, the cards are dealt
        // by the counts alone rather than leave the seat without a world.
        if (!Deal(order, 0, hands, room, voids: true))
            Deal(order, 0, hands, room, voids: false);
        return (hands, aside);
    }

    /// <summary>Each card to a seat drawn by the room it has left; a dead end takes the last choice back.</summary>
    private bool Deal(List<string> order, int next, List<string>[] hands, int[] room, bool voids)
    {
        if (next == order.Count)
            return true;
        var card = order[next];
        Span<int> seats = stackalloc int[4];
        var n = 0;
        for (var seat = Seat.You; seat <= Seat.East; seat++)
        {
            if (room[seat] > 0 && seat != _view.Seat && (!voids || MayHold(seat, card[0])))
                seats[n++] = seat;
        }

        while (n > 0)
        {
            var total = 0;
            for (var i = 0; i < n; i++)
                total += room[seats[i]];
            var pick = _random.Next(total);
            var at = 0;
            while (pick >= room[seats[at]])
                pick -= room[seats[at++]];
            var seat = seats[at];
            hands[seat].Add(card);
            room[seat]--;
            if (Deal(order, next + 1, hands, room, voids))
                return true;
            room[seat]++;
            hands[seat].RemoveAt(hands[seat].Count - 1);
            seats[at] = seats[--n];
        }

        return false;
    }

    private bool MayHold(int seat, char suit) => seat != _view.Seat && !_view.ShownVoid(seat, suit);

    /// <summary>
    /// Four of each seat's eight cards as the first block: any four but the seventh card,
    /// which is dealt with the second block.
    /// </summary>
    private IReadOnlyList<string>[] FirstBlocks(List<string>[] hands)
    {
        var played = _view.Tricks.SelectMany(t => t.Cards).Concat(_view.Board).ToList();
        return PlayState.PerSeat(seat =>
        {
            List<string> dealt = [.. hands[seat], .. played.Where(b => b[1] - '0' == seat).Select(b => b[2..])];
            TableRules.Shuffle(dealt, _random);
            return dealt.GetRange(0, Math.Min(4, dealt.Count));
        });
    }

    private PlayState World(List<string>[] hands, IReadOnlyList<string>[] blocks, string aside, int trump) => new()
    {
        DealNumber = _view.DealNumber,
        Turn = _view.Turn,
        Hands = [.. hands],
        FirstBlocks = blocks,
        Aside = _view.OwnAside != "" ? _view.OwnAside : aside,
        Calls = _view.Calls,
        BidWinner = _view.BidWinner,
        BidValue = _view.BidValue,
        TrumpCode = trump,
        SeventhCard = _view.SeventhCard,
        TrumpDeclared = _view.TrumpDeclared,
        DeclaredByYou = _view.DeclaredByYou,
        Doubled = _view.Doubled,
        Redoubled = _view.Redoubled,
        SingleHand = _view.SingleHand,
        SingleHandPlayer = _view.SingleHandPlayer,
        Board = _view.Board,
        RoundColor = _view.RoundColor,
        ToPlay = _view.ToPlay,
        Tricks = _view.Tricks,
        PairShown = _view.PairShown,
        PairShownBy = _view.PairShownBy,
        TricksYours = _view.TricksYours,
        TricksOpponents = _view.TricksOpponents,
        PointsYours = _view.PointsYours,
        PointsOpponents = _view.PointsOpponents,
        YourScore = _view.YourScore,
        OpponentsScore = _view.OpponentsScore,
    };
}
