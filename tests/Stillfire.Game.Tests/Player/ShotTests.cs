/*
 * Checks what a shot does once it is fired: how far it pierces, whom it harms, which death it
 * announces and what becomes of the victim. Most tests leave out aiming and let the range fire
 * down the chunk's middle, so targets stand at x 0 and are told apart by their z. Time is then run
 * on before the result is read. Two tests go without projectiles: one hits bones directly, the
 * other asks ShotUtil what a ray would pick.
 */
using Stillfire.Game.Tests.Core;
using Stillfire.Game.Tests.Levels;
using static Stillfire.Content.Chunks.Cast;
using static Stillfire.Game.Data.GunVariantKey;
using static Stillfire.Game.Tests.Player.ShootingRange;

namespace Stillfire.Game.Tests.Player;

public sealed class ShotTests : LevelTest
{
    public ShotTests() => Reach(LevelNumber, Chunks);

    [Theory]
    [InlineData(DETECTIVE, false, 1)]
    [InlineData(DEAGLE, false, 2)]
    [InlineData(ARX160, false, 3)]
    [InlineData(SAWGUN, false, 4)]
    [InlineData(SAWGUN, true, 1)]
    [InlineData(LASER, true, 4)]
    [InlineData(FRYER, true, 4)]
    public void A_shot_goes_down_a_line_as_far_as_its_pierce_and_the_walls_allow(
        GunVariantKey gun,
        bool isWalled,
        int killed
    ) =>
        Launch(game =>
        {
            var range = new ShootingRange(
                game,
                gun,
                c =>
                {
                    // The wall stands between the first gunman at z 7 and the second at 8.5, so a
                    // shot that walls stop kills one, and one that goes through walls can still
                    // kill all four.
                    if (isWalled)
                        c.Solid(x: 2, y: (0, 2), z: (7.6f, 7.9f));
                    Zone(Gunman(0, 7), Gunman(0, 8.5f), Gunman(0, 10), Gunman(0, 11.5f))(c);
                }
            );
            range.EnterZone().FireDownTheMiddle();
            game.Run(3);
            // Counts the unbroken row of dead from the front. Together with the total below it
            // proves that the nearest died: with the first and third dead, this would give 1 and
            // the total 2.
            Assert.Equal(killed, range.Enemies.TakeWhile(enemy => enemy.IsDead).Count());
            Assert.Equal(killed, range.DeadEnemies);
        });

    [Fact]
    public void The_pellets_of_one_burst_hit_an_enemy_once() =>
        Launch(game =>
        {
            var range = new ShootingRange(game, SABR, Zone(ToughGuy(0, 7))).EnterZone();
            var health = range.Enemies[0].HealthPoints;
            // So much health that he outlives the burst and the damage can be read off: five
            // pellets that each counted would take five times ShotDamage.
            health.SetupHp(10_000);
            range.FireDownTheMiddle(projectiles: 5);
            game.Run(2);
            Assert.Equal(10_000 - Data.PlayerGuns.ActivePlayerGun.ShotDamage, health.CurrentHp);
        });

    [Theory]
    [InlineData(false, BoneType.Head)]
    [InlineData(true, BoneType.Bone)]
    public void Only_a_shot_that_kills_an_enemy_through_his_head_is_a_head_shot(bool isBomb, BoneType announced) =>
        Launch(game =>
        {
            var range = new ShootingRange(game, DETECTIVE, Zone(Gunman(0, 7), Hostage(-1, 7))).EnterZone();
            using var kills = new Recorder<KillMessage>();
            var head = range.Enemies[0].GetBones().Single(bone => bone.IsHead);
            head.Hit(Vector3.Forward, head.Node.Position, head.Node, float.MaxValue, 1, isBomb);
            // The second hit finds him dead already and must not announce another kill.
            head.Hit(Vector3.Forward, head.Node.Position, head.Node, float.MaxValue, 1, isBomb);
            var hostage = range.Chunk.FindBelow<FriendlyCharacter>()!.GetBones()[0];
            // The hostage's death fails the level but is not announced as a kill, so the list
            // below still holds one entry.
            hostage.Hit(Vector3.Forward, hostage.Node.Position, hostage.Node, float.MaxValue, 1, isBomb);

            Assert.Equal([announced], kills.Heard.Select(kill => kill.BoneType));
            Assert.Equal(GameplayPhase.LevelFailed, Phase);
        });

    [Theory]
    [InlineData(BAZOOKA)]
    [InlineData(FRYER)]
    public void Blasts_and_flames_kill_those_nearby_but_spare_the_hostage_and_the_runner(GunVariantKey gun) =>
        Launch(game =>
        {
            // The hostage, 1 from the first gunman, is nearer to him than the second, who is 1.3
            // away and dies; so it is not distance that spares the hostage. The last gunman, some
            // 8.6 away, is out of reach.
            var range = new ShootingRange(
                game,
                gun,
                Zone(Gunman(0, 5), Gunman(1.2f, 5.5f), Hostage(-1, 5), Gunman(5, 12))
            );
            range.EnterZone().FireDownTheMiddle();
            game.Run(2);
            Assert.Equal([true, true, false], range.Enemies.Select(enemy => enemy.IsDead));
            // Neither lost, as it would be with the hostage or the runner dead, nor won, as one
            // gunman still lives.
            Assert.Equal(GameplayPhase.Game, Phase);
        });

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_bolt_pins_its_victim_to_a_near_wall_and_otherwise_lets_him_drop(bool isWalled) =>
        Launch(game =>
        {
            var range = new ShootingRange(
                game,
                CROSSBOW,
                c =>
                {
                    // The wall begins 0.6 behind the victim.
                    if (isWalled)
                        c.Solid(x: 2, y: (0, 2), z: (7.6f, 8));
                    Zone(Gunman(0, 7))(c);
                }
            );
            range.EnterZone().FireDownTheMiddle();
            game.Run(6);
            var victim = range.Enemies[0];
            // Height is measured from the chunk. After 6 s a victim who was not pinned has come to
            // lie below 0.6.
            Assert.Equal(isWalled, victim.AimTarget.Y - range.Chunk.Position.Y > 0.6f);
        });

    [Fact]
    public void A_balloon_carries_its_victim_off() =>
        Launch(game =>
        {
            var range = new ShootingRange(game, BALLOON, Zone(Gunman(0, 7)));
            range.EnterZone().FireDownTheMiddle();
            game.Run(6);
            Assert.True(range.Enemies[0].AimTarget.Y - range.Chunk.Position.Y > 4);
        });

    [Fact]
    public void A_gilding_shot_recolours_only_whom_it_kills() =>
        Launch(game =>
        {
            var range = new ShootingRange(game, HOLY, Zone(Gunman(0, 7), ToughGuy(0, 8.5f))).EnterZone();
            // Too much health to die of the shot, so he must keep his own materials even if it
            // goes on through the gunman to him.
            range.Enemies[1].HealthPoints.SetupHp(10_000);
            range.FireDownTheMiddle();
            game.Run(2);
            var coats = range.Enemies.Select(enemy => enemy.Node.FindBelow<SkinnedMeshRenderer>()!.Materials);
            Assert.Equal([true, false], coats.Select(coat => coat.All(material => material.Name == "Gold")));
        });

    [Fact]
    public void A_tap_prefers_a_living_enemy_to_a_doomed_one_before_him() =>
        Launch(game =>
        {
            var range = new ShootingRange(game, DETECTIVE, Zone(Gunman(0, 7), Gunman(0, 9))).EnterZone();
            var (near, far) = (range.Enemies[0], range.Enemies[1]);
            // Starts 2 in front of the near enemy and runs on through him to the far one, so both
            // are candidates.
            var ray = new Ray(near.AimTarget + Vector3.Back * 2, Vector3.Forward);
            Assert.Same(near, ShotUtil.FindPotentialTarget(ray).Character);
            near.IsPotentiallyDead = true;
            Assert.Same(far, ShotUtil.FindPotentialTarget(ray).Character);
            far.IsPotentiallyDead = true;
            // With both doomed there is no living enemy to prefer, and the nearest is chosen
            // again.
            Assert.Same(near, ShotUtil.FindPotentialTarget(ray).Character);
        });
}
