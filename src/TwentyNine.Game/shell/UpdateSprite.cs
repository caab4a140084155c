using TwentyNine.Engine.Core;

namespace TwentyNine.Game;

/// <summary>Shows a card image's face or back from its face flag, every frame.</summary>
public sealed class UpdateSprite : Component
{
    public string? card_face;
    public string card_back = Pictures.CardBack;
    public Look? spriteRenderer;
    public Selectable? selectable;
    public GameController? gameController;

    protected override void Start()
    {
        gameController = Scene.FindObjectOfType<GameController>();
        var deck = GameController.GenerateDeck();
        var i = deck.IndexOf(Owner.Name);
        if (i >= 0 && gameController is not null && i < gameController.cardfaces.Count)
            card_face = gameController.cardfaces[i];
        spriteRenderer = Owner.Look;
        selectable = Owner.GetComponent<Selectable>();
        Update();
    }

    protected override void Update()
    {
        if (spriteRenderer is not null)
            spriteRenderer.Picture = selectable?.faceup == true ? card_face : card_back;
    }
}
