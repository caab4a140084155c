namespace TwentyNine.Game.Search;

/// <summary>A card to play, and whether the seat asks for the trump first.</summary>
public readonly record struct PlayAction(int Card, bool Reveal)
{
    public override string ToString() => (Reveal ? "reveal " : "") + Cards32.Name(Card);
}
