using System.Runtime.CompilerServices;

namespace TwentyNine.Game.Search;

/// <summary>
/// Bounds on the values of positions between tricks, in two-entry buckets: a new position takes
/// the entry of another contract or the one with fewer tricks left. Entries of an earlier
/// contract stay out of sight through a generation number instead of a costly clear.
/// </summary>
internal sealed class TranspositionTable
{
    public const int Unknown = 1024;

    private readonly Entry[] _entries;
    private readonly int _shift;
    private ushort _generation = 1;

    public TranspositionTable(int bits)
    {
        if (bits is < 1 or > 28)
            throw new ArgumentOutOfRangeException(nameof(bits), "the table holds 2^1 to 2^28 entries");
        _entries = new Entry[1 << bits];
        _shift = 64 - bits;
    }

    /// <summary>Forgets every entry: they were stored for another contract.</summary>
    public void NewGeneration()
    {
        if (++_generation != 0)
            return;
        Array.Clear(_entries);
        _generation = 1;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public bool Probe(ulong first, ulong second, out int low, out int high, out int move)
    {
        var index = Index(first, second);
        for (var way = 0; way < 2; way++)
        {
            ref var entry = ref _entries[index ^ way];
            if (Holds(entry, first, second))
            {
                (low, high, move) = (entry.Low, entry.High, entry.Move);
                return true;
            }
        }

        (low, high, move) = (-Unknown, Unknown, -1);
        return false;
    }

    /// <summary>Narrows the position's bounds by a search result: a lower bound when above the window's low end, an upper one when below its high end.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Store(ulong first, ulong second, int value, bool isLow, bool isHigh, int move, int tricksLeft)
    {
        var index = Index(first, second);
        ref var near = ref _entries[index];
        ref var far = ref _entries[index ^ 1];
        if (Holds(near, first, second))
        {
            Narrow(ref near, value, isLow, isHigh, move);
            return;
        }

        if (Holds(far, first, second))
        {
            Narrow(ref far, value, isLow, isHigh, move);
            return;
        }

        var takeNear = near.Generation != _generation || (far.Generation == _generation && near.TricksLeft <= far.TricksLeft);
        ref var slot = ref takeNear ? ref near : ref far;
        slot = new Entry
        {
            First = first,
            Second = second,
            Low = -Unknown,
            High = Unknown,
            Move = -1,
            TricksLeft = (byte)tricksLeft,
            Generation = _generation,
        };
        Narrow(ref slot, value, isLow, isHigh, move);
    }

    private bool Holds(in Entry entry, ulong first, ulong second) =>
        entry.Generation == _generation && entry.First == first && entry.Second == second;

    private static void Narrow(ref Entry entry, int value, bool isLow, bool isHigh, int move)
    {
        if (isLow)
        {
            entry.Low = (short)Math.Max(entry.Low, value);
            entry.Move = (sbyte)move;
        }

        if (isHigh)
            entry.High = (short)Math.Min(entry.High, value);
    }

    private int Index(ulong first, ulong second) =>
        (int)(((first ^ (second * 0x9E3779B97F4A7C15ul)) * 0xD6E8FEB86659FD93ul) >> _shift);

    private struct Entry
    {
        public ulong First;
        public ulong Second;
        public short Low;
        public short High;
        public sbyte Move;
        public byte TricksLeft;
        public ushort Generation;
    }
}
