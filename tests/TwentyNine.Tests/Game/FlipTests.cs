/*
 * Checks the timing of a card flip by advancing the host's clock in steps and reading the face
 * flag and the X scale between them. FlipCard puts the card face down at once and turns it face up
 * at half time, which falls between 0.22 and 0.30 seconds. FlipCard_Reverse ends face down
 * instead.
 */
using TwentyNine.Game;

namespace TwentyNine.Tests;

public class FlipTests
{
    [Fact]
    public void AFlipShowsTheBackThenTheFaceFromHalfTime()
    {
        var t = Table.Open();
        var card = t.Gc.cards_29_play[31];
        GameController.set_face(card, true);
        t.Gc.flipper.FlipCard(card);
        Assert.False(GameController.is_face_up(card));

        t.Host.RunFor(0.22);
        Assert.False(GameController.is_face_up(card));
        // Just before half time the card is nearly edge-on, so its X scale is small.
        Assert.InRange(card.LocalScale.X, 0f, 0.35f);
        t.Host.RunFor(0.08);
        Assert.True(GameController.is_face_up(card));
        t.Host.RunFor(0.4);
        Assert.True(GameController.is_face_up(card));
        Assert.Equal(1f, card.LocalScale.X, 3);
    }

    [Fact]
    public void SettingTheFlagDuringAFlipIsOverwrittenAtHalfTime()
    {
        var t = Table.Open();
        var card = t.Gc.cards_29_play[31];
        t.Gc.flipper.FlipCard_Reverse(card);
        t.Host.RunFor(0.1);
        GameController.set_face(card, true);
        t.Host.RunFor(0.6);
        Assert.False(GameController.is_face_up(card));
    }

    [Fact]
    public void AFlipOfAFlippingCardStartsOverAndEndsFaceUp()
    {
        var t = Table.Open();
        var card = t.Gc.cards_29_play[31];
        t.Gc.flipper.FlipCard(card);
        t.Host.RunFor(0.4);
        Assert.True(GameController.is_face_up(card));
        t.Gc.flipper.FlipCard(card);
        Assert.False(GameController.is_face_up(card));
        // This is 0.6 seconds after the first flip but 0.2 after the second, so a face still down
        // shows that the timing started over.
        t.Host.RunFor(0.2);
        Assert.False(GameController.is_face_up(card));
        t.Host.RunFor(0.5);
        Assert.True(GameController.is_face_up(card));
        Assert.Equal(1f, card.LocalScale.X, 3);
    }
}
