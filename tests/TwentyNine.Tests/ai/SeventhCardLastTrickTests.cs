using TwentyNine.Game;

namespace TwentyNine.Tests;

/// <summary>
/// West won the bid on its seventh card, which still lies on the pile as the trump marker, and
/// has to follow to the last trick with an otherwise empty hand.
/// </summary>
public class SeventhCardLastTrickTests
{
    private const int West = 2;

    /// <param name="defendersPoints">13 puts the defenders at their target, so a ruff would keep the trump hidden.</param>
    private static Situation LastTrick(bool declared, int defendersPoints)
    {
        var s = TrumpTable.Set(West, 16, "S", declared, board: "N1CA", seventh: true);
        s.Gc.hand_cnt = 7;
        s.Gc.this_turns_color = GameController.trump_code_of(Seventh(s));
        s.Gc.points_your_team = defendersPoints;
        return s;
    }

    private static string Seventh(Situation s) => s.Gc.cards_29_play[s.Gc.get_seveth_cardno()].Name;

    private static void AssertSeventhCardComesBack(Situation s)
    {
        Assert.Contains("seventh card back for the last trick: " + Seventh(s), s.Table.Log.Lines);
        Assert.DoesNotContain(s.Table.Log.Lines, l => l.StartsWith("West plays", StringComparison.Ordinal));
    }

    [Fact]
    public void LowDiscardPlaysTheSeventhCard()
    {
        var s = LastTrick(false, 0);

        s.Gc.choose_lowcard(West, []);

        AssertSeventhCardComesBack(s);
    }

    [Theory]
    [InlineData(false, 13)]
    [InlineData(false, 0)]
    [InlineData(true, 0)]
    public void RuffPlaysTheSeventhCard(bool declared, int defendersPoints)
    {
        var s = LastTrick(declared, defendersPoints);

        s.Gc.choose_trump_card_bid_winner_for_trumping([], West);

        AssertSeventhCardComesBack(s);
    }

    [Theory]
    [InlineData(West, "SA", true, 7)]
    [InlineData(4, "", true, 7)]
    [InlineData(West, "", false, 7)]
    [InlineData(West, "", true, 6)]
    public void OtherwiseTheRulesPlay(int player, string hand, bool seventh, int handCount)
    {
        var s = LastTrick(false, 0);
        s.Gc.seventh_card = seventh;
        s.Gc.hand_cnt = handCount;

        Assert.False(s.Gc.play_seventh_card_if_hand_empty(player, [.. TrumpTable.Cards(hand)]));
        Assert.DoesNotContain(s.Table.Log.Lines, l => l.StartsWith("seventh card back", StringComparison.Ordinal));
    }
}
