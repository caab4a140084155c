using System.Numerics;
using TwentyNine.Engine.Core;

namespace TwentyNine.Game;

/// <summary>The message box: tells the human why the flow stopped and goes on by its kind when closed.</summary>
public sealed class msgBoxScript : Component
{
    private readonly DialogOpening _opening = new();

    public GameObject msgBox = null!;
    public GameController gameController = null!;
    public int msg_mrk;
    public GameObject msgBoxTitle = null!;
    public GameObject msgBoxDetail = null!;
    public GameObject msgBoxOKbtn = null!;
    public ColorDialog colorDialog = null!;
    public SoundManagerScript soundManagerScript = null!;

    public bool is_open => _opening.IsOpen;

    protected override void Start()
    {
        gameController = Scene.FindObjectOfType<GameController>()!;
        colorDialog = Scene.FindObjectOfType<ColorDialog>()!;
        soundManagerScript = Scene.FindObjectOfType<SoundManagerScript>()!;
    }

    public void show_msg_box(string msg_title, string msg_detail, int mrk)
    {
        gameController.SetInput(false, "a message: " + msg_title);
        Scene.Tweens.Scale(msgBox, Vector3.One, 0.5f);
        msgBoxTitle.Look.Text = ShownText.Of(msg_title);
        msgBoxDetail.Look.Text = msg_detail;
        msg_mrk = mrk;
        _opening.Open();
    }

    public void OkPressed() => gameController.Process(new Move.CloseMessage(Seat.You));

    public void close_msg_box()
    {
        if (!_opening.TryAnswer())
            return;
        Host.Log.Log("close msg box, msg_mrk=" + msg_mrk);
        soundManagerScript.play_tap_sound();
        Scene.Tweens.Scale(msgBox, Vector3.Zero, 0.5f);
        gameController.MessageClosed(msg_mrk);
    }
}
