using Raylib_cs;
using RaylibSound = Raylib_cs.Sound;

namespace TwentyNine.Desktop.Sound;

/// <summary>
/// One loaded clip and a few aliases sharing its samples: raylib restarts a sound that is played
/// again while still playing, so quick repeats (a deal, a dice rattle) take turns over the voices
/// and overlap instead of cutting each other off.
/// </summary>
internal sealed class ClipVoices : IDisposable
{
    private const int VoiceCount = 4;

    private readonly RaylibSound[] _voices;
    private int _next;

    private ClipVoices(RaylibSound[] voices) => _voices = voices;

    /// <summary>Loads the samples into raylib; null when raylib refuses them.</summary>
    public static ClipVoices? Load(short[] pcm)
    {
        RaylibSound source = LoadSound(pcm);
        if (!Raylib.IsSoundValid(source))
        {
            return null;
        }

        var voices = new RaylibSound[VoiceCount];
        voices[0] = source;
        for (int i = 1; i < VoiceCount; i++)
        {
            voices[i] = Raylib.LoadSoundAlias(source);
        }

        return new ClipVoices(voices);
    }

    /// <summary>Plays on the next voice in turn, which is the one started longest ago.</summary>
    public void Play(float volume)
    {
        RaylibSound voice = _voices[_next];
        _next = (_next + 1) % _voices.Length;
        Raylib.SetSoundVolume(voice, volume);
        Raylib.PlaySound(voice);
    }

    // Aliases borrow the source's samples, so they go before it.
    public void Dispose()
    {
        for (int i = _voices.Length - 1; i > 0; i--)
        {
            Raylib.UnloadSoundAlias(_voices[i]);
        }

        Raylib.UnloadSound(_voices[0]);
    }

    // Raylib copies the samples into its own buffer, so pinning them for the call is enough.
    private static unsafe RaylibSound LoadSound(short[] pcm)
    {
        fixed (short* samples = pcm)
        {
            var wave = new Wave
            {
                SampleCount = (uint)pcm.Length,
                SampleRate = ClipSynth.SampleRate,
                SampleSize = 16,
                Channels = 1,
                Data = samples,
            };
            return Raylib.LoadSoundFromWave(wave);
        }
    }
}
