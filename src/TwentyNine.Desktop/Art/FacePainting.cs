using Raylib_cs;
using TwentyNine.Game;

namespace TwentyNine.Desktop.Art;

/// <summary>
/// One deck style's 52 faces, painted on the thread pool the first time the style is asked for
/// after start-up, from a blank card of its own that the first painter to need it makes.
/// </summary>
internal sealed class FacePainting
{
    private readonly Lazy<Canvas> _blank = new(CardBody.Blank);
    private readonly List<(string Name, Task<(Image Image, bool Opaque)> Image)> _faces;
    private readonly Task _all;

    public FacePainting(DeckStyle style, Lettering lettering)
    {
        _faces = [.. CardFaces.All(() => _blank.Value.Copy(), lettering, style).Select(face => (face.Name, Start(face.Paint)))];
        _all = Task.WhenAll(_faces.Select(face => face.Image));
    }

    public bool Done => _all.IsCompleted;

    /// <summary>A picture painted on the thread pool and finished as an image.</summary>
    public static Task<(Image Image, bool Opaque)> Start(Func<Canvas> paint) => Task.Run(() =>
    {
        using var canvas = paint();
        return (canvas.TakeImage(out var opaque), opaque);
    });

    /// <summary>Waits for every face and frees the blank; a face that could not be painted throws here.</summary>
    public IEnumerable<(string Name, (Image Image, bool Opaque) Painted)> Finish()
    {
        try
        {
            _all.GetAwaiter().GetResult();
        }
        finally
        {
            if (_blank.IsValueCreated)
                _blank.Value.Dispose();
        }

        return _faces.Select(face => (face.Name, face.Image.Result));
    }
}
