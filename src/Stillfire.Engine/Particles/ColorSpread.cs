namespace Stillfire.Engine.Particles;

/// <summary>The two colours that each particle draws its own from between. Write it as one colour or as a pair.</summary>
public readonly record struct ColorSpread(Color Min, Color Max)
{
    public static implicit operator ColorSpread(Color only) => new(only, only);

    public static implicit operator ColorSpread((Color Min, Color Max) bounds) => new(bounds.Min, bounds.Max);

    internal Color Draw() => Min.LerpTo(Max, Chance.Looks.Value());
}
