using TwentyNine.Engine.Core;

namespace TwentyNine.Game;

/// <summary>Turns the human's taps into actions: the bidding buttons here, the cards in trick play.</summary>
public sealed class UserInput : Component
{
    public static readonly string[] suits = ["C", "D", "H", "S"];

    public GameController gameController = null!;
    public Utils utils = null!;

    protected override void Start()
    {
        gameController = Scene.FindObjectOfType<GameController>()!;
        utils = Scene.FindObjectOfType<Utils>()!;
    }

    protected override void Update() => GetMouseClick();

    public void GetMouseClick()
    {
        var pointer = Host.Pointer.Current;
        if (!pointer.Pressed || !gameController.input_enabled)
            return;
        var hit = Scene.HitTest(pointer.Position);
        if (hit is null)
            return;
        if (hit.Tag == "ButtonPass")
            gameController.PassBtnPressed();
        else if (hit.Tag == "ButtonBid")
            gameController.BidBtnPressed();
    }
}
