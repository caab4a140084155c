using System.Numerics;
using TwentyNine.Engine.Core;
using static TwentyNine.Game.TableLayout;
using static TwentyNine.Game.Widgets;

namespace TwentyNine.Game;

/// <summary>The settings screen: the volume and animation-speed sliders with their values, and back.</summary>
public static class SettingsLayout
{
    public static void Build(Scene scene)
    {
        Picture(scene, "Table", null, new Vector3(0f, 0f, 500f), new Vector2(Width, Height), Pictures.Felt, BackOrder);
        scene.Create("SoundManager").AddComponent<SoundManagerScript>();
        scene.Create("LoadGameScene").AddComponent<LoadGameScene>();
        var settings = scene.Create("AudioManager").AddComponent<AudioManagerScript>();

        var panel = Panel(scene, "SettingsPanel", null, new Vector2(0f, 0f), new Vector2(10f, 7.4f), Palette.Panel, HudOrder, Palette.PanelBorder);
        panel.Look.Roundness = 0.12f;
        Text(scene, "Title", panel, new Vector2(0f, 2.95f), "Settings", 0.6f, Palette.Title, HudOrder + 1).Look.Bold = true;
        (settings.volumeSlider, settings.volumeText) = Row(scene, panel, "volume", "Sound volume", 1.75f);
        (settings.animationSpeedSlider, settings.animationSpeedText) = Row(scene, panel, "animationSpeed", "Animation speed", 0.1f);
        Text(scene, "SpeedHint", panel, new Vector2(0f, -1.35f), "Slow on the left, fast on the right; it applies from the next game.", 0.24f, Palette.Muted, HudOrder + 1);
        Button(scene, "BackButton", panel, new Vector2(0f, -2.65f), new Vector2(2.8f, 0.8f), "Back", Palette.Button, HudOrder + 1, settings.back_to_menu);
    }

    private static (Slider Slider, GameObject Value) Row(Scene scene, GameObject panel, string name, string label, float y)
    {
        Text(scene, name + "Label", panel, new Vector2(0f, y + 0.3f), label, 0.34f, Palette.Text, HudOrder + 1);
        var track = Panel(scene, name + "Slider", panel, new Vector2(-0.6f, y - 0.4f), new Vector2(6.6f, 0.24f), Palette.Button, HudOrder + 1);
        track.Look.Track = new Color(50, 64, 58);
        track.Look.Roundness = 1f;
        var handle = Panel(scene, name + "Handle", track, Vector2.Zero, new Vector2(0.5f, 0.5f), Palette.Text, HudOrder + 2, Palette.PanelBorder);
        handle.Look.Roundness = 1f;
        var slider = track.AddComponent(new Slider { Handle = handle, Size = new Vector2(7.2f, 0.8f) });
        var value = Text(scene, name + "Value", panel, new Vector2(3.55f, y - 0.4f), "", 0.34f, Palette.Title, HudOrder + 1);
        value.Look.Bold = true;
        return (slider, value);
    }
}
