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
                var kind = CameraModule.Instance!.GetActiveNotTransitionController()!.GetType().Name[6..^10];
                kinds.AddRange(kinds.LastOrDefault() == kind ? [] : [kind]);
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
        BossCameraSettings[] track =
        [
            new(1, default, default, 40),
            new(2, default, default, 60),
            new(2, default, default, 70),
            new(3, default, default, 90),
        ];
        Assert.Equal(fov, BossCameraSettings.Evaluate(track, time).Fov, 0.001f);
    }
}
