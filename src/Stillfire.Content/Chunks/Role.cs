namespace Stillfire.Content.Chunks;

/// <summary>Somebody or something with a part in a leg of the run. <see cref="Cast"/> makes them.</summary>
public abstract record Role
{
    public static Role Of(Action<Leg> enter) => new Scripted(enter);

    /// <summary>Builds it into the leg's chunk, and enters it in the zone or among the leg's cues.</summary>
    public abstract void Enter(Leg leg);

    private sealed record Scripted(Action<Leg> Script) : Role
    {
        public override void Enter(Leg leg) => Script(leg);
    }
}
