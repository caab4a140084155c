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
    private readonly Random _random = new(seed);
    private readonly UserInput _input = game.Host.Scene!.FindObjectOfType<UserInput>()!;
    private readonly DeclareTrump _declare = game.Host.Scene!.FindObjectOfType<DeclareTrump>()!;
    private readonly lhScript _viewer = game.Host.Scene!.FindObjectOfType<lhScript>()!;
    private readonly scCloseScript _scoreCard = game.Host.Scene!.FindObjectOfType<scCloseScript>()!;

    public void Act()
    {
        var gc = game.Controller;
        if (gc.msgbox.is_open && Chance(20))
            gc.msgbox.close_msg_box();
        if (gc.msgBoxSeventh.is_open && Chance(20))
            gc.msgBoxSeventh.close_msg_box();
        if (gc.colorDialog.is_open && Chance(20))
            ChooseTrump(gc.colorDialog);
        if (gc.p_dialog_showing && Chance(40))
            Answer(gc.ProgressDialog.yes_btn_pressed, gc.ProgressDialog.no_btn_pressed, gc.ProgressDialog.wait_btn_pressed);
        if (gc.singleHandDialog.singleHandDialog_showing && Chance(40))
            Answer(gc.singleHandDialog.yes_btn_pressed, gc.singleHandDialog.no_btn_pressed, gc.singleHandDialog.wait_btn_pressed);
        if (_scoreCard.is_open && Chance(20))
            _scoreCard.closeSC();
        if (!gc.input_enabled)
            return;
        if (!gc.bidding_complete && gc.btn_bid.ActiveSelf && Chance(10))
        {
            if (Chance(3))
                gc.BidBtnPressed();
            else
                gc.PassBtnPressed();
            return;
        }

        if (gc.bidding_complete && gc.your_cards.Count > 0 && Chance(8))
            PlayCard(gc);
    }

    private bool Chance(int oneIn) => _random.Next(oneIn) == 0;

    private void ChooseTrump(ColorDialog dialog)
    {
        Action[] choices = [dialog.choose_color_club, dialog.choose_color_diamonds, dialog.choose_color_hearts, dialog.choose_color_spade, dialog.choose_joker_button, dialog.choose_seventh_card];
        choices[_random.Next(choices.Length)]();
        dialog.close();
    }

    /// <summary>Yes, no, or wait and answer later; sometimes nothing, so the time runs out.</summary>
    private void Answer(Action yes, Action no, Action wait)
    {
        switch (_random.Next(5))
        {
            case 0:
                yes();
                break;
            case 1:
                no();
                break;
            case 2:
                wait();
                break;
        }
    }

    private static bool Shown(TwentyNine.Engine.Core.GameObject button) => button.ActiveInHierarchy && button.WorldScale.X > 0.5f;

    private void PlayCard(GameController gc)
    {
        if (Chance(6) && Shown(gc.declareTrumpButton))
            _declare.dec_trump();
        if (Chance(30) && gc.last_hand_cards.Count > 0)
        {
            _viewer.show_last_hand();
            _viewer.close_last_hand();
            return;
        }

        if (Shown(gc.skipGameButton) && Chance(10))
        {
            _viewer.skip_btn_pressed();
            return;
        }

        var legal = gc.your_cards.Where(c => c.Tag.StartsWith("Card", StringComparison.Ordinal) && _input.validate_card(c.Name)).ToList();
        if (legal.Count > 0)
            _input.after_my_play(legal[_random.Next(legal.Count)]);
        else if (Shown(gc.declareTrumpButton))
            _declare.dec_trump();
    }
}
