using Raylib_cs;

namespace TwentyNine.Desktop.Rendering;

/// <summary>A picture's texture, and whether none of it can be seen through.</summary>
public readonly record struct PictureTexture(Texture2D Texture, bool Opaque);
