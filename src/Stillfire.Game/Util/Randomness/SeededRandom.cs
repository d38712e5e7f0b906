namespace Stillfire.Game.Util;

/// <summary>
/// Knuth's subtractive generator. A player's levels follow from its numbers, so they must never change.
/// </summary>
public sealed class SeededRandom
{
    private const int MBIG = int.MaxValue;
    private const int MSEED = 161803398;

    // Entries run from 1 to Size; entry 0 is unused.
    private const int Size = 55;

    private readonly int[] _seedArray = new int[Size + 1];
    private int _inext;
    private int _inextp = 21;

    public SeededRandom(int seed)
    {
        var previous = _seedArray[Size] = MSEED - (seed == int.MinValue ? MBIG : Math.Abs(seed));
        var next = 1;
        for (var i = 1; i < Size; i++)
        {
            _seedArray[21 * i % Size] = next;
            (previous, next) = (next, Wrap(previous - next));
        }
        for (var pass = 0; pass < 4; pass++)
        {
            for (var i = 1; i <= Size; i++)
                _seedArray[i] = Wrap(_seedArray[i] - _seedArray[1 + (i + 30) % Size]);
        }
    }

    /// <summary>From 0 up to but not including <see cref="int.MaxValue"/>.</summary>
    public int Next()
    {
        (_inext, _inextp) = (_inext % Size + 1, _inextp % Size + 1);
        var difference = _seedArray[_inext] - _seedArray[_inextp];
        return _seedArray[_inext] = difference == MBIG ? MBIG - 1 : Wrap(difference);
    }

    /// <summary>From 0 up to but not including 1.</summary>
    public double Sample() => Next() * (1.0 / MBIG);

    /// <summary>From the minimum up to but not including the maximum. It draws even when there is no choice.</summary>
    public int Next(int minValue, int maxValue)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThan(minValue, maxValue);
        var range = (long)maxValue - minValue;
        return (int)(minValue + (long)((range <= MBIG ? Sample() : WideSample()) * range));
    }

    private static int Wrap(int value) => value < 0 ? value + MBIG : value;

    private double WideSample()
    {
        var magnitude = Next();
        return ((Next() % 2 == 0 ? -magnitude : magnitude) + (MBIG - 1.0)) / (2.0 * MBIG - 1);
    }
}
