namespace Stillfire.Game.Ui;

/// <summary>How a screen presents a gun on the <see cref="GunTurntable"/>.</summary>
public sealed record TurntableSettings
{
    /// <summary>A gun that is offered for one level.</summary>
    public static TurntableSettings Offer { get; } = new();

    /// <summary>The same, lower down, beneath the headline of a lost level.</summary>
    public static TurntableSettings AfterLoss { get; } = new() { Lift = 0.55f };

    /// <summary>The player's own gun, on the upgrade panel.</summary>
    public static TurntableSettings Upgrade { get; } =
        new()
        {
            Lift = 1.3f,
            GunScale = 9,
            GunPosition = UpgradePosition,
            IntroDuration = 1,
            IntroTurn = -165,
            SpinPeriod = 72,
            Announces = false,
        };

    /// <summary>World units above the camera's axis.</summary>
    public float Lift { get; private init; } = 1.1f;

    public float GunScale { get; private init; } = 11;
    public Func<GunVariantData, Vector3> GunPosition { get; private init; } = gun => gun.TryGunOffset;
    public float IntroDuration { get; private init; } = 1.5f;
    public float IntroTurn { get; private init; } = -150;

    /// <summary>Seconds for one full turn.</summary>
    public float SpinPeriod { get; private init; } = 36;

    /// <summary>Whether the announcer admires the gun.</summary>
    public bool Announces { get; private init; } = true;

    private static Vector3 UpgradePosition(GunVariantData gun) =>
        gun.GunVariantKey switch
        {
            GunVariantKey.MK32 => new(0, -0.1f, -1),
            GunVariantKey.PUMPER => new(0, -0.2f, -1),
            _ => new(0, -0.2f, -0.5f),
        };
}
