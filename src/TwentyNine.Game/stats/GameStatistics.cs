namespace TwentyNine.Game;

/// <summary>
/// The figures of every deal played since the statistics were last cleared. A deal counts as
/// won by the team whose game score it raises and lost by the team whose score it lowers; an
/// abandoned deal is played but neither won nor lost, and leaves a winning run as it was.
/// </summary>
public sealed class GameStatistics
{
    public const int LowestBid = 16;
    public const int HighestBid = 28;
    public const int ChartedDeals = 100;

    private readonly int[] _figures = new int[Enum.GetValues<Figure>().Length];
    private readonly int[] _yourBids = new int[HighestBid - LowestBid + 1];
    private readonly List<int> _recentScores = [];

    public int this[Figure figure]
    {
        get => _figures[(int)figure];
        internal set => _figures[(int)figure] = value;
    }

    /// <summary>Your team's game score after each of the last deals, the oldest first.</summary>
    public IReadOnlyList<int> RecentScores => _recentScores;

    /// <summary>How many contracts you won in the bidding at a value from 16 to 28.</summary>
    public int YourBidsAt(int value) => _yourBids[value - LowestBid];

    internal void SetYourBidsAt(int value, int count) => _yourBids[value - LowestBid] = count;

    internal void AddRecentScore(int score)
    {
        _recentScores.Add(score);
        if (_recentScores.Count > ChartedDeals)
            _recentScores.RemoveAt(0);
    }

    public void Count(DealOutcome deal)
    {
        Add(Figure.DealsPlayed);
        var yours = deal.Team == 1;
        if (deal.Team == 0)
            Add(Figure.DealsAbandoned);
        else if (deal.By > 0)
            Add(yours ? Figure.YourTeamWon : Figure.OtherTeamWon);
        else
            Add(yours ? Figure.YourTeamLost : Figure.OtherTeamLost);
        CountRun(deal);

        // A contract is made or lost only when it was played out: not under a single hand, not abandoned.
        bool? made = deal.SingleHandPlayer == 0 && deal.Team != 0 ? deal.By > 0 : null;
        if (deal.BidWinner == Seat.You)
        {
            CountResult(Figure.YourContracts, made);
            if (deal.Contract is >= LowestBid and <= HighestBid)
                _yourBids[deal.Contract - LowestBid]++;
        }
        else if (deal.BidWinner == Seat.Partner)
        {
            CountResult(Figure.PartnerContracts, made);
        }

        var contractOurs = DealOutcome.OfYourTeam(deal.BidWinner);
        if (deal.Redoubled)
            CountResult(contractOurs ? Figure.YourTeamRedoubled : Figure.OtherTeamRedoubled, made);
        else if (deal.Doubled)
            CountResult(contractOurs ? Figure.YourTeamDoubled : Figure.OtherTeamDoubled, made);
        if (deal.SingleHandPlayer != 0)
            CountResult(DealOutcome.OfYourTeam(deal.SingleHandPlayer) ? Figure.YourTeamSingleHands : Figure.OtherTeamSingleHands, deal.SingleHandWon);
        if (deal.PairShownBy != 0)
            Add(DealOutcome.OfYourTeam(deal.PairShownBy) ? Figure.YourTeamPairs : Figure.OtherTeamPairs);
        AddIf(deal.YourSetWon, Figure.YourTeamSetsWon);
        AddIf(deal.YourSetLost, Figure.YourTeamSetsLost);
        AddIf(deal.OtherSetWon, Figure.OtherTeamSetsWon);
        AddIf(deal.OtherSetLost, Figure.OtherTeamSetsLost);
        AddRecentScore(deal.YourScore);
    }

    private void CountRun(DealOutcome deal)
    {
        if (deal.Team == 0)
            return;
        this[Figure.CurrentWinningRun] = deal.Team == 1 && deal.By > 0 ? this[Figure.CurrentWinningRun] + 1 : 0;
        this[Figure.LongestWinningRun] = Math.Max(this[Figure.LongestWinningRun], this[Figure.CurrentWinningRun]);
    }

    /// <summary>Counts one of a kind, then its made or lost figure, which follow it in <see cref="Figure"/>.</summary>
    private void CountResult(Figure kind, bool? made)
    {
        Add(kind);
        if (made is { } good)
            Add(good ? kind + 1 : kind + 2);
    }

    private void Add(Figure figure) => _figures[(int)figure]++;

    private void AddIf(bool happened, Figure figure)
    {
        if (happened)
            Add(figure);
    }
}
