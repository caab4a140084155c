using TwentyNine.Engine.Core;

namespace TwentyNine.Game;

/// <summary>
/// The game's sound player: every event sound goes through one of its operations and plays
/// once, over whatever is already playing, at the stored volume.
/// </summary>
public sealed class SoundManagerScript : Component
{
    public const string VolumePrefKey = "volumePref";

    public static readonly string cardDistributeSound = "cardDist";
    public static readonly string cardThrowSound = "card_throw";
    public static readonly string cardTakeSound = "test";
    public static readonly string tapSound = "tap";
    public static readonly string trump_dec_sound = "trump_dec";
    public static readonly string gameWonSound = "game-win";
    public static readonly string gameLostSound = "game_lost";
    public static readonly string pairOppoShow = "pair_loose";
    public static readonly string pairYourShow = "pair_win";
    public static readonly string trumpSelect = "diceThrow1";
    public static readonly string abondonedGameSound = "abond_game";
    public static readonly string playBtnPressSound = "play_btn_sound";
    public static readonly string cardFlipSound = "flipcard";

    /// <summary>The volume of the player's one audio source.</summary>
    public float audioSrcCardDistributeSound;

    protected override void Start() => updateAudioSourceVolume();

    public void updateAudioSourceVolume() => audioSrcCardDistributeSound = SettingsDefaults.read_fraction(Host.Settings, VolumePrefKey);

    public void play_card_dist_sound() => play(cardDistributeSound);

    public void play_card_throw_sound() => play(cardThrowSound);

    public void play_card_takeout_sound() => play(cardTakeSound);

    public void play_tap_sound() => play(tapSound);

    public void play_trump_dec_sound() => play(trump_dec_sound);

    public void play_won_sound() => play(gameWonSound);

    public void play_lost_sound() => play(gameLostSound);

    public void trump_card_select_sound() => play(trumpSelect);

    public void abondoned_game_sound() => play(abondonedGameSound);

    public void play_yourPair_sound() => play(pairYourShow);

    public void play_oppoPair_sound() => play(pairOppoShow);

    public void flip_card_sound() => play(cardFlipSound);

    private void play(string clip) => Host.Audio.PlayOneShot(clip, audioSrcCardDistributeSound);
}
