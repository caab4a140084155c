using TwentyNine.Engine.Screens;

namespace TwentyNine.Game;

/// <summary>The game's screens by build index and name.</summary>
public static class GameScreens
{
    public const int GameTable = 1;
    public const string GameTableName = "SampleScene";

    public static void Register(ScreenManager screens) =>
        screens.Register(GameTable, GameTableName, scene => TableLayout.Build(scene));
}
