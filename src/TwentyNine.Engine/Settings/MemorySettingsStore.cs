namespace TwentyNine.Engine.Settings;

/// <summary>Settings kept in memory only: the store of headless runs and tests.</summary>
public class MemorySettingsStore : ISettingsStore
{
    protected Dictionary<string, double> Values { get; } = new(StringComparer.Ordinal);

    public int SaveCount { get; private set; }

    public bool HasKey(string key) => Values.ContainsKey(key);

    public int GetInt(string key) => Values.TryGetValue(key, out var v) ? (int)Math.Clamp(Math.Truncate(v), int.MinValue, int.MaxValue) : 0;

    public float GetFloat(string key) => Values.TryGetValue(key, out var v) ? (float)v : 0f;

    public void SetInt(string key, int value) => Values[key] = value;

    public void SetFloat(string key, float value)
    {
        if (float.IsFinite(value))
            Values[key] = value;
    }

    public virtual void Save() => SaveCount++;
}
