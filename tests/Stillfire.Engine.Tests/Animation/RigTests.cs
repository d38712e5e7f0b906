/*
 * Poses a standing figure with aim and recoil rigs and measures where its gun or head ends up
 * pointing. Aim places the target in the figure's own space, adds the rigs at full weight and runs
 * the world briefly. Rigs from an earlier call stay on, so the recoil works on top of the aim.
 */
namespace Stillfire.Engine.Tests.Animation;

public sealed class RigTests : WorldTest
{
    private readonly Node _target = new();
    private readonly Animator _animator;

    public RigTests()
    {
        // Moved, turned and scaled, so that a rig which confuses figure space with world space
        // misses the target.
        var root = new Node().At(5, 1, -2).Turned(y: 90).Scaled(1.5f);
        var standing = new AnimatorGraph(new AnimatorLayer(new(new("Stand", 1, _ => Pose.Bind))));
        _animator = Scene.Spawn(root.Add(new Animator(new(root), standing)));
    }

    [Theory]
    [InlineData(0, 1, 6)]
    [InlineData(-4, 3, 1)]
    [InlineData(3, 0, -2)]
    [InlineData(0.3f, 1, 0.55f)]
    public void AGunInAnAimedFistPointsAtTheTargetAndKicksUpwards(float x, float y, float z)
    {
        var recoil = RecoilRig.Right();
        var gun = _animator.Skeleton[Bone.HandR].AddChild(new Node { LocalRotation = Skeleton.GripRotation });
        Aim(new(x, y, z), AimRig.Body(_target), ArmRig.Right(_target));
        Assert.InRange(gun.Forward.AngleTo(_target.Position - gun.Position), 0, 0.5f);

        var top = gun.Up;
        Aim(new(x, y, z), recoil);
        // Forward stood at right angles to the old top, a dot product of 0; above 0.3 it has
        // tipped up by more than 17°.
        Assert.True(Vector3.Dot(gun.Forward, top) > 0.3f);
    }

    /// <summary>
    /// The head follows fully to 40°, stops at 75° for a target at 110°, and faces ahead again for
    /// one at 179°.
    /// </summary>
    [Theory]
    [InlineData(40, 40)]
    [InlineData(110, 75)]
    [InlineData(179, 0)]
    public void TheHeadTurnsAsFarAsANeckCanAndLetsGoOfWhatIsBehind(float bearing, float turn)
    {
        Aim(
            Skeleton.RestPosition(Bone.Head) + Quaternion.Euler(0, bearing, 0) * new Vector3(0, 0, 5),
            AimRig.Head(_target)
        );
        Assert.Equal(turn, _animator.Skeleton[Bone.Head].Forward.AngleTo(_animator.Node.Forward), 0.5f);
    }

    private void Aim(Vector3 fromFigure, params Rig[] rigs)
    {
        _target.Position = _animator.Node.PointToWorld(fromFigure);
        foreach (var rig in rigs)
        {
            rig.Weight = 1;
            _animator.Rigs.Add(rig);
        }
        Run(0.1f);
    }
}
