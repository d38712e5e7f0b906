/*
 * Tests two kinds of boss: one chased from zone to zone, and one who follows timed keyframes in a
 * duel. The chase is built as a level with two zones and played by the runner, whereas the duel
 * boss is spawned alone and driven by calls and a progress message. Both tests check that damage
 * is rationed, so that a strong gun cannot skip a stage of the fight.
 */
using Stillfire.Game.Tests.Core;
using static Stillfire.Content.Chunks.Cast;

namespace Stillfire.Game.Tests.Enemies;

public sealed class BossTests : FightTest
{
    [Fact]
    public void TheChaseBossLosesOneShareAZoneAndDiesInHisLast() =>
        Stage(
            () => [Role.Of(ChaseOverTwoZones)],
            game =>
            {
                var boss = The<ZarvoBossCharacter>();
                var health = boss.HealthBar.HealthPoints;
                RunIntoZone(game);
                // Damage equal to his full health still takes only half, one share for each of the
                // two zones.
                Strike(boss, damage: health.MaxHp);
                Assert.Equal(0.5f, health.HpPercentage);

                // Waits for him to leave the first fight before waiting for the next. The second
                // wait alone could pass at once, while he is still in the first zone.
                game.Until(() => !boss.CanBeShotAt);
                game.Until(() => boss.CanBeShotAt);
                game.Run(1.2f);
                Assert.False(boss.IsTimezoneObjectiveCompleted());
                Strike(boss, damage: health.MaxHp);
                Assert.True(boss.IsDead);
                game.Until(() => Phase == GameplayPhase.LevelCompleted);
            }
        );

    [Fact]
    public void TheDuelsBossFollowsHisKeyframesAndCountsOneHitAWindow() =>
        Stage(
            () => [Gunman(0, 10)],
            game =>
            {
                var (boss, deaths) = (Scene.Spawn(DuelBosses.Captain()), new Recorder<BossCharacterDiedMessage>());
                // The keys are passed out of order on purpose. After one second he should be
                // halfway between z 5 at time 0 and z 9 at time 2, which is 7.
                boss.Init([Key(time: 2, z: 9), Key(time: 0, z: 5)]);
                boss.SetHealth(2);
                boss.OnMessage(new StageProgressMessage(0.001f, 1));
                game.Run(1);
                Assert.Equal(7, boss.Node.Position.Z, tolerance: 0.1);

                // Opens a window for one hit. The second strike is ignored, leaving 1 of 2 health,
                // until the flag is set again.
                boss.IsPlayable = true;
                Strike(boss);
                Strike(boss);
                Assert.Equal(0.5f, boss.HpBarFillController.GetColoredFillAmount());
                boss.IsPlayable = true;
                Strike(boss);
                Assert.Single(deaths.Heard);

                Assert.Same(boss, BossCharacter.Instance);
                boss.Node.Destroy();
                game.Step();
                Assert.Null(BossCharacter.Instance);
            }
        );

    private static BossWayPoint Key(float time, float z) =>
        new Node()
            .At(x: 2, z: z)
            .Add(
                new BossWayPoint
                {
                    Time = time,
                    IsMovement = true,
                    MovementType = CharacterMovementType.Run,
                }
            );

    private static void ChaseOverTwoZones(Leg leg)
    {
        var puppet = new Puppet(Gang.Bruiser, AnimatorGraphs.ChaseBoss);
        var root = leg.Chunk.Add(new Node().With(puppet.Node), x: 2, z: 15);
        var boss = leg.Enlist(
            root.Add(
                new ZarvoBossCharacter
                {
                    Ragdoll = puppet.AddRagdoll(LayerIndex.Enemy),
                    AimPoint = puppet.AimPoint,
                    HealthBar = root.AddChild(Vitals.Bar(root.Add(new HealthPoints()))),
                    DamageToastSpawner = root.Add(Vitals.Toasts()),
                    SkinRenderer = puppet.Skin,
                    GunController = root.Add(EnemyArms.Pistols(puppet)),
                    HeadLookTarget = root.Add(new CharacterHeadLookTarget(puppet.AddRig(AimRig.Head))),
                    AnimationController = root.Add(new ZarvoBossAnimationController(puppet.Animator)),
                }
            )
        );
        // The boss already belongs to the leg's own zone; enlisting him in this second one makes
        // him meet the runner twice.
        leg.Chunk.RunTo(z: 11);
        leg.Chunk.RunTo(z: 15).Zone().Enlist(boss);
    }
}
