namespace Stillfire.Engine.Maths;

/// <summary>The game's randomness, seeded by the host so that a run can be repeated.</summary>
public static class Chance
{
    private static Rng _play;
    private static Rng _looks;

    /// <summary>For whatever can change how a run goes.</summary>
    public static ref Rng Play => ref _play;

    /// <summary>For what is only seen or heard, so that adding a spark changes no outcome.</summary>
    public static ref Rng Looks => ref _looks;

    internal static void Begin(int seed) => (_play, _looks) = (new(seed), new(~seed));
}
