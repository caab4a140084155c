using TwentyNine.Game;

namespace TwentyNine.Autoplay;

/// <summary>Where every play card is: each must be in exactly one place at any moment between steps.</summary>
public static class PackCheck
{
    /// <summary>Null when the table is whole, else what is wrong.</summary>
    public static string? Problem(GameController gc)
    {
        // A card thrown to the board leaves its hand only when it lands, and a finished
        // trick joins the played pile before it is gathered: the board counts once.
        var board = new HashSet<string>();
        foreach (var entry in gc.cardsOnBoard)
            board.Add(entry[2..]);

        var places = new Dictionary<string, int>();
        void Count(List<string> cards, bool skipBoard)
        {
            foreach (var c in cards)
            {
                if (!skipBoard || !board.Contains(c))
                    places[c] = places.GetValueOrDefault(c) + 1;
            }
        }

        for (var seat = 1; seat <= 4; seat++)
            Count(gc.hand_strings(seat), skipBoard: true);
        foreach (var c in board)
            places[c] = places.GetValueOrDefault(c) + 1;
        Count(gc.cards_29_play_string, skipBoard: false);
        Count(gc.nxt_deck, skipBoard: true);

        var twice = places.Where(p => p.Value > 1).Select(p => p.Key).ToList();
        if (twice.Count > 0)
            return "cards in two places: " + string.Join(", ", twice);
        var missing = gc.cards_29_play.Select(c => c.Name).Where(c => !places.ContainsKey(c)).ToList();
        if (gc.seventh_card && gc.bid_winner != 0)
            missing.Remove(gc.cards_29_play[gc.get_seveth_cardno()].Name);
        if (missing.Count > 0)
            return "cards nowhere: " + string.Join(", ", missing);
        var names = new HashSet<string>();
        foreach (var card in gc.cards_29_play)
            names.Add(card.Name);
        return names.Count != 32 ? "the pack does not hold 32 different cards" : null;
    }
}
