using TwentyNine.Game;

namespace TwentyNine.Autoplay;

/// <summary>Something that sits in the human's seat and acts once per frame.</summary>
public interface IHumanSeat
{
    void Act();
}

/// <summary>
/// Plays the human's seat through the game's own operations, at random from a seeded
/// source: bids and passes, any trump, any answer to the prompts (or none, letting the
/// countdowns run out), legal cards, now and then a declaration, a look at the last trick
/// or a skip once the deal is decided.
/// </summary>
public sealed class RandomPlayer(HeadlessGame game, int seed) : IHumanSeat
{
    private static readonly TrumpPick[] _picks = Enum.GetValues<TrumpPick>();

    private readonly Random _random = new(seed);
    private readonly UserInput _input = game.Host.Scene!.FindObjectOfType<UserInput>()!;
    private readonly DeclareTrump _declare = game.Host.Scene!.FindObjectOfType<DeclareTrump>()!;
    private readonly scCloseScript _scoreCard = game.Host.Scene!.FindObjectOfType<scCloseScript>()!;

    public void Act()
    {
        var gc = game.Controller;
        if (gc.msgbox.is_open && Chance(20))
            gc.Process(new Move.CloseMessage(Seat.You));
        if (gc.msgBoxSeventh.is_open && Chance(20))
            gc.Process(new Move.CloseMessage(Seat.You));
        if (gc.colorDialog.is_open && Chance(20))
            gc.Process(new Move.ChooseTrump(Seat.You, _picks[_random.Next(_picks.Length)]));
        if (gc.p_dialog_showing && Chance(40) && Answer() is { } doubled)
            gc.Process(new Move.AnswerDouble(Seat.You, doubled));
        if (gc.singleHandDialog.singleHandDialog_showing && Chance(40) && Answer() is { } single)
            gc.Process(new Move.AnswerSingleHand(Seat.You, single));
        if (_scoreCard.is_open && Chance(20))
            gc.Process(new Move.CloseScoreCard(Seat.You));
        if (!gc.input_enabled)
            return;
        if (!gc.bidding_complete && gc.btn_bid.ActiveSelf && Chance(10))
        {
            gc.Process(Chance(3) ? new Move.Bid(Seat.You, gc.OfferedBid(Seat.You)) : new Move.Pass(Seat.You));
            return;
        }

        if (gc.bidding_complete && gc.your_cards.Count > 0 && Chance(8))
            PlayCard(gc);
    }

    private bool Chance(int oneIn) => _random.Next(oneIn) == 0;

    /// <summary>Yes, no, or wait and answer later; sometimes nothing, so the time runs out.</summary>
    private PromptAnswer? Answer() => _random.Next(5) switch
    {
        0 => PromptAnswer.Yes,
        1 => PromptAnswer.No,
        2 => PromptAnswer.Wait,
        _ => null,
    };

    private static bool Shown(TwentyNine.Engine.Core.GameObject button) => button.ActiveInHierarchy && button.WorldScale.X > 0.5f;

    private void PlayCard(GameController gc)
    {
        if (Chance(6) && Shown(gc.declareTrumpButton))
            _declare.dec_trump();
        if (Chance(30) && gc.last_hand_cards.Count > 0)
        {
            gc.Process(new Move.OpenLastTrick(Seat.You));
            gc.Process(new Move.CloseLastTrick(Seat.You));
            return;
        }

        if (Shown(gc.skipGameButton) && Chance(10))
        {
            gc.Process(new Move.Skip(Seat.You));
            return;
        }

        var legal = gc.your_cards.Where(c => c.Tag.StartsWith("Card", StringComparison.Ordinal) && _input.validate_card(c.Name)).ToList();
        if (legal.Count > 0)
            gc.Process(new Move.PlayCard(Seat.You, legal[_random.Next(legal.Count)].Name));
        else if (Shown(gc.declareTrumpButton))
            _declare.dec_trump();
    }
}
