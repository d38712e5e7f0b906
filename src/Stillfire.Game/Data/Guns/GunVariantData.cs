namespace Stillfire.Game.Data;

/// <summary>The family under which the inventory lists a gun.</summary>
public enum GunCategory : uint
{
    Pistol,
    Rifle,
    SubMachineGun,
    Shotgun,
    Special,
}

/// <summary>
/// A gun's entry in the catalogue: how it shoots, looks and sounds. Its strength comes from the balance.
/// </summary>
public sealed record GunVariantData(GunVariantKey GunVariantKey, string Name, GunCategory GunCategory)
{
    /// <summary>What a configuration may call it besides its name, its key and its number.</summary>
    public IReadOnlyList<string> GunVariantAliases { get; init; } = [];

    /// <summary>Taps to a clip. Below five, each shot does a multiple of the gun's power.</summary>
    public int ShotCapacity { get; init; } = 8;

    /// <summary>Bullets to a tap. Together they hit each target only once.</summary>
    public int BulletsPerShot { get; init; } = 1;

    /// <summary>Game seconds between the bullets of a tap; 0 fires them together.</summary>
    public float BurstInterval { get; init; } = 0.02f;

    /// <summary>How hard a hit throws a body.</summary>
    public float HitPower { get; init; } = 0.2f;

    /// <summary>Real seconds before the same hand fires again.</summary>
    public float ShotCoolDown { get; init; }
    public float ExplosionRadius { get; init; }
    public float BulletSpeed { get; init; } = 30;
    public float BulletRange { get; init; } = 50;

    /// <summary>How many bodies a bullet passes through before the one that stops it.</summary>
    public int PierceTargets { get; init; }

    /// <summary>How far the arm kicks, and how far each bullet of a tap strays from the one before.</summary>
    public float RecoilPower { get; init; } = 0.2f;

    /// <summary>The fan, in degrees about straight up, in which bullets stray; 360 scatters them all round.</summary>
    public float RecoilAngle { get; init; } = 30;
    public bool FastForwardSlowMotionOnShot { get; init; }
    public bool FastForwardSlowMotionOnKill { get; init; }

    /// <summary>A far target is hit as soon as a near one would be.</summary>
    public bool SpeedUpOnLongDistances { get; init; } = true;

    /// <summary>Built when the gun is first seen.</summary>
    public required Lazy<Model> Model { get; init; }
    public Vector3 ExitPointOffsetPosition { get; init; } = new(0, 0.031f, 0.2589f);
    public bool MirrorLeftGun { get; init; }
    public required Picture IconSprite { get; init; }

    /// <summary>Where the model stands in the try-gun preview.</summary>
    public Vector3 TryGunOffset { get; init; } = new(0, -0.2f, -0.5f);

    public required Template<PlayerShot> BulletPrefab { get; init; }
    public float BulletScale { get; init; } = 1;
    public required Template<Node> MuzzleFlashEffectPrefab { get; init; }

    public IReadOnlyList<SoundClip> ShotSounds { get; init; } = [];
    public IReadOnlyList<SoundClip> ReloadSounds { get; init; } = [];
    public float ShotSoundVolume { get; init; } = 1;

    /// <summary>Each shot cuts off the sound of the one before.</summary>
    public bool ChokePrevShotSound { get; init; }
}
