using Raylib_cs;
using TwentyNine.Game;

namespace TwentyNine.Desktop.Art;

/// <summary>
/// Every picture the table shows, painted by code at start-up and held as textures by picture name.
/// </summary>
public sealed class CardArt : IDisposable
{
    private readonly Dictionary<string, Texture2D> _textures;

    private CardArt(Dictionary<string, Texture2D> textures) => _textures = textures;

    /// <summary>Paints and uploads all pictures; needs an open window for its GL context.</summary>
    /// <param name="font">A loaded TrueType font, or <see cref="Raylib.GetFontDefault"/> when none was found.</param>
    public static CardArt Create(Font font)
    {
        var lettering = new Lettering(font);
        var pictures = CardFaces.All(lettering)
            .Append((Pictures.CardBack, CardBack.Draw(lettering)))
            .Append((Pictures.Joker, JokerFace.Draw(lettering)))
            .Concat(ButtonFaces.All(lettering))
            .Concat(TableArt.All());
        var textures = new Dictionary<string, Texture2D>();
        foreach (var (name, canvas) in pictures)
        {
            textures[name] = Upload(canvas);
        }

        return new CardArt(textures);
    }

    public bool TryGet(string pictureName, out Texture2D texture) => _textures.TryGetValue(pictureName, out texture);

    public void Dispose()
    {
        foreach (var texture in _textures.Values)
        {
            Raylib.UnloadTexture(texture);
        }

        _textures.Clear();
    }

    // The mipmaps painted with each picture, filtered trilinearly, keep the art clean when cards are drawn at half size or less.
    private static Texture2D Upload(Canvas canvas)
    {
        var image = canvas.ToImage();
        var texture = Raylib.LoadTextureFromImage(image);
        Raylib.UnloadImage(image);
        Raylib.SetTextureFilter(texture, TextureFilter.Trilinear);
        Raylib.SetTextureWrap(texture, TextureWrap.Clamp);
        return texture;
    }
}
