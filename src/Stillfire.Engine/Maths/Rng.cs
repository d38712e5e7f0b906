namespace Stillfire.Engine.Maths;

/// <summary>A small seeded generator (SplitMix64). It is a mutable value: keep it in a field or a local.</summary>
public struct Rng(long seed)
{
    private ulong _state = (ulong)seed;

    /// <summary>Uniform in 0 to 1, both ends included.</summary>
    public float Value() => (NextBits() >> 40) / (float)((1 << 24) - 1);

    /// <summary>Uniform between the bounds, both included.</summary>
    public float Range(float min, float max) => Scalar.Lerp(min, max, Value());

    /// <summary>Uniform from <paramref name="min"/> up to but not including <paramref name="end"/>.</summary>
    public int Integer(int min, int end) =>
        end <= min ? min : (int)(min + (long)(NextBits() % (ulong)((long)end - min)));

    public bool Chance(float probability) => Value() < probability || probability >= 1;

    public T Pick<T>(params IReadOnlyList<T> items) => items[Integer(0, items.Count)];

    public Vector2 InsideCircle()
    {
        var (sine, cosine) = MathF.SinCos(Range(0, MathF.Tau));
        return new Vector2(cosine, sine) * MathF.Sqrt(Value());
    }

    public Vector3 OnSphere()
    {
        var height = Range(-1, 1);
        var (sine, cosine) = MathF.SinCos(Range(0, MathF.Tau));
        var radius = MathF.Sqrt(1 - height * height);
        return new(cosine * radius, height, sine * radius);
    }

    public Vector3 InsideSphere() => OnSphere() * MathF.Cbrt(Value());

    private ulong NextBits()
    {
        var bits = _state += 0x9E3779B97F4A7C15;
        bits = (bits ^ bits >> 30) * 0xBF58476D1CE4E5B9;
        bits = (bits ^ bits >> 27) * 0x94D049BB133111EB;
        return bits ^ bits >> 31;
    }
}
