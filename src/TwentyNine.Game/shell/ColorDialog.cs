using System.Numerics;
using TwentyNine.Engine.Core;

namespace TwentyNine.Game;

/// <summary>The human bid winner's trump dialog: four suits, the joker (no trump) or the seventh card.</summary>
public sealed class ColorDialog : Component
{
    private static readonly Vector3 Chosen = new(1.1f, 1.1f, 1f);

    private readonly DialogOpening _opening = new();
    private bool _chosen;

    public GameController gameController = null!;
    public SoundManagerScript soundManagerScript = null!;
    public GameObject dialog = null!;
    public GameObject clubButton = null!;
    public GameObject DiesButton = null!;
    public GameObject SpadeButton = null!;
    public GameObject HeartButton = null!;
    public GameObject JokerButton = null!;
    public GameObject seventhCardButton = null!;

    public bool is_open => _opening.IsOpen;

    private GameObject[] buttons => [clubButton, DiesButton, HeartButton, SpadeButton, JokerButton, seventhCardButton];

    protected override void Start()
    {
        gameController = Scene.FindObjectOfType<GameController>()!;
        soundManagerScript = Scene.FindObjectOfType<SoundManagerScript>()!;
        gameController.this_turns_color = 0;
        gameController.seventh_card = false;
    }

    public void Open()
    {
        gameController.seventhCardTextFalg.SetActive(false);
        Scene.Tweens.Scale(dialog, Vector3.One, 1f);
        foreach (var b in buttons)
            Scene.Tweens.Scale(b, Vector3.One, 0.1f);
        _chosen = false;
        _opening.Open();
    }

    public void choose_color_club() => choose_suit(clubButton, 1);

    public void choose_color_diamonds() => choose_suit(DiesButton, 2);

    public void choose_color_hearts() => choose_suit(HeartButton, 3);

    public void choose_color_spade() => choose_suit(SpadeButton, 4);

    public void choose_joker_button() => choose_suit(JokerButton, 5);

    public void choose_seventh_card()
    {
        if (!mark(seventhCardButton))
            return;
        var gc = gameController;
        var card = gc.cards_29_play[gc.seventh_card_position(1)];
        gc.seventh_Card_name = card.Name;
        gc.this_turns_color = GameController.trump_code_of(card.Name);
        gc.seventh_card = true;
        gc.seventhCardTextFalg.SetActive(true);
    }

    /// <summary>Confirms the choice: refused until a button was pressed in this opening; counts once.</summary>
    public void close()
    {
        if (!_chosen || !_opening.TryAnswer())
            return;
        soundManagerScript.play_tap_sound();
        Scene.Tweens.Scale(dialog, Vector3.Zero, 1f);
        var gc = gameController;
        if (gc.bid_winner == 1)
            gc.grow(gc.checkTrumpButton, 0.1f);
        else
            gc.shrink(gc.checkTrumpButton, 0.1f);
        gc.StartCoroutine(gc.after_color_dialog_closing());
    }

    private void choose_suit(GameObject button, int code)
    {
        if (!mark(button))
            return;
        gameController.seventh_card = false;
        gameController.this_turns_color = code;
    }

    /// <summary>Shows which button is chosen; presses while the dialog is closed or closing do nothing.</summary>
    private bool mark(GameObject pressed)
    {
        if (!_opening.IsOpen)
            return false;
        soundManagerScript.trump_card_select_sound();
        foreach (var b in buttons)
            Scene.Tweens.Scale(b, b == pressed ? Chosen : Vector3.One, 0.1f);
        _chosen = true;
        return true;
    }
}
