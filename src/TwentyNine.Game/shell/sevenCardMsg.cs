using System.Numerics;
using TwentyNine.Engine.Core;

namespace TwentyNine.Game;

/// <summary>Tells the human that the partner is choosing the seventh card as trump; closing it lets the choice go on.</summary>
public sealed class sevenCardMsg : Component
{
    private readonly DialogOpening _opening = new();

    public GameObject msgBox = null!;
    public GameController gameController = null!;
    public GameObject msgBoxTitle = null!;
    public GameObject msgBoxDetail = null!;
    public GameObject msgBoxOKbtn = null!;
    public SoundManagerScript soundManagerScript = null!;
    public int player;

    public bool is_open => _opening.IsOpen;

    protected override void Start()
    {
        gameController = Scene.FindObjectOfType<GameController>()!;
        soundManagerScript = Scene.FindObjectOfType<SoundManagerScript>()!;
    }

    public void show_msg_box(string msg_title, string msg_detail, int plr)
    {
        gameController.SetInput(false, "a message: " + msg_title);
        Scene.Tweens.Scale(msgBox, Vector3.One, 0.5f);
        msgBoxTitle.Look.Text = ShownText.Of(msg_title);
        msgBoxDetail.Look.Text = msg_detail;
        player = plr;
        _opening.Open();
    }

    public void OkPressed() => gameController.Process(new Move.CloseMessage(Seat.You));

    public void close_msg_box()
    {
        if (!_opening.TryAnswer())
            return;
        soundManagerScript.play_tap_sound();
        Scene.Tweens.Scale(msgBox, Vector3.Zero, 0.5f);
        gameController.after_color_making_by_others(player);
    }
}
