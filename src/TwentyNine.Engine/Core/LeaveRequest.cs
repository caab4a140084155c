namespace TwentyNine.Engine.Core;

/// <summary>How the player asked to leave the current screen.</summary>
public enum LeaveRequest
{
    /// <summary>Escape on the desktop, the back key on a phone.</summary>
    Back,

    /// <summary>The window's close button.</summary>
    CloseWindow,
}
