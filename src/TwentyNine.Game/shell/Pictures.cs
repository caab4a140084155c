namespace TwentyNine.Game;

/// <summary>
/// Names of the pictures the table shows. The game only names them; the front end draws
/// one texture per name at start-up.
/// </summary>
public static class Pictures
{
    public const string CardBack = "card/back";
    public const string Joker = "card/joker";
    public const string Felt = "table/felt";

    /// <summary>The face of a card string such as "H10"; the 52 faces include the low cards and sixes.</summary>
    public static string CardFace(string card) => "card/" + card;

    /// <summary>The face of a card in a deck style; the classic style's is the plain face.</summary>
    public static string CardFace(string card, DeckStyle style) => "card/" + style.NamePart + card;

    /// <summary>The bid button's face showing a bid value from 16 to 28.</summary>
    public static string BidButton(int value) => "bid/" + value;

    /// <summary>The picture of a seat (1 You, 2 West, 3 Partner, 4 East).</summary>
    public static string Seat(int seat) => "seat/" + seat;
}
