using Raylib_cs;
using TwentyNine.Game;

namespace TwentyNine.Desktop.Art;

/// <summary>
/// One deck style's 52 faces, painted the first time the style is asked for after start-up.
/// They are painted one after another on a thread of their own, in about a fifth of a second:
/// painted side by side on every core, as at start-up, they took longer and held up the
/// software renderer's threads, halving the frame rate while they lasted.
/// </summary>
internal sealed class FacePainting
{
    private readonly Task<List<(string Name, (Image Image, bool Opaque) Painted)>> _faces;

    public FacePainting(DeckStyle style, Lettering lettering) =>
        _faces = Task.Factory.StartNew(() => PaintAll(style, lettering), CancellationToken.None, TaskCreationOptions.LongRunning, TaskScheduler.Default);

    public bool Done => _faces.IsCompleted;

    /// <summary>Paints a picture and finishes it as an image.</summary>
    public static (Image Image, bool Opaque) Paint(Func<Canvas> paint)
    {
        using var canvas = paint();
        return (canvas.TakeImage(out var opaque), opaque);
    }

    /// <summary>Waits for the faces; one that could not be painted throws here.</summary>
    public List<(string Name, (Image Image, bool Opaque) Painted)> Finish() => _faces.GetAwaiter().GetResult();

    private static List<(string Name, (Image Image, bool Opaque) Painted)> PaintAll(DeckStyle style, Lettering lettering)
    {
        using var blank = CardBody.Blank();
        return [.. CardFaces.All(blank.Copy, lettering, style).Select(face => (face.Name, Paint(face.Paint)))];
    }
}
