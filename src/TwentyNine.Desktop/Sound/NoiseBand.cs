namespace TwentyNine.Desktop.Sound;

/// <summary>
/// The band a burst of noise is filtered to: the centre glides from <paramref name="FromHz"/> to
/// <paramref name="ToHz"/> over the burst, which is what turns hiss into a swish or a flick.
/// </summary>
internal readonly record struct NoiseBand(double FromHz, double ToHz, double Q);
