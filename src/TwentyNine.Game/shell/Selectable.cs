using TwentyNine.Engine.Core;

namespace TwentyNine.Game;

/// <summary>The face flag of a card image: true draws the face, false the back.</summary>
public sealed class Selectable : Component
{
    private bool _faceup;

    public bool faceup
    {
        get => _faceup;
        set
        {
            if (_faceup == value)
                return;
            _faceup = value;
            FaceChanged?.Invoke();
        }
    }

    internal event Action? FaceChanged;
}
