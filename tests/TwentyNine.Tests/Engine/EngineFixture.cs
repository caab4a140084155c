using TwentyNine.Engine.Audio;
using TwentyNine.Engine.Core;
using TwentyNine.Engine.Logging;
using TwentyNine.Engine.Settings;

namespace TwentyNine.Tests;

/// <summary>A bare engine with one empty scene, for the engine's own tests.</summary>
public static class EngineFixture
{
    public static (EngineHost Host, Scene Scene) Scene()
    {
        var host = new EngineHost(new MemorySettingsStore(), new SilentAudio(), new DebugLog(), 1);
        host.Screens.Register(0, "Empty", _ => { });
        host.Screens.Load(0);
        host.Advance(0f);
        return (host, host.Scene!);
    }
}

/// <summary>A component that runs what a test gives it, so sequences have an owner.</summary>
public sealed class Probe : Component
{
    public List<string> Events { get; } = [];

    public Action? OnUpdate { get; set; }

    protected override void Start() => Events.Add("start");

    protected override void Update() => OnUpdate?.Invoke();
}
