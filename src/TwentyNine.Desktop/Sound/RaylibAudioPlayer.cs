using Raylib_cs;
using TwentyNine.Engine.Audio;

namespace TwentyNine.Desktop.Sound;

/// <summary>Plays the synthesised clips through raylib's audio device.</summary>
public sealed class RaylibAudioPlayer : IAudioPlayer, IDisposable
{
    private readonly Dictionary<string, ClipVoices> _clips;
    private bool _disposed;

    private RaylibAudioPlayer(Dictionary<string, ClipVoices> clips) => _clips = clips;

    /// <summary>
    /// Opens the sound device and loads every clip. Without a device the game stays silent: the
    /// reason is logged once and a <see cref="SilentAudio"/> comes back.
    /// </summary>
    public static IAudioPlayer Open(Action<string> log)
    {
        ArgumentNullException.ThrowIfNull(log);
        Raylib.InitAudioDevice();
        if (!Raylib.IsAudioDeviceReady())
        {
            log("No sound device: the game stays silent.");
            return new SilentAudio();
        }

        var clips = new Dictionary<string, ClipVoices>(StringComparer.Ordinal);
        foreach (string name in ClipSynth.ClipNames)
        {
            ClipVoices? voices = ClipVoices.Load(ClipSynth.Make(name));
            if (voices is null)
            {
                log($"Sound clip \"{name}\" could not be loaded: it stays silent.");
                continue;
            }

            clips.Add(name, voices);
        }

        return new RaylibAudioPlayer(clips);
    }

    /// <summary>Plays the clip once at <paramref name="volume"/>, clamped to 0..1; an unknown clip plays nothing.</summary>
    public void PlayOneShot(string clip, float volume)
    {
        if (_disposed || float.IsNaN(volume) || volume <= 0 || !_clips.TryGetValue(clip, out var voices))
        {
            return;
        }

        voices.Play(Math.Min(volume, 1f));
    }

    public void Dispose()
    {
        if (_disposed)
        {
            return;
        }

        _disposed = true;
        foreach (ClipVoices voices in _clips.Values)
        {
            voices.Dispose();
        }

        _clips.Clear();
        Raylib.CloseAudioDevice();
    }
}
