namespace TwentyNine.Desktop.Sound;

/// <summary>
/// A seeded xorshift generator: every clip draws its noise and its small variations from one of
/// these, so the clips come out identical on every start.
/// </summary>
internal sealed class NoiseSource(ulong seed)
{
    // A zero state would stay zero forever, so it is swapped for an arbitrary odd constant.
    private ulong _state = seed == 0 ? 0x9E3779B97F4A7C15UL : seed;

    /// <summary>Uniform in [0, 1).</summary>
    public double NextUnit()
    {
        _state ^= _state >> 12;
        _state ^= _state << 25;
        _state ^= _state >> 27;
        return ((_state * 0x2545F4914F6CDD1DUL) >> 11) * (1.0 / (1UL << 53));
    }

    /// <summary>Uniform in [-1, 1): raw white noise.</summary>
    public double NextSigned() => NextUnit() * 2.0 - 1.0;

    public double Between(double low, double high) => low + (high - low) * NextUnit();
}
