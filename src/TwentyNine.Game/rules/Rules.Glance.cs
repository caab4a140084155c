namespace TwentyNine.Game;

/// <summary>
/// A few facts of the play, each read as a whole snapshot would show it but without building
/// one: a caller that plays many deals asks them at every card, and a snapshot copies every
/// hand, trick and call each time. Opening the bidding, the one step the table takes by
/// itself, changes none of them, so they are read as they stand. The lists are the live ones:
/// read them before the next move.
/// </summary>
public sealed partial class Rules
{
    public bool TrumpDeclared => _trumpDeclared;

    public bool SingleHand => _singleHand;

    public bool PairShown => _pairShown;

    /// <summary>The suit code (1 to 4) or 5 for no trump, as <see cref="PlayState.TrumpCode"/>.</summary>
    public int TrumpCodeNow => _trumpCode;

    /// <summary>The contract's target now, as <see cref="PlayState.BidValue"/>.</summary>
    public int BidValue => _bidValue;

    /// <summary>The cards of the trick under way, as <see cref="PlayState.Board"/>: none once a trick is counted.</summary>
    public IReadOnlyList<string> Board => _trickDone ? _noCards : _board;

    /// <summary>The seat that took the last finished trick of the deal.</summary>
    public int LastTrickWinner => _tricks[^1].Winner;

    /// <summary>The cards the seat may still play, as <see cref="PlayState.Hands"/>: a seventh card lying aside is not among them.</summary>
    public IReadOnlyList<string> PlayableHand(int seat) => Without(_hands[Seat.Check(seat)], SeventhAside());
}
