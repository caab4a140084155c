namespace TwentyNine.Desktop.Sound;

/// <summary>
/// One sine component of a tone: its frequency as a multiple of the note, its level, and how much
/// faster than the note it fades (bright partials dying first is what makes a tone sound struck).
/// </summary>
internal readonly record struct Partial(double Ratio, double Gain, double DecayScale);

/// <summary>The colour of a tone, as a set of partials built additively so nothing aliases.</summary>
internal sealed class Timbre(params Partial[] partials)
{
    public IReadOnlyList<Partial> Partials { get; } = partials;

    public static Timbre Pure { get; } = new(new Partial(1, 1, 1));

    /// <summary>Soft, round and a little hollow: for the sad notes and the button's pop.</summary>
    public static Timbre Warm { get; } = new(
        new Partial(1, 1, 1),
        new Partial(2, 0.32, 1.6),
        new Partial(3, 0.14, 2.2),
        new Partial(4, 0.05, 3));

    /// <summary>Almost only the fundamental, as if played through a cloth.</summary>
    public static Timbre Muted { get; } = new(
        new Partial(1, 1, 1),
        new Partial(2, 0.12, 2));

    /// <summary>A glassy chime for the happy arpeggios, harmonic but for a faint stretched top partial.</summary>
    public static Timbre Chime { get; } = new(
        new Partial(1, 1, 1),
        new Partial(2, 0.28, 1.8),
        new Partial(3, 0.1, 2.6),
        new Partial(4.2, 0.05, 4));

    /// <summary>The inharmonic partials of a struck metal bar: bright and bell-like.</summary>
    public static Timbre Bell { get; } = new(
        new Partial(1, 1, 1),
        new Partial(2.76, 0.38, 2.2),
        new Partial(5.4, 0.16, 3.5),
        new Partial(8.93, 0.06, 5));
}
