/*
 * Checks where the animation graphs of the runner and the enemies come to rest after a series of
 * triggers, and that animating allocates no memory. Spawn puts an animator for a graph into the
 * scene, and Play fires the triggers with a pause before each, then lets the graph settle and
 * returns the current clip's name. Flags are set before Play, so they already hold when the first
 * frame runs.
 */
namespace Stillfire.Game.Tests.Animations;

public sealed class AnimatorGraphTests : WorldTest
{
    [Theory]
    [InlineData("Backflip", "Run")]
    [InlineData("Backflip Victory", "Triumph")]
    [InlineData("StandingFire", "StandingFire")]
    [InlineData("StandingFire ResetToRun", "Run")]
    [InlineData("Slide Loose ResetToRun", "Loose")]
    [InlineData("HelicopterJump ResetToRun Victory", "HelicopterHang")]
    [InlineData("BikePrepare BikeStart", "Run")]
    [InlineData("BikeFinish ResetToRun", "BikePrepare")]
    public void TheRunnerEndsUpWhereHisTriggersLead(string triggers, string clip)
    {
        var runner = Spawn(AnimatorGraphs.Runner);
        runner.SetBool("StartedRunning", true);
        Assert.Equal(clip, Play(runner, triggers));
    }

    /// <summary>
    /// The start flag stays true throughout, so a row that ends elsewhere also shows that the flag
    /// does not pull the enemy back. With ResetToIdle, only AimingGoLeft gives way to AimingStand;
    /// the bike, car, jet pack and rope poses ignore it.
    /// </summary>
    [Theory]
    [InlineData("", "AimingPeek0")]
    [InlineData("AimingPeek", "AimingPeeking")]
    [InlineData("AimingGoLeft", "AimingGoLeft")]
    [InlineData("AimingGoLeft ResetToIdle", "AimingStand")]
    [InlineData("BikeLeft ResetToIdle", "BikeLeft")]
    [InlineData("BikeRight ResetToIdle", "BikeRight")]
    [InlineData("CarBack1 ResetToIdle", "CarBack1")]
    [InlineData("CarBack2 ResetToIdle", "CarBack2")]
    [InlineData("CarBack3 ResetToIdle", "CarBack3")]
    [InlineData("JetPack ResetToIdle", "JetPack")]
    [InlineData("RopeSlide ResetToIdle", "RopeSlide")]
    [InlineData("FlipLeft Victory", "Victory")]
    public void AnEnemyLeavesItsStartPoseForGoodAndOnlyAWalkerIsResetToIdle(string triggers, string clip)
    {
        var enemy = Spawn(AnimatorGraphs.Enemy);
        enemy.SetBool("AimingPeek0", true);
        Assert.Equal(clip, Play(enemy, triggers));
    }

    [Fact]
    public void AHordeAnimatesWithoutAllocating()
    {
        var target = new Node().At(1, 1, 5);
        foreach (var graph in new[] { AnimatorGraphs.Zombie, AnimatorGraphs.Enemy })
        {
            var animator = Spawn(graph);
            animator.Rigs.AddRange(AimRig.Body(target), ArmRig.Right(target));
            // Half weights make the rigs and the second layer blend with the pose beneath, so that
            // work is measured too.
            animator.Rigs.ForEach(rig => rig.Weight = 0.5f);
            animator.SetLayerWeight(1, 0.5f);
            animator.SetTrigger("RunningFast");
        }
        // Lets first-use allocations and the start of the transitions pass before the count is
        // taken.
        Run(1);

        var before = GC.GetAllocatedBytesForCurrentThread();
        Run(4);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    private static Animator Spawn(AnimatorGraph graph)
    {
        var root = new Node();
        return Scene.Spawn(root.Add(new Animator(new(root), graph)));
    }

    private string Play(Animator animator, string triggers)
    {
        foreach (var trigger in triggers.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            // Sixteen frames pass before each trigger, the first included, so the graph has
            // entered a state that can answer it. Triggers set together would test something else.
            Run(0.25f);
            animator.SetTrigger(trigger);
        }
        Run(3);
        return animator.CurrentClip.Name;
    }
}
