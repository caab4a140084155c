using System.Numerics;
using TwentyNine.Engine.Core;
using static TwentyNine.Game.TableLayout;
using static TwentyNine.Game.Widgets;

namespace TwentyNine.Game;

/// <summary>The main menu: the title over a fan of the four jacks, and play, settings, the rules and quit.</summary>
public static class MainMenuLayout
{
    private static readonly string[] _fan = ["CJ", "DJ", "HJ", "SJ"];

    public static void Build(Scene scene)
    {
        Picture(scene, "Table", null, new Vector3(0f, 0f, 500f), new Vector2(Width, Height), Pictures.Felt, BackOrder);
        scene.Create("SoundManager").AddComponent<SoundManagerScript>();
        var loader = scene.Create("LoadGameScene").AddComponent<LoadGameScene>();

        Text(scene, "Title", null, new Vector2(0f, 3.45f), "TwentyNine", 1.3f, Palette.Title, HudOrder).Look.Bold = true;
        Text(scene, "Subtitle", null, new Vector2(0f, 2.45f), "The trick-taking card game of 29", 0.36f, Palette.Muted, HudOrder);
        var deck = DeckStyle.Read(scene.Host.Settings);
        for (var i = 0; i < _fan.Length; i++)
        {
            var offset = i - (_fan.Length - 1) / 2f;
            var card = Picture(scene, "Fan" + _fan[i], null, new Vector3(offset * 0.75f, 0.55f - MathF.Abs(offset) * 0.12f, 0f), CardSize, Pictures.CardFace(_fan[i], deck), HudOrder + i);
            card.LocalAngle = -offset * 9f;
        }

        // Four rows under the fan (whose lowest corner is near y = -0.7), the last clear of the bottom edge.
        var rules = RulesPanel.AddTo(scene, onTable: false);
        var size = new Vector2(3.6f, 0.75f);
        var play = new Vector2(0f, -1.45f);
        var saved = SavedGameMenu.AddTo(scene, loader, play, size);
        Button(scene, "PlayButton", null, play, size, "Play", Palette.Button, HudOrder, saved.Play);
        Button(scene, "SettingsButton", null, new Vector2(0f, -2.35f), size, "Settings", Palette.SecondaryButton, HudOrder, loader.loadSettingsScene);
        Button(scene, "RulesButton", null, new Vector2(0f, -3.25f), size, "Rules", Palette.SecondaryButton, HudOrder, rules.OpenFromButton);
        // Beside the rules, clear of the column and of the screen's edge.
        Button(scene, "StatisticsButton", null, new Vector2(size.X + 0.3f, -3.25f), size, "Statistics", Palette.SecondaryButton, HudOrder, () => StatisticsScreen.Open(loader));
        Button(scene, "QuitButton", null, new Vector2(0f, -4.15f), size, "Quit", Palette.SecondaryButton, HudOrder, loader.exitGame);
    }
}
