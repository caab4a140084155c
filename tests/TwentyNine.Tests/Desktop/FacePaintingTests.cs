/*
 * Paints single card faces without a window and checks colours and sizes in the pixels. Paint
 * turns a card and a style into a function from x and y to a colour, and the tests probe fixed
 * points or count rows through it.
 */
using Raylib_cs;
using TwentyNine.Desktop.Art;
using TwentyNine.Desktop.Rendering;
using TwentyNine.Game;

namespace TwentyNine.Tests;

/// <summary>The faces of each deck style, painted on the processor as the window paints them, read pixel by pixel.</summary>
public class FacePaintingTests
{
    /// <summary>
    /// Static and lazy, so the font is prepared at first use and then shared by the tests, though
    /// xUnit makes a new instance for each.
    /// </summary>
    private static readonly Lazy<Lettering> _lettering = new(() => new Lettering(FontSet.Prepare().Bold!.Glyphs, pixelFont: false));

    private static Func<int, int, (byte R, byte G, byte B)> Paint(string card, DeckStyle style)
    {
        using var blank = CardBody.Blank();
        var paint = CardFaces.All(blank.Copy, _lettering.Value, style).Single(face => face.Name == Pictures.CardFace(card, style)).Paint;
        var image = FacePainting.Paint(paint).Image;
        var pixels = new (byte R, byte G, byte B)[image.Width * image.Height];
        for (int i = 0; i < pixels.Length; i++)
        {
            // Pixels are stored row by row: in an image 10 wide, i = 23 is x = 3, y = 2. The
            // returned function reverses this.
            var c = Raylib.GetImageColor(image, i % image.Width, i / image.Width);
            pixels[i] = (c.R, c.G, c.B);
        }

        // Kept apart so that the returned function needs only managed memory, as the image is
        // unloaded before it is ever called.
        int width = image.Width;
        Raylib.UnloadImage(image);
        return (x, y) => pixels[y * width + x];
    }

    // The middle of the ace's pip and of the corner index's suit symbol.
    [Theory]
    [InlineData(false, false, 'C', 24, 24, 30)]
    [InlineData(false, false, 'D', 200, 24, 40)]
    [InlineData(false, false, 'H', 200, 24, 40)]
    [InlineData(false, false, 'S', 24, 24, 30)]
    [InlineData(true, false, 'C', 0, 122, 52)]
    [InlineData(true, false, 'D', 22, 78, 200)]
    [InlineData(true, false, 'H', 200, 24, 40)]
    [InlineData(true, false, 'S', 24, 24, 30)]
    [InlineData(true, true, 'C', 0, 122, 52)]
    [InlineData(true, true, 'D', 22, 78, 200)]
    public void EachSuitIsPaintedInItsStylesColour(bool fourColour, bool largePrint, char suit, byte r, byte g, byte b)
    {
        var style = new DeckStyle(fourColour, largePrint);
        var ace = Paint(suit + "A", style);
        Assert.Equal((r, g, b), ace(100, 140));
        // The larger index pushes its suit symbol down, from row 71 to row 82.
        Assert.Equal((r, g, b), ace(25, largePrint ? 82 : 71));
        var court = Paint(suit + "Q", style);
        Assert.Equal((r, g, b), court(25, largePrint ? 82 : 71));
    }

    [Fact]
    public void TheLargePrintHasTallerIndicesAndBiggerPipsThanTheClassic()
    {
        // Rows holding the clubs' green: the index's rank down the left edge, and the nine's top left pip.
        static int Rows(Func<int, int, (byte R, byte G, byte B)> face, int fromX, int toX, int toY) =>
            Enumerable.Range(0, toY).Count(y => Enumerable.Range(fromX, toX - fromX).Any(x => face(x, y) == (0, 122, 52)));
        // The two areas don't overlap: columns 4 to 45 hold the index and 50 to 89 the pip. A row
        // counts once it has one pixel of the exact green, so blended edges alone don't count.
        static (int Rank, int Pip) Heights(Func<int, int, (byte R, byte G, byte B)> face) => (Rows(face, 4, 46, 60), Rows(face, 50, 90, 75));

        // Four colours in both styles, since the green searched for is the clubs' colour only
        // there. Large print is the one difference.
        var classic = Heights(Paint("C9", new DeckStyle(true, false)));
        var large = Heights(Paint("C9", new DeckStyle(true, true)));
        Assert.InRange(large.Rank - classic.Rank, 8, 14);
        Assert.InRange(large.Pip, classic.Pip + 2, classic.Pip + 6);
    }
}
