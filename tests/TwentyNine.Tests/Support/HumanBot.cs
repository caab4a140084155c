/*
 * Drives whole deals without a person. PlayDeals repeats one cycle: Act makes at most a few random
 * moves, the host advances one frame, and the log is searched for new deals. Act handles open
 * dialogs first and then, if input is enabled, either bids or plays. The chances are per frame, so
 * a different frame length changes how fast the bot reacts in game time.
 */
using TwentyNine.Game;

namespace TwentyNine.Tests;

/// <summary>
/// Sits in the human's seat: answers every dialog and plays a legal card whenever the game
/// waits for the human, choosing at random from a seeded source. Sometimes it lets the
/// timed prompts run out, asks for the trump, looks at the last trick or skips a decided deal.
/// </summary>
public sealed class HumanBot(Table table, int seed)
{
    private readonly Random _random = new(seed);
    /// <summary>
    /// These objects are looked up once, in the scene that is loaded when the bot is made, so that
    /// scene must already be open and stay in use.
    /// </summary>
    private readonly UserInput _input = table.Host.Scene!.FindObjectOfType<UserInput>()!;
    private readonly DeclareTrump _declare = table.Host.Scene!.FindObjectOfType<DeclareTrump>()!;
    private readonly lhScript _viewer = table.Host.Scene!.FindObjectOfType<lhScript>()!;
    private readonly scCloseScript _scoreCard = table.Host.Scene!.FindObjectOfType<scCloseScript>()!;

    public int Deals => table.CountLogged("new Deal");

    /// <summary>Plays until the given number of new deals have started, checking the pack at each one.</summary>
    public void PlayDeals(int deals, double maxSecondsPerDeal = 600, float frame = 0.05f)
    {
        var gc = table.Gc;
        var target = table.Log.Count;
        var started = 0;
        var dealStart = table.Host.Time;
        // Deals logged before this call are not counted; only the increase over this number is.
        var seen = table.CountLogged("new Deal");
        while (started < deals)
        {
            Act();
            table.Host.Advance(frame);
            var now = table.CountLogged("new Deal");
            if (now != seen)
            {
                started += now - seen;
                seen = now;
                // The limit applies to each deal and is measured in game time: 600 seconds at 0.05
                // a frame is 12,000 frames.
                dealStart = table.Host.Time;
                AssertPackWhole(gc);
                Assert.InRange(gc.your_score, -5, 5);
                Assert.InRange(gc.opponents_score, -5, 5);
            }

            Assert.True(table.Host.Time - dealStart < maxSecondsPerDeal, $"deal {started + 1} did not end (seed {seed}); last log: {string.Join(" | ", table.Log.Lines.TakeLast(12))}");
        }

        _ = target;
    }

    private static void AssertPackWhole(GameController gc)
    {
        // 32 different names in a list of 32 rule out both a lost and a doubled card.
        Assert.Equal(32, gc.cards_29_play.Select(c => c.Name).Distinct().Count());
        Assert.Equal(32, gc.cards_29_play.Count);
        Assert.All(gc.cards_29_play, c => Assert.Equal(GameController.CardRole.Play, GameController.role_of(c.Name)));
    }

    private void Act()
    {
        var gc = table.Gc;
        // One chance in 20 per frame of 0.05 seconds means a wait of about one second on average.
        // Dialogs are answered even while input is disabled.
        if (gc.msgbox.is_open && _random.Next(20) == 0)
            gc.msgbox.close_msg_box();
        if (gc.msgBoxSeventh.is_open && _random.Next(20) == 0)
            gc.msgBoxSeventh.close_msg_box();
        if (gc.colorDialog.is_open && _random.Next(20) == 0)
            ChooseTrump(gc.colorDialog);
        if (gc.p_dialog_showing && _random.Next(40) == 0)
            Answer(gc.ProgressDialog);
        if (_scoreCard.is_open && _random.Next(20) == 0)
            _scoreCard.closeSC();
        if (!gc.input_enabled)
            return;
        // When the one-in-ten draw succeeds, the bot bids one time in three and otherwise passes.
        // It then returns, so that bidding and card play do not share a frame.
        if (!gc.bidding_complete && gc.btn_bid.ActiveSelf && _random.Next(10) == 0)
        {
            if (_random.Next(3) == 0)
                gc.BidBtnPressed();
            else
                gc.PassBtnPressed();
            return;
        }

        if (gc.bidding_complete && gc.your_cards.Count > 0 && _random.Next(8) == 0)
            PlayCard(gc);
    }

    private void ChooseTrump(ColorDialog dialog)
    {
        Action[] choices = [dialog.choose_color_club, dialog.choose_color_diamonds, dialog.choose_color_hearts, dialog.choose_color_spade, dialog.choose_joker_button, dialog.choose_seventh_card];
        choices[_random.Next(choices.Length)]();
        dialog.close();
    }

    private void Answer(pDialogScript prompt)
    {
        switch (_random.Next(4))
        {
            case 0:
                prompt.yes_btn_pressed();
                break;
            case 1:
                prompt.no_btn_pressed();
                break;
            // Half of the draws press nothing. Together with the one-in-40 chance in Act, an
            // answer takes about 80 frames on average, which leaves room for a prompt to time out.
            default:
                break;
        }
    }

    private void PlayCard(GameController gc)
    {
        // This does not return: the legal cards are worked out below, after the trump request has
        // had its effect.
        if (_random.Next(6) == 0)
            _declare.dec_trump();
        if (_random.Next(30) == 0 && gc.last_hand_cards.Count > 0)
        {
            _viewer.show_last_hand();
            _viewer.close_last_hand();
            return;
        }

        if (gc.skipGameButton.ActiveSelf && gc.skipGameButton.LocalScale.X > 0.5f && _random.Next(10) == 0)
        {
            _viewer.skip_btn_pressed();
            return;
        }

        // The tag test leaves out a hidden seventh card, which is tagged "Seventh_Card" while it
        // lies outside the row.
        var legal = gc.your_cards.Where(c => c.Tag.StartsWith("Card", StringComparison.Ordinal) && _input.validate_card(c.Name)).ToList();
        if (legal.Count > 0)
            _input.after_my_play(legal[_random.Next(legal.Count)]);
        else if (gc.declareTrumpBtnText.Look.Text != "Show Pair")
            _declare.dec_trump();
    }
}
