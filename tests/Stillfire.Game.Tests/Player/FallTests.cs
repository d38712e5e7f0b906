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
            var attempt = new Attempt(game.Session, new(game.Session.Input, PlayStyle.Idle))
            {
                Pace = new(framesPerSecond),
            };
            Assert.Equal(Outcome.Lost, attempt.Play());
            for (var frame = 0; frame < 2 * framesPerSecond; frame++)
                game.Step(1f / framesPerSecond);

            var head = Runner.Ragdoll.Head.Node;
            var eye = Camera.Main!.Node.Position;
            var crown = head.PointToWorld(Crown);
            Assert.True(Casts.Ray(new(eye, (crown - eye).Normalized), out var seen, 50, LayerIndex.Player.Mask));
            Assert.Equal(nameof(Bone.Head), seen.Node.Name);
        });
    }

    private static PlayerCharacter Runner => PlayerCharacter.Instance!;
}
