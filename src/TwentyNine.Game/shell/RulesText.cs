namespace TwentyNine.Game;

/// <summary>One heading of the rules screen and its paragraphs.</summary>
public sealed record RulesSection(string Heading, IReadOnlyList<string> Paragraphs);

/// <summary>A line of the keys section as shown, and the keys it names, as the player reads them.</summary>
public sealed record KeyHelp(string Text, IReadOnlyList<string> Keys);

/// <summary>
/// The rules of 29 as this game plays them, in plain words, and the keys. The text follows the
/// rule model (rules/, TableRules, DealResult) and the table's scoring (scoring/).
/// </summary>
public static class RulesText
{
    public const string Title = "Rules and keys";

    public const string KeysHeading = "Keys";

    /// <summary>
    /// The keys, in the order shown. Every name is a key of the engine's <c>Key</c> enum as the
    /// player reads it ("Page Up" for PageUp, "1" for Digit1), except Escape, which reaches the
    /// game as a leave request.
    /// </summary>
    public static readonly IReadOnlyList<KeyHelp> Keys =
    [
        new("Left / Right: move the selection over your playable cards", ["Left", "Right"]),
        new("Enter or Space: play it, or press the focused button", ["Enter", "Space"]),
        new("B: bid the offered value", ["B"]),
        new("P: pass", ["P"]),
        new("Y / N / W: answer a prompt (yes, no, wait)", ["Y", "N", "W"]),
        new("D: ask for the trump", ["D"]),
        new("C: check the trump", ["C"]),
        new("S: show the pair", ["S"]),
        new("L: open the last trick", ["L"]),
        new("K: skip", ["K"]),
        new("H: hint", ["H"]),
        new("T: trick history", ["T"]),
        new("U: take back your last card while its trick is on the board (the deal is then practice)", ["U"]),
        new("F1: these rules", ["F1"]),
        new("Escape: the quit question", ["Escape"]),
        new("In a dialog: Left / Right or Tab move the focus, and Enter presses it", ["Left", "Right", "Tab", "Enter"]),
        new("In the trump dialog: 1 to 4 choose clubs, diamonds, hearts, spades; 5 no trump; 7 the seventh card", ["1", "2", "3", "4", "5", "7"]),
        new("On this screen: Up / Down / Page Up / Page Down / Home / End scroll", ["Up", "Down", "Page Up", "Page Down", "Home", "End"]),
    ];

    /// <summary>Every section in the order shown; the keys come last.</summary>
    public static readonly IReadOnlyList<RulesSection> Sections =
    [
        new("The cards and their points",
        [
            "You sit at the bottom of the table with Partner opposite you. West (on the right) and East (on the left) play together against you. Turns go round from You to West, Partner and East.",
            "32 cards are played: the 7, 8, 9, 10, jack, queen, king and ace of each suit. The low cards 2 to 5 lie apart as the trump pile, and the sixes keep the score.",
            "In each suit the cards rank from the highest down: jack, 9, ace, 10, king, queen, 8, 7.",
            "The jack is worth 3 points, the 9 2 points, the ace and the 10 1 point each; the other cards are worth nothing. The whole pack holds 28 points.",
        ]),
        new("Dealing",
        [
            "Every deal is given in two rounds of four cards to each seat: the first four before the bidding, the second four once the trump has been chosen and any double answered.",
            "The seat that gets the first cards opens the bidding and leads the first trick. It moves on by one seat with every deal.",
            "If the opener's first four cards hold no points at all, the deal is given up and dealt again.",
        ]),
        new("Bidding",
        [
            "The bid is the number of card points the bidder's team promises to take, at least 16. The bidding is a duel of two seats at a time: first the opener and the seat after it.",
            "The first seat of the duel opens at 16 and afterwards may hold, calling the same value as the last bid. The second seat must raise by one.",
            "A seat that passes is out for the rest of the deal, and the next seat still in takes its place in the duel.",
            "When only one seat is left, it wins the bid at the last value called. If every seat passes, the deal is given up.",
        ]),
        new("Choosing the trump",
        [
            "The winner of the bid chooses the trump in secret: one of the four suits, no trump, or the seventh card (below).",
            "Nobody is told the choice: a card is laid face down on the trump pile to stand for it. If you chose it, Check Trump (C) lets you look at it again for a moment.",
            "If, after the second four cards, the team without the bid holds no card of the trump suit, the deal is given up.",
        ]),
        new("Asking for the trump",
        [
            "The trump stays hidden until a player who cannot follow the suit led asks for it (the Declare Trump button, or D). The marker is then turned up for everyone.",
            "In the trick in which you asked, you must play a trump if you hold one.",
            "A trump beats the other suits only once it has been shown: before that, a trump played on another suit's lead is a plain discard.",
            "If the trump is never shown during a deal, the deal counts for nobody.",
        ]),
        new("The seventh card",
        [
            "Instead of naming a suit, the bid winner may choose the seventh card: the trump is then the suit of the third card of its second four, which it has not seen yet.",
            "After the second round that card is set aside face down as the marker. When the trump is asked for, it goes back into its owner's hand and can be played.",
            "If the seventh card is your only trump, you may ask for the trump even while you follow suit, to take it back.",
        ]),
        new("Double and re-double",
        [
            "After the trump is chosen and before the second four cards, the team without the bid may double; the bidding team may then re-double.",
            "You answer for your team with Yes, No or Wait (Y, N, W) within five seconds; no answer counts as No. Wait stops the clock until you say yes or no.",
            "A doubled deal is worth 2 game points, a re-doubled one 4, whether it is won or lost.",
        ]),
        new("The pair",
        [
            "The king and queen of the trump suit in one hand are the royal pair. It can be shown once the trump has been asked for, only when a suit is trump, by a seat whose team has already won a trick, and only once in a deal.",
            "Shown by the bidding team, the pair lowers the target by 4, but never below 16. Shown by the other team, it raises the target by 4.",
            "At your turn the Declare Trump button becomes Show Pair (S) when you may show it; playing the king or queen first gives the chance away.",
        ]),
        new("Single hand",
        [
            "Once all eight cards are dealt, and before the first card is played, each seat in turn may take a single hand: it plays alone against both opponents, its partner sits out, there is no trump, and it must take all eight tricks.",
            "Taking every trick wins 3 game points for its team; losing one trick loses 3, whatever the bid, double or re-double. There is no single hand after a re-double.",
            "You answer the offer with Yes, No or Wait, as for a double.",
        ]),
        new("Following suit and winning tricks",
        [
            "The opener leads the first trick, and the winner of each trick leads the next.",
            "You must play a card of the suit led if you have one. If you have none, you may play any card, or ask for the trump first.",
            "The highest trump played as a trump wins the trick; without one, the highest card of the suit led wins.",
            "Each team's card points in the deal are written beside its sixes. Last Trick (L) shows the trick before; Skip (K) ends the deal once its result can no longer change.",
        ]),
        new("Scoring a deal",
        [
            "The bidding team makes its bid when its card points reach the target: the bid, moved by a pair if one was shown.",
            "Made, the bidding team gains 1 game point: 2 if it took all eight tricks or the deal was doubled, 4 if re-doubled.",
            "Missed, the bidding team loses 1 game point: 2 if doubled, 4 if re-doubled.",
            "Only the bidding team's score moves. A single hand scores 3 either way. A deal given up, or one in which the trump was never shown, scores nothing.",
        ]),
        new("The sixes and the sets",
        [
            "Each team's game score, from -5 to 5, is shown by two sixes: yours at the bottom left, the opponents' at the top right. The score card after each deal shows them larger.",
            "One six lies face up and the other lies face down over it. A red six face up means a score of 0 or more, a black six face up a score below 0.",
            "Count the pips of the face-up six that the other six leaves uncovered: that is the score. Fully covered, it is 0.",
            "A score that goes past 5 wins a set: 6 is taken off it and the team earns a red set. A score that goes below -5 loses a set: 6 is added and the team earns a black set. A red or black dot beside a team's sixes shows it has won or lost a set. The game goes on deal after deal.",
        ]),
    ];

    /// <summary>The headings in the order shown, the keys' last.</summary>
    public static IEnumerable<string> Headings => Sections.Select(s => s.Heading).Append(KeysHeading);

    /// <summary>
    /// Breaks a paragraph into lines of at most <paramref name="maxChars"/> characters at spaces; a
    /// word longer than a line is cut. Lines carry no leading or trailing spaces.
    /// </summary>
    public static List<string> Wrap(string paragraph, int maxChars)
    {
        maxChars = Math.Max(1, maxChars);
        var lines = new List<string>();
        var line = new System.Text.StringBuilder();
        foreach (var word in paragraph.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            var rest = word;
            if (line.Length > 0 && line.Length + 1 + rest.Length > maxChars)
            {
                lines.Add(line.ToString());
                line.Clear();
            }

            while (rest.Length > maxChars)
            {
                lines.Add(rest[..maxChars]);
                rest = rest[maxChars..];
            }

            if (line.Length > 0)
                line.Append(' ');
            line.Append(rest);
        }

        if (line.Length > 0)
            lines.Add(line.ToString());
        return lines;
    }
}
