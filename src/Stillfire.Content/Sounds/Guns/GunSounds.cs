/*
 * Supplies the shots and reloads of each gun. ShotOf describes a gun as a Gunshot record, whose
 * Takes method renders the bang, adds the gun's signature and returns two takes; ShotsByGun
 * gathers them for all keys when the class is initialised. Reloads are not made per gun: three
 * shared sets, Magazine, Shells and Battery, are picked by key. Callers go through Shots and
 * Reloads, or use the plain properties for sounds that belong to no single gun.
 */
using static Stillfire.Content.Sounds.GunParts;
using static Stillfire.Content.Sounds.Signal;
using static Stillfire.Game.Data.GunVariantKey;

namespace Stillfire.Content.Sounds;

/// <summary>Every gun's shots and reloads.</summary>
public static class GunSounds
{
    private const float ShotLoudness = -15;
    /// <summary>
    /// Five decibels under the shots, so that a reload stays in the background.
    /// </summary>
    private const float ReloadLoudness = -20;

    /// <summary>
    /// Goes through every value of the enum, so a new key needs an arm in ShotOf. Without one,
    /// ShotOf throws here and the whole class fails to initialise, not just that gun.
    /// </summary>
    private static readonly Dictionary<GunVariantKey, SoundClip[]> ShotsByGun = Enum.GetValues<GunVariantKey>()
        .ToDictionary(key => key, key => ShotOf(key).Takes($"Shot {key}", ShotLoudness));

    /// <summary>For a gun that has no shots of its own.</summary>
    public static IReadOnlyList<SoundClip> DefaultShots { get; } =
        new Gunshot(3200, 140, 0.5f).Takes(nameof(DefaultShots), ShotLoudness);

    /// <summary>Duller and further off than the hero's, so that the two can be told apart.</summary>
    public static IReadOnlyList<SoundClip> EnemyShots { get; } =
        new Gunshot(1500, 125, 0.75f, Signature: k => Whoosh(0.4f, 2600 * k, 700)).Takes(nameof(EnemyShots), -19);

    /// <summary>
    /// Made of clacks alone, without a Gunshot, so nothing in it can be taken for a bang.
    /// </summary>
    public static IReadOnlyList<SoundClip> OutOfAmmo { get; } =
        Mastering.Takes(
            2,
            seconds: 0.16f,
            loudness: -19,
            (s, k) => s.Add(Clack(2300 * k), 0.5f).Add(Clack(1700 * k), at: 0.04f)
        );

    /// <summary>For a shot that explodes.</summary>
    public static IReadOnlyList<SoundClip> ShotBlasts => HitSounds.ShotBlasts;

    /// <summary>
    /// The last part must end inside the clip: the rack starts at 0.36 seconds and lasts 0.22,
    /// which ends at 0.58 of 0.65.
    /// </summary>
    private static SoundClip[] Magazine { get; } =
        Mastering.Takes(
            2,
            seconds: 0.65f,
            ReloadLoudness,
            (s, k) => s.Add(Clack(1900 * k), 0.5f).Add(Clack(850 * k), at: 0.19f).Add(Rack(1400 * k), at: 0.36f)
        );

    private static SoundClip[] Shells { get; } =
        Mastering.Takes(
            2,
            seconds: 0.7f,
            ReloadLoudness,
            (s, k) => s.Add(Clack(620 * k), 0.6f).Add(Clack(680 * k), 0.6f, at: 0.16f).Add(Rack(800 * k), at: 0.38f)
        );

    /// <summary>
    /// The rising glide ends at 0.5 seconds and the chime starts at 0.48, so the two join without a
    /// gap. The chime ignores k and has the same pitch in both takes.
    /// </summary>
    private static SoundClip[] Battery { get; } =
        Mastering.Takes(
            2,
            seconds: 0.7f,
            ReloadLoudness,
            (s, k) =>
                s.Add(Clack(1100 * k))
                    .Add(Glide(Wave.Triangle, 0.45f, 260 * k, 1900 * k).Tremolo(30, 0.5f).Swell(0.8f), 0.4f, at: 0.05f)
                    .Add(Chime(0.2f, 1976), 0.4f, at: 0.48f)
        );

    /// <summary>
    /// Does not fall back on DefaultShots: a value outside the enum throws KeyNotFoundException.
    /// </summary>
    public static IReadOnlyList<SoundClip> Shots(GunVariantKey key) => ShotsByGun[key];

    /// <summary>
    /// A key that is not listed gets Magazine without any error, so a new gun with shells or a
    /// battery has to be added by hand.
    /// </summary>
    public static IReadOnlyList<SoundClip> Reloads(GunVariantKey key) =>
        key switch
        {
            LASER or PLASMA or ELECTRO or FRYER => Battery,
            PUMPER or SHORTY or SABR or MK32 => Shells,
            BAZOOKA or FLAREGUN or CROSSBOW => Shells,
            _ => Magazine,
        };

    /// <summary>
    /// The numbers are Crack, Body, Tail and Powder. Powder scales the bang before the signature is
    /// added, and since the finished clip is brought to a fixed loudness, it shifts the balance
    /// between the two and not the volume: 0.2 for LASER leaves mostly the zap. Left out, it is 1.
    /// Tail is also the clip's length, so a signature has to be shorter; PUMPER's rack ends at 0.34
    /// + 0.22 = 0.56 seconds of 0.95. With two takes, k is 0.93 or 1.
    /// </summary>
    private static Gunshot ShotOf(GunVariantKey key) =>
        key switch
        {
            DETECTIVE => new(3000, 150, 0.6f, Signature: k => Clack(1700 * k)),
            DEAGLE => new(2300, 88, 1, Signature: k => After(0.3f, Casing(3300 * k))),
            UZI => new(4300, 200, 0.26f, Signature: k => Clack(2400 * k)),
            PUMPER => new(1800, 72, 0.95f, Signature: k => After(0.34f, Rack(800 * k))),
            ARX160 => new(4800, 112, 0.9f, Signature: k => After(0.2f, Casing(4200 * k))),
            AK47 => new(2500, 105, 0.55f, Signature: k => After(0.04f, Clack(900 * k))),
            SABR => new(2200, 84, 0.6f, Signature: k => After(0.07f, Clack(700 * k))),
            MP5 => new(3300, 170, 0.32f),
            MK32 => new(1100, 80, 0.6f, 0.5f, k => Zap(Wave.Sine, 0.2f, 190 * k, 420)),
            NAIL => new(5600, 240, 0.3f, 0.5f, k => Burst(0.2f, 6500).Add(Clang(0.14f, 2100 * k))),
            LASER => new(6000, 220, 0.45f, 0.2f, k => Zap(Wave.Saw, 0.3f, 3200 * k, 240)),
            BALLOON => new(1900, 260, 0.4f, 0.3f, k => Zap(Wave.Triangle, 0.3f, 280 * k, 1500).Tremolo(32, 0.6f)),
            PLASMA => new(2600, 76, 0.8f, 0.35f, k => Zap(Wave.Square, 0.6f, 760 * k, 70).Tremolo(42, 0.7f)),
            BAZOOKA => new(1300, 56, 1.3f, 0.8f, k => Whoosh(1.1f, 500 * k, 2800, peak: 0.15f)),
            FLAREGUN => new(1600, 145, 0.9f, 0.6f, k => Whoosh(0.8f, 2200 * k, 6000, 0.1f).Tremolo(55, 0.6f)),
            TOMMY => new(2000, 120, 0.38f, Signature: k => After(0.03f, Clack(1250 * k))),
            ASSASSIN => new(5200, 180, 0.25f, 0.25f, k => Whoosh(0.12f, 3400 * k, 700, 0.06f).Add(Clack(2000), 0.4f)),
            FRYER => new(1400, 98, 0.7f, 0.4f, k => Burst(0.6f, 600 * k).Scatter(30, 0.5f, HitSounds.Spark, 0.7f)),
            SHORTY => new(1500, 64, 0.8f, Signature: k => After(0.018f, Burst(0.2f, 1100 * k, 0.5f))),
            HOLY => new(
                3400,
                110,
                1.3f,
                0.7f,
                k => new Signal(1.2f).Run("E5 B5 E6 G6", 0.03f * k, hertz => Chime(1.1f, hertz), 0.22f)
            ),
            ELECTRO => new(
                5000,
                160,
                0.55f,
                0.35f,
                k => Zap(Wave.Saw, 0.5f, 170 * k, 85).Scatter(16, 0.35f, HitSounds.Spark)
            ),
            CROSSBOW => new(2200, 190, 0.5f, 0.25f, k => Twang(0.4f, 150 * k).Add(Whoosh(0.3f, 4200, 1400), 0.4f)),
            SAWGUN => new(
                2800,
                128,
                0.7f,
                0.4f,
                k => Zap(Wave.Saw, 0.6f, 1150 * k, 700).Tremolo(70, 0.8f).Add(Clang(0.6f, 2500 * k), 0.6f)
            ),
            FAMAS => new(4000, 155, 0.42f, Signature: k => After(0.025f, Clack(1500 * k))),
            FNP90 => new(5400, 225, 0.3f, Signature: k => Zap(Wave.Triangle, 0.06f, 2400 * k, 800)),
            _ => throw new ArgumentOutOfRangeException(nameof(key)),
        };

    /// <summary>
    /// Puts silence before a sound, for signatures that follow the bang, such as a casing or a
    /// pump. The new signal is as long as the delay and the sound together, so the end is not cut
    /// off. The sound is mixed in at 0.6, which keeps it behind the shot.
    /// </summary>
    private static Signal After(float seconds, Signal sound) =>
        new Signal(seconds + sound.Seconds).Add(sound, 0.6f, seconds);
}
