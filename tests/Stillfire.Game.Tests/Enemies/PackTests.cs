/*
 * Checks how packs of enemies wait, walk in rank, strafe and reach the runner, and what a shot
 * does to a zombie. Stage sets a cast up and leaves the start to the test, which either runs into
 * the zone or triggers the pack or a member by hand. The tests on strafe jumps and on seats use a
 * pack of one that stands still, so that whatever moves or animates its member is his own action.
 */
using Stillfire.Content.Enemies;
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
                // The member is told of the progress before his pack is. He must go on waiting,
                // which shows as the same clip still playing a second later.
                member.OnReachedWaypointProgress();
                game.Run(1);
                Assert.Same(waiting, member.Animator.CurrentClip);

                RunIntoZone(game);
                // The first member's move is the measure for the rest: each must have moved by the
                // same vector to within 0.001, or the ranks have broken up. The way leads from z
                // 14 to z 8, hence the negative range.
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
                // The path ends at the runner's z of 0 and nobody shoots, so arriving is what
                // kills him.
                game.Until(() => Runner.IsDead, within: 1);
            }
        );

    [Fact]
    public void AZombieBleedsGreenAndLosesHisHeadOnlyToAHeadshot() =>
        Fight(
            () => [Zombie(1, 12), Zombie(-1, 12)],
            _ =>
            {
                // The two differ only in the bone that is struck. The head effect must be running
                // on one alone, the second, who was hit in the body.
                Strike(Enemies[0], Bone.Head);
                Strike(Enemies[1]);
                Assert.Equal(
                    [false, true],
                    Enemies.Select(enemy => ((ZombieEnemyCharacterBehavior)enemy.EnemyBehavior).Head.IsRunning)
                );
                // Taken from the zombie hit in the body, so the colour is checked without a
                // headshot.
                var spray = Enemies[1].Node.FindNode("Spray")!.FindAllBelow<ParticleEmitter>();
                Assert.All(spray, emitter => Assert.True(emitter.StartColor.Max.G > emitter.StartColor.Max.R));
            }
        );

    [Theory]
    [InlineData(EnemyActionType.StrafeJumpLeft, -2)]
    [InlineData(EnemyActionType.StrafeJumpRight, 2)]
    [InlineData(EnemyActionType.GoLeft, 0)]
    public void APackStopsTheMovesOfItsMembersButNotTheirStrafeJumps(EnemyActionType action, float sideways) =>
        Stage(
            () => [StandingPack(action, isZombie: false, z: 12)],
            game =>
            {
                var member = Enemies[0];
                var start = member.Node.Position;
                // Triggered by hand and not by running into the zone, so the runner stays out of
                // it.
                The<EnemiesPack>().OnReachedWaypointProgress();
                game.Run(2.5f);
                // Measured along the member's own right, so the way he faces doesn't matter: a
                // jump to the left gives -2, one to the right 2, and GoLeft, which the pack stops,
                // 0.
                Assert.Equal(sideways, Vector3.Dot(member.Node.Position - start, member.Node.Right), 0.05f);
            }
        );

    [Fact]
    public void AZombieWhoArrivesIsResetToIdleAlsoFromASeat() =>
        Stage(
            () => [StandingPack(EnemyActionType.CarBack1, isZombie: true, z: 6)],
            game =>
            {
                RunIntoZone(game);
                game.Until(() => Runner.IsDead, within: 1);
                game.Run(0.5f);
                // He began with a seated action, yet half a second after the kill he must be
                // playing the claw clip.
                Assert.Equal("ZombieClaw", Enemies[0].Animator.CurrentClip.Name);
            }
        );

    /// <summary>One member, on a path of one point: nothing moves him but his own action.</summary>
    private static Role StandingPack(EnemyActionType action, bool isZombie, float z) =>
        Role.Of(leg =>
        {
            // This point is the whole route, and with one column, one row and no random offset the
            // member's place is certain.
            var point = new Node("Point").At(leg.Chunk.On(0, z));
            var pack = leg
                .Chunk.Root.AddChild(new Node("Pack"))
                .Add(
                    new EnemiesPack
                    {
                        EnemyCharacterTemplate = EnemyTemplates.Gunman,
                        ZombieEnemyCharacterTemplate = EnemyTemplates.Zombie,
                        ZombieEnemyCharacterTemplateSimple = EnemyTemplates.SimpleZombie,
                        WayPointsRoot = leg.Chunk.Root.AddChild(new Node("Route").With(point)),
                        IsZombie = isZombie,
                        StartActionTime = leg.ProgressAt(-2),
                        CountEnemiesX = 1,
                        CountEnemiesY = 1,
                        RandomOffset = 0,
                        EnemyActionType = action,
                    }
                );
            // The pack is both cued on the leg and listed in the zone.
            leg.Ruled(zone => zone.EnemiesPacks.Add(leg.Cue(pack)));
        });
}
