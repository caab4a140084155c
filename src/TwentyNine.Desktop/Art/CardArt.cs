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
        using var card = CardBody.Blank();
        using var button = ButtonFaces.Blank();
        (string Name, Func<Canvas> Paint)[] pictures =
        [
            .. TableArt.All(),
            .. CardFaces.All(card, lettering),
            (Pictures.CardBack, () => CardBack.Draw(card, lettering)),
            (Pictures.Joker, () => JokerFace.Draw(card, lettering)),
            .. ButtonFaces.All(button, lettering),
        ];
        // Painting is CPU work on separate canvases and runs in parallel; only uploading needs the GL thread.
        var images = new Image[pictures.Length];
        Parallel.For(0, pictures.Length, i =>
        {
            using var canvas = pictures[i].Paint();
            images[i] = canvas.TakeImage();
        });
        var textures = new Dictionary<string, Texture2D>();
        for (int i = 0; i < pictures.Length; i++)
        {
            textures[pictures[i].Name] = Upload(images[i]);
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
    private static Texture2D Upload(Image image)
    {
        var texture = Raylib.LoadTextureFromImage(image);
        Raylib.UnloadImage(image);
        Raylib.SetTextureFilter(texture, TextureFilter.Trilinear);
        Raylib.SetTextureWrap(texture, TextureWrap.Clamp);
        return texture;
    }
}
