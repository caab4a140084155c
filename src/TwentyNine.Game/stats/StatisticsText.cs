using System.Globalization;

namespace TwentyNine.Game;

/// <summary>The statistics screen's words, from the figures alone.</summary>
public static class StatisticsText
{
    public const string Question = "Clear all statistics?";

    public const string AbandonedNote = "An abandoned deal (all passed, a pointless hand, no trump to\ndefend with, or the trump never shown) counts as played, neither\nwon nor lost, and leaves a winning run as it was.";

    /// <summary>The deals, the runs and the sets, a line each.</summary>
    public static IReadOnlyList<string> DealLines(GameStatistics s) =>
    [
        $"Played: {N(s[Figure.DealsPlayed])}, of them {N(s[Figure.DealsAbandoned])} abandoned",
        $"Your team: won {N(s[Figure.YourTeamWon])}, lost {N(s[Figure.YourTeamLost])}",
        $"The other team: won {N(s[Figure.OtherTeamWon])}, lost {N(s[Figure.OtherTeamLost])}",
        $"Longest winning run: {Deals(s[Figure.LongestWinningRun])} (now {N(s[Figure.CurrentWinningRun])})",
        $"Sets of your team: won {N(s[Figure.YourTeamSetsWon])}, lost {N(s[Figure.YourTeamSetsLost])}",
        $"Sets of the other team: won {N(s[Figure.OtherTeamSetsWon])}, lost {N(s[Figure.OtherTeamSetsLost])}",
    ];

    /// <summary>The contracts won in the bidding by you and by your partner.</summary>
    public static IReadOnlyList<string> ContractLines(GameStatistics s) =>
    [
        $"You: won the bidding {N(s[Figure.YourContracts])}, made {N(s[Figure.YourContractsMade])}, lost {N(s[Figure.YourContractsLost])}",
        $"Partner: won the bidding {N(s[Figure.PartnerContracts])}, made {N(s[Figure.PartnerContractsMade])}, lost {N(s[Figure.PartnerContractsLost])}",
    ];

    /// <summary>The columns under each team's name in the table of doubles, single hands and pairs.</summary>
    public static readonly string[] TableColumns = ["in all", "made", "defeated"];

    /// <summary>
    /// The rows of that table: a name, then your team's figures and the other team's, each how
    /// many in all and of them made and defeated (pairs: only how many).
    /// </summary>
    public static IReadOnlyList<(string Name, string[] Yours, string[] Theirs)> TableRows(GameStatistics s) =>
    [
        ("Doubled", Ended(s, Figure.YourTeamDoubled), Ended(s, Figure.OtherTeamDoubled)),
        ("Re-doubled", Ended(s, Figure.YourTeamRedoubled), Ended(s, Figure.OtherTeamRedoubled)),
        ("Single hands", Ended(s, Figure.YourTeamSingleHands), Ended(s, Figure.OtherTeamSingleHands)),
        ("Pairs shown", [N(s[Figure.YourTeamPairs])], [N(s[Figure.OtherTeamPairs])]),
    ];

    public static string ChartTitle(GameStatistics s) => s.RecentScores.Count switch
    {
        0 => "Your team's game score: no deal played yet",
        1 => "Your team's game score, the last deal",
        var n => $"Your team's game score, the last {N(n)} deals",
    };

    public static string N(int count) => count.ToString("N0", CultureInfo.InvariantCulture);

    /// <summary>A count in a narrow cell: whole up to 9999, then in thousands.</summary>
    public static string Short(int count) => count < 10_000
        ? count.ToString(CultureInfo.InvariantCulture)
        : (count / 1000).ToString(CultureInfo.InvariantCulture) + "k";

    private static string Deals(int count) => count == 1 ? "1 deal" : N(count) + " deals";

    /// <summary>How many of a kind, then the made and lost figures that follow it in <see cref="Figure"/>.</summary>
    private static string[] Ended(GameStatistics s, Figure kind) => [N(s[kind]), N(s[kind + 1]), N(s[kind + 2])];
}
