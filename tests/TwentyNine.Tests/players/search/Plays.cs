using System.Numerics;
using TwentyNine.Game.Search;

namespace TwentyNine.Tests;

/// <summary>Small positions written out: hands "seat0/seat1/seat2/seat3", the board from its leader.</summary>
internal static class Plays
{
    /// <summary>
    /// The tricks gone are those the cards out leave; the opponents took whatever points and
    /// tricks the human's team did not.
    /// </summary>
    public static PlayPosition At(
        string hands,
        int leader,
        PlayContract contract,
        string board = "",
        string aside = "",
        bool revealed = false,
        bool pairShown = false,
        int pointsYours = 0,
        int tricksYours = 0)
    {
        var seats = hands.Split('/');
        var cardsOut = seats.Aggregate(Cards32.ParseSet(board.Replace("T", "")) | Cards32.ParseSet(aside), (set, hand) => set | Cards32.ParseSet(hand));
        var tricksGone = (32 - BitOperations.PopCount(cardsOut)) / 4;
        return PlayPosition.FromStrings(
            contract,
            seats,
            leader,
            board,
            aside,
            revealed,
            pairShown,
            (pointsYours, 28 - Cards32.Points(cardsOut) - pointsYours),
            (tricksYours, tricksGone - tricksYours));
    }

    /// <summary>The legal actions as card names, a leading ? where the seat asks for the trump first.</summary>
    public static string Actions(in PlayPosition position)
    {
        var actions = new List<PlayAction>();
        position.LegalActions(actions);
        return string.Join(' ', actions.Select(a => (a.Reveal ? "?" : "") + Cards32.Name(a.Card)));
    }

    /// <summary>Plays actions written as <see cref="Actions"/> writes them.</summary>
    public static PlayPosition Then(this PlayPosition position, string actions)
    {
        foreach (var action in actions.Split(' ', StringSplitOptions.RemoveEmptyEntries))
            position.Apply(new PlayAction(Cards32.Parse(action.TrimStart('?')), action[0] == '?'));
        return position;
    }
}
