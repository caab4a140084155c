namespace TwentyNine.Game;

/// <summary>
/// One opening of a dialog. A dialog takes a moment to shrink away after it is answered;
/// only the first answer of each opening may move the game on, so a second press in that
/// moment (or a press after the time ran out) is dropped.
/// </summary>
public sealed class DialogOpening
{
    public bool IsOpen { get; private set; }

    public void Open() => IsOpen = true;

    /// <summary>True once per opening: the answer that counts.</summary>
    public bool TryAnswer()
    {
        if (!IsOpen)
            return false;
        IsOpen = false;
        return true;
    }
}
