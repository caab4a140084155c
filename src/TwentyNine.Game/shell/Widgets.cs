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

    /// <summary>Hidden screen objects are kept at scale 0 and grown when shown.</summary>
    public static GameObject Hidden(this GameObject o)
    {
        o.LocalScale = Vector3.Zero;
        return o;
    }
}
