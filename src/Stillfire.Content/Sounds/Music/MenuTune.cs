/*
 * Arranges a 16-bar loop in which the mallet leads bars 1 to 8 and the whistle bars 9 to 16.
 * Arrange writes both lines, the chord-following backing and the drums into a Score, which
 * Mastering turns into the clip. Swing reaches just the bars written in 16 steps, where every
 * second sixteenth comes 0.22 of a step, about 0.031 seconds, late; the whistle's 8-step bars stay
 * even.
 */
using static Stillfire.Content.Sounds.Instrument;

namespace Stillfire.Content.Sounds;

/// <summary>The lobby's tune, in G major: an easy, swung stroll on mallets, which a whistle answers.</summary>
public static class MenuTune
{
    private const string Chords = "Gmaj7 Em7 Am7 D7  Bm7 Em7 Am7 D7   Cmaj7 D7 Bm7 Em7  Am7 Bm7 Cmaj7 D7";

    private const string Call = """
        . . B4 D5 . . F#5 - - - D5 - E5 - D5 - | B4 - - G4 - - B4 - - - - - . . . . |
        . . C5 E5 . . G5 - - - E5 - G5 - E5 - | F#5 - - D5 - - A4 - - - - - . . . . |
        . . D5 F#5 . . A5 - - - F#5 - A5 - B5 - | G5 - - E5 - - D5 - E5 - - - . . D5 B4 |
        C5 - - E5 - - G5 - A5 - G5 - E5 - C5 - | D5 - - - - - . . . . A4 B4 C5 - D5 -
        """;

    private const string Answer = """
        E5 - - G5 B5 - - - | A5 - F#5 - D5 - E5 F#5 | D5 - - F#5 A5 - - - | G5 - E5 - B4 - D5 E5 |
        C5 - - E5 G5 - E5 - | D5 - - F#5 A5 - F#5 - | E5 - G5 - B5 - C6 B5 | A5 - - - - - . .
        """;

    public static SoundClip Clip { get; } =
        Mastering.Tune(() => new(beatsPerMinute: 105, Chords, swing: 0.22f), Arrange, loudness: -14, nameof(MenuTune));

    private static void Arrange(Score score)
    {
        score.Melody(Mallet, 1, Call);
        score.Melody(Whistle, 9, Answer);
        // Enters while the whistle still holds its last A5, and leads back into bar 1 of the loop.
        score.Melody(Mallet, 16, ". . . . . . . . . . F#5 E5 D5 - A4 -");

        // Degree "7" reads the chord's fourth pitch, so a chord of three pitches would throw here.
        score.Backing(RoundBass, 1..16, "1 - - 1 . . 5 - . . 8 - . 5 3 - | 1 - - 1 . . 5 - . 7 8 - 5 - 1 .");
        score.Backing(Keys, 1..16, "x - - - . . x - . . . x - - . . | . . x - . . x - - - . . x - . .");
        score.Backing(Pad with { Gain = 0.03f }, 9..16, "x");
        score.Backing(Pluck, 9..15, ". . 5 7 . . 8 . . . 5 7 . 8 . 3");

        score.Drum(Kick with { Gain = 0.55f }, 1..16, "x......o..x..... | x..o......x..o..");
        score.Drum(Clap, 1..16, "....x.......x... | ....x.......x..o");
        score.Drum(Hat, 1..16, "o.xoo.xoo.xoo.xo | o.xoo.xoo.xoo...");
        // Sounds in the gap that the closed hat leaves at the end of every second bar.
        score.Drum(OpenHat, 1..16, ". | ..............x.");
        score.Drum(Cymbal, 1..9, "o | . | . | . | . | . | . | .");
        foreach (var bar in new[] { 8, 16 })
        {
            score.Drum(HighTom, bar..bar, ".........ox.o...");
            score.Drum(LowTom, bar..bar, ".............oxo");
        }
    }
}
