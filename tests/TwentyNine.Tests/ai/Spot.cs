namespace TwentyNine.Tests;

/// <summary>Card lists written space-separated, so a whole trick fits on one data row.</summary>
internal static class Spot
{
    public static string[] Cards(string text) => text.Split(' ', StringSplitOptions.RemoveEmptyEntries);

    public static Dictionary<int, string[]> Hands(string you = "", string west = "", string partner = "", string east = "") =>
        new() { [1] = Cards(you), [2] = Cards(west), [3] = Cards(partner), [4] = Cards(east) };
}
