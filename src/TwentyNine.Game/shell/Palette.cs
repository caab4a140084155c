using TwentyNine.Engine.Core;

namespace TwentyNine.Game;

/// <summary>The table's colours, kept together so every dialog and button looks of one piece.</summary>
public static class Palette
{
    public static readonly Color Panel = new(18, 32, 26, 232);
    public static readonly Color PanelBorder = new(212, 175, 85);
    public static readonly Color Title = new(246, 222, 150);
    public static readonly Color Text = new(240, 240, 232);
    public static readonly Color Muted = new(190, 205, 195);
    public static readonly Color Button = new(196, 140, 40);
    public static readonly Color ButtonText = new(30, 20, 8);
    public static readonly Color SecondaryButton = new(70, 96, 84);
    public static readonly Color Chat = new(250, 248, 238, 240);
    public static readonly Color ChatText = new(30, 40, 35);
    public static readonly Color Shadow = new(0, 0, 0, 90);
}
