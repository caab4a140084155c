namespace TwentyNine.Engine.Audio;

/// <summary>One audio source: plays a clip, known by its resource name, once at a volume.</summary>
public interface IAudioPlayer
{
    /// <summary>Plays the clip once; an unknown clip or a missing device plays nothing.</summary>
    void PlayOneShot(string clip, float volume);
}

/// <summary>The player used when there is no sound device, and in headless runs.</summary>
public sealed class SilentAudio : IAudioPlayer
{
    public void PlayOneShot(string clip, float volume)
    {
    }
}
