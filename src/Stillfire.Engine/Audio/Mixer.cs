namespace Stillfire.Engine.Audio;

public enum MixerGroup
{
    Sounds,
    Music,
}

/// <summary>
/// Sums all that the sources play into one stereo signal, for whoever pulls it. Nothing flows back from here to the
/// game, which therefore runs the same with a loudspeaker, a recorder or neither.
/// </summary>
public static class Mixer
{
    public const int SampleRate = 44100;
    public const int Channels = 2;

    /// <summary>A group at this many decibels or fewer is not heard at all.</summary>
    public const float Muted = -80;

    /// <summary>Volumes and filters are looked at once in this many frames, and glide in between.</summary>
    internal const int BlockFrames = 64;

    private const int MaxVoices = 64;

    private static readonly Lock Gate = new();
    private static readonly Voice[] Voices = new Voice[MaxVoices];
    private static readonly Limiter Limiter = new();
    private static readonly float[] Block = new float[BlockFrames * Channels];
    private static int _unread;

    /// <summary>The volume of the group <see cref="MixerGroup.Sounds"/>, in decibels.</summary>
    public static float SoundsVolume { get; set; }

    /// <summary>The volume of the group <see cref="MixerGroup.Music"/>, in decibels.</summary>
    public static float MusicVolume { get; set; }

    /// <summary>While set, every sound fades out and holds its place.</summary>
    internal static bool IsPaused { get; set; }

    /// <summary>
    /// Fills the buffer with the next samples, left and right in turn, for a device. Any thread may call it. It never
    /// waits for a clip: one that is not built yet comes in when it is.
    /// </summary>
    public static void Read(Span<float> buffer) => Fill(buffer, waitForClips: false);

    /// <summary>Like <see cref="Read"/>, but builds clips on the spot, so that the same run gives the same samples.</summary>
    public static void Record(Span<float> buffer) => Fill(buffer, waitForClips: true);

    internal static void Begin()
    {
        lock (Gate)
        {
            Array.Clear(Voices);
            Limiter.Reset();
            (SoundsVolume, MusicVolume, IsPaused, _unread) = (0, 0, false, 0);
        }
    }

    internal static float GainOf(MixerGroup group)
    {
        var decibels = group == MixerGroup.Music ? MusicVolume : SoundsVolume;
        return decibels <= Muted ? 0 : MathF.Pow(10, decibels / 20);
    }

    internal static void Start(in Voice voice)
    {
        lock (Gate)
        {
            ref var spare = ref Voices[0];
            foreach (ref var other in Voices.AsSpan())
            {
                if (other.Importance < spare.Importance)
                    spare = ref other;
            }
            spare = voice;
        }
    }

    /// <summary>Where nobody listens no voice ever ends, and each would keep its source's scene in memory.</summary>
    internal static void DropMissed()
    {
        lock (Gate)
        {
            foreach (ref var voice in Voices.AsSpan())
            {
                if (voice.IsMissed)
                    voice.Release();
            }
        }
    }

    internal static void Release(SoundSource source, bool includeOneShots)
    {
        lock (Gate)
        {
            foreach (ref var voice in Voices.AsSpan())
            {
                if (voice.Source == source && (includeOneShots || voice.Playback != Playback.OneShot))
                    voice.Release();
            }
        }
    }

    private static void Fill(Span<float> buffer, bool waitForClips)
    {
        lock (Gate)
        {
            while (!buffer.IsEmpty)
            {
                if (_unread == 0)
                    MixBlock(waitForClips);
                var count = Math.Min(_unread, buffer.Length);
                Block.AsSpan(Block.Length - _unread, count).CopyTo(buffer);
                buffer = buffer[count..];
                _unread -= count;
            }
        }
    }

    private static void MixBlock(bool waitForClips)
    {
        Array.Clear(Block);
        foreach (ref var voice in Voices.AsSpan())
            voice.MixInto(Block, waitForClips);
        Limiter.Process(Block);
        _unread = Block.Length;
    }
}
