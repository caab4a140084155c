namespace TwentyNine.Game;

public partial class GameController
{
    /// <summary>
    /// The outcome is decided once the bidding team holds its target, or can no longer reach
    /// it; a pair still held but not yet shown counts already.
    /// </summary>
    public bool check_traget_reached()
    {
        var target = bid_value;
        if (this_turns_color != 5 && !pair_shown)
        {
            var trump = trump_suit();
            for (var seat = 1; seat <= 4; seat++)
            {
                if (utils.check_pair_in_hand(trump, hand_strings(seat)))
                    target = is_bidding_team(seat) ? bid_value - 4 : bid_value + 4;
            }
        }

        target = Math.Max(16, target);
        var bidders = bid_winner is 1 or 3 ? points_your_team : point_opponents;
        var defenders = bid_winner is 1 or 3 ? point_opponents : points_your_team;
        return bidders >= target || defenders + target > 28;
    }

    /// <summary>The eighth trick is in: the deal is settled and its score card shown.</summary>
    public void end_game()
    {
        ShowInterstitial();
        reset_trump_cards();
        shrink(lastHandButton, 1f);
        update_score();
        show_score();
    }
}
