using System.Numerics;
using Raylib_cs;

namespace TwentyNine.Desktop.Rendering;

/// <summary>
/// Draws the panels (boxes, buttons, progress bars and their borders) with a signed-distance
/// shader that smooths their rounded edges itself. The window then needs no multisampling,
/// which on a software renderer costs more than all the rest of a frame; pictures and text
/// already have smooth edges from their textures.
/// </summary>
public sealed class PanelShader : IDisposable
{
    // Each layer, like raylib's own rounded rectangles drawn one over another: the track, the
    // filled part from the left (rounded by the same share of its own smaller side) and a border
    // lying just outside the box. Distances are in pixels, so half a pixel either side of an
    // edge is its smooth part.
    private const string Fragment = """
        #version 330
        in vec2 fragTexCoord;
        out vec4 finalColor;
        uniform vec2 quadSize;
        uniform vec2 halfSize;
        uniform float roundness;
        uniform float fill;
        uniform float border;
        uniform vec4 fillColor;
        uniform vec4 trackColor;
        uniform vec4 borderColor;

        float box(vec2 p, vec2 extent) {
            float radius = roundness * min(extent.x, extent.y);
            vec2 q = abs(p) - extent + radius;
            return length(max(q, 0.0)) + min(max(q.x, q.y), 0.0) - radius;
        }

        vec4 layer(vec4 color, float distance) {
            float alpha = color.a * clamp(0.5 - distance, 0.0, 1.0);
            return vec4(color.rgb * alpha, alpha);
        }

        vec4 over(vec4 top, vec4 under) {
            return top + under * (1.0 - top.a);
        }

        void main() {
            vec2 p = (fragTexCoord - 0.5) * quadSize;

            // Most of a plain panel lies well inside its edges, where only the fill shows.
            float inset = roundness * min(halfSize.x, halfSize.y) + 0.5;
            if (fill >= 1.0 && trackColor.a == 0.0 && all(lessThan(abs(p), halfSize - inset))) {
                finalColor = fillColor;
                return;
            }

            float outline = box(p, halfSize);
            vec4 result = layer(trackColor, outline);
            if (fill >= 1.0) {
                result = over(layer(fillColor, outline), result);
            } else if (fill > 0.0) {
                vec2 filled = vec2(halfSize.x * fill, halfSize.y);
                result = over(layer(fillColor, box(p + vec2(halfSize.x - filled.x, 0.0), filled)), result);
            }
            if (border > 0.0)
                result = over(layer(borderColor, abs(outline - border * 0.5) - border * 0.5), result);
            finalColor = result.a > 0.0 ? vec4(result.rgb / result.a, result.a) : vec4(0.0);
        }
        """;

    private readonly Shader _shader;
    private readonly Texture2D _white;
    private readonly int _quadSize;
    private readonly int _halfSize;
    private readonly int _roundness;
    private readonly int _fill;
    private readonly int _border;
    private readonly int _fillColor;
    private readonly int _trackColor;
    private readonly int _borderColor;

    /// <summary>Needs an open window for its GL context.</summary>
    public PanelShader()
    {
        _shader = Raylib.LoadShaderFromMemory(null, Fragment);
        var white = Raylib.GenImageColor(1, 1, Color.White);
        _white = Raylib.LoadTextureFromImage(white);
        Raylib.UnloadImage(white);
        _quadSize = Raylib.GetShaderLocation(_shader, "quadSize");
        _halfSize = Raylib.GetShaderLocation(_shader, "halfSize");
        _roundness = Raylib.GetShaderLocation(_shader, "roundness");
        _fill = Raylib.GetShaderLocation(_shader, "fill");
        _border = Raylib.GetShaderLocation(_shader, "border");
        _fillColor = Raylib.GetShaderLocation(_shader, "fillColor");
        _trackColor = Raylib.GetShaderLocation(_shader, "trackColor");
        _borderColor = Raylib.GetShaderLocation(_shader, "borderColor");
    }

    /// <summary>Draws a box centred on a point and turned about it by degrees.</summary>
    /// <param name="roundness">The corner radius as a share of half the smaller side, 0 square to 1 fully round.</param>
    /// <param name="fill">The share of the width filled with the fill colour, from the left.</param>
    /// <param name="border">The width of the border around the box in pixels; 0 for none.</param>
    public void Draw(Vector2 centre, Vector2 size, float rotation, float roundness, float fill, Color fillColor, Color? track, float border, Color borderColor)
    {
        // The quad reaches past the box by the border and a pixel of smooth edge.
        var quad = size + new Vector2(2f * (border + 1f));
        Raylib.BeginShaderMode(_shader);
        SetVector(_quadSize, quad);
        SetVector(_halfSize, size / 2f);
        SetFloat(_roundness, roundness);
        SetFloat(_fill, fill);
        SetFloat(_border, border);
        SetColor(_fillColor, fillColor);
        SetColor(_trackColor, track ?? Color.Blank);
        SetColor(_borderColor, borderColor);
        Raylib.DrawTexturePro(_white, new Rectangle(0, 0, 1, 1), new Rectangle(centre.X, centre.Y, quad.X, quad.Y), quad / 2f, rotation, Color.White);

        // Leaving the shader draws the quad, with these settings, before the next panel changes them.
        Raylib.EndShaderMode();
    }

    public void Dispose()
    {
        Raylib.UnloadTexture(_white);
        Raylib.UnloadShader(_shader);
    }

    private void SetFloat(int location, float value) => Raylib.SetShaderValue(_shader, location, value, ShaderUniformDataType.Float);

    private void SetVector(int location, Vector2 value) => Raylib.SetShaderValue(_shader, location, value, ShaderUniformDataType.Vec2);

    private void SetColor(int location, Color color) =>
        Raylib.SetShaderValue(_shader, location, new Vector4(color.R, color.G, color.B, color.A) / 255f, ShaderUniformDataType.Vec4);
}
