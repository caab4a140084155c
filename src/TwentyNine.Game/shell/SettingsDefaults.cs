using TwentyNine.Engine.Settings;

namespace TwentyNine.Game;

/// <summary>The stored settings' keys and the defaults written on the very first start.</summary>
public static class SettingsDefaults
{
    public const string FirstPlay = "FirstPlay";
    public const float Volume = 0.9f;
    public const float Speed = 0.99f;

    /// <summary>Writes the defaults unless they were written before; returns whether it wrote them.</summary>
    public static bool write_on_first_play(ISettingsStore settings)
    {
        if (settings.GetInt(FirstPlay) != 0)
            return false;
        settings.SetFloat(SoundManagerScript.VolumePrefKey, Volume);
        settings.SetFloat(GameController.SpeedPrefKey, Speed);
        settings.SetInt(FirstPlay, -1);
        settings.Save();
        return true;
    }

    /// <summary>A stored value used as 0 to 1; a hand-edited file may hold anything, so it is clamped on reading.</summary>
    public static float read_fraction(ISettingsStore settings, string key) => Math.Clamp(settings.GetFloat(key), 0f, 1f);
}
