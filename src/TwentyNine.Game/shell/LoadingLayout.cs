using System.Numerics;
using TwentyNine.Engine.Core;
using static TwentyNine.Game.TableLayout;
using static TwentyNine.Game.Widgets;

namespace TwentyNine.Game;

/// <summary>The loading screen: a spinning card and a bar that fills before the table opens.</summary>
public static class LoadingLayout
{
    public static void Build(Scene scene)
    {
        Picture(scene, "Table", null, new Vector3(0f, 0f, 500f), new Vector2(Width, Height), Pictures.Felt, BackOrder);
        Text(scene, "Title", null, new Vector2(0f, 2.9f), "TwentyNine", 0.9f, Palette.Title, HudOrder).Look.Bold = true;

        var spinner = Picture(scene, "Spinner", null, new Vector3(0f, 0.5f, 0f), CardSize, Pictures.CardBack, HudOrder);
        spinner.AddComponent(new RotateAnim { speed = -220f });
        Text(scene, "LoadingText", null, new Vector2(0f, -1.3f), "Shuffling the cards", 0.36f, Palette.Text, HudOrder);

        var bar = Panel(scene, "ProgressBar", null, new Vector2(0f, -2.1f), new Vector2(6f, 0.28f), Palette.PanelBorder, HudOrder);
        bar.Look.Track = new Color(50, 64, 58);
        bar.Look.Roundness = 1f;
        scene.Create("Loader").AddComponent(new LoaderCallback { progressBar = bar });
    }
}
