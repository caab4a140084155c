/*
 * Checks how the game controller settles a finished deal: which team's score moves and by how
 * much, what the score card says, which sound ends it, and how the sixes are laid out for a score.
 * Deal builds a table with the bid, points and tricks already in place, so no card has to be
 * played. The result tests then call update_score and read the controller's fields, the score card
 * texts and the last clip played. The layout test sets both scores directly and calls the two
 * arrange methods instead.
 */
using TwentyNine.Game;

namespace TwentyNine.Tests;

public class ScoreTests
{
    /// <summary>
    /// Seats 1 and 3 are your team, 2 and 4 the opponents. The tricks argument counts the tricks of
    /// the bid winner's team, and the other team gets the rest of the eight: bid winner 2 with
    /// tricks 2 gives pit_cnt_yours 6 and pit_cnt_opponents 2.
    /// </summary>
    private static Situation Deal(int bidWinner, int bid, int yours, int theirs, bool declared = true, bool dbl = false, bool redbl = false, int tricks = 4)
    {
        var s = Situation.Set(bidWinner, bid, 3, declared, new() { [1] = ["C7"] });
        (s.Gc.points_your_team, s.Gc.point_opponents, s.Gc.doubleMrk, s.Gc.reDoubleMrk) = (yours, theirs, dbl, redbl);
        (s.Gc.pit_cnt_yours, s.Gc.pit_cnt_opponents) = bidWinner is 1 or 3 ? (tricks, 8 - tricks) : (8 - tricks, tricks);
        return s;
    }

    /// <summary>
    /// Only the bidding team's score moves: by 1 in a plain deal, 2 when doubled and 4 when
    /// re-doubled, up if the target is reached and down if not. Meeting the target exactly is
    /// enough, as 18[18] shows. All eight tricks in a plain deal give 2 under the DOUBLE hand
    /// title, but in a doubled deal they add nothing to the 2 it already pays. The sound takes your
    /// side, so a loss by the opponents plays game-win.
    /// </summary>
    [Theory]
    [InlineData(1, 18, 18, 10, false, false, 4, "Your Team has won!!!", "Your team has reached the target 18[18]", 1, 0, "game-win")]
    [InlineData(3, 18, 17, 11, false, false, 4, "Your Team has lost!!!", "Your team failed to reach the target 18[17]", -1, 0, "game_lost")]
    [InlineData(2, 20, 8, 20, false, false, 4, "Opponent Team has won!!!", "Opponent team has reached the target 20[20]", 0, 1, "game_lost")]
    [InlineData(4, 20, 9, 19, false, false, 4, "Opponent Team has lost!!!", "Opponent failed to reach the target 20[19]", 0, -1, "game-win")]
    [InlineData(1, 16, 28, 0, false, false, 8, "Your Team has made DOUBLE hand!!!", "Your team has reached the target 16[28]", 2, 0, "game-win")]
    [InlineData(2, 16, 0, 28, false, false, 8, "Opponents has made DOUBLE hand!!!", "Opponent team has reached the target 16[28]", 0, 2, "game_lost")]
    [InlineData(1, 16, 28, 0, true, false, 8, "Your Team has won!!!", "Your team has reached the target 16[28]", 2, 0, "game-win")]
    [InlineData(1, 19, 20, 8, true, false, 4, "Your Team has won!!!", "Your team has reached the target 19[20]", 2, 0, "game-win")]
    [InlineData(1, 19, 10, 18, true, false, 4, "Your Team has lost!!!", "Your team failed to reach the target 19[10]", -2, 0, "game_lost")]
    [InlineData(2, 17, 5, 23, true, true, 8, "Opponent Team has won!!!", "Opponent team has reached the target 17[23]", 0, 4, "game_lost")]
    [InlineData(2, 17, 20, 8, true, true, 2, "Opponent Team has lost!!!", "Opponent failed to reach the target 17[8]", 0, -4, "game-win")]
    public void ADealMovesOneTeamsScoreByItsResult(int winner, int bid, int yours, int theirs, bool dbl, bool redbl, int tricks, string title, string detail, int yourChange, int theirChange, string sound)
    {
        var s = Deal(winner, bid, yours, theirs, dbl: dbl, redbl: redbl, tricks: tricks);
        s.Gc.update_score();
        Assert.Equal((title, detail), (s.Gc.scTitle.Look.Text, s.Gc.scDetailText.Look.Text));
        Assert.Equal((yourChange, theirChange), (s.Gc.your_score, s.Gc.opponents_score));
        Assert.Equal(sound, s.Table.Audio.Played[^1].Clip);
    }

    /// <summary>
    /// The 20 points would beat the bid of 18, so the zero scores show that an undeclared trump is
    /// decided before the points are compared.
    /// </summary>
    [Fact]
    public void ADealWhoseTrumpWasNeverShownIsVoid()
    {
        var s = Deal(1, 18, 20, 8, declared: false);
        s.Gc.update_score();
        Assert.Equal(("Game abandoned", "Trump not declared"), (s.Gc.scTitle.Look.Text, s.Gc.scDetailText.Look.Text));
        Assert.Equal((0, 0), (s.Gc.your_score, s.Gc.opponents_score));
        Assert.Equal("abond_game", s.Table.Audio.Played[^1].Clip);
    }

    [Theory]
    [InlineData(1, true, "Congrats!!!", "You have won Single Hand", 3, 0, "game-win")]
    [InlineData(3, true, "Congrats!!!", "Your partner has won Single Hand", 3, 0, "game-win")]
    [InlineData(2, true, "Ohho!!!", "West has won Single Hand", 0, 3, "game_lost")]
    [InlineData(4, true, "Ohho!!!", "East has won Single Hand", 0, 3, "game_lost")]
    [InlineData(1, false, "Ohho!!!", "You have lost Single Hand", -3, 0, "game_lost")]
    [InlineData(3, false, "Ohho!!!", "Your partner has lost Single Hand", -3, 0, "game_lost")]
    [InlineData(2, false, "Yessss!!!", "West has lost Single Hand", 0, -3, "game-win")]
    [InlineData(4, false, "Yessss!!!", "East has lost Single Hand", 0, -3, "game-win")]
    public void ASingleHandMovesItsTeamByThree(int player, bool won, string title, string detail, int yourChange, int theirChange, string sound)
    {
        // The undeclared trump and the re-double mark would void or multiply an ordinary deal.
        // Here they must change nothing, and the team that moves is that of singleHandPlayer, not
        // of bid winner 2.
        var s = Deal(2, 24, 0, 0, declared: false, redbl: true);
        (s.Gc.singleHand, s.Gc.singleHandPlayer, s.Gc.singleHandGameWon) = (true, player, won);
        s.Gc.update_score();
        Assert.Equal((title, detail), (s.Gc.scTitle.Look.Text, s.Gc.scDetailText.Look.Text));
        Assert.Equal((yourChange, theirChange), (s.Gc.your_score, s.Gc.opponents_score));
        Assert.Equal(sound, s.Table.Audio.Played[^1].Clip);
    }

    /// <summary>
    /// Six points are traded for one set and the remainder stays as the score: 5 + 1 = 6 leaves 0
    /// and one red set.
    /// </summary>
    [Fact]
    public void ScoresPastFiveBecomeSets()
    {
        var s = Deal(1, 18, 20, 8);
        s.Gc.your_score = 5;
        s.Gc.update_score();
        Assert.Equal((0, 1, 0), (s.Gc.your_score, s.Gc.red_set_cnt_yours, s.Gc.black_set_cnt_yours));
        Assert.True(s.Gc.yourRedSet.ActiveSelf);
        Assert.False(s.Gc.yourBlackSet.ActiveSelf);

        // The same trade below zero: 13 points miss the target of 19 in a re-doubled deal, so -5 -
        // 4 = -9, which leaves -3 and one black set.
        var lost = Deal(2, 19, 15, 13, dbl: true, redbl: true);
        lost.Gc.opponents_score = -5;
        lost.Gc.update_score();
        Assert.Equal((-3, 1, 0), (lost.Gc.opponents_score, lost.Gc.black_set_cnt_opponents, lost.Gc.red_set_cnt_oppenets));
        Assert.True(lost.Gc.oppoBlackSet.ActiveSelf);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(3)]
    [InlineData(-3)]
    [InlineData(5)]
    [InlineData(-5)]
    [InlineData(2)]
    [InlineData(-1)]
    public void TheSixesShowTheScoreOnTheTableAndTheScoreCard(int score)
    {
        var s = Deal(1, 18, 20, 8);
        (s.Gc.your_score, s.Gc.opponents_score) = (score, score);
        s.Gc.arrange_6s_according_to_score();
        s.Gc.arrange_score_card_6s();
        // The sixes move over time, so their positions and angles are read only after the movement
        // has had 1.2 seconds to end.
        s.Table.Host.RunFor(1.2);
        var gc = s.Gc;
        // A score of zero or more shows the red six with the black one as its cover, and a
        // negative score swaps them. The cover has the higher order, so it lies on top and leaves
        // part of the face visible.
        var (face, cover) = score >= 0 ? (gc.yourRed6, gc.yourBlack6) : (gc.yourBlack6, gc.yourRed6);
        Assert.True(GameController.is_face_up(face));
        Assert.False(GameController.is_face_up(cover));
        Assert.Equal((1, 2), (face.Order, cover.Order));
        var anchor = gc.YourScoreText.Position;
        Assert.Equal(anchor.Y + 1.35f, face.Position.Y, 3);
        if (score == -5)
            Assert.Equal(GameController.YourCoverAtMinusFive, cover.Position);
        var oppoCover = score >= 0 ? gc.oppoBlack6 : gc.oppoRed6;
        // The angle depends on the size of the score, except at five: 5 turns the opponents' cover
        // to -90 and -5 leaves it at 0.
        Assert.Equal(score switch { 5 => -90f, -5 => 0f, 2 or 4 or -2 or -4 => -90f, 1 or -1 => -31f, _ => 0f }, oppoCover.Angle, 3);

        var (scFace, scCover) = score >= 0 ? (gc.scYourRedCard, gc.scYourBlackCard) : (gc.scYourBlackCard, gc.scYourRedCard);
        Assert.Equal(gc.cardfaces[score >= 0 ? 18 : 44], scFace.Look.Picture);
        Assert.Equal(gc.card_back, scCover.Look.Picture);
        Assert.Equal(gc.vectorSCPosYours, scFace.LocalPosition);
        // On the score card the cover is shifted from the face by a distance for each score size,
        // the same for plus and minus: both 3 and -3 give 0.
        var dy = Math.Abs(score) switch { 0 => 2f, 1 => -5f, 2 => -25f, 3 => 0f, _ => -85f };
        Assert.Equal(gc.vectorSCPosYours.Y + dy, scCover.LocalPosition.Y, 3);
    }
}
