namespace TwentyNine.Tests;

/// <summary>Four-card hands for the tricks set by hand: the human holds two hearts, a spade and a club.</summary>
public static class Hands
{
    public static Dictionary<int, string[]> Four() => new()
    {
        [1] = ["HJ", "H9", "SA", "C7"],
        [2] = ["D8", "HK", "S8", "C8"],
        [3] = ["D10", "HQ", "S9", "CA"],
        [4] = ["DK", "H7", "SK", "C9"],
    };
}
