using TwentyNine.Engine.Core;

namespace TwentyNine.Game;

/// <summary>Turns the human's taps into actions: a card of the hand, or the bidding buttons.</summary>
public sealed class UserInput : Component
{
    public static readonly string[] suits = ["C", "D", "H", "S"];

    public GameController gameController = null!;
    public Utils utils = null!;
    private lhScript? _viewer;

    protected override void Start()
    {
        gameController = Scene.FindObjectOfType<GameController>()!;
        utils = Scene.FindObjectOfType<Utils>()!;
        _viewer = Scene.FindObjectOfType<lhScript>();
    }

    protected override void Update() => GetMouseClick();

    public void GetMouseClick()
    {
        var gc = gameController;
        var pointer = Host.Pointer.Current;
        if (!pointer.Pressed || !gc.input_enabled)
            return;
        var hit = Scene.HitTest(pointer.Position);
        if (hit is null)
            return;
        if (gc.bidding_complete && hit.Tag.StartsWith("Card", StringComparison.Ordinal) && hit.Tag.Length == 5 && _viewer?.holds_card_taps != true)
        {
            foreach (var image in gc.your_cards.ToArray())
            {
                if (image.Tag == hit.Tag)
                    after_my_play(image);
            }
        }

        if (hit.Tag == "ButtonPass")
            gc.PassBtnPressed();
        else if (hit.Tag == "ButtonBid")
            gc.BidBtnPressed();
    }

    public void after_my_play(GameObject g)
    {
        var gc = gameController;
        if (!gc.input_enabled)
            return;
        var card = g.Name;
        var board = gc.cardsOnBoard.Count > 0;
        var holds_led = utils.count_this_color_in_hand(gc.your_cards_string, gc.round_color) > 0;
        if (board && !holds_led)
            gc.update_record_of_absent_color(1, gc.round_color);
        else if (board && card[1..] == "9" && card[..1] == gc.round_color)
            gc.check_choddo_played_single_tone(card[..1], 1);

        if (gc.singleHand)
        {
            if (board && holds_led && card[..1] != gc.round_color)
                return;
            gc.StartCoroutine(gc.throw_card_on_board_singleHand(1, card));
            return;
        }

        if (!validate_card(card))
            return;
        if (gc.your_cards.Count == 1)
            gc.skipGameButton.SetActive(false);
        var trump = gc.trump_suit();
        var suit_contract = gc.this_turns_color is >= 1 and <= 4;
        if (suit_contract && (card == trump + "K" || card == trump + "Q") && gc.declareTrumpBtnText.Look.Text == "Show Pair")
            gc.shrink(gc.declareTrumpButton, 0.5f);
        gc.input_enabled = false;
        if (suit_contract)
            gc.trumpped = board && card[..1] == trump && gc.round_color != trump && gc.trump_declared;
        gc.StartCoroutine(gc.throw_card_on_board(1, card, 0f));
    }

    /// <summary>Whether the human may play this card now: follow suit, and trump after asking for it.</summary>
    public bool validate_card(string card_name)
    {
        var gc = gameController;
        var led = gc.round_color;
        var suit = card_name[..1];
        if (gc.cardsOnBoard.Count == 0 || suit == led)
            return true;
        var holds_led = utils.count_this_color_in_hand(gc.your_cards_string, led) > 0;
        if (gc.this_turns_color == 5)
            return !holds_led;

        var trump = gc.trump_suit();
        var trumps_held = utils.count_this_color_in_hand(gc.your_cards_string, trump);
        if (led == trump && !gc.trump_declared && trumps_held == 1 && gc.seventh_card)
            return true;
        if (gc.trump_declared_by_you)
            return trumps_held == 0 || suit == trump;
        return !holds_led;
    }
}
