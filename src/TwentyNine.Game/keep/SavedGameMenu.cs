using System.Numerics;
using TwentyNine.Engine.Core;
using static TwentyNine.Game.TableLayout;
using static TwentyNine.Game.Widgets;

namespace TwentyNine.Game;

/// <summary>
/// The main menu's part in the saved game: a Continue button beside Play while there is a game
/// to resume (with its deal and score), and a question before Play replaces that game.
/// </summary>
public sealed class SavedGameMenu : Component
{
    private readonly DialogOpening _opening = new();
    private LoadGameScene _loader = null!;
    private GameObject _question = null!;
    private GameObject _blocker = null!;
    private GameObject _detail = null!;
    private SavedGameSummary? _saved;

    /// <summary>The Continue button, shown only while a saved game can be resumed.</summary>
    public GameObject ContinueButton { get; private set; } = null!;

    /// <summary>The question before a new game replaces the saved one: open and not yet answered.</summary>
    public bool Asking => _opening.IsOpen;

    /// <summary>The Continue button goes beside the menu's Play button, at its left.</summary>
    public static SavedGameMenu AddTo(Scene scene, LoadGameScene loader, Vector2 play, Vector2 size)
    {
        var menu = scene.Create("SavedGameMenu").AddComponent<SavedGameMenu>();
        menu._loader = loader;
        menu.ContinueButton = Button(scene, "ContinueButton", null, play - new Vector2(size.X + 0.3f, 0f), size, "Continue", Palette.Button, HudOrder, loader.ContinueSaved);
        menu.ContinueButton.Look.FitText = true;
        menu._blocker = Cover(scene, "NewGameBlocker", 120, DialogOrder);
        menu._blocker.SetActive(false);
        (menu._question, menu._detail) = Question(scene, "NewGame", 7.6f, "Start a new game?", "", DialogOrder + 1, yesLooksDefault: false, menu.StartNew, menu.KeepSaved);
        return menu;
    }

    protected override void Start()
    {
        _saved = Host.OptionalService<GameStore>()?.Saved(Host);
        ContinueButton.SetActive(_saved is not null);
        if (_saved is null)
            return;
        ContinueButton.Look.Text = "Continue: " + _saved.Describe();
        _detail.Look.Text = $"The saved game ({_saved.Describe()})\nwill be replaced by the new one.";
    }

    /// <summary>Play: a new game at once, or first the question when it would replace a saved game.</summary>
    public void Play()
    {
        if (_saved is null)
        {
            _loader.loadScene();
            return;
        }

        if (_opening.IsOpen)
            return;
        _blocker.SetActive(true);
        Scene.Tweens.Scale(_question, Vector3.One, 0.3f);
        _opening.Open();
    }

    public void StartNew()
    {
        if (_opening.TryAnswer())
            _loader.loadScene();
    }

    public void KeepSaved()
    {
        if (!_opening.TryAnswer())
            return;
        _blocker.SetActive(false);
        Scene.Tweens.Scale(_question, Vector3.Zero, 0.3f);
    }

    /// <summary>Escape answers the question with No.</summary>
    protected override bool OnLeaveRequested(LeaveRequest request)
    {
        if (!_opening.IsOpen || request != LeaveRequest.Back)
            return false;
        KeepSaved();
        return true;
    }
}
