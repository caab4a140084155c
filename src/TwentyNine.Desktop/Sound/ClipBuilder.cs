using System.Runtime.CompilerServices;

namespace TwentyNine.Desktop.Sound;

/// <summary>
/// Mixes tones and noise bursts into one clip, which grows to fit the last event; <see cref="ToPcm"/>
/// then finishes it, once, as clean 16-bit samples.
/// </summary>
internal sealed class ClipBuilder
{
    // -3 dBFS leaves headroom for the mixer when several clips overlap.
    private const double PeakLevel = 0.7079457843841379;
    private const double DcCutoffHz = 20;
    private const double EndFade = 0.003;

    // Partials above this add only harshness, and would alias wherever the output resamples.
    private const double HighestPartialHz = 16000;

    // Room for the longest clip up front, so the mix is not regrown and copied event after event.
    private float[] _mix = new float[ClipSynth.SampleRate * 5 / 4];
    private float[] _gains = [];
    private int _length;

    // The loops below run once, at start-up, so they are compiled fully optimised straight away
    // rather than first as slow unoptimised code that tiering would replace too late to matter.

    /// <summary>A tone whose pitch glides exponentially from one frequency to the other over its envelope.</summary>
    public void AddTone(double start, double fromHz, double toHz, double gain, Envelope envelope, Timbre timbre)
    {
        Span<float> target = Reserve(start, envelope, out Span<float> gains);
        double glide = Math.Pow(toHz / fromHz, 1.0 / target.Length);
        double topHz = Math.Max(fromHz, toHz);
        foreach (Partial partial in timbre.Partials)
        {
            if (topHz * partial.Ratio <= HighestPartialHz)
            {
                double extraFade = Math.Exp(-(partial.DecayScale - 1) / (envelope.Decay * ClipSynth.SampleRate));
                Oscillator.AddSine(target, gains, gain * partial.Gain, extraFade, fromHz * partial.Ratio, glide);
            }
        }
    }

    /// <summary>White noise from <paramref name="noise"/>, band-passed to <paramref name="band"/>.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void AddNoise(double start, NoiseBand band, double gain, Envelope envelope, NoiseSource noise)
    {
        // Retuning the filter costs a tangent; a few samples between retunings still sweep smoothly.
        const int RetuneEvery = 16;
        Span<float> target = Reserve(start, envelope, out Span<float> gains);
        double sweep = Math.Pow(band.ToHz / band.FromHz, (double)RetuneEvery / target.Length);
        double centre = band.FromHz;
        var filter = new BandFilter();
        for (int i = 0; i < target.Length; i++)
        {
            if (i % RetuneEvery == 0)
            {
                filter.Tune(centre, band.Q);
                centre *= sweep;
            }

            target[i] += (float)(gains[i] * gain * filter.Process(noise.NextSigned()));
        }
    }

    /// <summary>Removes any DC, fades the very end, and normalises the peak to -3 dBFS.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public short[] ToPcm()
    {
        Span<float> mix = _mix.AsSpan(0, _length);
        RemoveDc(mix);
        FadeEnd(mix);
        float peak = 0;
        foreach (float sample in mix)
        {
            float size = Math.Abs(sample);
            if (size > peak)
            {
                peak = size;
            }
        }

        var pcm = new short[mix.Length];
        if (peak == 0)
        {
            return pcm;
        }

        float scale = (float)(PeakLevel * short.MaxValue / peak);
        for (int i = 0; i < mix.Length; i++)
        {
            pcm[i] = (short)MathF.Round(mix[i] * scale);
        }

        return pcm;
    }

    private Span<float> Reserve(double start, Envelope envelope, out Span<float> gains)
    {
        int offset = (int)Math.Round(start * ClipSynth.SampleRate);
        int count = envelope.SampleCount;
        int end = offset + count;
        if (end > _mix.Length)
        {
            Array.Resize(ref _mix, Math.Max(end, _mix.Length * 2));
        }

        if (count > _gains.Length)
        {
            _gains = new float[count];
        }

        _length = Math.Max(_length, end);
        gains = _gains.AsSpan(0, count);
        envelope.Fill(gains);
        return _mix.AsSpan(offset, count);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void RemoveDc(Span<float> mix)
    {
        double pole = 1 - 2 * Math.PI * DcCutoffHz / ClipSynth.SampleRate;
        double previousIn = 0;
        double previousOut = 0;
        for (int i = 0; i < mix.Length; i++)
        {
            double output = mix[i] - previousIn + pole * previousOut;
            previousIn = mix[i];
            previousOut = output;
            mix[i] = (float)output;
        }
    }

    // Every event already starts and ends silent, and the DC filter keeps a silent start silent;
    // only its tail after the last event needs closing, so no transient at the start is blunted.
    private static void FadeEnd(Span<float> mix)
    {
        int fade = Math.Min((int)(EndFade * ClipSynth.SampleRate), mix.Length);
        for (int i = 0; i < fade; i++)
        {
            mix[^(i + 1)] *= (float)(0.5 - 0.5 * Math.Cos(Math.PI * i / fade));
        }
    }
}
