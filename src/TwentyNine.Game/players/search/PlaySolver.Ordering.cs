using System.Runtime.CompilerServices;

namespace TwentyNine.Game.Search;

/// <summary>
/// Move ordering, so that most cutoffs come from the first action: the table's best lead, then
/// the lead that refuted a sibling, then actions by who will hold the trick and how many
/// points they give.
/// </summary>
public sealed partial class PlaySolver
{
    private const int RevealFlag = 32;
    private const int ActionMask = 63;
    private readonly int[] _killers = new int[33];

    /// <summary>The actions worth searching: one card of each run, plain and after asking.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static int Candidates(in PlayPosition position, Span<int> moves)
    {
        position.Playable(out var plain, out var revealing);
        var inPlay = position.InPlay;
        var guard = position.PairGuardSuit;
        var count = 0;
        for (var cards = EquivalentCards.Tops(plain, inPlay, guard); cards != 0; cards &= cards - 1)
            moves[count++] = Cards32.First(cards);
        for (var cards = EquivalentCards.Tops(revealing, inPlay, guard); cards != 0; cards &= cards - 1)
            moves[count++] = Cards32.First(cards) | RevealFlag;
        return count;
    }

    /// <summary>
    /// Moves the table's lead, else the lead that refuted a sibling, to the front, so that it can
    /// be searched before the others are scored at all: it settles most leads alone.
    /// </summary>
    private bool PutFirst(in PlayPosition position, Span<int> moves, int count, int tableMove)
    {
        var first = tableMove >= 0 ? tableMove : position.BoardCount == 0 ? _killers[position.CardsPlayed] : -1;
        var at = first < 0 ? -1 : moves[..count].IndexOf(first);
        if (at < 0)
            return false;
        (moves[0], moves[at]) = (moves[at], moves[0]);
        return true;
    }

    /// <summary>Sorts moves from <paramref name="from"/> on, best first, the score in the high bits.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Sort(in PlayPosition position, Span<int> moves, int from, int count)
    {
        var seat = position.ToPlay;
        var lead = position.BoardCount == 0;
        var (ours, theirs) = lead ? (0, 0) : Holding(position, seat);
        var reachedSuit = -1;
        for (var i = from; i < count; i++)
        {
            var action = moves[i];
            var led = lead ? Cards32.Suit(action & 31) : position.LedSuit;
            if (led != reachedSuit)
            {
                (ours, theirs) = Reach(position, seat, led, ours, theirs);
                reachedSuit = led;
            }

            var score = lead && action == _killers[position.CardsPlayed] ? int.MaxValue >> 8 : Score(position, action, led, ours, theirs);
            var j = i;
            for (; j > from && moves[j - 1] >> 8 < score; j--)
                moves[j] = moves[j - 1];
            moves[j] = score << 8 | action;
        }
    }

    /// <summary>How strongly the seat's team and the other hold the trick so far.</summary>
    private static (int Ours, int Theirs) Holding(in PlayPosition position, int seat) =>
        ((position.WinSeat ^ seat) & 1) == 0 ? (position.WinStrength, 0) : (0, position.WinStrength);

    /// <summary>How strongly each team could hold the trick with the best cards of the seats still to play.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static (int Ours, int Theirs) Reach(in PlayPosition position, int seat, int led, int ours, int theirs)
    {
        if (position.BoardCount == 0)
            (ours, theirs) = (0, 0);
        for (var next = position.BoardCount + 1; next < 4; next++)
        {
            var later = (seat + next - position.BoardCount) & 3;
            var best = position.BestStrength(later, led);
            if (((later ^ seat) & 1) == 0)
                ours = Math.Max(ours, best);
            else
                theirs = Math.Max(theirs, best);
        }

        return (ours, theirs);
    }

    /// <summary>
    /// Actions that leave the trick to the seat's own team, as far as the cards still to come
    /// show, come first, the most points and the cheapest card first among them; the others
    /// throw the fewest points and the cheapest card. Within each, asking for the trump comes
    /// first: a shown trump leaves every later trick fewer branches, so its bounds come cheap.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private int Score(in PlayPosition position, int action, int led, int ours, int theirs)
    {
        var card = action & 31;
        var reveal = action >= RevealFlag;
        var ruff = position.BoardCount > 0 && (reveal || position.Revealed) && Cards32.Suit(card) == position.Trump && led != position.Trump;
        var points = Cards32.Points(card);
        var cheap = Cards32.Rank(card);
        var (tier, fine) = Math.Max(ours, PlayPosition.Strength(card, ruff, led)) > theirs
            ? (reveal ? 4 : 3, points * 8 + (position.BoardCount == 0 ? 7 - cheap : cheap))
            : (reveal ? 2 : 1, 32 + cheap - points * 8);
        return tier << 7 | fine;
    }

    private void RememberRefutation(in PlayPosition position, int action) => _killers[position.CardsPlayed] = action;
}
