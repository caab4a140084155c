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
        // Painting is CPU work on separate canvases, so it runs on the thread pool. The table's
        // pictures need nothing shared and start at once; the rest wait for the blanks they copy.
        var table = new List<(string Name, Task<Image> Image)>();
        var cards = new List<(string Name, Task<Image> Image)>();
        Start(table, TableArt.All());
        var lettering = new Lettering(font);
        using var card = CardBody.Blank();
        using var button = ButtonFaces.Blank();
        Start(cards, CardFaces.All(card, lettering));
        Start(cards, [(Pictures.CardBack, () => CardBack.Draw(card, lettering)), (Pictures.Joker, () => JokerFace.Draw(card, lettering))]);
        Start(cards, ButtonFaces.All(button, lettering));

        // Uploading needs the GL thread, which takes each picture as it is ready: the many small
        // ones first, while the large felt is still being painted.
        var textures = new Dictionary<string, Texture2D>();
        try
        {
            Upload(cards, textures);
            Upload(table, textures);
        }
        catch
        {
            // The blanks are freed on the way out, so no painter may still be copying them.
            foreach (var (_, image) in cards)
            {
                Task.WaitAny(image);
            }

            throw;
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

    private static void Start(List<(string Name, Task<Image> Image)> painting, IEnumerable<(string Name, Func<Canvas> Paint)> pictures)
    {
        foreach (var (name, paint) in pictures)
        {
            painting.Add((name, Task.Run(() =>
            {
                using var canvas = paint();
                return canvas.TakeImage();
            })));
        }
    }

    // The mipmaps painted with each picture, filtered trilinearly, keep the art clean when cards are drawn at half size or less.
    private static void Upload(List<(string Name, Task<Image> Image)> painting, Dictionary<string, Texture2D> textures)
    {
        foreach (var (name, painted) in painting)
        {
            var image = painted.Result;
            var texture = Raylib.LoadTextureFromImage(image);
            Raylib.UnloadImage(image);
            Raylib.SetTextureFilter(texture, TextureFilter.Trilinear);
            Raylib.SetTextureWrap(texture, TextureWrap.Clamp);
            textures[name] = texture;
        }
    }
}
