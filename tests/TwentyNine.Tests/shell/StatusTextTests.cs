using TwentyNine.Autoplay;
using TwentyNine.Game;

namespace TwentyNine.Tests;

public class StatusTextTests
{
    private static readonly BidCall[] _westBid18 = [new(Seat.West, 16, true), new(Seat.Partner, 17, false), new(Seat.West, 17, true), new(Seat.East, 18, false), new(Seat.West, 18, true)];

    /// <summary>A table during the play, seen from the human's chair; the hidden parts are in the state and must stay out of the words.</summary>
    private static StatusFacts Seen(int winner, int target, int trump, bool declared = false, int askedBy = 0, BidCall[]? calls = null, bool seventh = false,
        bool doubled = false, bool redoubled = false, int pairBy = 0, int yours = 0, int theirs = 0, int singleHand = 0)
    {
        var state = ContractStates.Play(winner, target, trump, declared, calls, seventh, doubled, redoubled, pairBy, singleHand, yours, theirs);
        return new StatusFacts { Calls = state.Calls, View = SeatView.Of(state, Seat.You), TrumpAskedBy = askedBy };
    }

    public static TheoryData<string, StatusFacts, string[]> Cases() => new()
    {
        {
            "bidding", new StatusFacts { Calls = [new(Seat.West, 16, true), new(Seat.Partner, 17, false), new(Seat.East, 17, true)], ToCall = Seat.West },
            ["Bidding: highest bid 17 by East", "West to call"]
        },
        { "the human's call before any bid", new StatusFacts { Calls = [], ToCall = Seat.You }, ["Bidding: no bid yet", "Your call"] },
        {
            "hidden trump seen by a defender", Seen(Seat.West, 18, TrumpCode.Hearts, calls: _westBid18, yours: 5, theirs: 9),
            ["Contract: West bid 18, target 18", "Points taken: your team 5 of 11, opponents 9 of 18", "Trump: hidden"]
        },
        { "the partner's trump is hidden from the human too", Seen(Seat.Partner, 16, TrumpCode.Spades), ["Contract: Partner bid 16, target 16", "Points taken: your team 0 of 16, opponents 0 of 13", "Trump: hidden"] },
        { "the human's own hidden trump", Seen(Seat.You, 19, TrumpCode.Hearts), ["Contract: You bid 19, target 19", "Points taken: your team 0 of 19, opponents 0 of 10", "Trump: Hearts \u2665 (yours, still hidden)"] },
        { "shown trump with who asked", Seen(Seat.Partner, 17, TrumpCode.Spades, declared: true, askedBy: Seat.East), ["Contract: Partner bid 17, target 17", "Points taken: your team 0 of 17, opponents 0 of 12", "Trump: Spades \u2660, asked for by East"] },
        {
            "shown trump, a pair and a double", Seen(Seat.West, 22, TrumpCode.Clubs, declared: true, askedBy: Seat.You, calls: _westBid18, doubled: true, pairBy: Seat.Partner, yours: 3, theirs: 12),
            ["Contract: West bid 18, target 22 after Partner's pair", "Points taken: your team 3 of 7, opponents 12 of 22", "Trump: Clubs \u2663, asked for by you", "Doubled by your team: the deal scores 2"]
        },
        {
            "re-double", Seen(Seat.You, 20, TrumpCode.Diamonds, doubled: true, redoubled: true),
            ["Contract: You bid 20, target 20", "Points taken: your team 0 of 20, opponents 0 of 9", "Trump: Diamonds \u2666 (yours, still hidden)", "Re-doubled by your team: the deal scores 4"]
        },
        { "another's seventh card", Seen(Seat.East, 16, TrumpCode.Diamonds, seventh: true), ["Contract: East bid 16, target 16", "Points taken: your team 0 of 13, opponents 0 of 16", "Trump: hidden, the suit of East's seventh card"] },
        { "the human's seventh card", Seen(Seat.You, 16, TrumpCode.Diamonds, seventh: true), ["Contract: You bid 16, target 16", "Points taken: your team 0 of 16, opponents 0 of 13", "Trump: Diamonds \u2666, your seventh card (still hidden)"] },
        { "no trump shown", Seen(Seat.East, 17, TrumpCode.NoTrump, declared: true, askedBy: Seat.West), ["Contract: East bid 17, target 17", "Points taken: your team 0 of 12, opponents 0 of 17", "Trump: none, no trump, asked for by West"] },
        { "single hand", Seen(Seat.West, 16, TrumpCode.Hearts, singleHand: Seat.Partner), ["Single hand: Partner plays alone, no trump", "Partner must win every trick; the deal scores 3"] },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void TheStatusSaysTheContractInWords(string state, StatusFacts facts, string[] expected)
    {
        Assert.False(string.IsNullOrEmpty(state));
        Assert.Equal(expected, StatusText.Lines(facts));
    }

    [Theory]
    [InlineData(2, 1, 0, "Game score +2\nSets won 1, lost 0")]
    [InlineData(0, 0, 0, "Game score 0\nSets won 0, lost 0")]
    [InlineData(-4, 0, 2, "Game score -4\nSets won 0, lost 2")]
    public void TheGameScoreIsANumberWithItsSign(int score, int red, int black, string expected) =>
        Assert.Equal(expected, StatusText.GameScore(score, red, black));

    /// <summary>
    /// Seeded games on the real table: whenever the table has been still for a frame, the
    /// trump row never names a hidden trump the human does not own, and once the trump is
    /// shown it names the seat the log says asked for it.
    /// </summary>
    [Fact]
    public void OnTheTableTheTrumpRowKeepsTheSecretAndNamesWhoAsked()
    {
        var game = new HeadlessGame(seed: 11);
        var player = new RandomPlayer(game, 11);
        var gc = game.Controller;
        var trumpRow = game.Host.Scene!.Find("statusRow2")!;
        var yourScore = game.Host.Scene.Find("yourGameScore")!;
        StatusStamp? before = null;
        var (hidden, named) = (0, 0);
        while (gc.DealNumber <= 6 && game.Host.Time < 3000)
        {
            player.Act();
            game.Host.Advance(0.05f);
            var now = gc.StatusStampNow();
            if (now != before)
            {
                before = now;
                continue;
            }

            if (gc.bid_winner is Seat.West or Seat.Partner or Seat.East && !gc.trump_declared && !gc.singleHand && gc.bidding_complete)
            {
                Assert.StartsWith("Trump: hidden", trumpRow.Look.Text);
                hidden++;
            }
            else if (gc.trump_declared && !gc.singleHand)
            {
                var asked = game.Log.Lines.Last(l => l.EndsWith(" asks for the trump", StringComparison.Ordinal) || l == "You ask for the trump");
                var who = asked == "You ask for the trump" ? "you" : asked[..asked.IndexOf(' ', StringComparison.Ordinal)];
                Assert.EndsWith(", asked for by " + who, trumpRow.Look.Text);
                named++;
            }

            Assert.StartsWith($"Game score {StatusText.Signed(gc.your_score)}\n", yourScore.Look.Text);
        }

        Assert.True(hidden > 0 && named > 0, $"hidden {hidden}, named {named}");
    }

    [Fact]
    public void TheScoreCardSaysItsDetailInWords()
    {
        Assert.Equal("Target 18: the opponents took 12 card points\nGame score: your team +1, opponents -2", StatusText.ScoreCardWords(false, true, Seat.East, 18, 12, 1, -2));
        Assert.Equal("Target 22: your team took 24 card points\nGame score: your team 0, opponents 0", StatusText.ScoreCardWords(false, true, Seat.Partner, 22, 24, 0, 0));
    }
}
