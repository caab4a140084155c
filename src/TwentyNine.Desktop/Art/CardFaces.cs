using System.Numerics;
using TwentyNine.Game;

namespace TwentyNine.Desktop.Art;

/// <summary>The 52 card faces: corner indices at both ends, then pips, a large ace pip or a court panel.</summary>
internal static class CardFaces
{
    private const string Suits = "CDHS";
    private const float PipTop = 50f;
    private const float PipSpan = 180f;
    private const float RankTracking = -0.06f;

    private static readonly string[] _ranks = ["A", "2", "3", "4", "5", "6", "7", "8", "9", "10", "J", "Q", "K"];

    /// <summary>The 52 cards as the game writes them, "CA" to "SK".</summary>
    public static IEnumerable<string> Cards => Suits.SelectMany(suit => _ranks.Select(rank => suit + rank));

    /// <summary>Each face's picture name in a style and the work of painting it on a fresh copy of the blank card.</summary>
    public static IEnumerable<(string Name, Func<Canvas> Paint)> All(Func<Canvas> blank, Lettering lettering, DeckStyle deck)
    {
        var style = FaceStyle.Of(deck);
        foreach (string card in Cards)
        {
            yield return (Pictures.CardFace(card, deck), () => Draw(blank(), lettering, style, card[1..], card[0]));
        }
    }

    /// <summary>
    /// Letters every style's indices now, while the font's glyphs are at hand, so that a style
    /// painted later, after the glyphs are freed, finds all its lettering made.
    /// </summary>
    public static void LetterEveryStyle(Lettering lettering)
    {
        foreach (var style in DeckStyle.All.Select(FaceStyle.Of).DistinctBy(style => style.RankHeight))
        {
            foreach (string rank in _ranks)
            {
                lettering.Prepare(rank, style.RankHeight, style.RankWidth, RankTracking);
            }
        }

        CourtPanel.Letter(lettering);
    }

    private static Canvas Draw(Canvas canvas, Lettering lettering, FaceStyle style, string rank, char suit)
    {
        canvas.AtBothEnds(() => DrawIndex(canvas, lettering, style, rank, suit));
        if (rank == "A")
        {
            SuitShapes.Draw(canvas, suit, canvas.Center, style.AceHeight, color: style.ColorOf(suit));
        }
        else if (int.TryParse(rank, out int count))
        {
            DrawPips(canvas, style, suit, count);
        }
        else
        {
            CourtPanel.Draw(canvas, lettering, style, rank, suit);
        }

        return canvas;
    }

    private static void DrawIndex(Canvas canvas, Lettering lettering, FaceStyle style, string rank, char suit)
    {
        var color = style.ColorOf(suit);
        lettering.Draw(canvas, rank, new Vector2(style.IndexX, style.RankY), style.RankHeight, color, maxWidth: style.RankWidth, tracking: RankTracking);
        SuitShapes.Draw(canvas, suit, new Vector2(style.IndexX, style.IndexSuitY), style.IndexSuitHeight, color: color);
    }

    private static void DrawPips(Canvas canvas, FaceStyle style, char suit, int count)
    {
        var color = style.ColorOf(suit);
        foreach (var (column, row) in PipLayout(count))
        {
            // Whole pixels, so that every pip of a size shares one rasterised mask.
            var center = new Vector2(canvas.Center.X + column * style.PipColumnGap, MathF.Round(PipTop + row * PipSpan));
            SuitShapes.Draw(canvas, suit, center, style.PipHeight, upsideDown: row > 0.5f, color: color);
        }
    }

    // The traditional arrangements: columns -1, 0, 1 across, rows from 0 (top) to 1 (bottom).
    private static (int Column, float Row)[] PipLayout(int count) => count switch
    {
        2 => [(0, 0f), (0, 1f)],
        3 => [(0, 0f), (0, 0.5f), (0, 1f)],
        4 => [(-1, 0f), (1, 0f), (-1, 1f), (1, 1f)],
        5 => [(-1, 0f), (1, 0f), (0, 0.5f), (-1, 1f), (1, 1f)],
        6 => [(-1, 0f), (1, 0f), (-1, 0.5f), (1, 0.5f), (-1, 1f), (1, 1f)],
        7 => [(-1, 0f), (1, 0f), (0, 0.25f), (-1, 0.5f), (1, 0.5f), (-1, 1f), (1, 1f)],
        8 => [(-1, 0f), (1, 0f), (0, 0.25f), (-1, 0.5f), (1, 0.5f), (0, 0.75f), (-1, 1f), (1, 1f)],
        9 => [(-1, 0f), (1, 0f), (-1, 1f / 3f), (1, 1f / 3f), (0, 0.5f), (-1, 2f / 3f), (1, 2f / 3f), (-1, 1f), (1, 1f)],
        10 => [(-1, 0f), (1, 0f), (0, 1f / 6f), (-1, 1f / 3f), (1, 1f / 3f), (-1, 2f / 3f), (1, 2f / 3f), (0, 5f / 6f), (-1, 1f), (1, 1f)],
        _ => throw new ArgumentOutOfRangeException(nameof(count), count, "Number cards run from 2 to 10."),
    };
}
