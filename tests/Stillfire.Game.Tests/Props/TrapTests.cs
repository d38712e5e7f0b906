/*
 * Checks props that kill by falling, swinging or being stood in, rather than by a direct shot at
 * the men. Most tests stage a zone with Fight and spend a single shot on the trap, so a win
 * afterwards proves that the trap did the killing. The slab and the kill volume are staged with
 * Start instead, and are driven by direct hits and by the runner's own movement.
 */
using static Stillfire.Content.Chunks.Cast;

namespace Stillfire.Game.Tests.Props;

public class TrapTests : RangeTest
{
    [Fact]
    public void AShotChainDropsItsLoadOnThoseBelowInRealTime() =>
        Launch(game =>
        {
            // The rider's place is counted from the load, hence his z of 0, while the two men
            // below are placed in the level.
            Fight(
                game,
                HangingLoad(0.3f, TargetZ, riders: [Gunman(0.65f, 0)]),
                Gunman(-0.2f, TargetZ),
                Gunman(0.8f, TargetZ + 0.2f)
            );
            var chain = Scene.Find<SuspendedLoadChainCollider>()!;
            var men = Enemies;

            Shoot(game, chain);
            // The load must have come to rest within 0.45 seconds of the shot, so a fall stretched
            // by slow motion would fail here.
            game.Run(0.45f);
            Assert.Equal(SuspendedLoad.RestHeight, chain.SuspendedLoad.Node.Position.Y, 0.001f);
            Assert.Equal([true, true, true], men.Select(man => man.IsDead));
            AssertSettlesAndWins(game);
        });

    [Theory]
    [InlineData(1)]
    [InlineData(-1)]
    public void AWreckingBallSwingsThroughItsVictimsBeforeTheZoneEnds(int side) =>
        Launch(game =>
        {
            // The side mirrors both the ball and the outer man, so the swing is checked in both
            // directions.
            Fight(game, WreckingBall(0, 14.5f, side), Gunman(0.8f * side, 14.5f), Gunman(0, 14.5f));
            Shoot(game, Scene.Find<Pendulum>()!);
            // Waits for the phase to change in any way and then asks which it became, so that a
            // lost level fails the test instead of running on.
            game.Until(() => Phase != GameplayPhase.Game);
            Assert.Equal(GameplayPhase.LevelCompleted, Phase);
        });

    [Fact]
    public void AScaffoldTakesItsRidersDownWithIt() =>
        Launch(game =>
        {
            Fight(game, Scaffold(1.3f, TargetZ, [Gunman(-0.5f, 0), Gunman(0.5f, 0)]));
            Shoot(game, Scene.Find<HittableDelegate>()!);
            AssertSettlesAndWins(game);
        });

    [Fact]
    public void AGlassStageIsShotFromUnderItsRiders() =>
        Launch(game =>
        {
            Fight(game, GlassStage(1.3f, TargetZ, [Gunman(-0.6f, 0.3f), Gunman(0.6f, 0.3f)]));
            Shoot(game, Scene.Find<Breakable>()!);
            AssertSettlesAndWins(game);
        });

    [Fact]
    public void ASlabCountsHitsAndThenFalls() =>
        Launch(game =>
        {
            Start(game, c => c.RunTo(z: 10).With(DropSlab(3, 5, hits: 2)));
            var slab = Scene.Find<FallingBlock>()!;
            // Has a side effect: a call spends one hit and lets 1.5 seconds pass before it reads
            // the height. The two checks below therefore depend on their order. Even the largest
            // damage counts as one hit.
            float HeightAfterHit()
            {
                slab.Hit(Vector3.Forward, slab.AimTarget, null, float.MaxValue, recoil: 0, isBomb: false);
                game.Run(1.5f);
                return slab.Node.Position.Y;
            }

            Assert.Equal(2.4f, HeightAfterHit(), 0.01f);
            // The slab's position is its middle, so lying on the ground puts it at half its
            // height.
            Assert.Equal(Blocks.SlabHeight / 2, HeightAfterHit(), 0.03f);
        });

    [Theory]
    [InlineData(0.3f, false)]
    [InlineData(3, true)]
    public void AKillVolumeKillsOnlyWhoStaysAndDoesNotCountAPause(float depth, bool kills) =>
        Launch(game =>
        {
            Start(game, c => c.KillVolume(x: 3, y: (0, 2), z: (5, 5 + depth)).RunTo(z: 14));
            // At z 5.5 the runner has left the shallow volume, which ends at 5.3, but has another
            // 2.5 to go in the deep one, which ends at 8.
            game.Until(() => Runner.Node.Position.Z > 5.5f);

            var time = GlobalManager.GetModule<TimeModule>();
            // Two paused seconds inside the deep volume must not add to the runner's stay. The
            // release passes the same key as the hold.
            time.HoldGamePause(nameof(TrapTests));
            game.Run(2);
            Assert.False(Runner.IsDead);

            time.ReleaseGamePause(nameof(TrapTests));
            game.Run(1.5f);
            Assert.Equal(kills, Runner.IsDead);
        });
}
