using System.Diagnostics;
using System.Globalization;

namespace TwentyNine.Bench;

/// <summary>
/// What a drawing benchmark measures, the game's and the bare program it is compared with
/// alike: the time from the start of the process to the end of the first frame, the time of
/// each frame after the first few, and the peak resident memory. It prints them as one JSON line.
/// </summary>
public sealed class FrameTimes(int frames)
{
    /// <summary>The first frames warm caches and the compiler: they are not timed.</summary>
    public const int SkippedFrames = 30;

    private readonly List<double> _frameMs = new(Math.Max(0, frames - SkippedFrames));
    private long _frameStart;
    private double _startupMs;
    private int _ended;

    public bool Done => _ended >= frames;

    public void BeginFrame() => _frameStart = Stopwatch.GetTimestamp();

    /// <summary>Called once the frame's drawing has ended, that is when EndDrawing has returned.</summary>
    public void EndFrame()
    {
        var elapsed = Stopwatch.GetElapsedTime(_frameStart);
        if (_ended++ == 0)
        {
            using var process = Process.GetCurrentProcess();
            _startupMs = (DateTime.Now - process.StartTime).TotalMilliseconds;
        }
        else if (_ended > SkippedFrames)
        {
            _frameMs.Add(elapsed.TotalMilliseconds);
        }
    }

    public string Report()
    {
        _frameMs.Sort();
        using var process = Process.GetCurrentProcess();
        var rssMb = process.PeakWorkingSet64 / (1024.0 * 1024.0);
        return string.Create(CultureInfo.InvariantCulture,
            $$"""{"startup_ms":{{_startupMs:0.0}},"frame_ms_p50":{{Percentile(0.50):0.000}},"frame_ms_p99":{{Percentile(0.99):0.000}},"rss_mb_peak":{{rssMb:0.0}},"frames":{{_ended}}}""");
    }

    /// <summary>The nearest-rank percentile of the timed frames; 0 when none was timed.</summary>
    private double Percentile(double p) =>
        _frameMs.Count == 0 ? 0 : _frameMs[Math.Clamp((int)Math.Ceiling(p * _frameMs.Count) - 1, 0, _frameMs.Count - 1)];
}
