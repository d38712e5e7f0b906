namespace Stillfire.Content.Chunks;

/// <summary>One duellist's share of a beat, in the set's space.</summary>
internal readonly record struct DuelPart(Stunt Stunt, Vector3 From, float Yaw)
{
    private const float StandingChest = 0.95f;
    private const float SlidingChest = 0.5f;
    private const float FlyingChest = 1.45f;

    public Vector3 To => Stunt.To ?? From;

    /// <summary>About where his chest is, a share of the way through.</summary>
    public Vector3 ChestAt(float share) =>
        From.LerpTo(To, share)
        + Vector3.Up
            * Stunt switch
            {
                _ when share is <= 0 or >= 1 => StandingChest,
                { Type: CharacterMovementType.Jump } or { RunType: RunType.WallLeft or RunType.WallRight } =>
                    FlyingChest,
                { RunType: not RunType.Simple } => SlidingChest,
                _ => StandingChest,
            };
}

/// <summary>A stretch of a duel in which each fighter does one thing.</summary>
/// <param name="Time">Game seconds from the start of the duel.</param>
/// <param name="Camera">From the hero: where the camera is as the beat ends, or all through a window.</param>
/// <param name="Henchmen">Only a window has the list, which may be empty.</param>
internal sealed record DuelBeat(Extent Time, DuelPart Hero, DuelPart Boss, Vector3 Camera, EnemyCharacter[]? Henchmen)
{
    /// <summary>How far through a window the fighters are while time crawls.</summary>
    public const float Hang = 0.7f;

    private const float NarrowestFov = 52;
    private const float LimbMargin = 0.17f;

    public bool IsWindow => Henchmen is not null;

    /// <summary>All whom the hero faces a share of the way through, from left to right.</summary>
    public Vector3[] FoesAt(float share) =>
        [
            .. (Henchmen ?? [])
                .Select(henchman => henchman.Node.LocalPosition + Vector3.Up * 0.8f)
                .Append(Boss.ChestAt(share))
                .OrderBy(foe => foe.X),
        ];

    /// <summary>The camera at an offset from the hero, turned so that he and his foes share the frame evenly.</summary>
    public BossCameraSettings Framing(float share, Vector3 offset, float fov)
    {
        var (least, most) = Sights(share, offset);
        return new(Time.At(share), offset, Quaternion.Look(least + most).EulerAngles, fov);
    }

    /// <summary>The longest lens that holds everybody while time crawls, which makes the boss as large as he can be.</summary>
    public float TightestFov()
    {
        var (least, most) = Sights(Hang, Camera);
        var halfHeight = ((most.X - least.X) / 2 + LimbMargin) * Screen.Size.Y / Screen.Size.X;
        return MathF.Max(NarrowestFov, 2 * MathF.Atan(halfHeight) * Scalar.RadiansToDegrees);
    }

    /// <summary>The bounds of the directions in which the camera sees the fighters.</summary>
    private (Vector3 Least, Vector3 Most) Sights(float share, Vector3 offset)
    {
        var eye = Hero.From.LerpTo(Hero.To, share) + offset;
        var sights = FoesAt(share).Append(Hero.ChestAt(share)).Select(point => (point - eye).Normalized).ToArray();
        return (sights.Aggregate(Vector3.Min), sights.Aggregate(Vector3.Max));
    }
}
