using System.Globalization;
using TwentyNine.Engine.Core;

namespace TwentyNine.Game;

/// <summary>
/// The settings screen's two sliders, volume and animation speed, kept in the stored settings.
/// The values are written when a slider is let go, when the window loses the focus and when
/// the screen is left, so no way out of the screen loses a change.
/// </summary>
public sealed class AudioManagerScript : Component
{
    public const string PlayableCardsOn = "Playable cards raised: on";
    public const string PlayableCardsOff = "Playable cards raised: off";
    public const string FourColourOn = "Four-colour deck: on";
    public const string FourColourOff = "Four-colour deck: off";
    public const string LargePrintOn = "Large print: on";
    public const string LargePrintOff = "Large print: off";

    /// <summary>The preview's cards: one of each suit, pips and a court, so both styles show.</summary>
    public static readonly string[] PreviewCards = ["S10", "HK", "C9", "DA"];

    public const string FirstPlay = SettingsDefaults.FirstPlay;
    public const string volumePref = SoundManagerScript.VolumePrefKey;
    public const string speedPref = GameController.SpeedPrefKey;

    public int firstPlayInt;
    public Slider volumeSlider = null!;
    public Slider animationSpeedSlider = null!;
    public float volumeVal;
    public float animationSpeedVal;
    public GameObject volumeText = null!;
    public GameObject animationSpeedText = null!;
    public SoundManagerScript soundManagerScript = null!;
    public LoadGameScene loadGameScene = null!;

    /// <summary>The computer players' level buttons; the chosen one is drawn as the main button.</summary>
    public Dictionary<ComputerLevel, GameObject> LevelButtons { get; } = [];

    /// <summary>Turns the raising of the playable cards on and off; its label says which.</summary>
    public GameObject PlayableCardsButton { get; set; } = null!;

    /// <summary>Turn the four-colour deck and the large print on and off; their labels say which.</summary>
    public GameObject FourColourButton { get; set; } = null!;

    public GameObject LargePrintButton { get; set; } = null!;

    /// <summary>The preview of <see cref="PreviewCards"/>, redrawn at once in a new style.</summary>
    public List<GameObject> PreviewPictures { get; } = [];

    protected override void Start()
    {
        soundManagerScript = Scene.FindObjectOfType<SoundManagerScript>()!;
        loadGameScene = Scene.FindObjectOfType<LoadGameScene>()!;
        var settings = Host.Settings;
        firstPlayInt = settings.GetInt(FirstPlay);
        SettingsDefaults.write_on_first_play(settings);
        volumeVal = SettingsDefaults.read_fraction(settings, volumePref);
        animationSpeedVal = SettingsDefaults.read_fraction(settings, speedPref);
        ShowLevel(ComputerLevels.Read(settings));
        ShowPlayableCards(PlayableCardsSetting.Read(settings));
        ShowDeck(DeckStyle.Read(settings));
        volumeSlider.SetValueWithoutNotify(volumeVal);
        animationSpeedSlider.SetValueWithoutNotify(animationSpeedVal);
        ShowValues();

        volumeSlider.OnValueChanged = v =>
        {
            volumeVal = v;
            ShowValues();
        };
        animationSpeedSlider.OnValueChanged = v =>
        {
            animationSpeedVal = v;
            ShowValues();
        };
        // The tap at the new volume lets the player hear what was chosen.
        volumeSlider.OnReleased = () =>
        {
            saveSoundSettings();
            soundManagerScript.updateAudioSourceVolume();
            soundManagerScript.play_tap_sound();
        };
        animationSpeedSlider.OnReleased = saveSoundSettings;
    }

    public void saveSoundSettings()
    {
        Host.Settings.SetFloat(volumePref, volumeVal);
        Host.Settings.SetFloat(speedPref, animationSpeedVal);
        Host.Settings.Save();
    }

    /// <summary>The level is saved at once: it takes over from the next deal.</summary>
    public void ChooseLevel(ComputerLevel level)
    {
        ComputerLevels.Write(Host.Settings, level);
        soundManagerScript.play_tap_sound();
        ShowLevel(level);
    }

    private void ShowLevel(ComputerLevel chosen)
    {
        foreach (var (level, button) in LevelButtons)
        {
            button.Look.Panel = level == chosen ? Palette.Button : Palette.SecondaryButton;
            button.Look.TextColor = level == chosen ? Palette.ButtonText : Palette.Text;
        }
    }

    public void TogglePlayableCards()
    {
        var on = !PlayableCardsSetting.Read(Host.Settings);
        PlayableCardsSetting.Write(Host.Settings, on);
        soundManagerScript.play_tap_sound();
        ShowPlayableCards(on);
    }

    private void ShowPlayableCards(bool on) => PlayableCardsButton.Look.Text = on ? PlayableCardsOn : PlayableCardsOff;

    public void ToggleFourColour()
    {
        var style = DeckStyle.Read(Host.Settings);
        ChooseDeck(style with { FourColour = !style.FourColour });
    }

    public void ToggleLargePrint()
    {
        var style = DeckStyle.Read(Host.Settings);
        ChooseDeck(style with { LargePrint = !style.LargePrint });
    }

    /// <summary>Saved at once; the cards of every screen opened from now on follow it.</summary>
    private void ChooseDeck(DeckStyle style)
    {
        DeckStyle.Write(Host.Settings, style);
        soundManagerScript.play_tap_sound();
        ShowDeck(style);
    }

    private void ShowDeck(DeckStyle style)
    {
        FourColourButton.Look.Text = style.FourColour ? FourColourOn : FourColourOff;
        LargePrintButton.Look.Text = style.LargePrint ? LargePrintOn : LargePrintOff;
        for (var i = 0; i < PreviewPictures.Count; i++)
            PreviewPictures[i].Look.Picture = Pictures.CardFace(PreviewCards[i], style);
    }

    public void back_to_menu()
    {
        saveSoundSettings();
        loadGameScene.loadMainmenuScene();
    }

    protected override void OnFocusChanged(bool focused)
    {
        if (!focused)
            saveSoundSettings();
    }

    /// <summary>Escape goes back to the menu; closing the window keeps the values and lets the game quit.</summary>
    protected override bool OnLeaveRequested(LeaveRequest request)
    {
        if (request == LeaveRequest.CloseWindow)
        {
            saveSoundSettings();
            return false;
        }

        back_to_menu();
        return true;
    }

    private void ShowValues()
    {
        volumeText.Look.Text = Percent(volumeVal);
        animationSpeedText.Look.Text = Percent(animationSpeedVal);
    }

    private static string Percent(float value) => ((int)MathF.Round(value * 100f)).ToString(CultureInfo.InvariantCulture) + "%";
}
