/*
 * Defines the clips of the menus, rewards and level endings. Run plays a string of note names at a
 * fixed spacing through an instrument, here mostly Bell and Brass, while Scatter strews coins
 * without a tune. Fanfare and Lament are templates that turn a few notes into a whole jingle.
 * Pitches that belong to the tune are written as notes and not scaled by a take's factor, which
 * would put them out of key.
 */
using static Stillfire.Content.Sounds.Mastering;
using static Stillfire.Content.Sounds.Signal;

namespace Stillfire.Content.Sounds;

/// <summary>Clicks, rewards and jingles, in G major and E minor like the two tunes that they sound over.</summary>
public static class UiSounds
{
    public static SoundClip ButtonClick { get; } =
        Clip(
            seconds: 0.1f,
            loudness: -21,
            s => s.Add(Glide(Wave.Sine, 0.09f, 620, 1250).Decay()).Add(Burst(0.012f, 3000), 0.4f)
        );

    /// <summary>
    /// For the notes, k changes only the spacing, 65 or 70 milliseconds, and not the pitch, so both
    /// takes stay in key.
    /// </summary>
    public static IReadOnlyList<SoundClip> StoreOpen { get; } =
        Takes(
            2,
            seconds: 0.9f,
            loudness: -14,
            (s, k) => s.Add(Whoosh(0.25f, 500 * k, 3000), 0.7f).Run("D5 G5 D6", 0.07f * k, Bell, at: 0.06f).Room(0.25f)
        );

    public static SoundClip GetSoftCurrency { get; } =
        Clip(seconds: 0.8f, loudness: -18, s => s.Run("G5 D6 G6", 0.05f, Bell).Scatter(9, 0.4f, Coin, 0.6f).Room(0.2f));

    public static SoundClip CoinShower { get; } =
        Clip(
            seconds: 1.3f,
            loudness: -18,
            s => s.Scatter(26, 0.95f, Coin).Run("G5 A5 B5 D6 E6 G6", 0.08f, Bell, 0.6f).Room(0.2f)
        );

    /// <summary>
    /// Two clacks come first, then brass and bells together at 0.26 seconds. The brass notes start
    /// 12 milliseconds apart, so they are heard as one strummed chord.
    /// </summary>
    public static SoundClip GetGun { get; } =
        Clip(
            seconds: 1.4f,
            loudness: -16,
            s =>
                s.Add(GunParts.Clack(1500))
                    .Add(GunParts.Clack(1000), at: 0.12f)
                    .Run("G3 D4 G4 B4", 0.012f, hertz => Brass(hertz, 0.55f), 0.3f, at: 0.26f)
                    .Run("G5 B5 D6 G6", 0.06f, Bell, 0.45f, at: 0.26f)
                    .Room(0.3f, ring: 0.9f)
        );

    /// <summary>
    /// The names are written out in the form that Mastering.Takes gives, a name and a number from
    /// 1, because each variant is a clip of its own with different notes.
    /// </summary>
    public static IReadOnlyList<SoundClip> LevelCompleted { get; } =
    [
        Fanfare("D4 G4 B4 D5", "G3 B4 D5 G5", "LevelCompleted 1"),
        Fanfare("G4 E4 A4 F#5", "G3 D5 G5 B5", "LevelCompleted 2"),
    ];

    public static IReadOnlyList<SoundClip> LevelFailed { get; } =
    [Lament("B4 G4 F#4", "LevelFailed 1"), Lament("G4 F#4 D#4", "LevelFailed 2")];

    public static IReadOnlyList<SoundClip> RoulettePins { get; } =
        Takes(3, seconds: 0.06f, loudness: -25, (s, k) => s.Add(Burst(0.03f, 2300 * k, 3)).Add(Clang(0.05f, 1100 * k)));

    public static SoundClip RouletteWin { get; } =
        Clip(seconds: 1, loudness: -17, s => s.Run("B5 G5 D6 G6", 0.075f, Bell).Room(0.3f));

    /// <summary>
    /// The eleven bells climb at 0.06 seconds each, so the last one sounds at 0.6, just when the
    /// brass chord and the coins come in. Change the run's length or spacing and those two entries
    /// must move with it.
    /// </summary>
    public static SoundClip RouletteGrandPrize { get; } =
        Clip(
            seconds: 2.2f,
            loudness: -14,
            s =>
                s.Run("G4 B4 D5 G5 A4 D5 F#5 A5 B5 D6 G6", 0.06f, Bell)
                    .Run("G3 D4 B4 G5", 0.01f, hertz => Brass(hertz, 0.9f), 0.35f, at: 0.6f)
                    .Scatter(22, 1.1f, Coin, 0.5f, at: 0.6f)
                    .Room(0.3f, ring: 1.1f)
        );

    private static Signal Bell(float hertz) => Chime(0.6f, hertz);

    private static Signal Coin(float chance) => Clang(0.22f, 2700 + 1700 * chance);

    /// <summary>
    /// The filter closes from eight to three times the note's pitch, so each note starts bright and
    /// mellows alike at any height: 400 hertz goes from 3200 to 1200. The release takes up half the
    /// note.
    /// </summary>
    private static Signal Brass(float hertz, float seconds) =>
        Instrument.Twins(hertz, seconds).LowPass(hertz * 8, hertz * 3).Held(0.015f, seconds / 2);

    /// <summary>
    /// The pick-up should have four notes: they start at 0, 0.12, 0.24 and 0.36 seconds, and the
    /// last, 0.14 long, ends at 0.5, where chord, bells, thump and burst land together.
    /// </summary>
    private static SoundClip Fanfare(string pickUp, string chord, string name) =>
        Clip(
            seconds: 2.2f,
            loudness: -10,
            s =>
                s.Run(pickUp, 0.12f, hertz => Brass(hertz, 0.14f), 0.8f)
                    .Run(chord, 0.01f, hertz => Brass(hertz, 1.1f), 0.5f, at: 0.5f)
                    .Run("G5 B5 D6 G6 B6", 0.07f, Bell, 0.5f, at: 0.5f)
                    .Add(Thump(0.5f, 73), at: 0.5f)
                    .Add(Burst(1.4f, 7000), 0.4f, at: 0.5f)
                    .Room(0.3f, ring: 1.1f),
            name
        );

    /// <summary>
    /// The descent should have three notes. They start 0.2 seconds apart and last 0.23, so each
    /// runs slightly into the next, and the third into the low chord at 0.6. That chord's spacing
    /// of 0 strikes its four notes at once.
    /// </summary>
    private static SoundClip Lament(string descent, string name) =>
        Clip(
            seconds: 2,
            loudness: -12,
            s =>
                s.Run(descent, 0.2f, hertz => Brass(hertz, 0.23f))
                    .Run("E2 E3 B3 E4", 0, Sag, 0.6f, at: 0.6f)
                    .Add(Thump(0.7f, 55), at: 0.6f)
                    .Room(0.3f, ring: 1),
            name
        );

    /// <summary>A note that runs out of breath.</summary>
    private static Signal Sag(float hertz) =>
        Tone(Wave.Saw, 1.1f, t => hertz * (1 - 0.25f * t * t * t)).LowPass(2000, 300).Held(0.02f, 0.6f);
}
