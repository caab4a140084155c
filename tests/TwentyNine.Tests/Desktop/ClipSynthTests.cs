/*
 * Makes each sound clip the game names and checks its length, its ends, its loudness and that a
 * second making gives the same samples.
 */
using TwentyNine.Desktop.Sound;
using TwentyNine.Game;

namespace TwentyNine.Tests;

public class ClipSynthTests
{
    [Fact]
    public void EveryClipTheGamePlaysIsMadeShortCleanAndTheSameEachTime()
    {
        string[] played =
        [
            SoundManagerScript.cardDistributeSound, SoundManagerScript.cardThrowSound, SoundManagerScript.cardTakeSound,
            SoundManagerScript.tapSound, SoundManagerScript.trump_dec_sound, SoundManagerScript.gameWonSound,
            SoundManagerScript.gameLostSound, SoundManagerScript.pairOppoShow, SoundManagerScript.pairYourShow,
            SoundManagerScript.trumpSelect, SoundManagerScript.abondonedGameSound, SoundManagerScript.playBtnPressSound,
            SoundManagerScript.cardFlipSound,
        ];
        // The order counts too, so a new clip must take the same place in both lists.
        Assert.Equal(played, ClipSynth.ClipNames);
        foreach (var name in ClipSynth.ClipNames)
        {
            var clip = ClipSynth.Make(name);
            var seconds = clip.Length / (double)ClipSynth.SampleRate;
            Assert.InRange(seconds, 0.04, 1.3);
            // Starting and ending at zero avoids a click.
            Assert.Equal(0, clip[0]);
            Assert.Equal(0, clip[^1]);
            // Widening to int first keeps Math.Abs from overflowing on the lowest 16-bit sample.
            Assert.InRange(clip.Max(s => Math.Abs((int)s)), 20000, 32767);
            Assert.Equal(clip, ClipSynth.Make(name));
        }

        Assert.Throws<ArgumentException>(() => ClipSynth.Make("no-such-clip"));
    }
}
