namespace TwentyNine.Game;

/// <summary>
/// What the statistics learn from one deal as it ends: whose game score moved and by how
/// much (team 1 the human's, 2 the other, 0 none: an abandoned deal), the contract as the
/// bidding left it (seat 0 when every seat passed), the doubles, the single hand, the pair,
/// the sets the deal made and the human's team's game score after it.
/// </summary>
public sealed record DealOutcome
{
    public int Team { get; init; }

    public int By { get; init; }

    public int BidWinner { get; init; }

    public int Contract { get; init; }

    public bool Doubled { get; init; }

    public bool Redoubled { get; init; }

    /// <summary>The seat that played a single hand, or 0.</summary>
    public int SingleHandPlayer { get; init; }

    public bool SingleHandWon { get; init; }

    /// <summary>The seat that showed the pair, or 0.</summary>
    public int PairShownBy { get; init; }

    public bool YourSetWon { get; init; }

    public bool YourSetLost { get; init; }

    public bool OtherSetWon { get; init; }

    public bool OtherSetLost { get; init; }

    public int YourScore { get; init; }

    public static bool OfYourTeam(int seat) => seat is Seat.You or Seat.Partner;
}
