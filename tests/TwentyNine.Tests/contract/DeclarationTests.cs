using TwentyNine.Game;

namespace TwentyNine.Tests;

public class DeclarationTests
{
    private static DeclareTrump Button(Situation s) => s.Table.Host.Scene!.FindObjectOfType<DeclareTrump>()!;

    private static readonly Dictionary<int, string[]> _hands = Hands.Four();

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void ASeatThatCanFollowIsToldWhyAndNothingIsTurnedUp(int bidWinner)
    {
        var s = Situation.Set(bidWinner, 18, 3, false, _hands, ["N4SK"]);
        s.Gc.input_enabled = true;
        Button(s).dec_trump();
        s.Table.Host.RunFor(0.05);
        Assert.False(s.Gc.trump_declared);
        Assert.All(s.Gc.cards_29_trump, c => Assert.False(GameController.is_face_up(c)));
        Assert.StartsWith("You can follow suit", s.Table.Host.Scene!.FindObjectOfType<TurnMarker>()!.Line, StringComparison.Ordinal);
    }

    [Fact]
    public void AVoidHumanDeclaresAndMustThenTrump()
    {
        var s = Situation.Set(2, 18, 3, false, _hands, ["N4DK"]);
        s.Gc.input_enabled = true;
        Button(s).dec_trump();
        Assert.True(s.Gc.trump_declared && s.Gc.trump_declared_by_you);
        Assert.All(s.Gc.cards_29_trump, c => Assert.True(GameController.is_face_up(c)));
        var input = s.Table.Host.Scene!.FindObjectOfType<UserInput>()!;
        Assert.False(input.validate_card("SA"));
        Assert.True(input.validate_card("H9"));
        s.Table.Tap(s.Table.Card("H9"), settle: 0);
        s.Table.Host.RunFor(0.05);
        Assert.StartsWith("T1H9", s.Gc.cardsOnBoard[^1], StringComparison.Ordinal);
    }

    [Fact]
    public void TheSeventhCardBidWinnerBringsHisOnlyTrumpBackWhileFollowingSuit()
    {
        var s = Situation.Set(1, 18, 3, false, new() { [1] = ["HJ", "D7", "S7", "C7"], [2] = ["D8"], [3] = ["D9"], [4] = ["DK"] }, ["N4DK"], seventh: true);
        var seventh = s.Table.Card("HJ");
        s.Gc.cards_29_play.Remove(seventh);
        s.Gc.cards_29_play.Insert(s.Gc.get_seveth_cardno(), seventh);
        (s.Gc.seventh_card_original_tag, seventh.Tag) = (seventh.Tag, "Seventh_Card");
        Button(s).dec_trump();
        Assert.True(s.Gc.trump_declared);
        s.Table.Host.RunFor(2);
        Assert.StartsWith("Card", seventh.Tag, StringComparison.Ordinal);
        Assert.True(GameController.is_face_up(seventh));
        Assert.Equal(-3.5f + 1.575f * 0, s.Gc.your_cards.Min(c => c.Position.X), 2);
    }

    [Theory]
    [InlineData(1, 3, 18, 16)]
    [InlineData(1, 1, 16, 16)]
    [InlineData(2, 4, 20, 16)]
    [InlineData(1, 2, 28, 32)]
    [InlineData(3, 4, 17, 21)]
    public void APairMovesTheContractByFour(int bidWinner, int shower, int bid, int after)
    {
        var s = Situation.Set(bidWinner, bid, 2, true, _hands);
        s.Gc.show_pair(shower);
        Assert.Equal(after, s.Gc.bid_value);
        Assert.Equal(after + "[Pair]", s.Gc.bid_txt.Look.Text);
        Assert.Equal((true, shower, true), (s.Gc.pair_shown, s.Gc.pair_shown_by, s.Gc.pairShowing));
        Assert.Equal((Pictures.CardFace("DQ"), Pictures.CardFace("DK")), (s.Gc.pairCard1.Look.Picture, s.Gc.pairCard2.Look.Picture));
        s.Table.Host.RunFor(3.2);
        Assert.False(s.Gc.pairShowing);
        Assert.Equal(0f, s.Gc.pairShowObject.LocalScale.X, 3);
    }

    [Fact]
    public void OnlyWestsPairIsShownWhenBothOpponentsHoldOneAndTheGatheringWaits()
    {
        var s = Situation.Set(1, 18, 3, true, new() { [1] = ["C7"], [2] = ["HK", "HQ"], [3] = ["D9"], [4] = ["DK", "DQ"] }, ["N1C8", "N2CJ", "N3C9", "N4C10"]);
        s.Gc.this_turns_color = 3;
        s.Gc.east_cards_string.AddRange(["HA"]);
        s.Gc.end_hand();
        Assert.Equal(2, s.Gc.pair_shown_by);
        Assert.Equal(22, s.Gc.bid_value);
        s.Table.Host.RunFor(1.2);
        Assert.NotEmpty(s.Gc.cardsOnBoard);
        // The winner leads the next trick as soon as this one is gathered.
        Assert.True(s.Table.Host.RunUntil(() => !s.Gc.cardsOnBoard.Contains("N2CJ"), 5));
    }

    [Fact]
    public void TheSkipButtonComesOnceTheDealIsDecidedAndTheTrumpShown()
    {
        var s = Situation.Set(1, 16, 3, true, new() { [1] = ["C7", "D7"], [2] = ["C8", "D8"], [3] = ["C9", "D9"], [4] = ["CJ", "DJ"] }, ["N1C7", "N2C8", "N3C9", "N4CJ"]);
        s.Gc.point_opponents = 10;
        s.Gc.end_hand();
        s.Table.Host.RunFor(1);
        Assert.Equal(1f, s.Gc.skipGameButton.LocalScale.X, 3);
        Assert.Equal(1f, s.Gc.lastHandButton.LocalScale.X, 3);

        var hidden = Situation.Set(1, 16, 3, false, new() { [1] = ["C7", "D7"], [2] = ["C8", "D8"], [3] = ["C9", "D9"], [4] = ["CJ", "DJ"] }, ["N1C7", "N2C8", "N3C9", "N4CJ"]);
        hidden.Gc.point_opponents = 10;
        hidden.Gc.end_hand();
        hidden.Table.Host.RunFor(1);
        Assert.Equal(0f, hidden.Gc.skipGameButton.LocalScale.X, 3);
    }
}

public class SeventhCardLeadTests
{
    [Fact]
    public void AHumanLeftWithOnlyHisSetAsideSeventhCardBringsItBackToLeadIt()
    {
        var s = Situation.Set(1, 18, 3, false, new() { [1] = ["HJ"], [2] = ["D8"], [3] = ["D9"], [4] = ["DK"] }, seventh: true);
        var seventh = s.Table.Card("HJ");
        s.Gc.cards_29_play.Remove(seventh);
        s.Gc.cards_29_play.Insert(s.Gc.get_seveth_cardno(), seventh);
        (s.Gc.seventh_card_original_tag, seventh.Tag) = (seventh.Tag, "Seventh_Card");
        s.Gc.input_enabled = true;
        s.Table.Host.Scene!.FindObjectOfType<DeclareTrump>()!.dec_trump();
        Assert.True(s.Gc.trump_declared);
        s.Table.Host.RunFor(2);
        Assert.Equal("Card0", seventh.Tag);
        s.Table.Tap(seventh, settle: 0);
        Assert.Equal("HJ", s.Played(1));
    }
}

public class SecondDeclarationTests
{
    [Fact]
    public void ASecondPressWhileTheButtonShrinksDeclaresNothingMore()
    {
        var s = Situation.Set(4, 18, 3, false, new() { [1] = ["C7", "S7"], [2] = ["D8"], [3] = ["D9"], [4] = ["DK"] }, ["N4DK"], seventh: true);
        var seventh = s.Gc.cards_29_play[s.Gc.get_seveth_cardno()];
        s.Gc.input_enabled = true;
        var button = s.Table.Host.Scene!.FindObjectOfType<DeclareTrump>()!;
        button.dec_trump();
        button.dec_trump();
        Assert.Single(s.Gc.easts_card, c => c == seventh);
        Assert.Single(s.Table.Log.Lines, l => l == "You ask for the trump");
    }
}
