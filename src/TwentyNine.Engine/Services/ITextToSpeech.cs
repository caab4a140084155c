namespace TwentyNine.Engine.Services;

/// <summary>The platform's text-to-speech; its callbacks come on the main thread.</summary>
public interface ITextToSpeech
{
    /// <summary>Sets the language code (such as "en-US"), the pitch and the speech rate, 1 being normal.</summary>
    void Setup(string language, float pitch, float rate);

    void SetCallbacks(Action started, Action done);

    void Speak(string text);

    void Stop();
}

/// <summary>The speech of a platform with no voice: nothing is said and no callback comes.</summary>
public sealed class SilentSpeech : ITextToSpeech
{
    public void Setup(string language, float pitch, float rate)
    {
    }

    public void SetCallbacks(Action started, Action done)
    {
    }

    public void Speak(string text)
    {
    }

    public void Stop()
    {
    }
}
