namespace Stillfire.Content.Sounds;

/// <summary>
/// A looping tune with one chord to a bar, written in steps. Bars are parted by "|" and count from 1; a bar's steps
/// share it evenly. A "-" holds the step before it and a "." is a rest.
/// </summary>
/// <param name="swing">How late every second sixteenth comes, as a share of a sixteenth.</param>
internal sealed class Score(float beatsPerMinute, string chords, float swing = 0)
{
    private const float Ghost = 0.45f;

    private readonly int[][] _chords =
    [
        .. chords.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(Notes.Chord),
    ];
    private readonly Dictionary<(Instrument, int Pitch, float Seconds), Signal> _notes = [];

    public float Seconds => _chords.Length * BarSeconds;

    private float BarSeconds => 4 * 60 / beatsPerMinute;
    private (Signal Left, Signal Right) Dry => field = field.Left is null ? Stereo() : field;
    private (Signal Left, Signal Right) Wet => field = field.Left is null ? Stereo() : field;

    /// <summary>Plays a line of named notes.</summary>
    public void Melody(Instrument instrument, int firstBar, string bars, int transpose = 0)
    {
        foreach (var (offset, steps) in bars.Split('|').Index())
            Bar(instrument, firstBar + offset, steps, note => [Notes.Pitch(note) + transpose]);
    }

    /// <summary>
    /// Repeats a pattern over a range of bars, the last included, following the chords. A step is a degree of the chord
    /// (1, 3, 5, 7, 8), or "x" for all of it.
    /// </summary>
    public void Backing(Instrument instrument, Range bars, string pattern) =>
        Repeat(bars, pattern, (bar, steps) => Bar(instrument, bar, steps, step => Voicing(instrument, bar, step)));

    /// <summary>Repeats a pattern of one character to a step: "x" is a hit and "o" a soft one.</summary>
    public void Drum(Instrument drum, Range bars, string pattern) =>
        Repeat(
            bars,
            pattern,
            (bar, steps) =>
            {
                foreach (var (index, step) in steps.Index().Where(step => step.Item != '.'))
                    Place(drum, drum.Lowest, 0, TimeOf(bar, index, steps.Length), step == 'x' ? 1 : Ghost);
            }
        );

    /// <summary>The two sides get different echoes and rooms, which is what makes the tune wide.</summary>
    public (Signal Left, Signal Right) MixDown() =>
        (
            Dry.Left.Add(Wet.Left.Echo(BarSeconds * 3 / 16, 0.28f).Room(0.25f, ring: 1.3f)),
            Dry.Right.Add(Wet.Right.Echo(BarSeconds / 4, 0.28f).Room(0.25f, ring: 1.3f, size: 1.13f))
        );

    private static void Repeat(Range bars, string pattern, Action<int, string> play)
    {
        var cycle = pattern.Split('|', StringSplitOptions.TrimEntries);
        for (var bar = bars.Start.Value; bar <= bars.End.Value; bar++)
            play(bar, cycle[(bar - bars.Start.Value) % cycle.Length]);
    }

    private (Signal, Signal) Stereo() => (new(Seconds, loops: true), new(Seconds, loops: true));

    private IEnumerable<int> Voicing(Instrument instrument, int bar, string step)
    {
        var chord = _chords[bar - 1];
        return step switch
        {
            "x" => chord.Select(InRange).Distinct(),
            "8" => [InRange(chord[0]) + 12],
            _ => [InRange(chord[0]) + chord["1357".IndexOf(step[0])] - chord[0]],
        };

        int InRange(int pitch) => instrument.Lowest + ((pitch - instrument.Lowest) % 12 + 12) % 12;
    }

    private void Bar(Instrument instrument, int bar, string written, Func<string, IEnumerable<int>> pitchesOf)
    {
        var steps = written.Split([' ', '\n'], StringSplitOptions.RemoveEmptyEntries);
        if (!int.IsPow2(steps.Length))
            throw new ArgumentException($"Bar {bar} has {steps.Length} steps: {written}", nameof(written));
        foreach (var (index, step) in steps.Index().Where(step => step.Item is not ("-" or ".")))
        {
            var length = 1 + steps.Skip(index + 1).TakeWhile(next => next == "-").Count();
            foreach (var pitch in pitchesOf(step))
                Place(instrument, pitch, length * BarSeconds / steps.Length, TimeOf(bar, index, steps.Length), 1);
        }
    }

    private float TimeOf(int bar, int step, int stepsInBar) =>
        (bar - 1 + (step + (stepsInBar == 16 && step % 2 == 1 ? swing : 0)) / stepsInBar) * BarSeconds;

    private void Place(Instrument instrument, int pitch, float seconds, float at, float force)
    {
        if (!_notes.TryGetValue((instrument, pitch, seconds), out var note))
            _notes[(instrument, pitch, seconds)] = note = instrument.Play(Notes.Hertz(pitch), seconds);
        var (left, right) = instrument.Echoes ? Wet : Dry;
        left.Add(note, force * instrument.Gain * (1 - instrument.Pan), at);
        right.Add(note, force * instrument.Gain * (1 + instrument.Pan), at);
    }
}
