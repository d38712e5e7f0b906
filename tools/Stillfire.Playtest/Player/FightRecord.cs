namespace Stillfire.Playtest;

/// <summary>Watches one fight, to tell afterwards for how long each objective was open to a shot, and why not longer.</summary>
public sealed class FightRecord(Fight fight)
{
    private const float GlanceInterval = 0.1f;
    private const float AmpleTime = 1;

    private readonly Dictionary<IHittable, List<Sight>> _glances = fight.Objectives.ToDictionary(
        target => target,
        _ => new List<Sight>()
    );
    private readonly Dictionary<IHittable, string> _names = fight.Objectives.ToDictionary(
        target => target,
        target => $"\"{target.Root.Name}\" {Places.At(fight.Home, target.Root.Position)}"
    );
    private IHittable[] _left = [];
    private float _untilGlance;

    public Fight Fight => fight;

    /// <summary>The real seconds that it has lasted, without pauses.</summary>
    public float Seconds { get; private set; }

    public void Advance(float seconds)
    {
        (Seconds, _untilGlance, _left) = (Seconds + seconds, _untilGlance - seconds, [.. fight.Left]);
        if (_untilGlance > 0 || ShotUtil.IsTutored)
            return;
        _untilGlance = GlanceInterval;
        foreach (var target in _left)
            _glances[target].Add(Sight.Of(target));
    }

    /// <summary>What still stood when it was last watched, each with the reason.</summary>
    public IEnumerable<string> DescribeLeft() =>
        _left.Select(target =>
            IsHardToHit(target)
                ? DescribeTrouble(target)
                : $"{_names[target]} was open for {OpenSeconds(target):0.#} s, but time ran out"
        );

    /// <summary>Those still standing that gave too little time for a shot.</summary>
    public IEnumerable<string> DescribeHardToHit() => _left.Where(IsHardToHit).Select(DescribeTrouble);

    private float OpenSeconds(IHittable target) => GlanceInterval * _glances[target].Count(sight => sight.IsWorthATap);

    private bool IsHardToHit(IHittable target) => OpenSeconds(target) < MathF.Min(AmpleTime, Seconds / 2);

    private string DescribeTrouble(IHittable target)
    {
        var trouble = _glances[target]
            .Where(sight => !sight.IsWorthATap)
            .GroupBy(sight => sight.Verdict)
            .MaxBy(group => group.Count());
        return $"{_names[target]} was open for only {OpenSeconds(target):0.#} s, and mostly {trouble?.First() ?? default}";
    }
}
