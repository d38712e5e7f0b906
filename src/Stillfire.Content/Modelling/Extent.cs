namespace Stillfire.Content.Modelling;

/// <summary>A stretch along one axis, written as <c>(from, to)</c>, or as one number for that size around zero.</summary>
public readonly record struct Extent(float From, float To)
{
    public float Size => To - From;
    public float Middle => (From + To) / 2;

    public static implicit operator Extent((float From, float To) ends) =>
        new(MathF.Min(ends.From, ends.To), MathF.Max(ends.From, ends.To));

    public static implicit operator Extent(float size) => Around(0, size);

    public static Extent Around(float middle, float size) => new(middle - size / 2, middle + size / 2);

    public Extent Grown(float margin) => new(From - margin, To + margin);

    public float At(float fraction) => Scalar.LerpUnclamped(From, To, fraction);

    public bool Contains(float value) => value >= From && value <= To;

    /// <summary>Splits it evenly into pieces of about that size.</summary>
    public IEnumerable<Extent> Split(float about)
    {
        var count = Math.Max(1, Scalar.RoundToInt(Size / about));
        for (var i = 0; i < count; i++)
            yield return new(At((float)i / count), At((i + 1f) / count));
    }
}
