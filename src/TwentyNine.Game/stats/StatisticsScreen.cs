using TwentyNine.Engine.Core;

namespace TwentyNine.Game;

/// <summary>
/// The statistics screen's answers: Back and Escape return to the menu; Reset asks first,
/// in place of the two buttons, and Escape then answers No.
/// </summary>
public sealed class StatisticsScreen : Component
{
    public GameObject Buttons { get; set; } = null!;

    public GameObject Question { get; set; } = null!;

    public LoadGameScene Loader { get; set; } = null!;

    public bool Asking => Question.ActiveInHierarchy;

    /// <summary>The menu's Statistics button.</summary>
    public static void Open(LoadGameScene menu)
    {
        menu.soundManagerScript.play_tap_sound();
        menu.Host.Screens.Load(GameScreens.Statistics);
    }

    public void AskReset()
    {
        Loader.soundManagerScript.play_tap_sound();
        Show(asking: true);
    }

    public void Answer(bool clear)
    {
        Loader.soundManagerScript.play_tap_sound();
        if (!clear)
        {
            Show(asking: false);
            return;
        }

        // The screen is built again from the emptied figures.
        StatisticsBook.Of(Host).Reset();
        Host.Screens.Load(GameScreens.Statistics);
    }

    protected override bool OnLeaveRequested(LeaveRequest request)
    {
        if (request == LeaveRequest.CloseWindow)
            return false;
        if (Asking)
            Answer(false);
        else
            Loader.loadMainmenuScene();
        return true;
    }

    private void Show(bool asking)
    {
        Question.SetActive(asking);
        Buttons.SetActive(!asking);
    }
}
