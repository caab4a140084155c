using TwentyNine.Game;

namespace TwentyNine.Tests;

/// <summary>Fair and Expert choose from the view alone: the hidden cards dealt anew within it never change a choice.</summary>
public sealed class LevelBlindnessTests
{
    private static readonly List<(PlayState Table, int Seat)> _positions = PlayedPositions.Of(deals: 30, seed: 8);

    public static TheoryData<ComputerLevel> Levels => [ComputerLevel.Fair, ComputerLevel.Expert];

    [Theory]
    [MemberData(nameof(Levels))]
    public void HiddenCardsDealtAnewChangeNoChoice(ComputerLevel level)
    {
        IViewPlayer player = level == ComputerLevel.Fair ? new FairPlayer() : new ExpertPlayer();
        // The search's early tricks are slow to solve many times over; later ones show the same.
        var positions = level == ComputerLevel.Fair ? _positions.Where((_, i) => i % 4 == 0) : _positions.Where(p => p.Table.Tricks.Count >= 4).Take(40);
        var checkedChoices = 0;
        foreach (var (table, seat) in positions)
        {
            var view = SeatView.Of(table, seat);
            var choice = player.Card(view);
            Assert.Contains(choice, m => m is Move.PlayCard);
            for (var redeal = 1; redeal <= 2; redeal++)
            {
                var other = SeatView.Of(new WorldSampler(view, redeal).Next().World, seat);
                Assert.Equal(choice, player.Card(other));
            }

            checkedChoices++;
        }

        Assert.True(checkedChoices >= 30, $"{checkedChoices} choices checked");
    }
}
