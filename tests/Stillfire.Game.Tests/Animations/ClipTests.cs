/*
 * Samples the poses of the clips in the animation graphs, looking for jumps, joints below the
 * floor and sliding feet. The first two tests gather their findings in a list and fail once at the
 * end, so one run names every offending clip and time. Poses that need joint positions are put on
 * one shared figure, which must be read before the next pose replaces it.
 */
namespace Stillfire.Game.Tests.Animations;

public sealed class ClipTests : WorldTest
{
    private const float Instant = 0.002f;

    private readonly Skeleton _figure = new(new Node());

    private static IEnumerable<PoseClip> Clips => AnimatorGraphs.All.SelectMany(entry => entry.Graph.Clips).Distinct();

    [Fact]
    public void NoBoneJumpsWithinAClipOrWhereItLoops()
    {
        List<string> jumps = [];
        foreach (var clip in Clips)
        {
            foreach (var time in Times(clip))
            {
                var (now, next) = (clip.PoseAt(time), clip.PoseAt(clip.TimeAfter(time + Instant)));
                for (var i = 0; i < Skeleton.BoneCount; i++)
                {
                    // Written as not below 12 instead of 12 or more, so that an angle that is not
                    // a number is reported too.
                    if (now.Rotations[i].AngleTo(next.Rotations[i]) is not < 12 and var angle)
                        jumps.Add($"{clip.Name} at {time:0.000}: {(Bone)i} by {angle:0}");
                }
            }
        }
        Assert.True(jumps.Count == 0, string.Join('\n', jumps));
    }

    [Fact]
    public void NoJointSinksIntoTheFloor()
    {
        List<string> sunk = [];
        foreach (var clip in Clips)
        {
            var (height, bone, time) = Times(clip).Min(time => LowestJoint(clip, time));
            if (height < 0)
                sunk.Add($"{clip.Name} at {time:0.000}: {bone} at {height:0.00}");
        }
        Assert.True(sunk.Count == 0, string.Join('\n', sunk));
    }

    [Theory]
    [InlineData("Run", 0, 3.5f)]
    [InlineData("AimingGoLeft", 10 / 7f, 0)]
    [InlineData("AimingGoRightNew", -10 / 7f, 0)]
    [InlineData("Crouching", 10 / 7f, 0)]
    [InlineData("RunningFast", 0, 6 / 4f)]
    [InlineData("ShieldStrafe", -1 / 1.5f, 0)]
    [InlineData("Walk1", 0, 0.5f)]
    [InlineData("Run1", 0, 2)]
    public void AStandingFootDoesNotSkateAtTheSpeedOfItsRootMove(string name, float rightwards, float forwards)
    {
        var clip = Clips.First(clip => clip.Name == name);
        Vector3 FootAt(float time)
        {
            _figure.Take(clip.PoseAt(time));
            return _figure[Bone.FootR].Position + new Vector3(rightwards, 0, forwards) * time;
        }

        // Adding the root's travel must leave a planted foot where it was. At 3.5 forwards, a clip
        // one second long has to carry the foot back by 3.5 * 0.14 = 0.49 within its first 14
        // percent.
        AssertNear(FootAt(0), FootAt(clip.Length * 0.14f), 0.01f);
        Assert.Equal(Skeleton.RestPosition(Bone.FootR).Y, FootAt(0).Y, 0.01f);
    }

    private static IEnumerable<float> Times(PoseClip clip) =>
        Enumerable.Range(0, Scalar.CeilToInt(clip.Length / Instant)).Select(i => i * Instant);

    private (float Height, Bone Bone, float Time) LowestJoint(PoseClip clip, float time)
    {
        _figure.Take(clip.PoseAt(time));
        // Tuples compare by their first item, so the lowest height wins and brings its bone and
        // time along for the message.
        return Skeleton.All.Min(bone => (_figure[bone].Position.Y, bone, time));
    }
}
