using System.Buffers;

namespace TwentyNine.Engine.Core;

/// <summary>
/// A copy of a list to walk while the walk itself may add to it or remove from it, held in a
/// pooled array so that the walks made every frame allocate nothing. Dispose it to give the
/// array back.
/// </summary>
internal readonly struct Snapshot<T> : IDisposable where T : class
{
    private readonly T[] _items;
    private readonly int _count;

    public Snapshot(List<T> list)
    {
        _count = list.Count;
        _items = ArrayPool<T>.Shared.Rent(_count);
        list.CopyTo(_items);
    }

    public Span<T> Items => _items.AsSpan(0, _count);

    public void Dispose() => ArrayPool<T>.Shared.Return(_items, clearArray: true);
}
