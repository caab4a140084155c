/*
 * Turns a scene's objects into raylib calls, in painter's order so that later objects cover
 * earlier ones. Draw gathers the visible candidates into a reused list, sorts it and hands each
 * entry to DrawObject, which converts world position, scale and angle to pixels. From there the
 * panel, picture and text of one object go to their own methods, sharing the same centre, rotation
 * and button shade. The calls need raylib's window and graphics context to be open already.
 */
using System.Numerics;
using Raylib_cs;
using TwentyNine.Engine;
using TwentyNine.Engine.Core;
using EngineColor = TwentyNine.Engine.Core.Color;
using RayColor = Raylib_cs.Color;

namespace TwentyNine.Desktop.Rendering;

/// <summary>
/// Draws every active object of a scene: lowest drawing order first and, within an order,
/// the furthest back first. Objects shrunk to nothing (hidden) are skipped.
/// </summary>
public sealed class SceneRenderer(Func<string, PictureTexture?> pictures, FontSet fonts, PanelShader panels)
{
    /// <summary>
    /// Letter spacing as a fraction of the font size, so measured and drawn widths keep the same
    /// proportions at whatever scale.
    /// </summary>
    private const float TextSpacing = 0.02f;

    /// <summary>
    /// Kept between calls to spare an allocation per frame; Index is the object's place in the
    /// scene and settles ties in the sort.
    /// </summary>
    private readonly List<(GameObject Obj, int Index)> _drawList = [];

    public void Draw(Scene scene, Viewport view)
    {
        _drawList.Clear();
        var objects = scene.Objects;
        for (var i = 0; i < objects.Count; i++)
        {
            var o = objects[i];
            var look = o.Look;
            if ((look.Picture is not null || look.Panel is not null || !string.IsNullOrEmpty(look.Text)) && o.ActiveInHierarchy)
                _drawList.Add((o, i));
        }

        // List.Sort is not stable, so without the index as last key, objects equal in order and
        // depth could swap places between frames and flicker.
        _drawList.Sort(static (a, b) =>
        {
            if (a.Obj.Order != b.Obj.Order)
                return a.Obj.Order.CompareTo(b.Obj.Order);
            // The operands are reversed to sort Z downwards: at equal order, Z 5 is drawn before Z
            // 2 and ends up beneath it.
            var z = b.Obj.Position.Z.CompareTo(a.Obj.Position.Z);
            return z != 0 ? z : a.Index.CompareTo(b.Index);
        });

        foreach (var (o, _) in _drawList)
            DrawObject(o, view);
    }

    private void DrawObject(GameObject o, Viewport view)
    {
        var scale = o.WorldScale;
        if (MathF.Abs(scale.X) < 1e-4f || MathF.Abs(scale.Y) < 1e-4f)
            return;
        var look = o.Look;
        var centre = view.WorldToScreen(new Vector2(o.Position.X, o.Position.Y) + look.Lift);
        var ppu = view.PixelsPerUnit;
        // Absolute scales keep the size positive when an object is mirrored: width 2 at scale -1.5
        // and 100 pixels per unit gives 300.
        var size = new Vector2(look.Size.X * MathF.Abs(scale.X) * ppu, look.Size.Y * MathF.Abs(scale.Y) * ppu);
        var rotation = -o.Angle;
        var button = o.GetComponent<Button>();
        var shade = ButtonShade(button);

        // Panel, picture, text is the stacking order: each is painted over the one before.
        if (look.Panel is { } panel)
            DrawPanel(look, panel, centre, size, rotation, shade, button?.Focused == true);
        if (look.Picture is not null && pictures(look.Picture) is { } picture)
            DrawPicture(picture, centre, size, rotation, Shade(look.Tint, shade));

        if (!string.IsNullOrEmpty(look.Text))
            DrawText(look, centre, size, MathF.Abs(scale.Y) * ppu, rotation, shade);
    }

    private static void DrawPicture(PictureTexture picture, Vector2 centre, Vector2 size, float rotation, EngineColor tint)
    {
        var texture = picture.Texture;
        var source = new Rectangle(0, 0, texture.Width, texture.Height);
        var dest = new Rectangle(centre.X, centre.Y, size.X, size.Y);

        // Blending reads back every pixel it writes, which over the window-wide felt is a good part
        // of the software renderer's frame; a picture nothing shows through is written straight.
        var straight = picture.Opaque && tint.A == 255;
        if (straight)
        {
            // Raylib queues quads and applies the blend state when the queue is flushed, so
            // earlier quads must go out before blending is switched off, and this one before it
            // returns.
            Rlgl.DrawRenderBatchActive();
            Rlgl.DisableColorBlend();
        }

        Raylib.DrawTexturePro(texture, source, dest, size / 2f, rotation, ToRay(tint));
        if (straight)
        {
            Rlgl.DrawRenderBatchActive();
            Rlgl.EnableColorBlend();
        }
    }

    /// <summary>
    /// The first matching state wins: a disabled button stays dim even while held or hovered.
    /// </summary>
    private static float ButtonShade(Button? button)
    {
        if (button is null)
            return 1f;
        if (!button.Interactable)
            return 0.55f;
        if (button.Held)
            return 0.8f;
        return button.Hovered || button.Focused ? 1.15f : 1f;
    }

    /// <summary>An upright panel is rounded, with its track, fill and border; a turned one is drawn square and plain.</summary>
    /// <summary>The ring round the button the keyboard's focus is on.</summary>
    private static readonly RayColor _focusRing = new(255, 214, 80, 255);

    private void DrawPanel(Look look, EngineColor panel, Vector2 centre, Vector2 size, float rotation, float shade, bool focused)
    {
        var fillColor = ToRay(Shade(panel, shade));
        if (MathF.Abs(rotation) > 0.01f)
        {
            panels.Draw(centre, size, rotation, roundness: 0f, fill: 1f, fillColor, track: null, border: 0f, borderColor: default);
            return;
        }

        RayColor? track = look.Track is { } trackColor ? ToRay(trackColor) : null;
        // Thickness follows height, with a floor: a 100-pixel panel gets an 8-pixel focus ring or
        // a 3-pixel border.
        var border = focused ? Math.Max(3f, size.Y * 0.08f) : look.Border is null ? 0f : Math.Max(1.5f, size.Y * 0.03f);
        var borderColor = focused ? _focusRing : ToRay(look.Border ?? default);
        panels.Draw(centre, size, 0f, Math.Clamp(look.Roundness, 0f, 1f), Math.Clamp(look.FillAmount, 0f, 1f), fillColor, track, border, borderColor);
    }

    private void DrawText(Look look, Vector2 centre, Vector2 box, float unitPixels, float rotation, float shade)
    {
        var font = look.Bold ? fonts.Bold : fonts.Regular;
        var fontSize = look.FontSize * unitPixels;
        if (fontSize < 4f)
            return;
        var lines = look.Text!.Split('\n');
        if (look.FitText)
            fontSize *= TextFit.Scale(lines, box, fontSize, (line, size) => Raylib.MeasureTextEx(font, line, size, size * TextSpacing).X);
        // Must follow the fitting step, which may have changed fontSize.
        var spacing = fontSize * TextSpacing;
        var lineHeight = fontSize * TextFit.LineHeight;
        var top = -lineHeight * lines.Length / 2f;
        for (var i = 0; i < lines.Length; i++)
        {
            var measure = Raylib.MeasureTextEx(font, lines[i], fontSize, spacing);
            var x = look.Align switch
            {
                TextAlign.Left => -box.X / 2f,
                TextAlign.Right => box.X / 2f - measure.X,
                _ => -measure.X / 2f,
            };
            // The origin is subtracted before rotation about centre, hence the negated offsets;
            // the whole block turns as one. With three lines of height 24, tops lie at -36, -12
            // and 12, and half the leading pushes glyphs down within each.
            var origin = new Vector2(-x, -(top + lineHeight * i) - (lineHeight - fontSize) / 2f);
            Raylib.DrawTextPro(font, lines[i], centre, origin, rotation, fontSize, spacing, ToRay(Shade(look.TextColor, shade)));
        }
    }

    /// <summary>
    /// Alpha is left alone, so shading never alters transparency. Brightening clamps: 240 at 1.15
    /// would be 276 and becomes 255, where a bare byte cast could wrap.
    /// </summary>
    private static EngineColor Shade(EngineColor c, float factor)
    {
        if (factor == 1f)
            return c;
        static byte Channel(byte v, float f) => (byte)Math.Clamp(v * f, 0f, 255f);
        return new EngineColor(Channel(c.R, factor), Channel(c.G, factor), Channel(c.B, factor), c.A);
    }

    private static RayColor ToRay(EngineColor c) => new(c.R, c.G, c.B, c.A);
}
