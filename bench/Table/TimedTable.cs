using TwentyNine.Desktop;
using TwentyNine.Engine.Core;
using TwentyNine.Game;

namespace TwentyNine.Bench.Table;

/// <summary>The desktop's window drawing the busiest table, timed the way the floor is.</summary>
public sealed class TimedTable(int seed, int frames, ComputerLevel level) : IFrameHook
{
    public FrameTimes Times { get; } = new(frames);

    public bool Done => Times.Done;

    public EngineHost MakeTable() => BusiestTable.Reach(seed, level);

    public void BeginFrame() => Times.BeginFrame();

    public void EndFrame() => Times.EndFrame();
}
