using Stillfire.Game.Tests.Levels;

namespace Stillfire.Game.Tests.Player;

public sealed class FallTests : LevelTest
{
    /// <summary>Where the top of his head is, in the head's own space.</summary>
    private static readonly Vector3 Crown = new(0, 0.2f, 0);

    /// <summary>
    /// Left idle, he falls on his face in these fights. His neck must not fold his head in under his chest, where the
    /// camera of the failed screen, behind him, would see only the scarf above his shoulders.
    /// </summary>
    [Theory]
    [InlineData("Roofs_Vault", 5, 60)]
    [InlineData("Roofs_Vault", 5, 30)]
    [InlineData("Roofs_Vault", 5, 20)]
    [InlineData("Roofs_Repairs", 29, 60)]
    [InlineData("Roofs_Repairs", 29, 30)]
    [InlineData("Roofs_Repairs", 29, 20)]
    public void The_failed_screen_sees_the_top_of_the_fallen_heros_head(string chunk, int level, int framesPerSecond)
    {
        Reach(level, $"'levelChunks': ['{chunk}']");
        Play(game =>
        {
            LoseAndLie(game, new(framesPerSecond));

            var head = Runner.Ragdoll.Head.Node;
            var eye = Camera.Main!.Node.Position;
            var crown = head.PointToWorld(Crown);
            Assert.True(Casts.Ray(new(eye, (crown - eye).Normalized), out var seen, 50, LayerIndex.Player.Mask));
            Assert.Equal(nameof(Bone.Head), seen.Node.Name);
        });
    }

    /// <summary>
    /// Shot as he lands a leap, at the edge of a wagon or just past what he leapt over, he must not drop back into the
    /// gap or lie behind the obstacle: on the failed screen all of him is in the picture and nothing stands between
    /// him and the camera. Uneven frames shift where he is hit, so they are tried too.
    /// </summary>
    [Theory]
    [InlineData("Train", "Train_Couplings", 60, false)]
    [InlineData("Train", "Train_Couplings", 30, false)]
    [InlineData("Train", "Train_Couplings", 20, false)]
    [InlineData("Train", "Train_Couplings", 15, false)]
    [InlineData("Train", "Train_Couplings", 30, true)]
    [InlineData("Train", "Train_Couplings", 15, true)]
    [InlineData("Roofs", "Roofs_Gap", 60, false)]
    [InlineData("Roofs", "Roofs_Gap", 20, true)]
    [InlineData("Market", "Market_Greengrocer", 20, true)]
    public void The_failed_screen_shows_all_of_the_fallen_hero(
        string setting,
        string chunk,
        int framesPerSecond,
        bool hasHitches
    )
    {
        Reach(11, $"'levelChunks': ['{chunk}']", setting: setting);
        Play(game =>
        {
            LoseAndLie(game, new(framesPerSecond, hasHitches, seed: 2));

            var camera = Camera.Main!;
            foreach (var body in Runner.Ragdoll.Bodies)
            {
                var point = body.WorldCenterOfMass;
                Assert.True(
                    camera.WorldToViewport(point) is { X: > 0 and < 1, Y: > 0 and < 1, Z: > 0 },
                    $"His {body.Node.Name} is out of the picture, at {point}."
                );
                var eye = camera.Node.Position;
                Assert.True(
                    Casts.Ray(new(eye, (point - eye).Normalized), out var seen, 50, LayerMask.All, triggers: false)
                );
                Assert.True(seen.Body is { } first && Runner.Ragdoll.Bodies.Contains(first), $"{seen.Node} hides him.");
            }
        });
    }

    private static void LoseAndLie(TestGame game, Pace pace)
    {
        var attempt = new Attempt(game.Session, new(game.Session.Input, PlayStyle.Idle)) { Pace = pace };
        Assert.Equal(Outcome.Lost, attempt.Play());
        for (var seconds = 0f; seconds < 2; )
        {
            var frame = pace.NextFrame();
            game.Step(frame);
            seconds += Pace.Counted(frame);
        }
    }

    private static PlayerCharacter Runner => PlayerCharacter.Instance!;
}
