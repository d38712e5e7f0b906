/*
 * Defines the clips for hits, crashes and explosions as recipes that Mastering brings to the
 * stated loudness. Each recipe adds bursts, thumps and clangs to the silent signal s that it is
 * handed, and many use Scatter to strew small grains over it. Where a sound has takes, Mastering
 * supplies k, which is 0.93, 1 and 1.07 for three of them, and the recipe scales pitches and
 * lengths by it. The helpers at the end hold the grains and the bigger layers that recipes share;
 * Spark also serves GunSounds.
 */
using static Stillfire.Content.Sounds.Mastering;
using static Stillfire.Content.Sounds.Signal;

namespace Stillfire.Content.Sounds;

/// <summary>What bullets and blasts do to people and things.</summary>
public static class HitSounds
{
    public static IReadOnlyList<SoundClip> Character { get; } =
        Takes(
            3,
            seconds: 0.25f,
            loudness: -13,
            (s, k) =>
                s.Add(Thump(0.2f, 115 * k)).Add(Burst(0.05f * k, 1900), 0.9f).Add(Burst(0.16f, 620 * k), 0.7f).Drive(2)
        );

    /// <summary>
    /// Peaking comes right after the narrow band-pass, which leaves the noise at a level that is
    /// hard to foresee. Scaled to a peak of 1, it can be mixed at a known 1.6.
    /// </summary>
    public static IReadOnlyList<SoundClip> ZombieHeadshot { get; } =
        Takes(
            3,
            seconds: 0.45f,
            loudness: -13,
            (s, k) =>
                s.Add(Thump(0.16f, 130 * k))
                    .Add(Noise(0.3f * k).BandPass(2400, 350, resonance: 4).Peaking().Tremolo(38, 0.7f).Decay(), 1.6f)
                    .Scatter(7, 0.28f * k, r => Glide(Wave.Sine, 0.05f, 250 + 400 * r, 1100).Decay(), 0.5f, at: 0.03f)
        );

    /// <summary>
    /// With four takes the factors are not centred on 1: the middle is take 4 / 2, so k runs 0.86,
    /// 0.93, 1, 1.07.
    /// </summary>
    public static IReadOnlyList<SoundClip> Environment { get; } =
        Takes(
            4,
            seconds: 0.35f,
            loudness: -14,
            (s, k) =>
                s.Add(Burst(0.09f * k, 1500 * k))
                    .Add(Thump(0.08f, 210 * k), 0.6f)
                    .Add(Glide(Wave.Sine, 0.3f, 3400 * k, 1500 * k).Decay(0.02f), 0.12f)
                    .Scatter(6, 0.22f * k, Pebble, 0.3f, at: 0.03f)
        );

    /// <summary>
    /// The second clang lies about 2.5 times above the first. Both scale by k, so the interval
    /// stays the same in each take.
    /// </summary>
    public static IReadOnlyList<SoundClip> Shield { get; } =
        Takes(
            3,
            seconds: 0.6f,
            loudness: -11,
            (s, k) => s.Add(Clang(0.6f, 780 * k)).Add(Clang(0.3f, 1930 * k), 0.6f).Add(Burst(0.03f, 3800), 0.9f)
        );

    public static IReadOnlyList<SoundClip> Glass { get; } =
        Takes(
            3,
            seconds: 1,
            loudness: -15,
            (s, k) =>
                s.Add(Burst(0.25f * k, 5200, 0.7f))
                    .Add(Thump(0.07f, 320), 0.5f)
                    .Scatter(34, 0.75f * k, Shard, 0.5f)
                    .Room(0.2f)
        );

    public static IReadOnlyList<SoundClip> CarImpact { get; } =
        Takes(3, seconds: 0.8f, loudness: -12, (s, k) => s.Add(Crunch(k)).Scatter(9, 0.5f * k, Shard, 0.15f, 0.04f));

    /// <summary>
    /// Three crunches, each higher, softer and sooner after the last (0.32 seconds, then 0.26),
    /// make one crash that tumbles on. The noise is the scrape beneath them.
    /// </summary>
    public static SoundClip MotoCrash { get; } =
        Clip(
            seconds: 1.6f,
            loudness: -9,
            s =>
                s.Add(Crunch(0.9f))
                    .Add(Crunch(1.3f), 0.55f, at: 0.32f)
                    .Add(Crunch(1.6f), 0.3f, at: 0.58f)
                    .Add(Noise(1.3f).BandPass(3000, 1300, resonance: 7).Peaking().Tremolo(23, 0.6f).Swell(0.15f), 0.4f)
                    .Scatter(14, 1.1f, r => Clang(0.15f, 900 + 1800 * r), 0.25f, at: 0.1f)
        );

    /// <summary>
    /// Blast writes into the clip's own signal and takes its length from it, so the seconds given
    /// here also stretch the thump, the noise and the debris.
    /// </summary>
    public static IReadOnlyList<SoundClip> Bombs { get; } =
        Takes(3, seconds: 2.2f, loudness: -7, (s, k) => Blast(s, 48 * k));

    /// <summary>For a rocket or a grenade: shorter than a bomb, since several may follow each other.</summary>
    public static IReadOnlyList<SoundClip> ShotBlasts { get; } =
        Takes(3, seconds: 1.2f, loudness: -8, (s, k) => Blast(s, 66 * k));

    /// <summary>Someone being electrocuted.</summary>
    public static SoundClip ElectroLoop { get; } =
        Loop(
            seconds: 1,
            loudness: -19,
            s =>
                s.Add(Tone(Wave.Saw, 1, 100).Tremolo(13, 0.7f), 0.6f)
                    .Add(Tone(Wave.Square, 1, 151).Tremolo(7, 0.9f), 0.3f)
                    .Scatter(22, 1, Spark, 1.4f)
                    .Scatter(21, 1, Spark, 1.4f, at: 0.5f)
                    .Drive(2)
                    .HighPass(260)
                    .LowPass(7000)
        );

    /// <summary>
    /// As chance goes from 0 to 1, a spark grows from 12 to 42 milliseconds and rises from 2200 to
    /// 5700 hertz.
    /// </summary>
    internal static Signal Spark(float chance) => Burst(0.012f + 0.03f * chance, 2200 + 3500 * chance);

    /// <summary>
    /// Longer means lower here: chance 0 gives 0.08 seconds at 6200 hertz, chance 1 gives 0.24
    /// seconds at 2300.
    /// </summary>
    private static Signal Shard(float chance) => Clang(0.08f + 0.16f * chance, 6200 - 3900 * chance);

    private static Signal Pebble(float chance) => Burst(0.02f + 0.03f * chance, 3200 - 2400 * chance, 2);

    /// <summary>
    /// The pitch moves the tremolo along with the tones, so a higher crunch also rattles faster.
    /// Drive comes last and fuses the layers.
    /// </summary>
    private static Signal Crunch(float pitch) =>
        Burst(0.6f, 900 * pitch, 0.6f)
            .Tremolo(31 * pitch, 0.5f)
            .Add(Thump(0.35f, 70 * pitch))
            .Add(Clang(0.5f, 260 * pitch), 0.7f)
            .Drive(2.2f);

    /// <summary>
    /// The pitch sets more than the thump: at 48 hertz the noise is filtered from 2640 down to 130
    /// hertz and lasts 48 milliseconds less than the clip. Drive must stay before Scatter and Room,
    /// or the debris and the reverberation would be crushed along with the bang. The clip has to be
    /// long enough to keep both computed lengths above zero.
    /// </summary>
    private static Signal Blast(Signal s, float hertz) =>
        s.Add(Burst(0.09f, 2400, 0.5f))
            .Add(Thump(s.Seconds * 0.45f, hertz), 0.8f)
            .Add(Noise(s.Seconds - hertz / 1000).LowPass(hertz * 55, 130).Peaking().Decay(0.004f), 2.4f)
            .Drive(2)
            .Scatter(24, s.Seconds * 0.7f - hertz / 1000, Pebble, 0.2f, at: 0.15f)
            .Room(0.3f, ring: 1.2f, size: 1.8f);
}
