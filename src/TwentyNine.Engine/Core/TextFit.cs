namespace TwentyNine.Engine.Core;

/// <summary>How much a text must shrink to fit its box: the front end measures, this decides.</summary>
public static class TextFit
{
    /// <summary>Height of a line as a multiple of the font size, as the front end sets lines.</summary>
    public const float LineHeight = 1.15f;

    /// <summary>The room left at the box's sides, so that a fitted text does not touch its edge.</summary>
    public const float Margin = 0.92f;

    /// <summary>
    /// The factor (at most 1) that makes the widest line fit the box's width and all the lines
    /// its height; <paramref name="width"/> measures a line at a font size.
    /// </summary>
    public static float Scale(IReadOnlyList<string> lines, System.Numerics.Vector2 box, float fontSize, Func<string, float, float> width)
    {
        var widest = 0f;
        foreach (var line in lines)
            widest = Math.Max(widest, width(line, fontSize));
        var scale = 1f;
        if (widest > box.X * Margin)
            scale = box.X * Margin / widest;
        var height = lines.Count * fontSize * LineHeight;
        if (height > box.Y)
            scale = Math.Min(scale, box.Y / height);
        return scale;
    }
}
