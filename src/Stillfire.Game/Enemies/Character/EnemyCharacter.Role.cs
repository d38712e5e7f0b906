namespace Stillfire.Game.Enemies;

// The part that a level gives him.
public sealed partial class EnemyCharacter
{
    public EnemyActionType EnemyActionType { get; set; }

    /// <summary>When he acts: in path segments from the waypoint that lists him, or in seconds of a duel.</summary>
    public float StartActionTime { get; set; }

    /// <summary>Speeds up his clips and his move alike.</summary>
    public float AnimationSpeed { get; set; } = 1;

    /// <summary>In a duel, the seconds from his action to his shot.</summary>
    public float ShootDelay { get; set; } = 1;

    /// <summary>The tilt of his rope, in degrees.</summary>
    public float RopeAngle { get; set; }

    public IReadOnlyList<Node> JetPackWayPoints { get; set; } = [];

    /// <summary>The seconds of his flight along <see cref="JetPackWayPoints"/>.</summary>
    public float DurationWay { get; set; } = 1;

    public EnemyCover? EnemyCover { get; set; }
    public AutoAimingMode BodyIKMode { get; set; }
    public AutoAimingMode HeadIKMode { get; set; }
    public AutoAimingMode ArmsIKMode { get; set; }

    /// <summary>The hands with a gun; without a value, those of his action's setting.</summary>
    public Arms? ActiveArms { get; set; }

    public bool RotationFollowsPlayer { get; set; } = true;

    /// <summary>Unseen until he acts.</summary>
    public bool InitiallyHidden { get; set; }

    /// <summary>He falls to his death when it breaks.</summary>
    public Breakable? StandingOn { get; set; }

    /// <summary>He falls to his death when it is released.</summary>
    public SuspendedLoad? SittingOn { get; set; }

    /// <summary>The tutor points at him on any level.</summary>
    public bool ShouldShowTutor { get; set; }

    public float ActivationWaypointProgress => StartActionTime;

    /// <summary>Hands his part to the enemy who takes his place.</summary>
    public void CopyTimeZonePropertiesTo(EnemyCharacter other)
    {
        (other.BodyIKMode, other.HeadIKMode, other.ArmsIKMode) = (BodyIKMode, HeadIKMode, ArmsIKMode);
        other.ActiveArms = ActiveArms;
        other.EnemyActionType = EnemyActionType;
        other.RopeAngle = RopeAngle;
        other.StartActionTime = StartActionTime;
        other.AnimationSpeed = AnimationSpeed;
        other.ShootDelay = ShootDelay;
        other.StandingOn = StandingOn;
        other.EnemyCover = EnemyCover;
        other.RotationFollowsPlayer = RotationFollowsPlayer;
        other.InitiallyHidden = InitiallyHidden;
        other.JetPackWayPoints = JetPackWayPoints;
        other.DurationWay = DurationWay;
    }
}
