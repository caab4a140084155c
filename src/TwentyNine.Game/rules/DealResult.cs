using System.Globalization;

namespace TwentyNine.Game;

/// <summary>
/// A settled deal: the score card's title and detail, the team whose game score moves (1 the
/// human's, 2 the other, 0 none) and by how much, and whether it was good news for the human
/// (null for a deal abandoned without a shown trump).
/// </summary>
public sealed record DealResult(string Title, string Detail, int Team, int By, bool? Won)
{
    public static DealResult OfSingleHand(int player, bool won)
    {
        var team = player is Seat.You or Seat.Partner ? 1 : 2;
        var who = player switch
        {
            Seat.You => "You have",
            Seat.Partner => "Your partner has",
            Seat.West => "West has",
            _ => "East has",
        };
        var good = team == 1 == won;
        var title = good ? (team == 1 ? "Congrats!!!" : "Yessss!!!") : "Ohho!!!";
        return new(title, who + (won ? " won" : " lost") + " Single Hand", team, won ? 3 : -3, good);
    }

    public static DealResult OfContract(bool trumpDeclared, int bidWinner, int bidValue, int pointsYours, int pointsOpponents, int tricksYours, int tricksOpponents, bool doubled, bool redoubled)
    {
        if (!trumpDeclared)
            return new("Game abondoned", "Trump not declared", 0, 0, null);
        var ours = bidWinner is Seat.You or Seat.Partner;
        var points = ours ? pointsYours : pointsOpponents;
        var tail = bidValue.ToString(CultureInfo.InvariantCulture) + "[" + points.ToString(CultureInfo.InvariantCulture) + "]";
        var team = ours ? 1 : 2;
        if (points >= bidValue)
        {
            var allTricks = (ours ? tricksYours : tricksOpponents) == 8;
            var gain = redoubled ? 4 : doubled ? 2 : allTricks ? 2 : 1;
            var title = ours ? "Your Team has won!!!" : "Opponent Team has won!!!";
            if (!redoubled && !doubled && allTricks)
                title = ours ? "Your Team has made DOUBLE hand!!!" : "Opponents has made DOUBLE hand!!!";
            var detail = (ours ? "Your team has reached the target " : "Opponent team has reached the target ") + tail;
            return new(title, detail, team, gain, ours);
        }

        var loss = redoubled ? 4 : doubled ? 2 : 1;
        return ours
            ? new("Your Team has lost!!!", "Your team failed to reach the target " + tail, team, -loss, false)
            : new("Opponent Team has lost!!!", "Opponent failed to reach the target " + tail, team, -loss, true);
    }
}
