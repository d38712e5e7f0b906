namespace Stillfire.Engine.Animation;

public enum ParameterKind
{
    /// <summary>Stays set until a transition uses it up, or it is reset.</summary>
    Trigger,
    Flag,
    Number,
}

/// <summary>The value that one of the animator's parameters must have for a transition to be taken.</summary>
public readonly record struct Condition(string Parameter, ParameterKind Kind, int Value)
{
    public static Condition Trigger(string name) => new(name, ParameterKind.Trigger, 1);

    public static Condition Is(string name, bool value = true) => new(name, ParameterKind.Flag, value ? 1 : 0);

    public static Condition Is(string name, int value) => new(name, ParameterKind.Number, value);
}
