using static Stillfire.Content.Chunks.Cast;

namespace Stillfire.Game.Tests.Enemies;

public sealed class PackTests : FightTest
{
    [Fact]
    public void MembersWaitForTheirPackAndThenKeepTheirRanks() =>
        Stage(
            () => [Squad(x: 0, z: 14, toZ: 8, columns: 2, rows: 2)],
            game =>
            {
                var member = Enemies[0];
                var (waiting, start) = (
                    member.Animator.CurrentClip,
                    Enemies.Select(enemy => enemy.Node.Position).ToArray()
                );
                member.OnReachedWaypointProgress();
                game.Run(1);
                Assert.Same(waiting, member.Animator.CurrentClip);

                RunIntoZone(game);
                var moved = member.Node.Position - start[0];
                Assert.InRange(moved.Z, -3, -1);
                Assert.NotSame(waiting, member.Animator.CurrentClip);
                Assert.All(
                    Enemies,
                    (enemy, i) => Assert.InRange(Vector3.Distance(enemy.Node.Position - start[i], moved), 0, 0.001f)
                );
            }
        );

    [Fact]
    public void AZombieWhoArrivesKillsTheRunner() =>
        Stage(
            () => [Horde(x: 0, z: 8.5f, toZ: 0, columns: 1, rows: 1)],
            game =>
            {
                RunIntoZone(game);
                game.Until(() => Runner.IsDead, within: 1);
            }
        );

    [Fact]
    public void AZombieBleedsGreenAndLosesHisHeadOnlyToAHeadshot() =>
        Fight(
            () => [Zombie(1, 12), Zombie(-1, 12)],
            _ =>
            {
                Strike(Enemies[0], Bone.Head);
                Strike(Enemies[1]);
                Assert.Equal(
                    [false, true],
                    Enemies.Select(enemy => ((ZombieEnemyCharacterBehavior)enemy.EnemyBehavior).Head.IsRunning)
                );
                var spray = Enemies[1].Node.FindNode("Spray")!.FindAllBelow<ParticleEmitter>();
                Assert.All(spray, emitter => Assert.True(emitter.StartColor.Max.G > emitter.StartColor.Max.R));
            }
        );
}
