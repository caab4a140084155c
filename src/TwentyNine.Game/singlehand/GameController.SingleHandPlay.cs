using System.Collections;
using System.Numerics;
using TwentyNine.Engine.Timing;

namespace TwentyNine.Game;

/// <summary>
/// A single hand: the declarer plays alone, without trump, against both opponents while its
/// partner sits out; it leads while it wins and loses at the first trick it does not take.
/// </summary>
public partial class GameController
{
    public void start_single_hand_game(int player, List<string> cards)
    {
        if (player == 1)
        {
            SetInput(true, "your single-hand lead");
            return;
        }

        AwaitCard(player);
        if (!PlayByLevel(player))
            Process(new Move.PlayCard(player, SingleHandLead(cards, player)));
    }

    public void continue_play_single_hand(int player)
    {
        if (player == 1)
        {
            SetInput(true, "your single-hand card");
            return;
        }

        AwaitCard(player);
        if (!PlayByLevel(player))
            ChooseAloneByTheRules(player);
    }

    /// <summary>The written rules' card in a single hand: the lead on an empty board, else the follow.</summary>
    private void ChooseAloneByTheRules(int player)
    {
        var cards = new List<string>(hand_strings(player));
        if (cardsOnBoard.Count == 0)
            subsequent_card_lead_single_hand(cards, player);
        else
            Process(new Move.PlayCard(player, card_choose_single_hand(cards, player)));
    }

    public void subsequent_card_lead_single_hand(List<string> cards, int player) =>
        Process(new Move.PlayCard(player, SingleHandLead(cards, player)));

    /// <summary>The first master card, or else the strongest card of all.</summary>
    private string SingleHandLead(List<string> cards, int player)
    {
        var master = utils.determine_strongest_card_on_hand_anycolor(cards, list_of_others_card(player));
        return master != "" ? master : utils.determine_highest_card_on_hand_allcolor(cards);
    }

    public string card_choose_single_hand(List<string> cards, int player)
    {
        if (utils.count_this_color_in_hand(cards, round_color) > 0)
        {
            var top = utils.determine_highest_card_on_board(cardsOnBoard, round_color);
            var mine = utils.determine_highest_card_on_hand(cards, round_color);
            return get_card_rank(mine) < get_card_rank(top) ? mine : utils.determine_lowest_card_on_hand(cards, round_color);
        }

        var card = "";
        if (player == bid_winner && this_turns_color is >= 1 and <= 4)
        {
            // The bid winner keeps its trump cards back unless its lowest other card is worth keeping more.
            var trump = trump_suit();
            card = utils.determine_lowest_card_on_hand_anycolor_except_a_color(cards, trump);
            if (utils.count_this_color_in_hand(cards, trump) >= 2 && utils.get_points_of_card(card) >= 2)
                card = utils.determine_lowest_card_on_hand(cards, trump);
        }

        return card is "" or "99" ? utils.determine_lowest_card_on_hand_anycolor(cards) : card;
    }

    public void end_sigleHand_hand()
    {
        if (hand_cnt == 0)
            grow(lastHandButton, 1f);
        hand_cnt++;
        debug_log("End hand-" + hand_cnt);
        last_hand_cards = [];
        foreach (var board in cardsOnBoard)
        {
            nxt_deck.Add(board[2..]);
            last_hand_cards.Add(board[1..]);
        }

        var winner = determine_winner_of_singleHand_hand();
        RememberTrick(winner);
        StartCoroutine(end_hand_singlehand_animation(winner, hand_cnt));
    }

    public int determine_winner_of_singleHand_hand() => TableRules.SingleHandTrickWinner(cardsOnBoard, round_color);

    public IEnumerator end_hand_singlehand_animation(int winner, int hand_cnt)
    {
        var pile = Seat.Check(winner) switch
        {
            3 => new Vector2(4f, 6.3f),
            2 => new Vector2(westImage.Position.X + 2.5f, -0.4f),
            1 => new Vector2(-5.1f, -6f),
            _ => new Vector2(eastImage.Position.X - 2.5f, 0.5f),
        };
        yield return Wait.Seconds(0.5f);
        foreach (var image in onBoardCardObjects)
        {
            move_to(image, new Vector3(pile, image.Position.Z), 1f);
            set_face(image, false);
        }

        cardsOnBoard = [];
        onBoardCardObjects = [];
        if (hand_cnt > 7 || winner != singleHandPlayer)
        {
            singleHandGameWon = winner == singleHandPlayer;
            end_single_hand_game();
        }
        else
        {
            continue_play_single_hand(winner);
        }
    }

    public void end_single_hand_game()
    {
        foreach (var card in cards_29_play)
            card.Order = 0;
        SetInput(false, "the single hand is over");
        reset_trump_cards();
        shrink(lastHandButton, 1f);
        update_score();
        show_score();
    }
}
