using Raylib_cs;
using TwentyNine.Desktop.Rendering;
using TwentyNine.Game;

namespace TwentyNine.Desktop.Art;

/// <summary>
/// Every picture the table shows, painted by code at start-up and held by picture name. Each
/// is uploaded as a texture the first time it is drawn, so the first frame waits only for the
/// pictures it shows; the software renderer takes about a millisecond a megabyte to upload.
/// </summary>
public sealed class CardArt : IDisposable
{
    private readonly Dictionary<string, (Image Image, bool Opaque)> _painted;
    private readonly Dictionary<string, PictureTexture> _textures = [];

    private CardArt(Dictionary<string, (Image Image, bool Opaque)> painted) => _painted = painted;

    /// <summary>
    /// Starts painting every picture on the thread pool. Painting is work for the processor
    /// alone, so it may start before the window opens.
    /// </summary>
    /// <param name="font">A TrueType font, whose atlas need not be uploaded yet, or raylib's built-in font once the window is open.</param>
    public static Painting Paint(Font font, bool pixelFont) => new(font, pixelFont);

    /// <summary>Waits for the painting to end; a picture that could not be painted fails start-up here.</summary>
    public static CardArt Finish(Painting painting)
    {
        var painted = new Dictionary<string, (Image Image, bool Opaque)>();
        try
        {
            foreach (var (name, image) in painting.Images)
                painted[name] = image.Result;
        }
        finally
        {
            painting.Dispose();
        }

        return new CardArt(painted);
    }

    /// <summary>The picture's texture, uploaded now if it has not been drawn before; needs the window's GL context.</summary>
    public bool TryGet(string pictureName, out PictureTexture picture)
    {
        if (_textures.TryGetValue(pictureName, out picture))
            return true;
        if (!_painted.Remove(pictureName, out var painted))
            return false;

        // Sampled from the nearest of the mipmaps painted with each picture, the art stays clean
        // when cards are drawn at half size or less. Blending two levels as well (trilinear) looks
        // the same on a card at rest, and costs the software renderer a sixth of its frame.
        var texture = TextureUpload.Load(painted.Image);
        Raylib.UnloadImage(painted.Image);
        Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
        Raylib.SetTextureWrap(texture, TextureWrap.Clamp);
        picture = new PictureTexture(texture, painted.Opaque);
        _textures[pictureName] = picture;
        return true;
    }

    public void Dispose()
    {
        foreach (var picture in _textures.Values)
        {
            Raylib.UnloadTexture(picture.Texture);
        }

        foreach (var painted in _painted.Values)
        {
            Raylib.UnloadImage(painted.Image);
        }

        _textures.Clear();
        _painted.Clear();
    }

    /// <summary>The pictures being painted, and the blanks they are copied from.</summary>
    public sealed class Painting : IDisposable
    {
        private readonly Canvas _card;
        private readonly Canvas _button;

        internal Painting(Font font, bool pixelFont)
        {
            // The table's pictures need nothing shared and start at once; the rest wait for the blanks they copy.
            Start(TableArt.All());
            var lettering = new Lettering(font, pixelFont);
            _card = CardBody.Blank();
            _button = ButtonFaces.Blank();
            Start(CardFaces.All(_card, lettering));
            Start([(Pictures.CardBack, () => CardBack.Draw(_card, lettering)), (Pictures.Joker, () => JokerFace.Draw(_card, lettering))]);
            Start(ButtonFaces.All(_button, lettering));
        }

        internal List<(string Name, Task<(Image Image, bool Opaque)> Image)> Images { get; } = [];

        /// <summary>Frees the blanks once no painter can still be copying them.</summary>
        public void Dispose()
        {
            foreach (var (_, image) in Images)
            {
                Task.WaitAny(image);
            }

            _card.Dispose();
            _button.Dispose();
        }

        private void Start(IEnumerable<(string Name, Func<Canvas> Paint)> pictures)
        {
            foreach (var (name, paint) in pictures)
            {
                Images.Add((name, Task.Run(() =>
                {
                    using var canvas = paint();
                    return (canvas.TakeImage(out var opaque), opaque);
                })));
            }
        }
    }
}
