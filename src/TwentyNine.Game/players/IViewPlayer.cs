namespace TwentyNine.Game;

/// <summary>
/// A computer player that sees what a player in its chair sees and nothing more: it is given
/// the seat's view alone, and answers with the seat's moves for its turn (a trump asked for
/// or a pair shown, then the card).
/// </summary>
public interface IViewPlayer
{
    IReadOnlyList<Move> Card(SeatView view);
}
