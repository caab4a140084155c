using System.Globalization;
using System.Security.Cryptography;
using System.Text;

namespace TwentyNine.Game;

/// <summary>
/// What a player in one chair knows during the play: its own cards, the table, every call,
/// the contract, the trump once shown (or because it chose it), and who has shown himself
/// void in a suit. It holds no other seat's card: it is built by leaving them out.
/// </summary>
public sealed class SeatView : IEquatable<SeatView>
{
    private SeatView(PlayState state, int seat)
    {
        Seat = seat;
        Hand = state.Hands[seat];
        OwnAside = seat == state.BidWinner ? state.Aside : "";
        AsideHidden = state.Aside != "" && seat != state.BidWinner;
        HandCounts = [0, .. Enumerable.Range(1, 4).Select(s => state.Hands[s].Count)];
        TrumpKnown = state.TrumpDeclared || seat == state.BidWinner;
        TrumpCode = TrumpKnown ? state.TrumpCode : 0;
        DealNumber = state.DealNumber;
        Turn = state.Turn;
        Calls = state.Calls;
        BidWinner = state.BidWinner;
        BidValue = state.BidValue;
        SeventhCard = state.SeventhCard;
        TrumpDeclared = state.TrumpDeclared;
        DeclaredByYou = state.DeclaredByYou;
        Doubled = state.Doubled;
        Redoubled = state.Redoubled;
        SingleHand = state.SingleHand;
        SingleHandPlayer = state.SingleHandPlayer;
        Board = state.Board;
        RoundColor = state.RoundColor;
        ToPlay = state.ToPlay;
        Tricks = state.Tricks;
        PairShown = state.PairShown;
        PairShownBy = state.PairShownBy;
        TricksYours = state.TricksYours;
        TricksOpponents = state.TricksOpponents;
        PointsYours = state.PointsYours;
        PointsOpponents = state.PointsOpponents;
        YourScore = state.YourScore;
        OpponentsScore = state.OpponentsScore;
    }

    public int Seat { get; }

    public IReadOnlyList<string> Hand { get; }

    /// <summary>The seat's own seventh card lying aside as the marker; "" for every other seat.</summary>
    public string OwnAside { get; }

    /// <summary>Another seat's seventh card lies aside: its suit is the trump.</summary>
    public bool AsideHidden { get; }

    /// <summary>How many cards each seat holds (from 1), as anyone can count.</summary>
    public IReadOnlyList<int> HandCounts { get; }

    public bool TrumpKnown { get; }

    /// <summary>The trump code when known; 0 while it is hidden from this seat.</summary>
    public int TrumpCode { get; }

    public int DealNumber { get; }

    public int Turn { get; }

    public IReadOnlyList<BidCall> Calls { get; }

    public int BidWinner { get; }

    public int BidValue { get; }

    public bool SeventhCard { get; }

    public bool TrumpDeclared { get; }

    public bool DeclaredByYou { get; }

    public bool Doubled { get; }

    public bool Redoubled { get; }

    public bool SingleHand { get; }

    public int SingleHandPlayer { get; }

    public IReadOnlyList<string> Board { get; }

    public string RoundColor { get; }

    public int ToPlay { get; }

    public IReadOnlyList<Trick> Tricks { get; }

    public bool PairShown { get; }

    public int PairShownBy { get; }

    public int TricksYours { get; }

    public int TricksOpponents { get; }

    public int PointsYours { get; }

    public int PointsOpponents { get; }

    public int YourScore { get; }

    public int OpponentsScore { get; }

    /// <summary>
    /// The suit the seat must play: the human, once he has asked for the trump in this trick,
    /// ruffs when he can. "" when the seat is free to play any card the rules allow.
    /// </summary>
    public string MustRuffWith
    {
        get
        {
            var trump = TableRules.TrumpSuit(TrumpCode);
            return Seat == Game.Seat.You && DeclaredByYou && trump != "" && Hand.Any(c => c.StartsWith(trump, StringComparison.Ordinal)) ? trump : "";
        }
    }

    public IEnumerable<string> Played => Tricks.SelectMany(t => t.Cards).Select(b => b[2..]);

    public static SeatView Of(PlayState state, int seat) => new(state, Game.Seat.Check(seat));

    /// <summary>
    /// Whether the seat has shown it holds no card of the suit, by failing to follow it in a
    /// finished trick or on the board. A seventh-card contract leaves two doubts about the
    /// trump suit: the human may keep a lone trump back from a trump lead while the trump is
    /// hidden, and the bid winner's seventh card, a trump, joins its hand once the trump is
    /// shown, whatever it failed to follow before.
    /// </summary>
    public bool ShownVoid(int seat, char suit)
    {
        var maybeTrump = !TrumpKnown || TableRules.TrumpSuit(TrumpCode) == suit.ToString();
        if (SeventhCard && maybeTrump && (seat == Game.Seat.You || (seat == BidWinner && TrumpDeclared)))
            return false;
        foreach (var trick in Tricks)
        {
            if (FailedToFollow(trick.Cards, seat, suit))
                return true;
        }

        return FailedToFollow(Board, seat, suit);
    }

    private static bool FailedToFollow(IReadOnlyList<string> board, int seat, char suit)
    {
        if (board.Count == 0 || board[0][2] != suit)
            return false;
        foreach (var entry in board)
        {
            if (entry[1] - '0' == seat && entry[2] != suit)
                return true;
        }

        return false;
    }

    /// <summary>A fixed text of everything the view holds: two views are the same knowledge exactly when their texts are.</summary>
    public string Text()
    {
        var text = new StringBuilder();
        void Line(string name, params object[] values) =>
            text.Append(name).Append(' ').AppendJoin(' ', values.Select(v => Convert.ToString(v, CultureInfo.InvariantCulture))).Append('\n');
        Line("seat", Seat, DealNumber, Turn);
        Line("hand", string.Join(',', Hand.Order(StringComparer.Ordinal)), OwnAside, AsideHidden);
        Line("counts", string.Join(',', HandCounts));
        Line("calls", string.Join(',', Calls.Select(c => $"{c.Seat}:{c.Value}:{c.Bid}")));
        Line("contract", BidWinner, BidValue, TrumpKnown, TrumpCode, SeventhCard, TrumpDeclared, DeclaredByYou, Doubled, Redoubled);
        Line("single", SingleHand, SingleHandPlayer);
        Line("board", string.Join(',', Board), RoundColor, ToPlay);
        Line("tricks", string.Join(';', Tricks.Select(t => string.Join(',', t.Cards) + ">" + t.Winner)));
        Line("pair", PairShown, PairShownBy);
        Line("points", PointsYours, PointsOpponents, TricksYours, TricksOpponents, YourScore, OpponentsScore);
        return text.ToString();
    }

    /// <summary>A number drawn from the view alone, to seed the sampling of worlds: the same knowledge, the same worlds.</summary>
    public int SamplingSeed() => BitConverter.ToInt32(SHA256.HashData(Encoding.UTF8.GetBytes(Text())));

    public bool Equals(SeatView? other) => other is not null && Text() == other.Text();

    public override bool Equals(object? obj) => Equals(obj as SeatView);

    public override int GetHashCode() => Text().GetHashCode(StringComparison.Ordinal);
}
