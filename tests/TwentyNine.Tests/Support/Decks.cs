using TwentyNine.Game;

namespace TwentyNine.Tests;

/// <summary>Packs made to order: a fixed order of the 32 play cards, or the hands each seat should get.</summary>
public static class Decks
{
    /// <summary>A 52-card pack whose play cards come in this order (the deal positions); the rest follow.</summary>
    public static List<string> WithPlayOrder(IReadOnlyList<string> play)
    {
        var all = GameController.GenerateDeck();
        var others = all.Where(c => !play.Contains(c)).ToList();
        var fill = others.Where(c => GameController.role_of(c) == GameController.CardRole.Play).ToList();
        if (play.Count + fill.Count != 32)
            throw new ArgumentException("The play order holds cards that are not play cards.");
        return [.. play, .. fill, .. others.Where(c => GameController.role_of(c) != GameController.CardRole.Play)];
    }

    /// <summary>
    /// The play order that deals each seat its cards (first four, then second four), from the
    /// seat <paramref name="turn"/> on. Seats not given are filled with the remaining cards.
    /// </summary>
    public static List<string> Dealing(int turn, IReadOnlyDictionary<int, string[]> hands)
    {
        var given = hands.Values.SelectMany(h => h).ToList();
        var twice = given.GroupBy(c => c).Where(g => g.Count() > 1).Select(g => g.Key).ToList();
        if (twice.Count > 0)
            throw new ArgumentException("Cards given to two seats: " + string.Join(", ", twice));
        var used = given.ToHashSet();
        var spare = new Queue<string>(GameController.GenerateDeck().Where(c => GameController.role_of(c) == GameController.CardRole.Play && !used.Contains(c)));
        var full = new Dictionary<int, string[]>();
        for (var seat = 1; seat <= 4; seat++)
        {
            var own = hands.TryGetValue(seat, out var h) ? h : [];
            full[seat] = [.. own, .. Enumerable.Range(0, 8 - own.Length).Select(_ => spare.Dequeue())];
        }

        var order = new List<string>(32);
        foreach (var stage in (int[])[0, 4])
        {
            for (var block = 0; block < 4; block++)
            {
                var seat = (turn - 1 + block) % 4 + 1;
                order.AddRange(full[seat].Skip(stage).Take(4));
            }
        }

        return order;
    }
}
