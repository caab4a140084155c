using TwentyNine.Game;

namespace TwentyNine.Tests;

public class UtilsQueryTests
{
    private readonly Utils _u = new();

    // Card lists are written space-separated so whole hands fit on one data row.
    private static List<string> L(string cards) => [.. cards.Split(' ', StringSplitOptions.RemoveEmptyEntries)];

    [Theory]
    [InlineData(nameof(Utils.count_this_color_in_hand), "CJ C9 H10 DA", "C", 2)]
    [InlineData(nameof(Utils.count_this_color_in_hand), "", "C", 0)]
    [InlineData(nameof(Utils.count_other_than_trump_color), "CJ C9 H10 DA", "C", 2)]
    [InlineData(nameof(Utils.count_of_this_color_onboard), "N1H10 T2SJ N3H7", "H", 2)]
    [InlineData(nameof(Utils.count_of_this_color_onboard), "N1H10 T2SJ N3H7", "S", 1)]
    [InlineData(nameof(Utils.count_of_this_color_already_played), "DA D7 CJ", "D", 2)]
    [InlineData(nameof(Utils.count_no_of_golams_in_hand), "CJ HJ H9 SJ", "", 3)]
    [InlineData(nameof(Utils.calculate_points_on_board), "N1H10 T2SJ N3H9 N4CA N1CK", "", 7)]
    [InlineData(nameof(Utils.points_to_be_played_all_color), "CJ C9 CA C10 CK CQ C8 C7 HJ", "", 10)]
    [InlineData(nameof(Utils.points_to_be_played_this_color), "CJ H9 C10 S9", "C", 4)]
    [InlineData(nameof(Utils.calculate_color_points_in_hand), "C1 C10 CJ CQ H9", "C", 5)]
    [InlineData(nameof(Utils.calculate_total_points_in_hand), "C1 DJ H9 SA SK", "", 7)]
    [InlineData(nameof(Utils.calculate_sum_of_color_ranks), "CJ C9 C7 HA", "C", 11)]
    public void CountsAndPoints(string query, string cards, string clr, int expected)
    {
        var list = L(cards);
        var actual = query switch
        {
            nameof(Utils.count_this_color_in_hand) => _u.count_this_color_in_hand(list, clr),
            nameof(Utils.count_other_than_trump_color) => _u.count_other_than_trump_color(list, clr),
            nameof(Utils.count_of_this_color_onboard) => _u.count_of_this_color_onboard(list, clr),
            nameof(Utils.count_of_this_color_already_played) => _u.count_of_this_color_already_played(clr, list),
            nameof(Utils.count_no_of_golams_in_hand) => _u.count_no_of_golams_in_hand(list),
            nameof(Utils.calculate_points_on_board) => _u.calculate_points_on_board(list),
            nameof(Utils.points_to_be_played_all_color) => _u.points_to_be_played_all_color(list),
            nameof(Utils.points_to_be_played_this_color) => _u.points_to_be_played_this_color(list, clr),
            nameof(Utils.calculate_color_points_in_hand) => _u.calculate_color_points_in_hand(list, clr),
            nameof(Utils.calculate_total_points_in_hand) => _u.calculate_total_points_in_hand(list),
            nameof(Utils.calculate_sum_of_color_ranks) => _u.calculate_sum_of_color_ranks(list, clr),
            _ => throw new ArgumentException(query),
        };
        Assert.Equal(expected, actual);
    }

    [Theory]
    [InlineData(nameof(Utils.check_pair_in_hand), "H", "HK HQ", true)]
    [InlineData(nameof(Utils.check_pair_in_hand), "H", "HK SQ", false)]
    [InlineData(nameof(Utils.check_color_golam_in_hand), "S", "SJ", true)]
    [InlineData(nameof(Utils.check_color_golam_in_hand), "S", "HJ", false)]
    [InlineData(nameof(Utils.check_color_9_in_hand), "D", "C9 D9", true)]
    [InlineData(nameof(Utils.check_color_9_in_hand), "D", "C9", false)]
    [InlineData(nameof(Utils.check_color_tekka_in_hand), "C", "CA", true)]
    [InlineData(nameof(Utils.check_color_tekka_in_hand), "C", "HA", false)]
    [InlineData(nameof(Utils.check_color_dosh_in_hand), "C", "C10", true)]
    [InlineData(nameof(Utils.check_color_dosh_in_hand), "C", "C1", true)]
    [InlineData(nameof(Utils.check_color_dosh_in_hand), "C", "D10 CA", false)]
    [InlineData(nameof(Utils.noy_not_played_yet), "H", "S9", true)]
    [InlineData(nameof(Utils.noy_not_played_yet), "H", "H9", false)]
    [InlineData(nameof(Utils.golam_not_played_yet), "H", "SJ", true)]
    [InlineData(nameof(Utils.golam_not_played_yet), "H", "HJ", false)]
    public void PresenceTests(string query, string clr, string cards, bool expected)
    {
        var list = L(cards);
        var actual = query switch
        {
            nameof(Utils.check_pair_in_hand) => _u.check_pair_in_hand(clr, list),
            nameof(Utils.check_color_golam_in_hand) => _u.check_color_golam_in_hand(clr, list),
            nameof(Utils.check_color_9_in_hand) => _u.check_color_9_in_hand(clr, list),
            nameof(Utils.check_color_tekka_in_hand) => _u.check_color_tekka_in_hand(clr, list),
            nameof(Utils.check_color_dosh_in_hand) => _u.check_color_dosh_in_hand(clr, list),
            nameof(Utils.noy_not_played_yet) => _u.noy_not_played_yet(clr, list),
            nameof(Utils.golam_not_played_yet) => _u.golam_not_played_yet(clr, list),
            _ => throw new ArgumentException(query),
        };
        Assert.Equal(expected, actual);
    }

    [Theory]
    [InlineData("", 2)]
    [InlineData("HK SK", 1)]
    [InlineData("SQ SK", 0)]
    public void PairNotPlayedYetCountsTheMissingHalves(string played, int expected) =>
        Assert.Equal(expected, _u.pair_not_played_yet("S", L(played)));

    [Theory]
    [InlineData("C9 H9 HA HK", "H3")]
    [InlineData("H9 C9 C7", "C2")]
    [InlineData("CJ HA", " 0")]
    [InlineData("", " 0")]
    public void Check9sNamesTheLastNinesSuitAndItsLength(string cards, string expected) =>
        Assert.Equal(expected, _u.check_9s_in_hand(L(cards)));

    [Theory]
    [InlineData("H9 CJ DA", "HJ DJ", "H9", "DA")]
    [InlineData("H9 S9", "HJ SJ", "S9", "S9")]
    [InlineData("H9 CA", "HA HK CJ", "", "CA")]
    [InlineData("H9 HA", "HJ", "", "")]
    [InlineData("HA C9 D7", "HJ CJ", "C9", "C9")]
    [InlineData("HA D7", "HJ", "", "HA")]
    public void SingletonsUnderTheOthersJack(string cards, string others, string choddo, string any)
    {
        Assert.Equal(choddo, _u.single_tone_choddo(L(cards), L(others)));
        Assert.Equal(any, _u.single_tone_other_than_choddo(L(cards), L(others)));
    }

    [Theory]
    [InlineData("CJ HJ H7", "H", "CJ")]
    [InlineData("CJ HJ", "S", "HJ")]
    [InlineData("CJ C9 CA C10 CK HJ", "H", "")]
    [InlineData("CJ C9 CA C10 HJ", "H", "CJ")]
    [InlineData("HJ H7", "H", "")]
    public void NonColorGolamWithLessCards(string cards, string trump, string expected) =>
        Assert.Equal(expected, _u.non_color_golam_with_less_cards(L(cards), trump));

    [Theory]
    [InlineData("C7 CJ C9 HA", "C", "CJ")]
    [InlineData("C7 HA", "C", "C7")]
    [InlineData("C7 CJ", "H", "99")]
    [InlineData("", "H", "99")]
    public void HighestOfOneSuit(string cards, string clr, string expected)
    {
        Assert.Equal(expected, _u.determine_highest_card_on_hand(L(cards), clr));
        Assert.Equal(expected, _u.determine_highest_card_on_others_hand(L(cards), clr));
    }

    [Theory]
    [InlineData("N1H10 T2HJ N3S7", "H", "HJ")]
    [InlineData("N1H10 T2HJ N3S7", "S", "S7")]
    [InlineData("N1H10 T2HJ", "C", "C")]
    [InlineData("", "S", "S")]
    public void HighestOnBoardGivesTheBareSuitWhenAbsent(string board, string clr, string expected) =>
        Assert.Equal(expected, _u.determine_highest_card_on_board(L(board), clr));

    [Theory]
    [InlineData("CK C7 CA H8", "C", "C7")]
    [InlineData("C5 C3", "C", "C5")]
    [InlineData("CK", "H", "99")]
    public void LowestOfOneSuitKeepsTheFirstOnEqualRank(string cards, string clr, string expected) =>
        Assert.Equal(expected, _u.determine_lowest_card_on_hand(L(cards), clr));

    [Theory]
    [InlineData("HK HQ", "99")]
    [InlineData("HK HQ HA", "HA")]
    [InlineData("HK H7 HQ", "H7")]
    public void LowestExceptPairLeavesKingAndQueen(string cards, string expected) =>
        Assert.Equal(expected, _u.determine_lowest_card_on_hand_except_pair(L(cards), "H"));

    [Theory]
    [InlineData("HA HK H9", "H", "H10", "HA", "HA")]
    [InlineData("HA HK H9", "H", "99", "HK", "HA")]
    [InlineData("HA HK H9", "H", "H", "99", "99")]
    [InlineData("HA HK", "H", "SK", "HA", "HA")]
    [InlineData("CJ H7", "H", "HK", "99", "99")]
    [InlineData("HK HQ", "H", "H7", "HQ", "99")]
    public void LowestJustHigher(string cards, string clr, string cardno, string expected, string exceptPair)
    {
        Assert.Equal(expected, _u.determine_lowest_card_on_hand_just_higher(L(cards), clr, cardno));
        Assert.Equal(exceptPair, _u.determine_lowest_card_on_hand_except_pair_just_higher(L(cards), clr, cardno));
    }

    [Theory]
    [InlineData("H7 C7", "", "C7")]
    [InlineData("CJ D9 HK", "", "HK")]
    [InlineData("", "", "99")]
    [InlineData("C7 HK", "C", "HK")]
    [InlineData("C7 C8", "C", "99")]
    public void LowestAcrossSuits(string cards, string except, string expected)
    {
        var list = L(cards);
        var actual = except == ""
            ? _u.determine_lowest_card_on_hand_anycolor(list)
            : _u.determine_lowest_card_on_hand_anycolor_except_a_color(list, except);
        Assert.Equal(expected, actual);
    }

    [Theory]
    [InlineData("SJ DJ", "DJ")]
    [InlineData("HA S10", "HA")]
    [InlineData("C7 SJ", "SJ")]
    [InlineData("", "99")]
    public void HighestAcrossSuitsTiesToTheEarlierSuit(string cards, string expected) =>
        Assert.Equal(expected, _u.determine_highest_card_on_hand_allcolor(L(cards)));

    [Theory]
    [InlineData("CJ DJ H9", "C", "")]
    [InlineData("CJ DJ H9", "S", "CJ")]
    [InlineData("CJ DJ", "C", "")]
    [InlineData("CJ D9", "C", "")]
    [InlineData("C9 HJ", "C", "HJ")]
    [InlineData("DJ SJ", "D", "SJ")]
    [InlineData("CJ HJ", "H", "CJ")]
    [InlineData("", "C", "99")]
    public void HighestExceptOneStillWeighsTheLeftOutSuit(string cards, string clr, string expected) =>
        Assert.Equal(expected, _u.determine_highest_card_on_hand_allcolor_except_one(L(cards), clr));

    [Theory]
    [InlineData("CA HJ", "CJ H9", "HJ")]
    [InlineData("S7", "CJ HA", "S7")]
    [InlineData("C7", "CJ", "")]
    [InlineData("", "CJ", "")]
    public void StrongestIsTheFirstMasterCard(string cards, string others, string expected) =>
        Assert.Equal(expected, _u.determine_strongest_card_on_hand_anycolor(L(cards), L(others)));

    [Theory]
    [InlineData("CA HJ", "H9", "C", "HJ")]
    [InlineData("CA HJ", "H9", "H", "CA")]
    [InlineData("CA", "D9", "C", "")]
    public void StrongestExceptOneSkipsTheSuit(string cards, string others, string clr, string expected)
    {
        Assert.Equal(expected, _u.determine_strongest_card_on_hand_anycolor_except_one(L(cards), L(others), clr));
        Assert.Equal(expected, _u.determine_highest_card_on_hand_anycolor_except_one_clr(L(cards), L(others), clr));
    }
}
