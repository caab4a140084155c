using System.Numerics;
using TwentyNine.Engine.Core;

namespace TwentyNine.Game;

/// <summary>
/// The double prompt: yes, no or wait, with a five-second countdown bar; letting the time
/// run out answers no. It reports the answer as a move; the controller decides what it means.
/// </summary>
public sealed class pDialogScript : Component
{
    private readonly DialogOpening _opening = new();
    private readonly PressGuard _guard = new();

    public GameObject pdialogBox = null!;
    public GameObject yesButton = null!;
    public GameObject noButton = null!;
    public GameObject waitButton = null!;
    public GameObject titleText = null!;
    public GameObject detailText = null!;
    public GameObject seventhCardImage = null!;
    public GameObject seventhCardText = null!;
    public GameController gameController = null!;
    public ColorDialog colorDialog = null!;
    public SoundManagerScript soundManagerScript = null!;
    public msgBoxScript messageBoxScript = null!;
    public GameObject slider = null!;
    public float time;
    public float maxtime = 5f;
    public int dbl_redbl_mrk;
    public bool yesPressed;
    public bool noPressed;
    public bool waitPressed;

    /// <summary>Open and not yet answered.</summary>
    public bool is_open => _opening.IsOpen;

    protected override void Start()
    {
        gameController = Scene.FindObjectOfType<GameController>()!;
        colorDialog = Scene.FindObjectOfType<ColorDialog>()!;
        soundManagerScript = Scene.FindObjectOfType<SoundManagerScript>()!;
        messageBoxScript = Scene.FindObjectOfType<msgBoxScript>()!;
        seventhCardImage.SetActive(false);
        seventhCardText.SetActive(false);
    }

    public void show_p_dialog(string title_text, string detail_text, int mrk)
    {
        gameController.SetInput(false, "the double prompt");
        yesPressed = false;
        noPressed = false;
        waitPressed = false;
        gameController.p_dialog_showing = true;
        time = 0f;
        slider.Look.FillAmount = 0f;
        Scene.Tweens.Scale(pdialogBox, Vector3.One, 0.5f);
        titleText.Look.Text = title_text;
        detailText.Look.Text = detail_text;
        dbl_redbl_mrk = mrk;
        _opening.Open();
        _guard.Open(Host.Time);
    }

    /// <summary>The countdown adds up frame time while the prompt waits for an answer.</summary>
    protected override bool NeedsFrames => gameController.p_dialog_showing && !yesPressed && !noPressed;

    protected override void Update()
    {
        var gc = gameController;
        if (!NeedsFrames)
            return;
        titleText.Look.TextColor = _guard.TitleColor(Host.Time);
        if (!waitPressed && !gc.waitPressed)
            time += Host.DeltaTime;
        if (time < maxtime)
            slider.Look.FillAmount = time / 5f;
        else if (is_open)
            gc.Process(new Move.AnswerDouble(Seat.You, PromptAnswer.TimeRanOut));
    }

    public void yes_btn_pressed() => Press(PromptAnswer.Yes);

    public void no_btn_pressed() => Press(PromptAnswer.No);

    public void wait_btn_pressed() => Press(PromptAnswer.Wait);

    /// <summary>A press is an answer once the prompt's first moment is over.</summary>
    private void Press(PromptAnswer answer)
    {
        if (!_guard.Blocks(Host.Time))
            gameController.Process(new Move.AnswerDouble(Seat.You, answer));
    }

    /// <summary>The countdown stops until yes or no.</summary>
    public void Hold()
    {
        soundManagerScript.play_tap_sound();
        waitPressed = true;
    }

    /// <summary>Takes the one answer of this opening; a time-out makes no tap sound.</summary>
    public void TakeAnswer(PromptAnswer answer)
    {
        _opening.TryAnswer();
        yesPressed = answer == PromptAnswer.Yes;
        noPressed = answer == PromptAnswer.No;
        if (answer != PromptAnswer.TimeRanOut)
            soundManagerScript.play_tap_sound();
    }

    /// <summary>Shrinks away without going on to the trump marker: a message box takes over.</summary>
    public void PutAway()
    {
        gameController.p_dialog_showing = false;
        Scene.Tweens.Scale(pdialogBox, Vector3.Zero, 0.5f);
    }

    public void hide_p_dialog()
    {
        Host.Log.Log("hide p dialog dbl_redbl_mrk=" + dbl_redbl_mrk);
        Scene.Tweens.Scale(pdialogBox, Vector3.Zero, 0.5f);
        gameController.p_dialog_showing = false;
        gameController.StartCoroutine(gameController.trump_card_set_animation());
    }
}
