using System.Text.RegularExpressions;
using TwentyNine.Autoplay;
using TwentyNine.Game;

namespace TwentyNine.Tests;

/// <summary>
/// The statistics of a long headless game, with a random player in your seat, agree with the
/// same figures counted from the game's own debug log: the calls, the bid winners, the single
/// hands, the pairs, the double prompts and the settled deals' titles and scores.
/// </summary>
public partial class StatisticsLogCheckTests
{
    /// <summary>The log tells a double of your team's contract from a re-double only by the score, and a double of the other team's not at all.</summary>
    private static readonly Figure[] _notInTheLog = [Figure.YourTeamDoubled, Figure.YourTeamRedoubled, Figure.OtherTeamDoubled];

    [Fact]
    public void TwoThousandDealsCountAsTheirLogSays()
    {
        var game = new HeadlessGame(seed: 2029);
        var fromLog = new LogTally();
        game.Log.Logged += fromLog.Read;
        Assert.Null(new AutoplayRunner(game, new RandomPlayer(game, 2029), jumpIdleTime: true, checkRules: false).Run(2000));

        var stats = StatisticsBook.Of(game.Host).Figures;
        Assert.Equal(2000, fromLog.Get(Figure.DealsPlayed));
        foreach (var figure in Enum.GetValues<Figure>().Except(_notInTheLog))
            Assert.True(fromLog.Get(figure) == stats[figure], $"{figure}: {stats[figure]} counted, {fromLog.Get(figure)} in the log");
        Assert.Equal(fromLog.YoursDoubledOrRedoubled, stats[Figure.YourTeamDoubled] + stats[Figure.YourTeamRedoubled]);
        Assert.Equal(fromLog.YourBids, Enumerable.Range(16, 13).Select(stats.YourBidsAt));
        Assert.Equal(fromLog.Scores.TakeLast(100), stats.RecentScores);
        // Every kind of deal came up, so the check checked them all; a random player's team
        // never gets six points ahead for a set, and its last deal need not be won.
        Assert.All(Enum.GetValues<Figure>().Except([.. _notInTheLog, Figure.YourTeamSetsWon, Figure.CurrentWinningRun]), figure => Assert.True(stats[figure] > 0, $"no {figure} in 2,000 deals"));
    }

    /// <summary>The figures as the log tells them, deal by deal.</summary>
    private sealed partial class LogTally
    {
        private static readonly string[] _names = ["You", "West", "Partner", "East"];

        private int _bidWinner;
        private int _contract;
        private int _singleHand;
        private int _pair;
        private bool _yoursDoubled;
        private bool _theirsRedoubled;
        private string? _title;
        private string _detail = "";
        private (int Yours, int Theirs) _score;
        private (int Yours, int Theirs) _before;

        private readonly Dictionary<Figure, int> _figures = [];

        public int[] YourBids { get; } = new int[13];

        public List<int> Scores { get; } = [];

        public int YoursDoubledOrRedoubled { get; private set; }

        public void Read(string line)
        {
            if (BidWon().Match(line) is { Success: true } won)
                (_bidWinner, _contract) = (Seat(won.Groups[1].Value), int.Parse(won.Groups[2].Value, System.Globalization.CultureInfo.InvariantCulture));
            else if (line == "You declare a single hand")
                _singleHand = 1;
            else if (SingleHand().Match(line) is { Success: true } alone)
                _singleHand = Seat(alone.Groups[1].Value);
            else if (Pair().Match(line) is { Success: true } pair)
                _pair = Seat(pair.Groups[1].Value);
            else if (line == "hide p dialog dbl_redbl_mrk=2")
                _yoursDoubled = true;
            else if (line == "close msg box, msg_mrk=99")
                _theirsRedoubled = true;
            else if (Settled().Match(line) is { Success: true } settled)
                (_title, _detail, _score) = (settled.Groups[1].Value, settled.Groups[2].Value, (Number(settled.Groups[3].Value), Number(settled.Groups[4].Value)));
            else if (line == "new Deal")
                EndDeal();
        }

        private void EndDeal()
        {
            Add(Figure.DealsPlayed);
            var (team, won) = Result();
            if (team == 0)
            {
                Add(Figure.DealsAbandoned);
            }
            else
            {
                Add(team == 1 ? (won ? Figure.YourTeamWon : Figure.YourTeamLost) : (won ? Figure.OtherTeamWon : Figure.OtherTeamLost));
                _figures[Figure.CurrentWinningRun] = team == 1 && won ? Get(Figure.CurrentWinningRun) + 1 : 0;
                _figures[Figure.LongestWinningRun] = Math.Max(Get(Figure.LongestWinningRun), Get(Figure.CurrentWinningRun));
            }

            var moved = team == 0 ? 0 : Moved(team, won);
            bool? made = team != 0 && _singleHand == 0 ? won : null;
            if (_bidWinner is 1 or 3)
            {
                Count(_bidWinner == 1 ? Figure.YourContracts : Figure.PartnerContracts, made);
                if (_bidWinner == 1)
                    YourBids[_contract - 16]++;
            }

            var ours = _bidWinner is 1 or 3;
            if (made is { } result)
            {
                // A played-out contract moves the score by 4 re-doubled, and by 2 doubled unless it is a double hand.
                if (moved == 4)
                    Add(Ended(ours ? Figure.YourTeamRedoubled : Figure.OtherTeamRedoubled, result));
                else if (moved == 2 && !_title!.Contains("DOUBLE hand", StringComparison.Ordinal))
                    Add(Ended(ours ? Figure.YourTeamDoubled : Figure.OtherTeamDoubled, result));
            }

            // Whether a double was given is in the log only as the re-double prompt that follows a
            // double of your team's contract, and as the message of the other team's re-double.
            if (_yoursDoubled)
                YoursDoubledOrRedoubled++;
            if (_theirsRedoubled)
                Add(Figure.OtherTeamRedoubled);
            if (_singleHand != 0)
                Count(_singleHand is 1 or 3 ? Figure.YourTeamSingleHands : Figure.OtherTeamSingleHands, won == (team == (_singleHand is 1 or 3 ? 1 : 2)));
            if (_pair != 0)
                Add(_pair is 1 or 3 ? Figure.YourTeamPairs : Figure.OtherTeamPairs);
            Scores.Add(_score.Yours);
            _before = _score;
            (_bidWinner, _contract, _singleHand, _pair, _yoursDoubled, _theirsRedoubled, _title, _detail) = (0, 0, 0, 0, false, false, null, "");
        }

        /// <summary>The team whose score the deal moved (0 for none) and whether it gained, read from the score card's title.</summary>
        private (int Team, bool Won) Result() => _title switch
        {
            null or "Game abondoned" => (0, false),
            "Congrats!!!" or "Your Team has won!!!" or "Your Team has made DOUBLE hand!!!" => (1, true),
            "Your Team has lost!!!" => (1, false),
            "Opponent Team has won!!!" or "Opponents has made DOUBLE hand!!!" => (2, true),
            "Opponent Team has lost!!!" or "Yessss!!!" => (2, false),
            "Ohho!!!" => _detail.StartsWith("You", StringComparison.Ordinal) ? (1, false) : (2, true),
            _ => throw new InvalidOperationException("unknown title " + _title),
        };

        /// <summary>How far the team's score moved, and the set it made when it ran past five.</summary>
        private int Moved(int team, bool won)
        {
            var (from, to) = team == 1 ? (_before.Yours, _score.Yours) : (_before.Theirs, _score.Theirs);
            var moved = won ? to - from : from - to;
            if (moved > 0)
                return moved;
            Add(team == 1 ? (won ? Figure.YourTeamSetsWon : Figure.YourTeamSetsLost) : (won ? Figure.OtherTeamSetsWon : Figure.OtherTeamSetsLost));
            return moved + 6;
        }

        private void Count(Figure kind, bool? made)
        {
            Add(kind);
            if (made is { } result)
                Add(Ended(kind, result));
        }

        private static Figure Ended(Figure kind, bool made) => made ? kind + 1 : kind + 2;

        public int Get(Figure figure) => _figures.GetValueOrDefault(figure);

        private void Add(Figure figure) => _figures[figure] = Get(figure) + 1;

        private static int Seat(string name) => Array.IndexOf(_names, name) + 1;

        private static int Number(string text) => int.Parse(text, System.Globalization.CultureInfo.InvariantCulture);

        [GeneratedRegex(@"^Bid won by (\w+) at (\d+)$")]
        private static partial Regex BidWon();

        [GeneratedRegex(@"^(\w+) declares a single hand$")]
        private static partial Regex SingleHand();

        [GeneratedRegex(@"^(\w+) shows the pair: contract \d+$")]
        private static partial Regex Pair();

        [GeneratedRegex(@"^Deal settled: (.*) / (.*); score (-?\d) : (-?\d)$")]
        private static partial Regex Settled();
    }
}
