using TwentyNine.Engine.Settings;

namespace TwentyNine.Game;

/// <summary>How the computer seats choose their cards.</summary>
public enum ComputerLevel
{
    /// <summary>The written rules, which read every hand on the table.</summary>
    Classic = 0,

    /// <summary>The written rules played on deals sampled from what the seat can see.</summary>
    Fair = 1,

    /// <summary>A search of sampled deals, weighed by what the bidding and play reveal.</summary>
    Expert = 2,
}

public static class ComputerLevels
{
    /// <summary>The settings key of the level; a missing or unknown value reads as Classic.</summary>
    public const string PrefKey = "computerPlayersPref";

    public static ComputerLevel Read(ISettingsStore settings) =>
        settings.HasKey(PrefKey) && Enum.IsDefined((ComputerLevel)settings.GetInt(PrefKey)) ? (ComputerLevel)settings.GetInt(PrefKey) : ComputerLevel.Classic;

    public static void Write(ISettingsStore settings, ComputerLevel level)
    {
        settings.SetInt(PrefKey, (int)level);
        settings.Save();
    }

    /// <summary>A player for a level that plays from the view alone: Fair or Expert.</summary>
    public static IViewPlayer NewViewPlayer(ComputerLevel level) => level switch
    {
        ComputerLevel.Fair => new FairPlayer(),
        ComputerLevel.Expert => new ExpertPlayer(),
        _ => throw new ArgumentOutOfRangeException(nameof(level), level, "Classic plays by the written rules on the whole table, not from a view"),
    };

    /// <summary>A level named on the command line or in a tool's flags, in any case; null for anything else.</summary>
    public static ComputerLevel? Parse(string text) =>
        Enum.TryParse<ComputerLevel>(text, ignoreCase: true, out var level) && Enum.IsDefined(level) && !int.TryParse(text, out _) ? level : null;
}
