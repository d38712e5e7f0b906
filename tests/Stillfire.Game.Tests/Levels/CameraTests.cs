/*
 * Checks which camera controller is active, and how smoothly the camera moves, while levels are
 * played, and how a duel's camera track is evaluated. The first two tests prepare a level with
 * Reach, then step a running game and read the active controller with transitions left out. The
 * last needs no game and calls BossCameraSettings.Evaluate directly.
 */
using Stillfire.Content.Chunks;
using Stillfire.Game.Tests.Player;
using static Stillfire.Content.Chunks.Cast;
using static Stillfire.Game.Tests.Player.ShootingRange;

namespace Stillfire.Game.Tests.Levels;

public sealed class CameraTests : LevelTest
{
    [Fact]
    public void The_camera_goes_from_the_lobby_through_the_zone_to_the_finish_without_a_jump()
    {
        Reach(2, "'levelChunks': ['Roofs_Vault', 'Roofs_Gap']");
        Play(game =>
        {
            game.Step();
            var (attempt, camera) = (Attempt(game), Camera.Main!.Node);
            var (kinds, position, rotation) = (new List<string>(), camera.Position, camera.Rotation);
            attempt.Stepped += () =>
            {
                // Cuts the six letters of "Camera" and the ten of "Controller" from the type name,
                // so CameraGameplayController becomes "Gameplay". A controller named otherwise
                // would give a garbled kind.
                var kind = CameraModule.Instance!.GetActiveNotTransitionController()!.GetType().Name[6..^10];
                // A kind is added only when it differs from the last one, so the list holds the
                // order of changes and not one entry per step.
                kinds.AddRange(kinds.LastOrDefault() == kind ? [] : [kind]);
                // Both limits apply to a single step, because the stored pose is replaced after
                // each check. A cut between two cameras would exceed them.
                Assert.InRange(Vector3.Distance(position, camera.Position), 0, 0.4f);
                Assert.InRange(rotation.AngleTo(camera.Rotation), 0, 8);
                (position, rotation) = (camera.Position, camera.Rotation);
            };
            attempt.Play();
            attempt.RunUntil(() => false, 2);

            Assert.Equal(["Start", "Gameplay", "TimezoneTargeted", "Gameplay", "TimezoneTargeted"], kinds[..5]);
            Assert.EndsWith("Finish", kinds[^1]);
        });
    }

    [Fact]
    public void A_kept_camera_outlasts_its_zone_a_first_person_one_hides_the_head_and_a_loss_follows_the_runner_again()
    {
        Reach(LevelNumber, Chunks);
        Launch(game =>
        {
            var range = new ShootingRange(
                game,
                GunVariantKey.DETECTIVE,
                c =>
                {
                    c.RunTo(z: 12).Zone(Gunman(1.5f, 7)).Filmed(Angles.FirstPerson, keep: true);
                    c.RunTo(z: 26).Zone(Gunman(1.5f, 19));
                }
            ).EnterZone();
            game.Run(0.2f);
            // Kept so that later checks can compare by identity: another targeted controller of
            // the same type must not pass for this one.
            var firstPerson = Current;
            Assert.Equal((true, true), (firstPerson is CameraTimezoneTargetedController, Runner.HideHead));

            range.Tap(range.Enemies[0]);
            game.Until(() => Runner.CurrentTimezone is null);
            Assert.Equal((true, true), (Current == firstPerson, Runner.HideHead));

            game.Until(() => Runner.CurrentTimezone is not null);
            game.Run(1.2f);
            Assert.Equal((true, false), (Current is CameraTimezoneTargetedController, Current == firstPerson));

            game.Until(() => Phase == GameplayPhase.LevelFailed);
            game.Run(1.2f);
            Assert.Equal((true, false), (Current is CameraGameplayController, Runner.HideHead));
        });
    }

    [Theory]
    [InlineData(-1, 40)]
    [InlineData(1.5f, 50)]
    [InlineData(2, 70)]
    [InlineData(9, 90)]
    public void A_duels_track_blends_between_keyframes_cuts_at_two_of_one_time_and_holds_beyond_its_ends(
        float time,
        float fov
    )
    {
        // At 1.5 the result is halfway between 40 and 60, so 50. At 2 the later of the two equal
        // keys wins, giving 70 and not 60, which makes a cut. Times -1 and 9 take the end values
        // 40 and 90.
        BossCameraSettings[] track =
        [
            new(1, default, default, 40),
            new(2, default, default, 60),
            new(2, default, default, 70),
            new(3, default, default, 90),
        ];
        Assert.Equal(fov, BossCameraSettings.Evaluate(track, time).Fov, 0.001f);
    }

    private static CameraController? Current => CameraModule.Instance!.GetActiveNotTransitionController();
}
