/*
 * Checks the synthesised sound data itself, without running a game. Reflection and the gun and
 * prop tables gather the clips into one dictionary, and a single test walks it, measuring the left
 * and right samples of each. Loops go on to a seam check, while other clips must begin and end
 * near silence.
 */
namespace Stillfire.Game.Tests;

[Collection(nameof(WorldTest))]
public sealed class ClipTests
{
    private static readonly SoundBank Bank = SoundDesk.Clips;
    private static readonly SoundClip[] Loops =
    [
        Bank.MenuClip,
        Bank.GameplayClip,
        Bank.MotoLoopClip,
        Bank.ElectroHitLoop,
    ];

    /// <summary>
    /// A property may hold one clip or a sequence of them; any other type fails the cast. Distinct
    /// drops clips reached by two routes, so ToDictionary throws only when different clips share a
    /// name.
    /// </summary>
    private static readonly Dictionary<string, SoundClip> Clips = typeof(SoundBank)
        .GetProperties()
        .Select(property => property.GetValue(Bank))
        .SelectMany(value => value as IEnumerable<SoundClip> ?? [(SoundClip)value!])
        .Concat(GunCatalogue.All.SelectMany(gun => gun.ShotSounds.Concat(gun.ReloadSounds)))
        .Concat([.. GunSounds.ShotBlasts, PropSounds.GasLeak, PropSounds.TrainDoor])
        .Distinct()
        .ToDictionary(clip => clip.Name);

    [Fact]
    public void EveryClipIsLevelledAndClean() =>
        Assert.All(
            Clips.Values,
            clip =>
            {
                // Arrays compare by reference, so a clip whose two channels share one array is
                // measured once.
                foreach (var samples in new[] { clip.Samples.Left, clip.Samples.Right }.Distinct())
                {
                    Assert.Equal(Samples.CountIn(clip.Seconds), samples.Length);
                    Assert.InRange(samples.Peak(), 0.15f, 0.95f);
                    Assert.InRange(samples.Chunk(Samples.CountIn(0.1f)).Max(part => part.Decibels()), -26, -5);
                    Assert.InRange(samples.Average(), -0.002f, 0.002f);
                    // A jump from or to silence would click, hence the bound on the last 40
                    // samples and the first.
                    if (Loops.Contains(clip))
                        AssertSeamless(samples);
                    else
                        Assert.InRange(samples[^40..].Append(samples[0]).Max(MathF.Abs), 0, 0.002f);
                }
            }
        );

    /// <summary>The step over the seam is no larger than those that lead up to it, and the sound does not dip there.</summary>
    private static void AssertSeamless(float[] samples)
    {
        Assert.InRange(MathF.Abs(samples[0] - samples[^1]), 0, samples[^2000..].Steps().Peak());
        Assert.True(samples[^2000..].Decibels() > samples.Decibels() - 15);
    }
}
