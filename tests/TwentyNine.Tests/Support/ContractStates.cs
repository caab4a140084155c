/*
 * Builds a PlayState from a few contract values, so that a test names only what matters to it. The
 * remaining fields get fixed neutral values, such as empty hands and board, West's turn and the
 * human to play. Nothing is checked, so a caller can also build combinations that play would not
 * reach.
 */
using TwentyNine.Game;

namespace TwentyNine.Tests;

/// <summary>A table during the play with empty hands and no trick: what the words about a contract read, set by hand.</summary>
public static class ContractStates
{
    /// <summary>
    /// Zero for pairBy or singleHand means nobody, and any other value also sets the matching flag.
    /// Without calls, the list holds one call by the winner at the target; an empty array stays
    /// empty. The values for tricks and score go to both sides alike.
    /// </summary>
    public static PlayState Play(
        int winner,
        int target,
        int trump,
        bool declared = false,
        BidCall[]? calls = null,
        bool seventh = false,
        bool doubled = false,
        bool redoubled = false,
        int pairBy = 0,
        int singleHand = 0,
        int pointsYours = 0,
        int pointsTheirs = 0,
        int tricks = 0,
        int score = 0) => new()
        {
            DealNumber = 1,
            Turn = Seat.West,
            Hands = PlayState.PerSeat(_ => []),
            FirstBlocks = PlayState.PerSeat(_ => []),
            Aside = "",
            Calls = calls ?? [new(winner, target, true)],
            BidWinner = winner,
            BidValue = target,
            TrumpCode = trump,
            SeventhCard = seventh,
            TrumpDeclared = declared,
            DeclaredByYou = false,
            Doubled = doubled,
            Redoubled = redoubled,
            SingleHand = singleHand != 0,
            SingleHandPlayer = singleHand,
            Board = [],
            RoundColor = "",
            ToPlay = Seat.You,
            Tricks = [],
            PairShown = pairBy != 0,
            PairShownBy = pairBy,
            TricksYours = tricks,
            TricksOpponents = tricks,
            PointsYours = pointsYours,
            PointsOpponents = pointsTheirs,
            YourScore = score,
            OpponentsScore = score,
        };
}
