/*
 * Plays short fights against gunships, turrets, a drone and an arrow trap, and checks what each
 * hit kills and whether the zone or level then ends. Most tests hand Fight a cast and a body to
 * run against it, while the shipped chunks are reached through Reach and Launch and played by an
 * idle attempt. A tap needs game time before its shot lands, so a wait follows it; Strike and Hit
 * are checked with no wait between.
 */
using Stillfire.Game.Tests.Core;
using static Stillfire.Content.Chunks.Cast;

namespace Stillfire.Game.Tests.Enemies;

public sealed class MachineTests : FightTest
{
    [Fact]
    public void AHelicopterHitInItsWeakPointComesDownWithAllAboard() =>
        Fight(
            () => [Gunship(x: 1.5f, y: 3, z: 13, from: new(6, 6, 16), turret: true)],
            game =>
            {
                // Taken before the tap, so that the checks below are on those who were aboard when
                // it was hit.
                var (helicopter, turret, riders) = (The<EnemyHelicopter>(), The<Turret>(), Enemies);
                TapOn(game, The<EnemyHelicopterHitable>());
                game.Until(() => helicopter.IsDead, within: 2.5f);
                // The lists must match in length too, so this also holds the gunship to a crew of
                // two beside its turret.
                Assert.Equal([true, true, true], [turret.IsDead, .. riders.Select(rider => rider.IsDead)]);

                game.Until(() => Phase == GameplayPhase.LevelCompleted);
                // The height is read only once the wreck has stopped being spun. It was placed at
                // y 3, so at most 1.5 shows that it came down.
                game.Until(() => helicopter.Rigidbody.ConstantTorque == Vector3.Zero, within: 5);
                Assert.InRange(helicopter.Node.Position.Y, 0, 1.5f);
            }
        );

    // Played as a person would: in the shipped chunks, one tap on the helicopter, and nothing more until the level ends.
    [Theory]
    [InlineData("Roofs", "Roofs_Airlift", "Nose")]
    [InlineData("Train", "Train_Escort", "Nose")]
    [InlineData("Roofs", "Roofs_Airlift", "Fuel tank")]
    [InlineData("Train", "Train_Escort", "Fuel tank")]
    public void AGunshipBroughtDownByATapOnItsBodyOrItsTankWinsItsZone(string setting, string chunk, string part)
    {
        // Naming a single chunk makes the gunship's zone the one that the attempt gets to.
        Reach(30, $"'settingType': '{setting}', 'levelChunks': ['{chunk}']");
        Launch(game =>
        {
            game.Boot();
            var attempt = Attempt(game, PlayStyle.Idle);
            // The idle attempt shoots nobody, so the gunship is whole when its zone begins.
            Assert.True(attempt.RunUntil(() => Runner.TimezoneManager.CurrentTimezone is not null, 60));
            game.Run(1);

            var (helicopter, weakPoint) = (The<EnemyHelicopter>(), The<EnemyHelicopterHitable>());
            // Single throws unless exactly one collider has that name, so a renamed or doubled
            // part fails here and not as a missed tap.
            var collider = helicopter.Node.FindAllBelow<Collider>().Single(collider => collider.Node.Name == part);
            game.Tap(Camera.Main!.WorldToScreen(collider.Bounds.Center).XY);
            game.Until(() => helicopter.IsDead, within: 2.5f);
            // A hit on the nose brings the helicopter down and leaves its weak point alive; only
            // the tank's own hit kills both.
            Assert.Equal(part == "Fuel tank", weakPoint.IsDead);

            AssertPlays(Outcome.Won, attempt);
        });
    }

    [Fact]
    public void AfterACrashItsWeakPointIsStillToBeHitAndBlowsUpOnce() =>
        Fight(
            () => [Gunship(x: 1.5f, y: 3, z: 13, from: new(6, 6, 16))],
            game =>
            {
                var (helicopter, weakPoint) = (The<EnemyHelicopter>(), The<EnemyHelicopterHitable>());
                // The hit goes to the helicopter itself and not to its weak point, which must
                // outlive the crash for the second half of the test.
                helicopter.Hit(Vector3.Forward, helicopter.Node.Position, null, damage: 1, recoil: 0, isBomb: false);
                game.Run(1);
                Assert.False(weakPoint.IsDead);
                // The zone counts as won while the weak point still lives, so an unhit tank can't
                // hold up the level.
                Assert.True(Zone.IsObjectiveCompleted());

                // The first hit sets off the explosion and the second must add none: Single fails
                // on two as it does on none.
                foreach (var _ in Enumerable.Range(0, 2))
                    weakPoint.Hit(Vector3.Forward, weakPoint.Node.Position, null, damage: 1, recoil: 0, isBomb: false);
                Assert.Single(helicopter.Node.Children, child => child.Name == "Explosion");
                game.Until(() => Phase == GameplayPhase.LevelCompleted);
            }
        );

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TurretsAndCoptersShootPastTheRunnerButHoldFireInAPause(bool isTurret) =>
        Fight(
            () => [isTurret ? GunTurret(1, 10) : Drone(1, 2, 10, from: new(3, 4, 12))],
            game =>
            {
                var shots = new Recorder<EnemyShotMessage>();
                var time = GlobalManager.GetModule<TimeModule>();
                // One shot falls in the first 0.7 s. The 2 s of pause add none, and the next 1.4 s
                // bring the count to three, so the pause must not use up the wait for the next
                // shot.
                game.Run(0.7f);
                Assert.Single(shots.Heard);

                time.HoldGamePause("test");
                game.Run(2);
                Assert.Single(shots.Heard);

                time.ReleaseGamePause("test");
                game.Run(1.4f);
                Assert.Equal(3, shots.Heard.Count);
                Assert.False(Runner.IsDead);
            }
        );

    [Fact]
    public void ATurretTakesItsGunnersHitsUntilItIsWrecked() =>
        Fight(
            () => [TurretGunner(1, 11)],
            _ =>
            {
                var (gunner, turret) = (Enemies[0], The<Turret>());
                Strike(gunner);
                Assert.False(turret.IsDead);
                // The gunner is struck for exactly what the turret has left after the first hit.
                // The turret takes it all and dies, he lives, and only the strike after that
                // reaches him and completes the objective.
                Strike(gunner, damage: turret.HealthBar!.HealthPoints.CurrentHp);
                Assert.True(turret.IsDead && !gunner.IsDead);
                Strike(gunner);
                Assert.True(Zone.IsObjectiveCompleted());
            }
        );

    [Fact]
    public void AnArrowKillsAllInItsLineAndNobodyBesideIt() =>
        Fight(
            () =>
                [
                    Gunman(1, 11),
                    Gunman(-1, 11),
                    Gunman(0, 13),
                    ArrowTrap(buttonX: 1.2f, buttonZ: 9, (X: 3, Z: 11, Yaw: -90)),
                ],
            game =>
            {
                // The trap stands at x 3 and shoots along z 11 towards -x, through the gunmen at x
                // 1 and then x -1. The wait is for the farther of them, so the nearer has been
                // passed by then; the third stands at z 13, off the line.
                TapOn(game, The<ButtonKiller>());
                game.Until(() => Enemies[1].IsDead, within: 3);
                Assert.Equal([true, true, false], Enemies.Select(enemy => enemy.IsDead));
            }
        );
}
