using System.Runtime.InteropServices;
using Raylib_cs;

namespace TwentyNine.Desktop.Rendering;

/// <summary>
/// Uploads an image with its mipmaps. raylib hands OpenGL one level at a time, leaving the
/// driver to guess how many will follow; under Mesa a mipmapped picture loaded that way made the
/// process grow by nearly twice the picture's size, against its size alone when the storage for
/// every level is asked for at once, which is done here where the GL library can be reached
/// directly. Anywhere else, or when the driver refuses, raylib's own upload serves.
/// </summary>
internal static unsafe partial class TextureUpload
{
    private const string GlLibrary = "libGL.so.1";

    private const uint Texture2D = 0x0DE1;
    private const uint UnpackAlignment = 0x0CF5;
    private const uint UnsignedByte = 0x1401;
    private const uint Red = 0x1903;
    private const uint Green = 0x1904;
    private const uint Rgba = 0x1908;
    private const uint Rgba8 = 0x8058;
    private const uint Rg = 0x8227;
    private const uint Rg8 = 0x822B;
    private const uint SwizzleRgba = 0x8E46;

    private static bool _unavailable = !OperatingSystem.IsLinux();

    /// <summary>A texture holding the image and its mipmaps; the image stays the caller's.</summary>
    public static Texture2D Load(Image image)
    {
        if (!_unavailable && Layout(image.Format) is { } layout)
        {
            try
            {
                if (TryLoad(image, layout) is { } texture)
                    return texture;
            }
            catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
            {
                _unavailable = true;
            }
        }

        return Raylib.LoadTextureFromImage(image);
    }

    private static (uint Internal, uint Format, int PixelBytes)? Layout(PixelFormat format) => format switch
    {
        PixelFormat.UncompressedR8G8B8A8 => (Rgba8, Rgba, 4),
        PixelFormat.UncompressedGrayAlpha => (Rg8, Rg, 2),
        _ => null,
    };

    private static Texture2D? TryLoad(Image image, (uint Internal, uint Format, int PixelBytes) layout)
    {
        var levels = Math.Max(1, image.Mipmaps);
        uint id;
        glGenTextures(1, &id);
        glBindTexture(Texture2D, id);
        // Errors left over from earlier calls are not this upload's; each call clears one.
        for (int i = 0; i < 8 && glGetError() != 0; i++)
        {
        }

        glTexStorage2D(Texture2D, levels, layout.Internal, image.Width, image.Height);
        if (glGetError() != 0)
            return Refused(id);

        // Small levels have rows of odd lengths: they are packed tight, as raylib packs them.
        glPixelStorei(UnpackAlignment, 1);
        var data = (byte*)image.Data;
        int width = image.Width, height = image.Height;
        for (int level = 0; level < levels; level++)
        {
            glTexSubImage2D(Texture2D, level, 0, 0, width, height, layout.Format, UnsignedByte, data);
            data += width * height * layout.PixelBytes;
            width = Math.Max(1, width / 2);
            height = Math.Max(1, height / 2);
        }

        // A driver without the call may take it and do nothing: then the levels find no storage.
        if (glGetError() != 0)
            return Refused(id);

        // Grey with alpha is kept as two channels and read back as grey, grey, grey and alpha.
        if (layout.Format == Rg)
        {
            int* swizzle = stackalloc int[] { (int)Red, (int)Red, (int)Red, (int)Green };
            glTexParameteriv(Texture2D, SwizzleRgba, swizzle);
        }

        glBindTexture(Texture2D, 0);
        return new Texture2D { Id = id, Width = image.Width, Height = image.Height, Mipmaps = levels, Format = image.Format };
    }

    private static Texture2D? Refused(uint id)
    {
        glBindTexture(Texture2D, 0);
        glDeleteTextures(1, &id);
        _unavailable = true;
        return null;
    }

    [LibraryImport(GlLibrary)]
    private static partial void glGenTextures(int count, uint* ids);

    [LibraryImport(GlLibrary)]
    private static partial void glDeleteTextures(int count, uint* ids);

    [LibraryImport(GlLibrary)]
    private static partial void glBindTexture(uint target, uint id);

    [LibraryImport(GlLibrary)]
    private static partial uint glGetError();

    [LibraryImport(GlLibrary)]
    private static partial void glPixelStorei(uint name, int value);

    [LibraryImport(GlLibrary)]
    private static partial void glTexStorage2D(uint target, int levels, uint internalFormat, int width, int height);

    [LibraryImport(GlLibrary)]
    private static partial void glTexSubImage2D(uint target, int level, int x, int y, int width, int height, uint format, uint type, void* pixels);

    [LibraryImport(GlLibrary)]
    private static partial void glTexParameteriv(uint target, uint name, int* values);
}
