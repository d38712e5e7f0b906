using Stillfire.Game.Tests.Levels;
using static Stillfire.Content.Chunks.Cast;
using static Stillfire.Game.Data.GunVariantKey;
using static Stillfire.Game.Tests.Player.ShootingRange;

namespace Stillfire.Game.Tests.Player;

public sealed class AimingTests : LevelTest
{
    public AimingTests() => Reach(LevelNumber, Chunks);

    [Fact]
    public void An_arm_takes_the_smallest_angle_among_the_targets_that_are_alive_there_and_in_its_cone() =>
        Launch(game =>
        {
            var range = new ShootingRange(
                game,
                DETECTIVE,
                Zone(
                    Gunman(2, 7),
                    Gunman(1, 7),
                    Gunman(1, 7),
                    Gunman(3, 7),
                    Gunman(0, 7),
                    Gunman(0.5f, 7),
                    Gunman(5, 2)
                )
            );
            var (nearest, dead, removed, aside) = (
                range.Enemies[1],
                range.Enemies[4],
                range.Enemies[5],
                range.Enemies[6]
            );
            dead.IsDead = true;
            removed.Node.Destroy();
            game.Step();
            var arm = new GunAimController
            {
                Gun = Runner.Gear.GunL,
                ArmRig = ArmRig.Left(new()),
                ShoulderBase = range.Chunk,
                ShoulderNormal = range.Chunk.AddChild(new Node().At(z: 1)),
                MaxAimAngle = 45,
            };
            arm.Gun.IsActive = true;

            arm.SetAimTargets(range.Enemies);
            arm.Update(1);
            Assert.InRange(Vector3.Distance(nearest.AimTarget, arm.ArmRig.Target.Position), 0, 0.2f);
            Assert.Equal(1, arm.ArmRig.Weight);

            arm.SetAimTargets([dead, removed, aside]);
            arm.Update(1);
            Assert.Equal(0, arm.ArmRig.Weight);
        });

    [Fact]
    public void A_tap_fires_one_gun_and_the_other_one_while_the_first_cools_down() =>
        Launch(game =>
        {
            var range = new ShootingRange(game, FLAREGUN, Zone(Gunman(-1.5f, 7), Gunman(1.5f, 7))).EnterZone();
            List<Gun> cooling = [];
            for (var i = 0; i < 3; i++)
            {
                range.TapTheSky();
                cooling.Add(Assert.Single([Runner.Gear.GunL, Runner.Gear.GunR], gun => !gun.IsAbleToShoot()));
            }
            Assert.Equal((false, true), (cooling[0] == cooling[1], cooling[0] == cooling[2]));
            Assert.Equal(1, Runner.Clip.ShotsLeft);
        });

    [Fact]
    public void A_tap_that_dismisses_the_tutor_kills_even_from_the_rim_of_the_enemys_margin() =>
        Launch(game =>
        {
            var enemy = new ShootingRange(game, DETECTIVE, Zone(Gunman(-1.5f, 7))).EnterZone().Enemies[0];
            TutorialLayout.Instance!.ShowTutorialTapOnEnemy(enemy);
            game.Run(0.5f);
            var margin = enemy.Node.FindAllBelow<SphereCollider>().Last(collider => collider.IsTrigger);
            var rim = margin.Bounds.Center - Camera.Main!.Node.Right * margin.Radius * 0.95f;
            game.Tap(Camera.Main.WorldToScreen(rim).XY);
            Assert.False(IsPaused);
            game.Until(() => enemy.IsDead, within: 2);
        });
}
