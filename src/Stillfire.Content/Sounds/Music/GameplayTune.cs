/*
 * Arranges a 24-bar loop that a Score plays and Mastering turns into a clip. The constants hold
 * notes in Score's step notation, and Arrange lays them over the chords: verse on bars 1 to 8,
 * chorus on 9 to 16, break on 17 to 20, wind-up on 21 to 24. Melodies name their own pitches while
 * the backing lines follow the chords, so a change of harmony has to be made in both.
 */
using static Stillfire.Content.Sounds.Instrument;

namespace Stillfire.Content.Sounds;

/// <summary>The run's tune, in E minor: a driving verse, a chorus that climbs, and a break that winds up again.</summary>
public static class GameplayTune
{
    /// <summary>
    /// One name is one bar and extra spaces are dropped, so these 24 names set the length: 24 bars
    /// of 240 / 140 = 1.714 seconds, about 41.1 in all.
    /// </summary>
    private const string Chords = "Em Em C D  Em Em C B   C D G Em  Am C D B   Em C Am B  Em C Am B";

    /// <summary>
    /// The last line has no closing "|", since that would add a bar of zero steps, which Score.Bar
    /// rejects. A "-" holds only within its own bar.
    /// </summary>
    private const string Verse = """
        E5 - - B4 - - E5 - G5 - F#5 - E5 - D5 - | E5 - - B4 - - G4 - B4 - - - . . . . |
        E5 - - C5 - - E5 - G5 - A5 - G5 - E5 - | F#5 - - D5 - - A4 - D5 - - - . . B4 D5 |
        E5 - - B4 - - E5 - G5 - F#5 - E5 - D5 - | E5 - - G5 - - A5 - B5 - - - . . A5 B5 |
        C6 - - B5 - - G5 - E5 - - - G5 - A5 - | F#5 - - D#5 - - B4 - F#5 - - - - - . .
        """;

    private const string Chorus = """
        G5 - - E5 G5 - C6 - | A5 - - F#5 A5 - D6 - | B5 - - A5 G5 - D5 - | E5 - G5 - B5 - - . |
        C6 - - B5 A5 - E5 - | G5 - - A5 G5 - E5 - | F#5 - - G5 A5 - D6 - | B5 - - - F#5 - D#5 -
        """;

    /// <summary>The verse's opening at half speed.</summary>
    private const string Break = "E5 - - B4 - - E5 - | G5 - F#5 - E5 - - . | E5 - - C5 - - A4 - | B4 - - - - - . .";

    private const string WindUp = """
        E4 - - G4 - - B4 - E5 - - - . . . . | E4 - - G4 - - C5 - E5 - - - . . . . |
        A4 - - C5 - - E5 - A5 - - - . . . . | B4 - B4 - D#5 - D#5 - F#5 - F#5 - A5 - F#5 D#5
        """;

    public static SoundClip Clip { get; } =
        Mastering.Tune(() => new(beatsPerMinute: 140, Chords), Arrange, loudness: -13, nameof(GameplayTune));

    private static void Arrange(Score score)
    {
        score.Melody(Lead, 1, Verse);
        score.Melody(Lead, 9, Chorus);
        score.Melody(Mallet with { Gain = 0.12f }, 9, Chorus, transpose: 12);
        score.Melody(Whistle, 17, Break);
        score.Melody(Lead, 21, WindUp);

        score.Backing(GrowlBass, 1..8, "1 - 1 8 . 1 1 - 1 - 1 8 . 1 5 8");
        score.Backing(GrowlBass, 9..16, "1 - 8 8 1 - 8 8 1 - 8 8 1 - 5 8");
        score.Backing(GrowlBass, 17..20, "1 - - 1 - - 5 -");
        score.Backing(GrowlBass, 21..24, "1 1 1 1 1 1 1 8");
        score.Backing(Pad, 1..8, "x - . x - . x -");
        score.Backing(Pad, 9..24, "x");
        score.Backing(Pluck, 5..24, "1 5 8 5 3 5 8 5 1 5 8 5 3 8 5 3");
        Drums(score);
    }

    private static void Drums(Score score)
    {
        score.Drum(Kick, 1..8, "x.....x...x..... | x.....x...x..o..");
        score.Drum(Kick, 9..16, "x...x...x...x...");
        score.Drum(Kick, 17..20, "x.........x.....");
        score.Drum(Kick, 21..24, "x...x...x...x...");
        // Bars 5 to 7 reuse the first three patterns, and bar 8 is left free for the fill below.
        score.Drum(Snare, 1..7, "....x.......x... | ....x..o.o..x... | ....x.......x... | ....x..o....x.ox");
        score.Drum(Snare, 9..15, "....x.......x...");
        score.Drum(Clap, 9..15, "....x.......x...");
        score.Drum(Clap, 17..20, "........x.......");
        score.Drum(Hat, 1..7, "x.xox.x.x.xox.xo");
        score.Drum(Hat, 9..23, "oo.ooo.ooo.ooo.o");
        score.Drum(OpenHat, 9..15, "..x...x...x...x.");

        foreach (var bar in new[] { 8, 16 })
        {
            score.Drum(Snare, bar..bar, "....x..oxx......");
            score.Drum(HighTom, bar..bar, "..........xx.o..");
            score.Drum(LowTom, bar..bar, "............x.xx");
        }
        // The hits double from bar to bar: 2, 4, 8, then 16.
        score.Drum(Snare, 21..24, "....o.......o... | o...o...o...o... | o.o.o.o.o.o.x.o. | ooooooooxoxoxxxx");
        // The cycle is eight bars long: hard hits on 1, 9 and 17, soft ones on 5 and 13.
        score.Drum(Cymbal, 1..17, "x | . | . | . | o | . | . | .");
    }
}
