namespace TwentyNine.Game;

/// <summary>Who wins the cards on the board, and the void records the play leaves behind.</summary>
public partial class GameController
{
    /// <summary>The strongest trump played as a trump wins; without one, the strongest card of the led suit.</summary>
    public int determine_winner_of_hand() => TableRules.TrickWinner(cardsOnBoard, round_color, this_turns_color);

    public void update_record_of_absent_color(int player, string clr)
    {
        switch ((Seat.Check(player), clr))
        {
            case (1, "C"): player1_no_club = true; break;
            case (1, "D"): player1_no_dies = true; break;
            case (1, "H"): player1_no_hearts = true; break;
            case (1, "S"): player1_no_spade = true; break;
            case (2, "C"): player2_no_club = true; break;
            case (2, "D"): player2_no_dies = true; break;
            case (2, "H"): player2_no_hearts = true; break;
            case (2, "S"): player2_no_spade = true; break;
            case (3, "C"): player3_no_club = true; break;
            case (3, "D"): player3_no_dies = true; break;
            case (3, "H"): player3_no_hearts = true; break;
            case (3, "S"): player3_no_spade = true; break;
            case (4, "C"): player4_no_club = true; break;
            case (4, "D"): player4_no_dies = true; break;
            case (4, "H"): player4_no_hearts = true; break;
            case (4, "S"): player4_no_spade = true; break;
        }
    }

    public void clear_absent_records()
    {
        player1_no_club = player1_no_dies = player1_no_hearts = player1_no_spade = false;
        player2_no_club = player2_no_dies = player2_no_hearts = player2_no_spade = false;
        player3_no_club = player3_no_dies = player3_no_hearts = player3_no_spade = false;
        player4_no_club = player4_no_dies = player4_no_hearts = player4_no_spade = false;
    }

    /// <summary>Some card on the board was played as a trump.</summary>
    public bool chk_if_already_trumped() => cardsOnBoard.Exists(b => b.StartsWith('T'));
}
