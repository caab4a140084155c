using System.Numerics;
using TwentyNine.Engine.Core;
using static TwentyNine.Game.TableLayout;
using static TwentyNine.Game.Widgets;

namespace TwentyNine.Game;

/// <summary>The table's dialogs: trump choice, double prompt and the two message boxes, all hidden at start.</summary>
public static class DialogLayout
{
    private static readonly Color SuitButton = new(246, 242, 228);
    private static readonly Color RedSuit = new(196, 32, 40);
    private static readonly Color BlackSuit = new(24, 24, 28);

    public static void Build(Scene scene)
    {
        BuildColorDialog(scene);
        BuildDoublePrompt(scene);
        var box = scene.Create("MessageBox").AddComponent<msgBoxScript>();
        (box.msgBox, box.msgBoxTitle, box.msgBoxDetail, box.msgBoxOKbtn) = MessageBox(scene, "msgBox", DialogOrder + 30, box.close_msg_box);
        var seventh = scene.Create("SeventhCardMessage").AddComponent<sevenCardMsg>();
        (seventh.msgBox, seventh.msgBoxTitle, seventh.msgBoxDetail, seventh.msgBoxOKbtn) = MessageBox(scene, "seventhMsgBox", DialogOrder + 40, seventh.close_msg_box);
    }

    private static void BuildColorDialog(Scene scene)
    {
        var dialog = scene.Create("ColorDialog").AddComponent<ColorDialog>();
        const int order = DialogOrder + 10;
        dialog.dialog = Panel(scene, "colorDialogBox", null, new Vector2(0f, 0.5f), new Vector2(8.8f, 5.2f), Palette.Panel, order, Palette.PanelBorder).Hidden();
        Text(scene, "colorDialogTitle", dialog.dialog, new Vector2(0f, 2.05f), "Choose the trump", 0.5f, Palette.Title, order + 1).Look.Bold = true;
        Text(scene, "colorDialogHint", dialog.dialog, new Vector2(0f, 1.45f), "Nobody sees it until it is declared.", 0.26f, Palette.Muted, order + 1);

        GameObject Choice(string name, string label, Color ink, Vector2 at, Action press)
        {
            var b = Button(scene, name, dialog.dialog, at, new Vector2(2.5f, 1.0f), label, SuitButton, order + 2, press);
            b.Look.TextColor = ink;
            b.Look.FontSize = 0.36f;
            return b;
        }

        dialog.clubButton = Choice("clubButton", "\u2663 Clubs", BlackSuit, new Vector2(-2.75f, 0.55f), dialog.choose_color_club);
        dialog.DiesButton = Choice("DiesButton", "\u2666 Diamonds", RedSuit, new Vector2(0f, 0.55f), dialog.choose_color_diamonds);
        dialog.HeartButton = Choice("HeartButton", "\u2665 Hearts", RedSuit, new Vector2(2.75f, 0.55f), dialog.choose_color_hearts);
        dialog.SpadeButton = Choice("SpadeButton", "\u2660 Spades", BlackSuit, new Vector2(-2.75f, -0.65f), dialog.choose_color_spade);
        dialog.JokerButton = Choice("JokerButton", "No trump", new Color(120, 40, 150), new Vector2(0f, -0.65f), dialog.choose_joker_button);
        dialog.seventhCardButton = Choice("seventhCardButton", "Seventh card", new Color(30, 90, 70), new Vector2(2.75f, -0.65f), dialog.choose_seventh_card);
        Button(scene, "colorDialogOK", dialog.dialog, new Vector2(0f, -1.85f), new Vector2(2f, 0.7f), "OK", Palette.Button, order + 2, dialog.close);
    }

    private static void BuildDoublePrompt(Scene scene)
    {
        var prompt = scene.Create("DoublePrompt").AddComponent<pDialogScript>();
        const int order = DialogOrder + 20;
        prompt.pdialogBox = Panel(scene, "pdialogBox", null, new Vector2(0f, 0.5f), new Vector2(7.6f, 4.2f), Palette.Panel, order, Palette.PanelBorder).Hidden();
        prompt.titleText = Text(scene, "pTitle", prompt.pdialogBox, new Vector2(0f, 1.45f), "", 0.44f, Palette.Title, order + 1);
        prompt.titleText.Look.Bold = true;
        prompt.detailText = Text(scene, "pDetail", prompt.pdialogBox, new Vector2(0f, 0.75f), "", 0.34f, Palette.Text, order + 1);
        prompt.slider = Panel(scene, "pSlider", prompt.pdialogBox, new Vector2(0f, 0.05f), new Vector2(6f, 0.28f), Palette.PanelBorder, order + 1);
        prompt.slider.Look.Track = new Color(50, 64, 58);
        prompt.slider.Look.Roundness = 1f;
        prompt.yesButton = Button(scene, "yesButton", prompt.pdialogBox, new Vector2(-2.3f, -1.15f), new Vector2(1.9f, 0.75f), "Yes", Palette.Button, order + 2, prompt.yes_btn_pressed);
        prompt.noButton = Button(scene, "noButton", prompt.pdialogBox, new Vector2(0f, -1.15f), new Vector2(1.9f, 0.75f), "No", Palette.SecondaryButton, order + 2, prompt.no_btn_pressed);
        prompt.waitButton = Button(scene, "waitButton", prompt.pdialogBox, new Vector2(2.3f, -1.15f), new Vector2(1.9f, 0.75f), "Wait", Palette.SecondaryButton, order + 2, prompt.wait_btn_pressed);
        prompt.seventhCardImage = Picture(scene, "pSeventhCard", prompt.pdialogBox, new Vector3(-3f, 0.5f, 0f), CardSize * 0.6f, Pictures.CardBack, order + 1);
        prompt.seventhCardText = Text(scene, "pSeventhText", prompt.pdialogBox, new Vector2(-3f, -0.25f), "Seventh card", 0.2f, Palette.Muted, order + 1);
    }

    private static (GameObject Box, GameObject Title, GameObject Detail, GameObject Ok) MessageBox(Scene scene, string name, int order, Action close)
    {
        var box = Panel(scene, name, null, new Vector2(0f, 0.5f), new Vector2(7f, 3.6f), Palette.Panel, order, Palette.PanelBorder).Hidden();
        var title = Text(scene, name + "Title", box, new Vector2(0f, 1.1f), "", 0.48f, Palette.Title, order + 1);
        title.Look.Bold = true;
        var detail = Text(scene, name + "Detail", box, new Vector2(0f, 0.2f), "", 0.34f, Palette.Text, order + 1);
        var ok = Button(scene, name + "OK", box, new Vector2(0f, -1.05f), new Vector2(1.8f, 0.72f), "OK", Palette.Button, order + 2, close);
        return (box, title, detail, ok);
    }
}
