using System.Numerics;
using TwentyNine.Engine.Core;
using static TwentyNine.Game.TableLayout;
using static TwentyNine.Game.Widgets;

namespace TwentyNine.Game;

/// <summary>The quit question over everything on the table, hidden at start.</summary>
public static class ExitConfirmationLayout
{
    public const int Order = DialogOrder + 60;

    public static void Build(Scene scene)
    {
        var exit = scene.Create("ExitConfirmation").AddComponent<ExitConfirmation>();
        exit.ExitConfBlocker = Panel(scene, "ExitConfBlocker", null, Vector2.Zero, new Vector2(Width, Height), new Color(0, 0, 0, 120), Order);
        exit.ExitConfBlocker.Look.Roundness = 0f;
        exit.ExitConfBlocker.AddComponent<Collider>();
        exit.ExitConfBlocker.SetActive(false);

        exit.ExitConfMsgBox = Panel(scene, "ExitConfMsgBox", null, new Vector2(0f, 0.5f), new Vector2(7f, 3.6f), Palette.Panel, Order + 1, Palette.PanelBorder).Hidden();
        Text(scene, "ExitConfTitle", exit.ExitConfMsgBox, new Vector2(0f, 1.1f), "Quit the game?", 0.48f, Palette.Title, Order + 2).Look.Bold = true;
        Text(scene, "ExitConfDetail", exit.ExitConfMsgBox, new Vector2(0f, 0.2f), "The game in progress will be lost.", 0.34f, Palette.Text, Order + 2);
        Button(scene, "ExitConfYes", exit.ExitConfMsgBox, new Vector2(-1.3f, -1.05f), new Vector2(2f, 0.72f), "Yes", Palette.Button, Order + 3, exit.yes_btn_pressed);
        Button(scene, "ExitConfNo", exit.ExitConfMsgBox, new Vector2(1.3f, -1.05f), new Vector2(2f, 0.72f), "No", Palette.SecondaryButton, Order + 3, exit.no_btn_pressed);
    }
}
