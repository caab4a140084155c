using TwentyNine.Engine.Screens;

namespace TwentyNine.Game;

/// <summary>The game's screens by build index and name.</summary>
public static class GameScreens
{
    public const int MainMenu = 0;
    public const string MainMenuName = "MainMenu";
    public const int GameTable = 1;
    public const string GameTableName = "SampleScene";
    public const int Loading = 2;
    public const string LoadingName = "LoadingScene";
    public const int Settings = 3;
    public const string SettingsName = "SettingsScene";
    public const int Statistics = 4;
    public const string StatisticsName = "StatisticsScene";

    public static void Register(ScreenManager screens)
    {
        screens.Register(MainMenu, MainMenuName, MainMenuLayout.Build);
        screens.Register(GameTable, GameTableName, scene => TableLayout.Build(scene));
        screens.Register(Loading, LoadingName, LoadingLayout.Build);
        screens.Register(Settings, SettingsName, SettingsLayout.Build);
        screens.Register(Statistics, StatisticsName, StatisticsLayout.Build);
    }
}
