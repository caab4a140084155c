using TwentyNine.Engine.Core;

namespace TwentyNine.Game;

/// <summary>
/// The loading screen's one job: once its bar has filled, open the screen that waits, exactly
/// once. Opened with nothing waiting, it opens the game table, which is what it is for.
/// </summary>
public sealed class LoaderCallback : Component
{
    /// <summary>The time the loading screen stays up, so it is seen rather than flashing by.</summary>
    public const float ShowTime = 0.8f;

    /// <summary>True until the waiting screen has been opened.</summary>
    public bool isFirstUpdate = true;

    public GameObject progressBar = null!;

    private float _shown;

    protected override void Start() => progressBar.Look.FillAmount = 0f;

    /// <summary>The bar fills with frame time until the waiting screen opens.</summary>
    protected override bool NeedsFrames => isFirstUpdate;

    protected override void Update()
    {
        if (!NeedsFrames)
            return;
        _shown += Host.DeltaTime;
        progressBar.Look.FillAmount = Math.Min(_shown / ShowTime, 1f);
        if (_shown < ShowTime)
            return;
        isFirstUpdate = false;
        if (!Loader.LoaderCallback(Host) && !LoadGameScene.LoaderCallback(Host))
            Host.Screens.Load(GameScreens.GameTable);
    }

    /// <summary>The screen is up for a moment only: Escape waits for the table, which asks before quitting.</summary>
    protected override bool OnLeaveRequested(LeaveRequest request) => request == LeaveRequest.Back;
}
