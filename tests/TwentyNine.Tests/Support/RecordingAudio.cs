using TwentyNine.Engine.Audio;

namespace TwentyNine.Tests;

/// <summary>Hears every clip the game plays, with the game time it was played at.</summary>
public sealed class RecordingAudio : IAudioPlayer
{
    public Func<double> Clock { get; set; } = () => 0;

    public List<(string Clip, float Volume, double Time)> Played { get; } = [];

    public void PlayOneShot(string clip, float volume) => Played.Add((clip, volume, Clock()));
}
