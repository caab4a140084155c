using System.Collections;
using System.Numerics;
using TwentyNine.Engine.Core;
using TwentyNine.Engine.Timing;

namespace TwentyNine.Game;

/// <summary>The last-trick viewer, and the skip button that settles a decided deal at once.</summary>
public sealed class lhScript : Component
{
    public static readonly string[] values = ["A", "2", "3", "4", "5", "6", "7", "8", "9", "10", "J", "Q", "K"];

    private readonly DialogOpening _opening = new();
    private bool _inputBeforeViewing;
    private TwentyNine.Engine.Timing.Coroutine? _restore;

    public GameController gameController = null!;
    public GameObject lcardSelf = null!;
    public GameObject lcardEast = null!;
    public GameObject lcardWest = null!;
    public GameObject lcardPartment = null!;
    public GameObject lhObject = null!;
    public GameObject BackButton = null!;
    public SoundManagerScript soundManagerScript = null!;

    protected override void Start()
    {
        gameController = Scene.FindObjectOfType<GameController>()!;
        soundManagerScript = Scene.FindObjectOfType<SoundManagerScript>()!;
    }

    public void show_last_hand()
    {
        if (_opening.IsOpen)
            return;
        _opening.Open();
        var gc = gameController;
        soundManagerScript.play_tap_sound();
        Scene.Tweens.Scale(lhObject, Vector3.One, 1f);
        // Opened again before the input came back: the state to restore is still the first one.
        if (_restore is { Finished: false })
            StopCoroutine(_restore);
        else
            _inputBeforeViewing = gc.input_enabled;
        gc.input_enabled = false;
        if (gc.singleHand)
        {
            var sitting_out = gc.singleHandPlayer switch
            {
                1 => lcardPartment,
                2 => lcardEast,
                3 => lcardSelf,
                _ => lcardWest,
            };
            sitting_out.SetActive(false);
        }
        else
        {
            foreach (var picture in (GameObject[])[lcardSelf, lcardWest, lcardPartment, lcardEast])
                picture.SetActive(true);
        }

        foreach (var entry in gc.last_hand_cards)
        {
            var picture = entry.Length > 0 ? entry[0] switch
            {
                '1' => lcardSelf,
                '2' => lcardWest,
                '3' => lcardPartment,
                '4' => lcardEast,
                _ => null,
            } : null;
            if (picture is null || entry.Length < 3)
                continue;
            var offset = entry[1] switch
            {
                'D' => 13,
                'H' => 26,
                'S' => 39,
                _ => 0,
            };
            picture.Look.Picture = gc.cardfaces[offset + Math.Max(0, Array.LastIndexOf(values, entry[2..]))];
        }
    }

    /// <summary>
    /// Closes the viewer. The input comes back after a second only if it was open when the
    /// viewer was, so a tap cannot play a card while a computer seat is to play.
    /// </summary>
    public void close_last_hand()
    {
        if (!_opening.TryAnswer())
            return;
        soundManagerScript.play_tap_sound();
        Scene.Tweens.Scale(lhObject, Vector3.Zero, 1f);
        _restore = StartCoroutine(enable_input_later());
    }

    public void skip_btn_pressed()
    {
        var gc = gameController;
        if (gc.skip_button_pressed)
            return;
        gc.skip_button_pressed = true;
        gc.debug_log("Deal skipped");
        soundManagerScript.play_tap_sound();
        gc.update_score();
        gc.show_score();
    }

    private IEnumerator enable_input_later()
    {
        yield return Wait.Seconds(1f);
        gameController.input_enabled = _inputBeforeViewing || gameController.input_enabled;
    }
}
