namespace TwentyNine.Tests;

/// <summary>
/// A random source whose first draws make the game's Fisher–Yates shuffle of the fresh
/// 52-card list come out in a chosen order; later draws come from a seeded source.
/// </summary>
public sealed class StackedRandom : Random
{
    private readonly Queue<int> _draws = new();
    private readonly Random _after;

    /// <param name="then">Draws to give after the shuffle's, before the seeded ones (a cut point, say).</param>
    public StackedRandom(IReadOnlyList<string> target, IReadOnlyList<string> start, int seed = 7, IEnumerable<int>? then = null) : base(seed)
    {
        _after = new Random(seed);
        var current = start.ToList();
        for (var n = current.Count; n > 1; n--)
        {
            var k = current.IndexOf(target[n - 1]);
            _draws.Enqueue(k);
            (current[k], current[n - 1]) = (current[n - 1], current[k]);
        }

        foreach (var draw in then ?? [])
            _draws.Enqueue(draw);
    }

    public override int Next(int maxValue) => _draws.Count > 0 ? _draws.Dequeue() : _after.Next(maxValue);
}
