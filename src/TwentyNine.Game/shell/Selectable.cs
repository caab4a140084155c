using TwentyNine.Engine.Core;

namespace TwentyNine.Game;

/// <summary>The face flag of a card image: true draws the face, false the back.</summary>
public sealed class Selectable : Component
{
    public bool faceup;
}
