using Raylib_cs;
using TwentyNine.Desktop.Rendering;
using TwentyNine.Game;

namespace TwentyNine.Desktop.Art;

/// <summary>
/// Every picture the table shows, painted by code and held by picture name: at start-up all of
/// them with the faces of the deck style saved, and the faces of any other style on the thread
/// pool the first time they are asked for. Each is uploaded as a texture the first time it is
/// drawn, so the first frame waits only for the pictures it shows; the software renderer takes
/// about a millisecond a megabyte to upload.
/// </summary>
public sealed class CardArt : IDisposable
{
    /// <summary>
    /// New faces uploaded in a frame while older ones can stand in: a whole table of a new style
    /// uploaded at once would take a frame of its own on the software renderer.
    /// </summary>
    private const int FaceUploadsPerFrame = 4;

    private readonly Dictionary<string, (Image Image, bool Opaque)> _painted;
    private readonly Dictionary<string, PictureTexture> _textures = [];
    private readonly Dictionary<string, (string Card, DeckStyle Style)> _faces = [];
    private readonly Dictionary<DeckStyle, FacePainting> _paintings = [];
    private readonly HashSet<DeckStyle> _ready;
    private readonly Lettering _lettering;
    private DeckStyle _asked;
    private int _faceUploadsLeft = FaceUploadsPerFrame;
    private bool _stoodIn;

    private CardArt(Dictionary<string, (Image Image, bool Opaque)> painted, DeckStyle style, Lettering lettering)
    {
        _painted = painted;
        _ready = [style];
        _asked = style;
        _lettering = lettering;
        foreach (var deck in DeckStyle.All)
        {
            foreach (var card in CardFaces.Cards)
            {
                _faces[Pictures.CardFace(card, deck)] = (card, deck);
            }
        }
    }

    /// <summary>
    /// Starts painting every picture on the thread pool, the faces in a deck style. Painting is
    /// work for the processor alone, so it may start before the window opens.
    /// </summary>
    /// <param name="font">A TrueType font, whose atlas need not be uploaded yet, or raylib's built-in font once the window is open.</param>
    public static Painting Paint(Font font, bool pixelFont, DeckStyle style) => new(font, pixelFont, style);

    /// <summary>Waits for the painting to end; a picture that could not be painted fails start-up here.</summary>
    public static CardArt Finish(Painting painting)
    {
        var painted = new Dictionary<string, (Image Image, bool Opaque)>();
        try
        {
            painting.Lettered.GetAwaiter().GetResult();
            foreach (var (name, image) in painting.Images)
                painted[name] = image.Result;
        }
        finally
        {
            painting.Dispose();
        }

        return new CardArt(painted, painting.Style, painting.Lettering);
    }

    /// <summary>
    /// Called before each frame is drawn: takes in the faces of any style whose painting has
    /// ended, and once the style last asked for was drawn with no other standing in, lets the
    /// others go.
    /// </summary>
    public void BeginFrame()
    {
        bool stoodIn = _stoodIn;
        _stoodIn = false;
        _faceUploadsLeft = FaceUploadsPerFrame;
        foreach (var (style, painting) in _paintings.Count == 0 ? [] : _paintings.Where(p => p.Value.Done).ToList())
        {
            _paintings.Remove(style);
            foreach (var (name, painted) in painting.Finish())
                _painted[name] = painted;
            _ready.Add(style);
        }

        if (stoodIn || _ready.Count == 1 || !_ready.Contains(_asked))
            return;
        foreach (var style in _ready.Where(style => style != _asked).ToList())
        {
            _ready.Remove(style);
            foreach (var card in CardFaces.Cards)
                Unload(Pictures.CardFace(card, style));
        }
    }

    /// <summary>
    /// The picture's texture, uploaded now if it has not been drawn before; needs the window's GL
    /// context. A face of a style not painted yet starts its painting and, meanwhile, is the
    /// same card in a style that is.
    /// </summary>
    public bool TryGet(string pictureName, out PictureTexture picture)
    {
        if (!_faces.TryGetValue(pictureName, out var face))
            return TryUpload(pictureName, out picture);

        _asked = face.Style;
        bool standIn = false;
        foreach (var style in _ready)
        {
            standIn |= style != face.Style && IsAtHand(Pictures.CardFace(face.Card, style));
        }

        if ((!standIn || _faceUploadsLeft > 0) && TryUpload(pictureName, out picture))
            return true;
        if (!_ready.Contains(face.Style) && !_paintings.ContainsKey(face.Style))
            _paintings[face.Style] = new FacePainting(face.Style, _lettering);
        foreach (var style in _ready)
        {
            if (style != face.Style && TryUpload(Pictures.CardFace(face.Card, style), out picture))
                return _stoodIn = true;
        }

        picture = default;
        return false;
    }

    public void Dispose()
    {
        foreach (var painting in _paintings.Values)
        {
            foreach (var (name, painted) in painting.Finish())
                _painted[name] = painted;
        }

        _paintings.Clear();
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

    private bool IsAtHand(string pictureName) => _textures.ContainsKey(pictureName) || _painted.ContainsKey(pictureName);

    private bool TryUpload(string pictureName, out PictureTexture picture)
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
        if (_faces.ContainsKey(pictureName))
            _faceUploadsLeft--;
        return true;
    }

    private void Unload(string pictureName)
    {
        if (_textures.Remove(pictureName, out var picture))
            Raylib.UnloadTexture(picture.Texture);
        if (_painted.Remove(pictureName, out var painted))
            Raylib.UnloadImage(painted.Image);
    }

    /// <summary>The pictures being painted, and the blanks they are copied from.</summary>
    public sealed class Painting : IDisposable
    {
        private readonly Canvas _card;
        private readonly Canvas _button;

        internal Painting(Font font, bool pixelFont, DeckStyle style)
        {
            // The table's pictures need nothing shared and start at once; the rest wait for the blanks they copy.
            Start(TableArt.All());
            Style = style;
            Lettering = new Lettering(font, pixelFont);
            Lettered = Task.Run(() => CardFaces.LetterEveryStyle(Lettering));
            _card = CardBody.Blank();
            _button = ButtonFaces.Blank();
            Start(CardFaces.All(_card.Copy, Lettering, style));
            Start([(Pictures.CardBack, () => CardBack.Draw(_card, Lettering)), (Pictures.Joker, () => JokerFace.Draw(_card, Lettering))]);
            Start(ButtonFaces.All(_button, Lettering));
        }

        internal DeckStyle Style { get; }

        internal Lettering Lettering { get; }

        /// <summary>Every style's lettering, made while the font's glyphs are at hand.</summary>
        internal Task Lettered { get; }

        internal List<(string Name, Task<(Image Image, bool Opaque)> Image)> Images { get; } = [];

        /// <summary>Frees the blanks once no painter can still be copying them.</summary>
        public void Dispose()
        {
            foreach (var (_, image) in Images)
            {
                Task.WaitAny(image);
            }

            Task.WaitAny(Lettered);
            _card.Dispose();
            _button.Dispose();
        }

        private void Start(IEnumerable<(string Name, Func<Canvas> Paint)> pictures)
        {
            foreach (var (name, paint) in pictures)
            {
                Images.Add((name, Task.Run(() => FacePainting.Paint(paint))));
            }
        }
    }
}
