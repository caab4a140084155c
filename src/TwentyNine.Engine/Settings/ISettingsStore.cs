namespace TwentyNine.Engine.Settings;

/// <summary>Stored settings: integers and floats by key; a key never written reads 0.</summary>
public interface ISettingsStore
{
    bool HasKey(string key);

    int GetInt(string key);

    float GetFloat(string key);

    void SetInt(string key, int value);

    void SetFloat(string key, float value);

    /// <summary>Makes what was set survive a restart; never throws.</summary>
    void Save();
}
