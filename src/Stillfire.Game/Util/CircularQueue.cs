/*
 * Keeps its elements in one array whose front moves, so a push at either end shifts nothing.
 * _start is the front element's slot, and Slot turns a position counted from the front into an
 * array slot.
 */
using System.Diagnostics.CodeAnalysis;

namespace Stillfire.Game.Util;

/// <summary>A ring of fixed capacity. When it is full, a push at one end drops the element at the other.</summary>
public sealed class CircularQueue<T>(int maxSize)
{
    private readonly T[] _array = new T[maxSize];
    private int _start;

    public int MaxSize => _array.Length;
    public int Length { get; private set; }
    public T? First => Length > 0 ? this[0] : default;
    public T? Last => Length > 0 ? this[Length - 1] : default;

    public T this[int index]
    {
        get => _array[Slot(Checked(index))];
        set => _array[Slot(Checked(index))] = value;
    }

    public void PushBack(T value)
    {
        // When full, this is the oldest element's slot. With 3 slots and _start 0, slot 0 is
        // overwritten and the front moves to 1.
        _array[Slot(Length)] = value;
        if (Length == MaxSize)
            _start = Slot(1);
        else
            Length++;
    }

    public void PushFront(T value)
    {
        _array[_start = Slot(-1)] = value;
        Length = Math.Min(Length + 1, MaxSize);
    }

    public void Clear()
    {
        (_start, Length) = (0, 0);
        Array.Clear(_array);
    }

    /// <summary>
    /// Adding MaxSize keeps position -1 from giving a negative remainder: with _start 0 and 3 slots
    /// it yields 2.
    /// </summary>
    private int Slot(int index) => (_start + index + MaxSize) % MaxSize;

    [SuppressMessage("Usage", "CA2201", Justification = "It is indexed like an array, and fails like one.")]
    private int Checked(int index) =>
        index >= 0 && index < Length
            ? index
            : throw new IndexOutOfRangeException($"Index: {index}, array size: {MaxSize}");
}
