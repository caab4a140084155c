using System.Runtime.CompilerServices;

namespace TwentyNine.Desktop.Sound;

/// <summary>
/// Loudness over one sound event, in seconds: a raised-cosine rise over <paramref name="Attack"/>,
/// an exponential fall with time constant <paramref name="Decay"/>, and a short closing fade so the
/// event stops at exact silence after <paramref name="Length"/> instead of clicking.
/// </summary>
internal readonly record struct Envelope(double Attack, double Decay, double Length)
{
    private const double ClosingFade = 0.006;

    public int SampleCount => Math.Max(2, (int)Math.Round(Length * ClipSynth.SampleRate));

    /// <summary>Writes the gain for each sample of the event; <paramref name="gains"/> holds <see cref="SampleCount"/> values.</summary>
    // Runs once per event at start-up: compiled optimised at once instead of waiting for tiering.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Fill(Span<float> gains)
    {
        int count = gains.Length;
        int attackSamples = Math.Clamp((int)Math.Round(Attack * ClipSynth.SampleRate), 1, count);
        int fadeSamples = Math.Clamp((int)Math.Round(ClosingFade * ClipSynth.SampleRate), 1, count / 2);
        for (int i = 0; i < attackSamples; i++)
        {
            gains[i] = (float)(0.5 - 0.5 * Math.Cos(Math.PI * i / attackSamples));
        }

        double fall = Math.Exp(-1.0 / (Decay * ClipSynth.SampleRate));
        double level = 1.0;
        for (int i = attackSamples; i < count; i++)
        {
            gains[i] = (float)level;
            level *= fall;
        }

        for (int fromEnd = 0; fromEnd < fadeSamples; fromEnd++)
        {
            gains[count - 1 - fromEnd] *= (float)(0.5 - 0.5 * Math.Cos(Math.PI * fromEnd / fadeSamples));
        }
    }
}
