/*
 * Builds the announcer's clips from embedded recordings at half the mixer's rate. Line reads a
 * file's length to size the clip and hands Mastering a recipe. When that recipe runs, Speak opens
 * the file again, spreads its samples over the mixer's rate and filters them. A name without a
 * resource already fails in Line, so one bad entry stops the whole class from initialising.
 */
namespace Stillfire.Content.Sounds;

/// <summary>The announcer's lines, embedded from the files that <c>speak.sh</c> makes.</summary>
public static class Announcer
{
    /// <summary>
    /// In decibels, measured over the loudest tenth of a second: -12.5 asks for an average level of
    /// about 0.24 of full scale.
    /// </summary>
    private const float Loudness = -12.5f;

    /// <summary>The files are 16-bit mono WAV at half the mixer's rate.</summary>
    private const int HeaderBytes = 44;
    private const int BytesPerSecond = Mixer.SampleRate / 2 * sizeof(short);

    public static IReadOnlyList<SoundClip> HeadShot { get; } = [Line("bullseye"), Line("dead-on")];
    public static IReadOnlyList<SoundClip> FirstBlood { get; } = [Line("first-one-down")];
    public static IReadOnlyList<SoundClip> DoubleKill { get; } = [Line("two-for-one"), Line("what-a-pair")];
    public static IReadOnlyList<SoundClip> BigBoom { get; } = [Line("hat-trick"), Line("clean-sweep")];
    public static IReadOnlyList<SoundClip> WeaponBought { get; } = [Line("fresh-firepower")];
    public static IReadOnlyList<SoundClip> WeaponSelected { get; } = [Line("good-choice"), Line("ready-to-roll")];
    public static IReadOnlyList<SoundClip> BossLevel { get; } = [Line("here-comes-the-boss")];
    public static IReadOnlyList<SoundClip> HostageSaved { get; } = [Line("safe-and-sound")];
    public static SoundClip RareFind { get; } = Line("what-a-find");

    private static SoundClip Line(string name)
    {
        using var file = Open(name);
        // Whatever follows the first 44 bytes counts as sound, so a longer header or trailing data
        // would lengthen the clip and be heard as noise.
        var seconds = (float)(file.Length - HeaderBytes) / BytesPerSecond;
        // The name is passed on because the default, the calling member's name, would be "Line"
        // for every clip.
        return Mastering.Clip(seconds, Loudness, s => Speak(name, s), name);
    }

    /// <summary>Doubles the rate: every other sample stays zero, and the filters smooth the gaps away.</summary>
    private static Signal Speak(string name, Signal s)
    {
        using var file = new BinaryReader(Open(name));
        file.BaseStream.Position = HeaderBytes;
        // One file sample is read per two slots. An odd last slot stays zero, so a length rounded
        // up by one does not read past the end, where ReadInt16 throws.
        for (var i = 0; i + 1 < s.Data.Length; i += 2)
            s.Data[i] = file.ReadInt16() / (float)short.MaxValue;
        return s.LowPass(9000).LowPass(9000).LowPass(9000);
    }

    private static Stream Open(string name) =>
        typeof(Announcer).Assembly.GetManifestResourceStream($"Announcer/{name}.wav")
        ?? throw new ArgumentException($"The announcer has no line {name}.", nameof(name));
}
