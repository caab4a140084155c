using Raylib_cs;
using TwentyNine.Game;

namespace TwentyNine.Desktop.Art;

/// <summary>
/// A deck style as the painter needs it: the suits' colours and the sizes and places of the
/// corner index, the pips, the ace and the court panel, on the 200 by 280 card.
/// </summary>
/// <remarks>
/// The large print's index is taller but no wider, its rank narrowed as the 10 always was, for a
/// wider one would crowd the pips. Its pips are larger and their columns closer, as close as
/// keeps the 9 and 10's middle pips some 7 pixels off their neighbours (the classic's keep 12)
/// and the top left pip 4 pixels clear of the index.
/// </remarks>
internal sealed record FaceStyle(
    DeckStyle Deck,
    float IndexX,
    float RankY,
    float RankHeight,
    float RankWidth,
    float IndexSuitY,
    float IndexSuitHeight,
    float PipHeight,
    float PipColumnGap,
    float AceHeight,
    float CourtLeft)
{
    public static FaceStyle Of(DeckStyle deck) => deck.LargePrint
        ? new(deck, IndexX: 25f, RankY: 35f, RankHeight: 46f, RankWidth: 40f, IndexSuitY: 82f, IndexSuitHeight: 34f, PipHeight: 38f, PipColumnGap: 31f, AceHeight: 124f, CourtLeft: 48f)
        : new(deck, IndexX: 25f, RankY: 32f, RankHeight: 36f, RankWidth: 40f, IndexSuitY: 71f, IndexSuitHeight: 26f, PipHeight: 35f, PipColumnGap: 34f, AceHeight: 112f, CourtLeft: 46f);

    public Color ColorOf(char suit)
    {
        if (!Deck.FourColour)
            return SuitShapes.ColorOf(suit);
        var ink = DeckStyle.FourColourInk(suit);
        return new Color(ink.R, ink.G, ink.B, ink.A);
    }
}
