using TwentyNine.Engine.Core;

namespace TwentyNine.Desktop;

/// <summary>
/// Runs the window for a measurement rather than for a player: the hook makes the table the
/// window shows, frames are drawn as fast as they can be, without vertical sync or a frame cap,
/// and the hook hears where each frame begins and ends and says when to stop.
/// </summary>
public interface IFrameHook
{
    /// <summary>The table shown in place of the first screen; made on the thread pool while the window opens.</summary>
    EngineHost MakeTable();

    bool Done { get; }

    void BeginFrame();

    /// <summary>Called once the frame's drawing has ended, that is when EndDrawing has returned.</summary>
    void EndFrame();
}
