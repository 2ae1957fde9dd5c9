/*
 * Holds a set of indices from 0 to 63 as the bits of one number. The operators return a new set,
 * and a loop runs upwards over a copy of the mask, so the variable may be changed inside it.
 */
namespace Skarnel.Workshop;

/// <summary>A set of up to 64 holes or plates, cheap to copy.</summary>
readonly record struct Bits(ulong Mask)
{
    public const int Capacity = 64;

    public int Count => BitOperations.PopCount(Mask);

    public bool Any => Mask != 0;

    /// <summary>
    /// The lowest index in the set, or 64 when it is empty.
    /// </summary>
    public int First => BitOperations.TrailingZeroCount(Mask);

    public bool this[int index] => (Mask >> index & 1) != 0;

    /// <summary>
    /// A shift by 64 acts as a shift by 0 and would give the empty set, hence the separate case.
    /// Below(3) holds 0, 1 and 2.
    /// </summary>
    public static Bits Below(int count) => new(count == Capacity ? ulong.MaxValue : (1UL << count) - 1);

    public static Bits operator +(Bits set, int index) => new(set.Mask | 1UL << index);

    public static Bits operator -(Bits set, int index) => new(set.Mask & ~(1UL << index));

    public static Bits operator -(Bits set, Bits other) => new(set.Mask & ~other.Mask);

    public static Bits operator |(Bits set, Bits other) => new(set.Mask | other.Mask);

    public static Bits operator &(Bits set, Bits other) => new(set.Mask & other.Mask);

    public Bits Where(Func<int, bool> test)
    {
        var kept = default(Bits);
        foreach (var index in this)
            kept = test(index) ? kept + index : kept;
        return kept;
    }

    public List<int> ToList() => [.. this];

    public Enumerator GetEnumerator() => new(Mask);

    public struct Enumerator(ulong left)
    {
        public int Current { get; private set; }

        public bool MoveNext()
        {
            Current = BitOperations.TrailingZeroCount(left);
            // Clears the lowest set bit. The mask 1010 yields 1, then 3; an empty mask then gives
            // 64, which ends the loop.
            left &= left - 1;
            return Current < Capacity;
        }
    }
}
