using System.Numerics;
using TwentyNine.Game;

namespace TwentyNine.Desktop.Art;

/// <summary>The 52 card faces: corner indices at both ends, then pips, a large ace pip or a court panel.</summary>
internal static class CardFaces
{
    private const string Suits = "CDHS";
    private const float IndexX = 25f;
    private const float PipHeight = 35f;
    private const float PipColumnGap = 34f;
    private const float PipTop = 50f;
    private const float PipSpan = 180f;
    private const float AceHeight = 112f;

    private static readonly string[] _ranks = ["A", "2", "3", "4", "5", "6", "7", "8", "9", "10", "J", "Q", "K"];

    /// <summary>Each face's picture name and the work of painting it on a copy of the blank card.</summary>
    public static IEnumerable<(string Name, Func<Canvas> Paint)> All(Canvas blank, Lettering lettering)
    {
        foreach (char suit in Suits)
        {
            foreach (string rank in _ranks)
            {
                yield return (Pictures.CardFace(suit + rank), () => Draw(blank.Copy(), lettering, rank, suit));
            }
        }
    }

    private static Canvas Draw(Canvas canvas, Lettering lettering, string rank, char suit)
    {
        canvas.AtBothEnds(() => DrawIndex(canvas, lettering, rank, suit));
        if (rank == "A")
        {
            SuitShapes.Draw(canvas, suit, canvas.Center, AceHeight);
        }
        else if (int.TryParse(rank, out int count))
        {
            DrawPips(canvas, suit, count);
        }
        else
        {
            CourtPanel.Draw(canvas, lettering, rank, suit);
        }

        return canvas;
    }

    private static void DrawIndex(Canvas canvas, Lettering lettering, string rank, char suit)
    {
        lettering.Draw(canvas, rank, new Vector2(IndexX, 32f), 36f, SuitShapes.ColorOf(suit), maxWidth: 40f, tracking: -0.06f);
        SuitShapes.Draw(canvas, suit, new Vector2(IndexX, 71f), 26f);
    }

    private static void DrawPips(Canvas canvas, char suit, int count)
    {
        foreach (var (column, row) in PipLayout(count))
        {
            // Whole pixels, so that every pip of a size shares one rasterised mask.
            var center = new Vector2(canvas.Center.X + column * PipColumnGap, MathF.Round(PipTop + row * PipSpan));
            SuitShapes.Draw(canvas, suit, center, PipHeight, upsideDown: row > 0.5f);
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
