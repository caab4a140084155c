using System.Globalization;

namespace TwentyNine.Game;

/// <summary>Settles a deal: the score card's lines, one team's game score, the sound, the sets.</summary>
public partial class GameController
{
    public void update_score()
    {
        var (title, detail, change, won) = singleHand ? single_hand_result() : contract_result();
        set_text(scTitle, title);
        set_text(scDetailText, detail);
        if (change.team == 1)
            your_score += change.by;
        else if (change.team == 2)
            opponents_score += change.by;
        if (won is { } good)
        {
            if (good)
                soundManagerScript.play_won_sound();
            else
                soundManagerScript.play_lost_sound();
        }
        else
        {
            soundManagerScript.abondoned_game_sound();
        }

        (your_score, red_set_cnt_yours, black_set_cnt_yours) = settle_sets(your_score, red_set_cnt_yours, black_set_cnt_yours, yourRedSet, yourBlackSet);
        (opponents_score, red_set_cnt_oppenets, black_set_cnt_opponents) = settle_sets(opponents_score, red_set_cnt_oppenets, black_set_cnt_opponents, oppoRedSet, oppoBlackSet);
        debug_log($"Deal settled: {title} / {detail}; score {your_score} : {opponents_score}");
        arrange_score_card_6s();
    }

    /// <summary>A score past five turns into a set of its colour and starts again from the other side.</summary>
    private static (int Score, int Red, int Black) settle_sets(int score, int red, int black, TwentyNine.Engine.Core.GameObject redMarker, TwentyNine.Engine.Core.GameObject blackMarker)
    {
        if (score > 5)
        {
            redMarker.SetActive(true);
            return (score - 6, red + 1, black);
        }

        if (score < -5)
        {
            blackMarker.SetActive(true);
            return (score + 6, red, black + 1);
        }

        return (score, red, black);
    }

    private (string Title, string Detail, (int team, int by) Change, bool? Won) single_hand_result()
    {
        var team = singleHandPlayer is 1 or 3 ? 1 : 2;
        var by = singleHandGameWon ? 3 : -3;
        var who = singleHandPlayer switch
        {
            1 => "You have",
            3 => "Your partner has",
            2 => "West has",
            _ => "East has",
        };
        var good = team == 1 == singleHandGameWon;
        var title = good ? (team == 1 ? "Congrats!!!" : "Yessss!!!") : "Ohho!!!";
        return (title, who + (singleHandGameWon ? " won" : " lost") + " Single Hand", (team, by), good);
    }

    private (string Title, string Detail, (int team, int by) Change, bool? Won) contract_result()
    {
        if (!trump_declared)
            return ("Game abondoned", "Trump not declared", (0, 0), null);
        var ours = bid_winner is 1 or 3;
        var points = ours ? points_your_team : point_opponents;
        var tail = bid_value.ToString(CultureInfo.InvariantCulture) + "[" + points.ToString(CultureInfo.InvariantCulture) + "]";
        var team = ours ? 1 : 2;
        if (points >= bid_value)
        {
            var all_tricks = (ours ? pit_cnt_yours : pit_cnt_opponents) == 8;
            var gain = reDoubleMrk ? 4 : doubleMrk ? 2 : all_tricks ? 2 : 1;
            var title = ours ? "Your Team has won!!!" : "Opponent Team has won!!!";
            if (!reDoubleMrk && !doubleMrk && all_tricks)
                title = ours ? "Your Team has made DOUBLE hand!!!" : "Opponents has made DOUBLE hand!!!";
            var detail = (ours ? "Your team has reached the target " : "Opponent team has reached the target ") + tail;
            return (title, detail, (team, gain), ours);
        }

        var loss = reDoubleMrk ? 4 : doubleMrk ? 2 : 1;
        return ours
            ? ("Your Team has lost!!!", "Your team failed to reach the target " + tail, (team, -loss), false)
            : ("Opponent Team has lost!!!", "Opponent failed to reach the target " + tail, (team, -loss), true);
    }
}
