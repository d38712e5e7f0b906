using Stillfire.Game.Tests.Core;
using Stillfire.Game.Tests.Levels;
using static Stillfire.Content.Chunks.Cast;
using static Stillfire.Game.Tests.Player.ShootingRange;

namespace Stillfire.Game.Tests.Player;

public sealed class DuellistTests : LevelTest
{
    public DuellistTests() => Reach(LevelNumber, Chunks);

    [Fact]
    public void He_plays_his_keyframes_fires_only_while_fully_aimed_and_wins_at_their_end() =>
        Launch(game =>
        {
            var (range, hero) = StartDuel(game);
            var start = hero.Node.Position;
            using var shots = new Recorder<PlayerShotMessage>();
            range.TapTheSky();
            Assert.Empty(shots.Heard);

            game.Run(1);
            range.TapTheSky();
            Assert.Single(shots.Heard);
            hero.SetArmsMode(isBoth: true);
            range.TapTheSky();
            Assert.Equal((3, 6), (shots.Heard.Count, hero.Clip.ShotsLeft));

            game.Until(() => Phase == GameplayPhase.LevelCompleted);
            Assert.Equal(start + Vector3.Forward * 2, hero.Node.Position);
        });

    [Fact]
    public void His_shot_dismisses_a_tutor() =>
        Launch(game =>
        {
            var (range, _) = StartDuel(game);
            game.Run(1.2f);
            range.Enemies[0].Node.Position = Camera.Main!.ScreenRay(Screen.Size / 2).PointAt(4);
            range.Chunk.Get<LevelChunk>().Timezones[0].NotifyTimeZoneBegin();
            Messenger.Send(new TimezoneBeginMessage(null));
            TutorialLayout.Instance!.ShowTutorialTapOnEnemy(range.Enemies[0]);
            range.TapTheSky();
            Assert.True(IsPaused);
            range.Tap(range.Enemies[0]);
            game.Until(() => range.Enemies[0].IsDead);
        });

    /// <summary>Puts him in the runner's place, to cover 2 units in 4 seconds with both arms aimed from 1 to 3.</summary>
    private static (ShootingRange, PlayerBossFightCharacter) StartDuel(TestGame game)
    {
        var range = new ShootingRange(game, GunVariantKey.DETECTIVE, Zone(Gunman(1, 2)));
        var session = Data.GameSession;
        var level = session.CurrentLevel;
        session.InitializeNewLevel(Phase, level with { GameplayType = LevelGameplayType.AirportBoss });
        var hero = Scene.Spawn(Heroes.Duellist());
        session.InitializeNewLevel(Phase, level);
        Runner.ControllerDestroy();

        var target = range.Enemies[0].AimPoint;
        AimingArm[] aims = [new(0, 0, target), new(1, 1, target), new(3, 1, target), new(3.5f, 0, target)];
        hero.Init([
            Scene
                .Spawn(new Node().At(Runner.Node.Position))
                .Add(
                    new PlayerWayPoint
                    {
                        IsMovement = true,
                        MovementType = CharacterMovementType.Run,
                        LeftArmAimings = aims,
                        RightArmAimings = aims,
                    }
                ),
            Scene
                .Spawn(new Node().At(Runner.Node.Position + Vector3.Forward * 2))
                .Add(new PlayerWayPoint { Time = 4, IsMovement = true }),
        ]);
        Process.StartLevel();
        return (range, hero);
    }
}
