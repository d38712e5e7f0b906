namespace Stillfire.Engine.Particles;

/// <summary>The bounds that each particle draws a number from. Write it as one number or as a pair.</summary>
public readonly record struct Spread(float Min, float Max)
{
    public static implicit operator Spread(float only) => new(only, only);

    public static implicit operator Spread((float Min, float Max) bounds) => new(bounds.Min, bounds.Max);

    internal float Draw() => Chance.Looks.Range(Min, Max);
}
