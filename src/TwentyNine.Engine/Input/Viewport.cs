using System.Numerics;

namespace TwentyNine.Engine;

/// <summary>
/// Maps the table's units to a window of any size: the whole table is shown, centred, as
/// large as fits, and the rest of the window is border.
/// </summary>
public sealed class Viewport(float worldWidth, float worldHeight)
{
    public float WorldWidth { get; } = worldWidth;

    public float WorldHeight { get; } = worldHeight;

    public float ScreenWidth { get; private set; } = worldWidth;

    public float ScreenHeight { get; private set; } = worldHeight;

    /// <summary>Pixels per table unit.</summary>
    public float PixelsPerUnit { get; private set; } = 1f;

    /// <summary>Top-left pixel of the table area.</summary>
    public Vector2 Offset { get; private set; }

    public void Resize(float screenWidth, float screenHeight)
    {
        ScreenWidth = Math.Max(1f, screenWidth);
        ScreenHeight = Math.Max(1f, screenHeight);
        PixelsPerUnit = Math.Min(ScreenWidth / WorldWidth, ScreenHeight / WorldHeight);
        Offset = new Vector2((ScreenWidth - WorldWidth * PixelsPerUnit) / 2f, (ScreenHeight - WorldHeight * PixelsPerUnit) / 2f);
    }

    public Vector2 ScreenToWorld(Vector2 pixel) => new(
        (pixel.X - Offset.X) / PixelsPerUnit - WorldWidth / 2f,
        WorldHeight / 2f - (pixel.Y - Offset.Y) / PixelsPerUnit);

    public Vector2 WorldToScreen(Vector2 world) => new(
        Offset.X + (world.X + WorldWidth / 2f) * PixelsPerUnit,
        Offset.Y + (WorldHeight / 2f - world.Y) * PixelsPerUnit);
}
