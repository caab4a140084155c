namespace TwentyNine.Tests;

/// <summary>Four-card hands: those of the tricks set by hand, where the human holds two hearts, a spade and a club, and every hand the bidding can see.</summary>
public static class Hands
{
    /// <summary>Every set of four of the 32 cards in play, each once, its cards in the pack's order.</summary>
    public static IEnumerable<string[]> EveryFourOfThePlay()
    {
        string[] play = [.. from s in "CDHS" from v in (string[])["7", "8", "9", "10", "J", "Q", "K", "A"] select s + v];
        for (var a = 0; a < play.Length; a++)
        {
            for (var b = a + 1; b < play.Length; b++)
            {
                for (var c = b + 1; c < play.Length; c++)
                {
                    for (var d = c + 1; d < play.Length; d++)
                        yield return [play[a], play[b], play[c], play[d]];
                }
            }
        }
    }

    public static Dictionary<int, string[]> Four() => new()
    {
        [1] = ["HJ", "H9", "SA", "C7"],
        [2] = ["D8", "HK", "S8", "C8"],
        [3] = ["D10", "HQ", "S9", "CA"],
        [4] = ["DK", "H7", "SK", "C9"],
    };
}
