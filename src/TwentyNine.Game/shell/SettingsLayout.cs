using System.Numerics;
using TwentyNine.Engine.Core;
using static TwentyNine.Game.TableLayout;
using static TwentyNine.Game.Widgets;

namespace TwentyNine.Game;

/// <summary>The settings screen: the volume and animation-speed sliders with their values, the computer players' level, the raising of the playable cards, the deck's style beside a preview of it, and back.</summary>
public static class SettingsLayout
{
    private const string LevelHint = "Classic sees every hand; Fair and Expert see only their own. From the next deal.";

    public static void Build(Scene scene)
    {
        Picture(scene, "Table", null, new Vector3(0f, 0f, 500f), new Vector2(Width, Height), Pictures.Felt, BackOrder);
        scene.Create("SoundManager").AddComponent<SoundManagerScript>();
        scene.Create("LoadGameScene").AddComponent<LoadGameScene>();
        var settings = scene.Create("AudioManager").AddComponent<AudioManagerScript>();

        // The panel reaches lower than the rows are centred, to hold the deck's row above Back.
        var frame = Panel(scene, "SettingsPanel", null, new Vector2(0f, -0.4f), new Vector2(10f, 8.4f), Palette.Panel, HudOrder, Palette.PanelBorder);
        frame.Look.Roundness = 0.12f;
        var panel = scene.Create("SettingsRows");
        Text(scene, "Title", panel, new Vector2(0f, 3.15f), "Settings", 0.6f, Palette.Title, HudOrder + 1).Look.Bold = true;
        (settings.volumeSlider, settings.volumeText) = Row(scene, panel, "volume", "Sound volume", 2.05f);
        (settings.animationSpeedSlider, settings.animationSpeedText) = Row(scene, panel, "animationSpeed", "Animation speed", 0.75f);
        Text(scene, "SpeedHint", panel, new Vector2(0f, -0.05f), "Slow on the left, fast on the right; it applies from the next game.", 0.24f, Palette.Muted, HudOrder + 1);
        Text(scene, "LevelLabel", panel, new Vector2(0f, -0.6f), "Computer players", 0.34f, Palette.Text, HudOrder + 1);
        foreach (var level in Enum.GetValues<ComputerLevel>())
        {
            var at = new Vector2(-2.9f + 2.9f * (int)level, -1.25f);
            settings.LevelButtons[level] = Button(scene, level + "Button", panel, at, new Vector2(2.6f, 0.7f), level.ToString(), Palette.SecondaryButton, HudOrder + 1, () => settings.ChooseLevel(level));
        }

        Text(scene, "LevelHint", panel, new Vector2(0f, -1.9f), LevelHint, 0.22f, Palette.Muted, HudOrder + 1);
        settings.PlayableCardsButton = Button(scene, "PlayableCardsButton", panel, new Vector2(0f, -2.55f), new Vector2(5.2f, 0.62f), AudioManagerScript.PlayableCardsOn, Palette.SecondaryButton, HudOrder + 1, settings.TogglePlayableCards);
        var toggle = new Vector2(4.2f, 0.62f);
        settings.FourColourButton = Button(scene, "FourColourButton", panel, new Vector2(-2.25f, -3.3f), toggle, AudioManagerScript.FourColourOff, Palette.SecondaryButton, HudOrder + 1, settings.ToggleFourColour);
        settings.LargePrintButton = Button(scene, "LargePrintButton", panel, new Vector2(2.25f, -3.3f), toggle, AudioManagerScript.LargePrintOff, Palette.SecondaryButton, HudOrder + 1, settings.ToggleLargePrint);
        Button(scene, "BackButton", panel, new Vector2(0f, -4.05f), new Vector2(2.8f, 0.62f), "Back", Palette.Button, HudOrder + 1, settings.back_to_menu);
        BuildPreview(scene, settings);
    }

    /// <summary>Four cards beside the panel, one of each suit, drawn in the deck style chosen.</summary>
    private static void BuildPreview(Scene scene, AudioManagerScript settings)
    {
        for (var i = 0; i < AudioManagerScript.PreviewCards.Length; i++)
        {
            var at = new Vector3(6.3f + 1.45f * (i % 2), -0.3f - 1.97f * (i / 2), 0f);
            settings.PreviewPictures.Add(Picture(scene, "Preview" + AudioManagerScript.PreviewCards[i], null, at, CardSize, null, HudOrder));
        }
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
