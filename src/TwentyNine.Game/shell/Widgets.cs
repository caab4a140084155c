using System.Numerics;
using TwentyNine.Engine.Core;

namespace TwentyNine.Game;

/// <summary>Small builders for the screen objects of a layout: texts, panels and buttons.</summary>
public static class Widgets
{
    public static GameObject Text(Scene scene, string name, GameObject? parent, Vector2 at, string text, float size, Color color, int order, TextAlign align = TextAlign.Center)
    {
        var o = scene.Create(name, parent);
        o.LocalPosition = new Vector3(at, 0f);
        o.Order = order;
        o.Look.Text = text;
        o.Look.FontSize = size;
        o.Look.TextColor = color;
        o.Look.Align = align;
        return o;
    }

    public static GameObject Panel(Scene scene, string name, GameObject? parent, Vector2 at, Vector2 size, Color color, int order, Color? border = null)
    {
        var o = scene.Create(name, parent);
        o.LocalPosition = new Vector3(at, 0f);
        o.Order = order;
        o.Look.Size = size;
        o.Look.Panel = color;
        o.Look.Border = border;
        return o;
    }

    public static GameObject Button(Scene scene, string name, GameObject? parent, Vector2 at, Vector2 size, string label, Color color, int order, Action? onClick = null)
    {
        var o = Panel(scene, name, parent, at, size, color, order, Palette.Shadow);
        o.Look.Roundness = 0.45f;
        o.Look.Text = label;
        o.Look.FontSize = size.Y * 0.45f;
        o.Look.TextColor = color == Palette.Button ? Palette.ButtonText : Palette.Text;
        o.Look.Bold = true;
        o.AddComponent(new TwentyNine.Engine.Core.Button { OnClick = onClick });
        return o;
    }

    public static GameObject Picture(Scene scene, string name, GameObject? parent, Vector3 at, Vector2 size, string? picture, int order)
    {
        var o = scene.Create(name, parent);
        o.LocalPosition = at;
        o.Order = order;
        o.Look.Size = size;
        o.Look.Picture = picture;
        return o;
    }

    /// <summary>A dimmed cover over the whole screen that takes the presses meant for what lies under it.</summary>
    public static GameObject Cover(Scene scene, string name, byte dimming, int order)
    {
        var cover = Panel(scene, name, null, Vector2.Zero, new Vector2(TableLayout.Width, TableLayout.Height), new Color(0, 0, 0, dimming), order);
        cover.Look.Roundness = 0f;
        cover.AddComponent<Collider>();
        return cover;
    }

    /// <summary>
    /// A yes-or-no question in a box, hidden at start: its title, a line of detail (shrunk to
    /// fit), Yes on the left and No on the right, the one the player should reach for drawn as
    /// the main button. Its objects are named after <paramref name="name"/>.
    /// </summary>
    public static (GameObject Box, GameObject Detail) Question(Scene scene, string name, float width, string title, string detail, int order, bool yesLooksDefault, Action yes, Action no)
    {
        var box = Panel(scene, name + "MsgBox", null, new Vector2(0f, 0.5f), new Vector2(width, 3.6f), Palette.Panel, order, Palette.PanelBorder).Hidden();
        Text(scene, name + "Title", box, new Vector2(0f, 1.1f), title, 0.48f, Palette.Title, order + 1).Look.Bold = true;
        var text = Text(scene, name + "Detail", box, new Vector2(0f, 0.2f), detail, 0.34f, Palette.Text, order + 1);
        (text.Look.Size, text.Look.FitText) = (new Vector2(width - 0.4f, 0.8f), true);
        Button(scene, name + "Yes", box, new Vector2(-1.3f, -1.05f), new Vector2(2f, 0.72f), "Yes", yesLooksDefault ? Palette.Button : Palette.SecondaryButton, order + 2, yes);
        Button(scene, name + "No", box, new Vector2(1.3f, -1.05f), new Vector2(2f, 0.72f), "No", yesLooksDefault ? Palette.SecondaryButton : Palette.Button, order + 2, no);
        return (box, text);
    }

    /// <summary>Hidden screen objects are kept at scale 0 and grown when shown.</summary>
    public static GameObject Hidden(this GameObject o)
    {
        o.LocalScale = Vector3.Zero;
        return o;
    }
}
