/*
 * Measures the mixer's output as samples: peaks for level and silence, steps between samples for
 * clicks, and decibels for the filter. Sources are spawned into the scene, and sound is pulled
 * with Record, which gives the left channel, or with Mixer.Read into a buffer. The test sines peak
 * at 0.5, the level that a lone source is expected to show.
 */
using static Stillfire.Engine.Tests.Listening;

namespace Stillfire.Engine.Tests;

public sealed class MixerTests : WorldTest
{
    [Fact]
    public void WithNobodyListening_PlayingFollowsTheClock_AndNothingIsBuiltOrHeardLate()
    {
        var source = Source(new() { Clip = Sine(100) });
        // Game time stands still, yet the 1 s clip is playing at 0.95 s and over at 1.05 s.
        Clock.TimeScale = 0;
        source.Play();

        Run(0.95f);
        Assert.True(source.IsPlaying);
        Run(0.1f);
        Assert.False(source.IsPlaying);
        Assert.Equal(0, Record(0.1f).Peak());
        Assert.False(source.Clip!.IsBuilt);
    }

    [Fact]
    public void ADeviceNeverWaitsForAClip_AndMixingAllocatesNothing()
    {
        using var mayFinish = new ManualResetEventSlim();
        // The build blocks until the test lets it go, and gives one silent sample after 10 s
        // rather than hang.
        var slow = new SoundClip("Slow", 1, () => mayFinish.Wait(10_000) ? Sine(100).Samples : new(new float[1]));
        Source(
                new()
                {
                    Clip = slow,
                    Loops = true,
                    LowPassCutoff = 900,
                }
            )
            .Play();
        var buffer = new float[1000];

        Mixer.Read(buffer);
        Assert.Equal(0, buffer.Peak());
        mayFinish.Set();
        Assert.True(SpinWait.SpinUntil(() => slow.IsBuilt, 10_000));

        // This first read after the build is left out of the count; the next one must allocate
        // nothing on this thread.
        Mixer.Read(buffer);
        var before = GC.GetAllocatedBytesForCurrentThread();
        Mixer.Read(buffer);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        Assert.True(buffer.Peak() > 0.1f);
    }

    [Fact]
    public void AClipThatCannotBeBuiltIsLoggedAndStaysSilent()
    {
        using var logged = new ManualResetEventSlim();
        Log.Caught += _ => logged.Set();
        Source(new()).PlayOneShot(new("Broken", 1, () => throw new InvalidOperationException("No such note.")));
        var buffer = new float[1000];

        Mixer.Read(buffer);
        // The second read must come after the failure, to show that a clip known to be broken
        // stays silent too.
        Assert.True(logged.Wait(10_000));
        Mixer.Read(buffer);

        Assert.Contains("No such note.", TakeLoggedException());
        Assert.Equal(0, buffer.Peak());
    }

    [Theory]
    [InlineData("stop")]
    [InlineData("destroy")]
    [InlineData("volume")]
    [InlineData("mute")]
    [InlineData("pause")]
    public void ALoopGoesRoundAndEndsWithoutAClick(string ending)
    {
        var source = Source(new() { Clip = Sine(100), Loops = true });
        source.Play();
        // This passes the loop's seam at 1 s and stops after 120.25 periods, at the crest of the
        // sine, where a hard cut would be a step of 0.5 against the 0.01 allowed.
        var before = Record(1.2025f);

        if (ending == "stop")
            source.Stop();
        else if (ending == "destroy")
            source.Destroy();
        else if (ending == "volume")
            source.Volume = 0;
        else if (ending == "mute")
            Mixer.SoundsVolume = Mixer.Muted;
        else
            World.IsPaused = true;
        Step();
        float[] all = [.. before, .. Record(0.1f)];

        Assert.Equal(0.5f, before[^1000..].Peak(), 0.01f);
        Assert.Equal(0, all[^1000..].Peak());
        Assert.InRange(all.Steps().Peak(), 0, 0.01f);
    }

    [Fact]
    public void AFloodOfOneShotsNeitherClipsNorCutsTheMusicOff()
    {
        Source(
                new()
                {
                    Clip = Sine(100),
                    Loops = true,
                    Group = MixerGroup.Music,
                }
            )
            .Play();
        var (effects, tone) = (Source(new()), Sine(300));
        // Simply added up, 200 equal tones of 0.5 would peak near 100, far beyond full scale.
        for (var i = 0; i < 200; i++)
            effects.PlayOneShot(tone);

        var flood = Record(0.5f);
        Assert.InRange(flood.Peak(), 0.9f, 0.96f);
        // The first 5000 samples, where the flood sets in, are left out.
        Assert.InRange(flood[5000..].Steps().Peak(), 0, 0.05f);
        // The one-shots last 1 s, so the end of these 2 s holds the music alone, back at its own
        // level.
        Assert.Equal(0.5f, Record(2)[^1000..].Peak(), 0.01f);
    }

    /// <summary>
    /// At the 1000 Hz cutoff the loss is 3 dB. 4000 Hz lies two octaves above it, so about 2 × 12
    /// dB are lost.
    /// </summary>
    [Theory]
    [InlineData(100, 0)]
    [InlineData(1000, -3)]
    [InlineData(4000, -24.5f)]
    public void TheLowPassFallsTwelveDecibelsAnOctave(float hertz, float decibels)
    {
        var clip = Sine(hertz);
        Source(new() { Clip = clip, LowPassCutoff = 1000 }).Play();

        Assert.Equal(decibels, Record(1).Decibels() - clip.Samples.Left.Decibels(), 0.5f);
    }

    private static SoundSource Source(SoundSource source) => Scene.Spawn(new Node().Add(source));

    /// <summary>One second at half of full scale.</summary>
    private static SoundClip Sine(float hertz) =>
        new(
            "Sine",
            1,
            () =>
                new([
                    .. Enumerable
                        .Range(0, Mixer.SampleRate)
                        .Select(i => 0.5f * (float)Math.Sin(Math.Tau * hertz * i / Mixer.SampleRate)),
                ])
        );
}
