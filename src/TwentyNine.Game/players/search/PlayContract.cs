namespace TwentyNine.Game.Search;

/// <summary>
/// What the card play is for: the bid winner's seat (0..3 in play order), the points its team
/// must take, the trump suit (-1 for no trump), the doubling (1, 2 or 4) and the seat whose
/// player must trump after asking for it (-1 for none).
/// </summary>
public readonly record struct PlayContract(int BidWinner, int BidValue, int Trump, int Doubling = 1, int HumanSeat = 0);
