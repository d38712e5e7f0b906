namespace Stillfire.Content.Sounds;

/// <summary>Reads the names of notes ("F#5") and chords ("Em7"). Pitches count semitones, 69 being the A at 440 hertz.</summary>
internal static class Notes
{
    private const string Letters = "C D EF G A B";

    public static float Hertz(string note) => Hertz(Pitch(note));

    public static float Hertz(int pitch) => 440 * MathF.Pow(2, (pitch - 69) / 12f);

    public static int Pitch(string note) => Root(note) + 12 * (note[^1] - '0' + 1);

    /// <summary>The chord's root, third, fifth and seventh (or octave), in semitones above a C.</summary>
    public static int[] Chord(string name)
    {
        int[] steps = name[1..].TrimStart('#') switch
        {
            "" => [0, 4, 7, 12],
            "m" => [0, 3, 7, 12],
            "7" => [0, 4, 7, 10],
            "m7" => [0, 3, 7, 10],
            "maj7" => [0, 4, 7, 11],
            _ => throw new ArgumentException($"{name} is no chord.", nameof(name)),
        };
        return [.. steps.Select(step => Root(name) + step)];
    }

    private static int Root(string name) => Letters.IndexOf(name[0]) + (name is [_, '#', ..] ? 1 : 0);
}
