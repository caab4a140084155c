namespace TwentyNine.Game;

/// <summary>
/// A read-only copy of a list that, within one deal, only grows: the copy made last is handed
/// out again while the list is as long as it was then, so that snapshots taken between two
/// additions share it instead of copying the list each time.
/// </summary>
internal sealed class GrowingCopy<T>
{
    private IReadOnlyList<T> _copy = [];
    private object? _deal;

    /// <param name="deal">The deal's mark: a list cleared for a new deal is copied anew, whatever its length.</param>
    public IReadOnlyList<T> Of(List<T> list, object deal)
    {
        if (!ReferenceEquals(deal, _deal) || _copy.Count != list.Count)
            (_copy, _deal) = ([.. list], deal);
        return _copy;
    }
}
