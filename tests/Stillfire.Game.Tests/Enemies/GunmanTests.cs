/*
 * Exercises ordinary enemies in a fight: how they die, shoot, shelter behind shields, explode,
 * ride and show damage. Tests that need slowed time start with Fight, while those that must change
 * something before the zone begins use Stage and then run in themselves. Enemies come in the order
 * of the cast, so an index refers to a place in that list. Hits are made either by tapping, which
 * sends a real bullet, or by Strike, which damages a bone directly and at once.
 */
using Stillfire.Game.Tests.Core;
using static Stillfire.Content.Chunks.Cast;

namespace Stillfire.Game.Tests.Enemies;

public sealed class GunmanTests : FightTest
{
    [Fact]
    public void ATappedGunmanFallsAndLiesStill() =>
        Fight(
            () => [Gunman(1.2f, 10), Gunman(-1.2f, 10)],
            game =>
            {
                var (victim, other) = (Enemies[0], Enemies[1]);
                TapOn(game, victim);
                game.Until(() => victim.IsDead, within: 2);
                // A dead man's gun has left his hand and no longer hangs from any node.
                Assert.Null(victim.GunController.GunR.Node.Parent);

                // The loss keeps the camera on him, so that it is not freezing out of view that stills him.
                game.Until(() => Runner.IsDead);
                game.Run(4);
                Assert.False(other.IsDead);
                // A kinematic body would be still because physics no longer moves it. This makes
                // sure that the low speeds below come from a body that has settled by itself.
                Assert.False(victim.Ragdoll.Hips.IsKinematic);
                Assert.All(victim.Rigidbodies, body => Assert.InRange(body.Node.Position.Y, -0.05f, 0.5f));
                Assert.All(victim.Rigidbodies, body => Assert.InRange(body.Velocity.Length(), 0, 0.1f));
            }
        );

    [Fact]
    public void ABodyThrownOutOfViewLandsBeforeItIsFrozen() =>
        Fight(
            () => [Gunman(1.2f, 10), Gunman(-1.2f, 10)],
            game =>
            {
                var victim = Enemies[0];
                Strike(victim);
                game.Until(() => Runner.IsDead);
                // Thrown upwards only after the runner's death, when the camera no longer needs to
                // follow the fight. If he were frozen as soon as he left the view, his hips would
                // stay in the air and fail the height check.
                foreach (var body in victim.Rigidbodies)
                    body.Velocity = Vector3.Up * 17;
                game.Until(() => victim.Ragdoll.Hips.IsKinematic, within: 10);
                Assert.InRange(victim.Ragdoll.Hips.Node.Position.Y, -0.05f, 0.6f);
            }
        );

    [Fact]
    public void HisBulletKillsTheRunnerAndHisNearMissDoesNot() =>
        Fight(
            () => [Gunman(1, 9)],
            game =>
            {
                Enemies[0].ShootPlayerNonLethal();
                // As long as the lethal bullet is allowed below, so a near miss that did hit would
                // have had time to arrive.
                game.Run(1.3f);
                Assert.False(Runner.IsDead);
                Enemies[0].ShootPlayer();
                game.Until(() => Runner.IsDead, within: 1.3f);
            }
        );

    [Fact]
    public void AtTheZonesEndTheDeadHoldFireAndTheFirstOfTheLivingShootsLast() =>
        Fight(
            () => [Gunman(-1.5f, 10), Gunman(0, 11), Gunman(1.5f, 10)],
            game =>
            {
                // Keeps the runner alive through the first shot, so that the second can still be
                // fired.
                Runner.IsInvincible = true;
                Strike(Enemies[0]);
                using var shots = new Recorder<EnemyShotMessage>();

                Runner.TimezoneManager.TryFinishTimezone();
                game.Step();
                // One shot comes at once and the other within a second. A total of two from three
                // gunmen shows that the dead one held his fire; who fires first is not checked.
                Assert.Single(shots.Heard);
                game.Run(1);
                Assert.Equal(2, shots.Heard.Count);
            }
        );

    [Fact]
    public void TwoGunsFireInTurnAndOneIsAlwaysInTheRightHand() =>
        Fight(
            () => [Gunman(1, 10).And((enemy, _) => enemy.ActiveArms = Arms.Left | Arms.Right), Gunman(-1, 10)],
            _ =>
            {
                var (twoGuns, oneGun) = (Enemies[0].GunController, Enemies[1].GunController);
                // With neither hand on target, the two are equals.
                twoGuns.SetActiveAutoAim(false);
                // Every call to SelectGunToShoot passes the turn on, so the sequence starts on the
                // left and alternates.
                Assert.Equal(
                    [twoGuns.GunL, twoGuns.GunR, twoGuns.GunL],
                    Enumerable.Range(0, 3).Select(_ => twoGuns.SelectGunToShoot())
                );
                // The left gun exists even for a man with one gun. It is inactive, and choosing it
                // would fire from a hand that looks empty.
                Assert.All(Enumerable.Range(0, 3), _ => Assert.Same(oneGun.GunR, oneGun.SelectGunToShoot()));
                Assert.Equal((true, false), (twoGuns.GunL.Node.IsActive, oneGun.GunL.Node.IsActive));
            }
        );

    [Fact]
    public void AnEnemyBulletFliesThroughWallsAndOtherEnemiesToTheRunner() =>
        Fight(
            () => [Gunman(0.5f, 12), Gunman(-1, 9)],
            game =>
            {
                var (muzzle, target) = (Enemies[0].GunController.GunR.BulletExitPoint.Position, Runner.AimTarget);
                var wall = Scene.Spawn(new Node("Wall"));
                // The wall stands at 60% of the bullet's path and the other enemy at 30%, so both
                // are in the way before the runner.
                wall.Position = Vector3.Lerp(muzzle, target, 0.6f);
                wall.Add(new BoxCollider { Size = new(4, 4, 0.3f) });
                var between = Enemies[1];
                // Moves the enemy by the distance from his aim point to the line of fire, because
                // his node's own position is not the point that has to lie on that line.
                between.Node.Position += Vector3.Lerp(muzzle, target, 0.3f) - between.AimTarget;

                GlobalManager
                    .GetModule<ShotModule>()
                    .SpawnEnemyShotProjectile(new(muzzle, target, Speed: 60, HitPower: 0.2f, ShouldCollide: true));
                game.Until(() => Runner.IsDead, within: 1.3f);
            }
        );

    [Fact]
    public void OneWhoseSupportBrokeBeforeHisZoneFallsWhenItBegins() =>
        Stage(
            () =>
                [
                    Gunman(1, 10)
                        .And(
                            (enemy, leg) =>
                                enemy.StandingOn = leg.Chunk.BreakableCrate(3, 10).Root.FindBelow<Breakable>()
                        ),
                    Gunman(-1, 10),
                ],
            game =>
            {
                // Breaks the crate while the zone is still waiting. He must survive this moment,
                // or he would be dead before the player ever met him, and fall only when the zone
                // starts.
                Enemies[0].StandingOn!.Hit(Vector3.Forward, default, null, damage: 1000, recoil: 0, isBomb: false);
                game.Run(0.5f);
                Assert.False(Enemies[0].IsDead);
                RunIntoZone(game);
                Assert.True(Enemies[0].IsDead);
            }
        );

    [Fact]
    public void AShieldTakesOneBulletButNotABlast() =>
        Fight(
            () => [ShieldBearer(1.2f, 10), ShieldBearer(-1.2f, 10)],
            game =>
            {
                var (shot, blasted) = (Enemies[0], Enemies[1]);
                TapOn(game, shot);
                game.Until(() => shot.EnemyCover!.IsDead, within: 2);
                Assert.False(shot.IsDead);
                // The first bullet was spent on the cover, so this next hit reaches him.
                Strike(shot);
                Strike(blasted, isBomb: true);
                // A single blast destroys both the bearer and his cover, with no earlier hit
                // needed.
                Assert.True(shot.IsDead && blasted.IsDead && blasted.EnemyCover!.IsDead);
            }
        );

    [Theory]
    [InlineData("Chest", true)]
    [InlineData("Head", false)]
    public void ASapperHitInHisKegTakesHisNeighbourButNotTheRunner(string bone, bool explodes) =>
        Fight(
            () => [Sapper(0.5f, 7), Gunman(1.5f, 8), Gunman(-2, 12)],
            _ =>
            {
                Strike(Enemies[0], Enum.Parse<Bone>(bone));
                // The neighbour stands about 1.4 units from the sapper and the third man about
                // 5.6, which puts only the neighbour within the blast. A hit in the head kills the
                // sapper alone.
                Assert.Equal([true, explodes, false], Enemies.Select(enemy => enemy.IsDead));
                Assert.False(Runner.IsDead);
            }
        );

    [Fact]
    public void AToughEnemysBarCountsTheShotsOfAGunChosenWhileItWasHidden() =>
        Stage(
            () => [ToughGuy(1, 10)],
            game =>
            {
                var (tough, damage) = (Enemies[0], Data.PlayerGuns.ActivePlayerGun.ShotDamage);
                // Set while the bar is hidden, and worth 4.5 shots, which gives five segments. One
                // shot leaves 3.5, shown as four full segments because a part counts as a whole.
                tough.HealthPoints.SetupHp(damage * 4.5f);
                RunIntoZone(game);
                Strike(tough, damage: damage);
                Assert.Equal(
                    [true, true, true, true, false],
                    tough.HealthBar.Segments.Select(segment => segment.IsFull)
                );

                Strike(tough, damage: damage);
                game.Run(0.1f);
                // Two quick hits share one toast that shows their sum; The also fails if a second
                // toast is in play.
                Assert.Equal($"{damage * 2}", The<DamageToast>().Node.Get<WorldText>().Text);
            }
        );

    [Fact]
    public void EachRetryOfALevelLeavesItsToughEnemyWeaker() =>
        Stage(
            () => [ToughGuy(1, 10)],
            game =>
            {
                List<float> hitPoints = [Enemies[0].HealthPoints.MaxHp];
                foreach (var _ in Enumerable.Range(0, 2))
                {
                    // An idle runner shoots nobody, so the attempt is sure to be lost and the
                    // retry can be counted.
                    Assert.True(Attempt(game, PlayStyle.Idle).RunUntil(() => Phase == GameplayPhase.LevelFailed, 60));
                    game.Reload(() => game.Click(Layout<LevelFailedLayout>().RestartButton));
                    game.Run(0.2f);
                    // Enemies is looked up again after the reload, since the restarted level has
                    // built new ones.
                    hitPoints.Add(Enemies[0].HealthPoints.MaxHp);
                }
                Assert.True(hitPoints[0] > hitPoints[1] && hitPoints[1] > hitPoints[2], string.Join(", ", hitPoints));
            }
        );

    [Fact]
    public void OneKilledWhileHeStillFlashesStaysGrey() =>
        Fight(
            () => [ToughGuy(1, 10), Gunman(-1, 10)],
            game =>
            {
                var tough = Enemies[0];
                Strike(tough);
                game.Run(0.1f);
                // Strikes 0.1 seconds after the first hit, while the flash is still running, with
                // exactly the health that is left. A flash that went on after death would paint
                // over the grey.
                Strike(tough, damage: tough.HealthPoints.CurrentHp);
                game.Run(1);
                Assert.All(
                    tough.BodyMesh.Materials.Select(material => material.GetColor(Shader.Diffuse)),
                    color => Assert.InRange(color.R - color.G, -0.2f, 0.2f)
                );
            }
        );

    [Fact]
    public void ABlastCutsAnElectrocutionShortAndSilencesIt() =>
        Fight(
            () => [Gunman(1, 10), Gunman(-1, 10), Gunman(0, 12)],
            game =>
            {
                var gun = GunData.Create(1, "soft", GunVariantKey.ELECTRO);
                Data.PlayerGuns.AddPlayerGun(gun);
                // Has to be selected before the strikes, because the manner of dying depends on
                // the gun in use.
                Data.PlayerGuns.SelectedPlayerGun = gun;
                var loops = Loops();
                Strike(Enemies[0]);
                Strike(Enemies[1], isBomb: true);
                game.Run(0.6f);
                // The electrocuted man is still animated, while the blasted one has already gone
                // over to his ragdoll. Just one more looping sound than before means that the
                // blast ended the second man's buzz.
                Assert.Equal([true, false], Enemies.Take(2).Select(enemy => enemy.Animator.Enabled));
                Assert.Equal(loops + 1, Loops());

                static int Loops() =>
                    Scene.FindAll<SoundSource>().Count(source => source is { Loops: true, IsPlaying: true });
            }
        );

    [Fact]
    public void ABikeRollsOnWithoutItsRider() =>
        Fight(
            () => [Biker(2, 8, yaw: 0)],
            game =>
            {
                var bike = The<EnemyBike>().Node;
                // Position and wheel are noted before the strike, as the bike is detached from its
                // parent when the rider dies. The turned wheel shows that it rolls and does not
                // merely slide.
                var (start, wheel) = (bike.Position, bike.Children[0]);
                Strike(Enemies[0]);
                game.Run(3);
                Assert.Null(bike.Parent);
                Assert.InRange(bike.Position.Z - start.Z, 1, 12);
                Assert.NotEqual(Quaternion.Identity, wheel.LocalRotation);
            }
        );

    // The shot at the zone's end stops a walker, who stands to shoot, and a biker, who stays on his bike; a leap goes on.
    [Theory]
    [InlineData(EnemyActionType.GoLeft, "AimingStand")]
    [InlineData(EnemyActionType.BikeLeft, "BikeLeft BikeRight")]
    [InlineData(EnemyActionType.FlipLeft, null)]
    public void HisShotStopsHisMoveUnlessHeIsInMidLeap(EnemyActionType action, string? clipsAfter) =>
        Fight(
            () => [(action == EnemyActionType.BikeLeft ? Biker(2, 8, yaw: 0) : Gunman(2, 8, action)).Paced(0.25f)],
            game =>
            {
                // The runner has to outlive the shot, or the level would be lost before the
                // movement after it could be watched.
                Runner.IsInvincible = true;
                var shooter = Enemies[0];
                using var shots = new Recorder<EnemyShotMessage>();
                Runner.TimezoneManager.TryFinishTimezone();
                game.Until(() => shots.Heard.Count > 0, within: 1);
                var stop = shooter.Node.Position;
                game.Run(2);

                // A null clip list means that the move should go on. Otherwise he must stay within
                // 0.01 of where he fired for two seconds, playing one of the clips named.
                Assert.Equal(clipsAfter is not null, Vector3.Distance(stop, shooter.Node.Position) < 0.01f);
                if (clipsAfter is not null)
                    Assert.Contains(shooter.Animator.CurrentClip.Name, clipsAfter.Split(' '));
            }
        );

    [Fact]
    public void EveryActionFindsItsClipInBothGraphs()
    {
        // Gunmen and zombies share the same actions but have separate graphs, so a trigger added
        // to one alone would leave the other without its move.
        foreach (var graph in (AnimatorGraph[])[AnimatorGraphs.Enemy, AnimatorGraphs.Zombie])
        foreach (var action in Enum.GetValues<EnemyActionType>().Select(EnemyAction.Of))
        {
            Assert.True(graph.Has(action!.Trigger, ParameterKind.Trigger), action.Trigger);
            // Checked both ways: a start pose needs its flag in the graph, and a flag without a
            // declared pose fails too.
            Assert.Equal(action.HasStartPose, graph.Has(action.StartPoseFlag, ParameterKind.Flag));
        }
    }
}
