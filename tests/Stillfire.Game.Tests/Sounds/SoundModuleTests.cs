/*
 * Drives a SoundModule alone in a scene, without the rest of the game, and judges it by recorded
 * samples. Record and Sounds both step the world, so time passes with each check and the order of
 * calls is part of each test.
 */
namespace Stillfire.Game.Tests;

public sealed class SoundModuleTests : PlatformTest
{
    private SoundModule Sound { get; }

    public SoundModuleTests() => Sound = Scene.Spawn(SoundDesk.Build());

    [Fact]
    public void TheMusicIsMuffledInSlowMotion_AndFadesFromTuneToTune()
    {
        Sound.PlayMenuMusic();
        Record(2);
        Sound.PlayGameplayMusic();
        var change = Record(1);
        var normal = Record(2);
        Clock.TimeScale = 0.065f;
        // The start is cut off so that the passage into slow motion is not measured.
        var slow = Record(2)[10_000..];

        // Midway through the change the level dips at least 10 dB below the settled tune, so one
        // fades out before the other is up.
        Assert.True(change[21_800..23_000].Decibels() < normal.Decibels() - 10);
        Assert.InRange(normal.Decibels(), -26, -20);
        Assert.InRange(slow.Decibels() - normal.Decibels(), -6, -1);
        Assert.InRange(slow.Steps().Decibels() - normal.Steps().Decibels(), -30, -12);
    }

    [Fact]
    public void RepeatsAreHeldBack()
    {
        Sound.PlayGlassBreak();
        // The first break is cut short, or its tail would be taken for the second. The refused
        // call still lets time pass, which is why the third is heard.
        foreach (var source in Sound.Node.FindAll<SoundSource>())
            source.Stop();
        Assert.False(Sounds(Sound.PlayGlassBreak));
        Assert.True(Sounds(Sound.PlayGlassBreak));

        // The fading-out sound needs an activation before it, and a repeated activation adds
        // nothing.
        Assert.False(Sounds(Sound.PlaySlowMotionFadingOut));
        Assert.True(Sounds(Messenger.Send<SlowMotionActivatedMessage>));
        Assert.False(Sounds(Messenger.Send<SlowMotionActivatedMessage>));
        Assert.True(Sounds(Sound.PlaySlowMotionFadingOut));

        Assert.Equal([true, true, true], Thrice(() => Sound.PlayBombExplosion(1)));
        Assert.Equal([true, false, true], Thrice(() => Sound.PlayShotExplosion([GunSounds.ShotBlasts[0]])));

        bool[] Thrice(Action play) => [Sounds(play), Sounds(play), Sounds(play)];
    }

    [Fact]
    public void LoopsGoOnUntilTheyAreStopped()
    {
        var victim = new Node();
        Sound.PlayElectroHitLoop(0.5f, victim);
        // Starting twice for one victim must not leave a second loop behind: a single stop has to
        // silence it.
        Sound.PlayElectroHitLoop(0.5f, victim);
        Assert.True(GoesOn());
        Sound.StopElectroHitLoop(victim);
        Assert.False(GoesOn());

        Sound.PlayMotoLoop(0.25f);
        Sound.StopMotoLoop();
        Sound.PlayMotoLoop(0.1f);
        Assert.True(GoesOn());
        Sound.StopMotoLoop();
        Assert.False(GoesOn());

        // Only the last 1000 samples count, by which time a fade-out must have ended.
        bool GoesOn() => Record(2)[^1000..].Peak() > 0;
    }

    private bool Sounds(Action action) => Listening.IsHeard(action, World.Step);

    private float[] Record(float seconds) => Listening.Record(seconds, World.Step);
}
