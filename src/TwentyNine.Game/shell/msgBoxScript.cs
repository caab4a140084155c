using System.Numerics;
using TwentyNine.Engine.Core;

namespace TwentyNine.Game;

/// <summary>The message box: tells the human why the flow stopped and goes on when it is closed.</summary>
public sealed class msgBoxScript : Component
{
    public GameObject msgBox = null!;
    public GameController gameController = null!;
    public int msg_mrk;
    public GameObject msgBoxTitle = null!;
    public GameObject msgBoxDetail = null!;
    public GameObject msgBoxOKbtn = null!;
    public SoundManagerScript soundManagerScript = null!;

    protected override void Start()
    {
        gameController = Scene.FindObjectOfType<GameController>()!;
        soundManagerScript = Scene.FindObjectOfType<SoundManagerScript>()!;
    }

    public void show_msg_box(string msg_title, string msg_detail, int mrk)
    {
        gameController.input_enabled = false;
        Scene.Tweens.Scale(msgBox, Vector3.One, 0.5f);
        msgBoxTitle.Look.Text = msg_title;
        msgBoxDetail.Look.Text = msg_detail;
        msg_mrk = mrk;
    }
}
