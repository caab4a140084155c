using System.Numerics;
using System.Runtime.CompilerServices;

namespace TwentyNine.Desktop.Sound;

/// <summary>
/// Renders one exponentially fading, optionally gliding sine. Work goes block by block: each
/// sample of a block is the block's starting phasor turned and faded by a power of one step, read
/// from a table, so no sample waits on the one before and the block runs in SIMD lanes. Stepping a
/// phasor, or calling a sine, per sample made synthesis several times slower.
/// </summary>
internal static class Oscillator
{
    // A gliding tone holds its pitch for one block (0.7 ms), which the ear cannot tell from a smooth glide.
    private const int Block = 32;

    /// <summary>
    /// Adds <c>shape[i] * level * fade^i * sin(phase_i)</c> into <paramref name="target"/>, the
    /// frequency starting at <paramref name="hz"/> and multiplied by <paramref name="glide"/> each sample.
    /// </summary>
    // Like the builder's loops, these run at start-up only, so they skip the unoptimised first tier,
    // which is especially slow for vector code.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void AddSine(Span<float> target, ReadOnlySpan<float> shape, double level, double fade, double hz, double glide)
    {
        Span<double> turnRe = stackalloc double[Block + 1];
        Span<double> turnIm = stackalloc double[Block + 1];
        Span<float> laneRe = stackalloc float[Block];
        Span<float> laneIm = stackalloc float[Block];
        double blockGlide = Math.Pow(glide, Block);
        double step = 2 * Math.PI * hz / ClipSynth.SampleRate;
        double re = level;
        double im = 0;
        for (int blockStart = 0; blockStart < target.Length; blockStart += Block)
        {
            if (blockStart == 0 || glide != 1)
            {
                FillTurns(turnRe, turnIm, step, fade);
                for (int k = 0; k < Block; k++)
                {
                    laneRe[k] = (float)turnRe[k];
                    laneIm[k] = (float)turnIm[k];
                }

                step *= blockGlide;
            }

            int count = Math.Min(Block, target.Length - blockStart);
            AddBlock(target.Slice(blockStart, count), shape.Slice(blockStart, count), (float)re, (float)im, laneRe, laneIm);
            (re, im) = (re * turnRe[Block] - im * turnIm[Block], re * turnIm[Block] + im * turnRe[Block]);
        }
    }

    // The imaginary part of (re + i im) times each turn is the sine sample.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void AddBlock(Span<float> output, ReadOnlySpan<float> shape, float re, float im, ReadOnlySpan<float> turnRe, ReadOnlySpan<float> turnIm)
    {
        int width = Vector<float>.Count;
        var startRe = new Vector<float>(re);
        var startIm = new Vector<float>(im);
        int k = 0;
        for (; k + width <= output.Length; k += width)
        {
            var sample = startRe * new Vector<float>(turnIm[k..]) + startIm * new Vector<float>(turnRe[k..]);
            (new Vector<float>(output[k..]) + new Vector<float>(shape[k..]) * sample).CopyTo(output[k..]);
        }

        for (; k < output.Length; k++)
        {
            output[k] += shape[k] * (re * turnIm[k] + im * turnRe[k]);
        }
    }

    // Each power is the product of two lower ones about half its size, so the table is built in a
    // few rounds of independent products rather than one long chain.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void FillTurns(Span<double> turnRe, Span<double> turnIm, double step, double fade)
    {
        (double sin, double cos) = Math.SinCos(step);
        turnRe[0] = 1;
        turnIm[0] = 0;
        turnRe[1] = fade * cos;
        turnIm[1] = fade * sin;
        for (int k = 2; k < turnRe.Length; k++)
        {
            int half = k >> 1;
            int rest = k - half;
            turnRe[k] = turnRe[half] * turnRe[rest] - turnIm[half] * turnIm[rest];
            turnIm[k] = turnRe[half] * turnIm[rest] + turnIm[half] * turnRe[rest];
        }
    }
}
