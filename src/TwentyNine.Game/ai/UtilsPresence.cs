namespace TwentyNine.Game;

public partial class Utils
{
    public bool check_pair_in_hand(string clr, List<string> cards) => cards.Contains(clr + "K") && cards.Contains(clr + "Q");

    public bool check_color_golam_in_hand(string clr, List<string> cards) => cards.Contains(clr + "J");

    public bool check_color_9_in_hand(string clr, List<string> cards) => cards.Contains(clr + "9");

    public bool check_color_tekka_in_hand(string clr, List<string> cards) => cards.Contains(clr + "A");

    public bool check_color_dosh_in_hand(string clr, List<string> cards) => OfSuit(cards, clr).Any(c => ValueText(c).StartsWith('1'));

    public bool noy_not_played_yet(string clr, List<string> cards) => !check_color_9_in_hand(clr, cards);

    public bool golam_not_played_yet(string clr, List<string> cards) => !check_color_golam_in_hand(clr, cards);

    public int pair_not_played_yet(string clr, List<string> cards) =>
        2 - (cards.Contains(clr + "K") ? 1 : 0) - (cards.Contains(clr + "Q") ? 1 : 0);
}
