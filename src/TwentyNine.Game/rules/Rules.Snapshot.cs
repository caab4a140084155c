namespace TwentyNine.Game;

/// <summary>The rule state as the computer players read it.</summary>
public sealed partial class Rules
{
    /// <summary>The whole table now, every hand included.</summary>
    public PlayState Snapshot()
    {
        RunTableSteps();
        var aside = SeventhAside();
        var hands = new IReadOnlyList<string>[5];
        var blocks = new IReadOnlyList<string>[5];
        hands[0] = blocks[0] = [];
        for (var seat = Seat.You; seat <= Seat.East; seat++)
            hands[seat] = _hands[seat].Where(card => card != aside).ToList();
        for (var block = 0; block < 4; block++)
            blocks[SeatOfBlock(block)] = _pack.GetRange(4 * block, 4);
        return new PlayState
        {
            DealNumber = DealNumber,
            Turn = Turn,
            Hands = hands,
            FirstBlocks = blocks,
            Aside = aside,
            Calls = [.. _calls],
            BidWinner = _bidWinner,
            BidValue = _bidValue,
            TrumpCode = _trumpCode,
            SeventhCard = _seventhCard,
            TrumpDeclared = _trumpDeclared,
            DeclaredByYou = _trumpDeclaredByYou,
            Doubled = _doubled,
            Redoubled = _redoubled,
            SingleHand = _singleHand,
            SingleHandPlayer = _singleHandPlayer,
            Board = _trickDone ? [] : [.. _board],
            RoundColor = _trickDone ? "" : _roundColor,
            ToPlay = _toPlay,
            Tricks = [.. _tricks],
            PairShown = _pairShown,
            PairShownBy = _pairShownBy,
            TricksYours = _tricksYours,
            TricksOpponents = _tricksOpponents,
            PointsYours = _pointsYours,
            PointsOpponents = _pointsOpponents,
            YourScore = _yourScore,
            OpponentsScore = _opponentsScore,
        };
    }

    /// <summary>The seventh card while it lies aside: the human's stays in the hand unplayable, a computer's is out of it.</summary>
    private string SeventhAside()
    {
        if (!_seventhCard || _trumpDeclared || _bidWinner == 0 || _undealt.Count > 0)
            return "";
        if (_bidWinner == Seat.You)
            return _seventhAside ? _seventhName : "";
        var card = SeventhCardOf(_bidWinner);
        return _hands[_bidWinner].Contains(card) ? "" : card;
    }
}
