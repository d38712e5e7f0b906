using System.Collections.Concurrent;
using Stillfire.Content.Chunks;
using Stillfire.Content.Settings;
using Stillfire.Game.Tests.Levels;

namespace Stillfire.Game.Tests.Player;

public sealed class FallTests : LevelTest
{
    /// <summary>Where the top of his head is, in the head's own space.</summary>
    private static readonly Vector3 Crown = new(0, 0.2f, 0);

    /// <summary>How long after the loss the failed screen's picture is judged: its panel is up by then.</summary>
    private const float LyingSeconds = 3;

    /// <summary>How many of those games run side by side.</summary>
    private const int ChunksAtOnce = 4;

    /// <summary>How far the drawn skin may stand out in front of his colliders.</summary>
    private const float SkinDepth = 0.05f;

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
    /// Shot in the first fight of any chunk, wherever the shot finds him (running, sliding, mid-leap over a gap or a
    /// chiller), he must not drop out of the picture, into a gap or behind what he passed: on the failed screen all of
    /// him is in the picture and nothing drawn stands between him and the camera. Uneven frames shift where he is hit,
    /// so each chunk is lost at a steady rate and at a low one with hitches.
    /// </summary>
    [Fact]
    public void The_failed_screen_shows_all_of_the_fallen_hero()
    {
        var faults = new ConcurrentBag<string>();
        Parallel.ForEach(
            ShippedChunks(),
            new ParallelOptions { MaxDegreeOfParallelism = ChunksAtOnce },
            row =>
            {
                try
                {
                    using var loss = new ChunkLoss();
                    loss.Try(row.Chunk, row.Level);
                }
                catch (Exception fault)
                {
                    faults.Add($"{row.Chunk}: {fault.Message.Split('\n')[0]}");
                }
            }
        );
        Assert.True(faults.IsEmpty, string.Join("\n", faults.Order()));
    }

    /// <summary>Shot as he lands the leap over a coupling, at the frame rates that shift his fall the most.</summary>
    [Theory]
    [InlineData(30, false)]
    [InlineData(20, false)]
    [InlineData(15, false)]
    [InlineData(30, true)]
    [InlineData(15, true)]
    public void The_failed_screen_shows_all_of_the_hero_fallen_from_a_leap(int framesPerSecond, bool hasHitches)
    {
        Reach(11, "'levelChunks': ['Train_Couplings']", setting: "Train");
        Play(game =>
        {
            LoseAndLie(game, new(framesPerSecond, hasHitches, seed: 2), LyingSeconds);
            AssertInClearSight();
        });
    }

    /// <summary>Each chunk of every setting, and each level built in one piece, as a level of its own.</summary>
    private static List<(string Chunk, string Level)> ShippedChunks()
    {
        List<(string, string)> rows = [];
        foreach (var setting in LevelLibrary.Settings)
        {
            foreach (var design in setting.Starts)
                Add(design, name => $"'startChunk': '{name}', 'levelChunks': []");
            foreach (var design in setting.Middles)
                Add(design, name => $"'levelChunks': ['{name}']");
            foreach (var design in setting.Finishes)
                Add(design, name => $"'finishChunk': '{name}', 'levelChunks': []");
            foreach (var design in setting.Singles)
                Add(design, name => $"'levelSingle': '{name}'");

            void Add(ChunkDesign design, Func<string, string> level)
            {
                var name = setting.Chunk(design).Key;
                rows.Add((name, level(name)));
            }
        }
        return rows;
    }

    /// <summary>
    /// Loses the chunk's first fight by doing nothing, at a steady rate and at a low one with hitches, in a game of its
    /// own. A chunk without a fight has nothing to show, nor a rate at which doing nothing wins: answering the tutor,
    /// he taps the barrel that it points at, which may blow up the whole gang. But a fight must be lost at one of the
    /// two rates at least, unless the horde cannot kill him, or the row would show nothing without a word.
    /// </summary>
    private sealed class ChunkLoss : LevelTest
    {
        public void Try(string chunk, string level)
        {
            Reach(11, level, setting: chunk.Split('_')[0]);
            Play(game =>
            {
                if (!HasFight(chunk))
                    return;
                var losses = 0;
                foreach (var pace in (Pace[])[new(60), new(20, hasHitches: true, seed: 2)])
                {
                    if (LoseAndLie(game, pace, LyingSeconds))
                    {
                        AssertInClearSight();
                        losses++;
                    }
                    Reload(game);
                }
                Assert.True(losses > 0 || Scene.FindAll<BonusLevelChunk>().Count > 0, "Doing nothing never lost it.");
            });
        }
    }

    /// <summary>Whether the level's first fight is the chunk's. It fails if another chunk would fight first.</summary>
    private static bool HasFight(string chunk)
    {
        var level = GlobalManager.GetModule<MapModule>().GetCurrentLevel()!;
        var parts = level.Node.FindAllBelow<LevelChunk>();
        if (parts.Count == 0)
            return level.Timezones.Any(zone => zone.HasObjectives);
        var own = parts.Find(part => part.Node.Name.StartsWith(chunk, StringComparison.Ordinal));
        Assert.True(
            own is not null,
            $"No chunk of {string.Join(", ", parts.Select(part => part.Node.Name))} is {chunk}."
        );
        var first = parts.Find(part => part.Timezones.Any(zone => zone.HasObjectives));
        Assert.True(first == own || !own.Timezones.Any(zone => zone.HasObjectives), $"{first?.Node} fights first.");
        return first == own;
    }

    /// <summary>Every body of his is in the picture, and the first thing drawn that a line from the camera meets on
    /// its way to it is he.</summary>
    private static void AssertInClearSight()
    {
        var camera = Camera.Main!;
        var scenery = new DrawnScenery(camera, Runner.Node);
        var eye = camera.Node.Position;
        List<string> faults = [];
        foreach (var body in Runner.Ragdoll.Bodies)
        {
            var point = body.WorldCenterOfMass;
            if (camera.WorldToViewport(point) is not { X: > 0 and < 1, Y: > 0 and < 1, Z: > 0 })
                faults.Add($"his {body.Node.Name} is out of the picture, at {point}");
            var line = new Ray(eye, point - eye);
            var reach = Vector3.Distance(eye, point);
            if (Casts.Ray(line, out var skin, reach, LayerIndex.Player.Mask, triggers: false))
                reach = skin.Distance;
            if (scenery.FirstHit(line, reach - SkinDepth) is { } hidden)
                faults.Add(
                    $"his {body.Node.Name} at {point} is behind {hidden.Material}, {hidden.Distance:0.00} from the camera"
                );
        }
        Assert.True(faults.Count == 0, $"From {eye}: {string.Join("; ", faults)}.");
    }

    /// <summary>Goes straight back to the level's lobby, as the debug menu does.</summary>
    private static void Reload(TestGame game)
    {
        var leaving = GlobalManager.GetModule<GameProcessModule>();
        Messenger.Send(new LoadLevelMessage(DataModule.Instance.GameSession.CurrentLevel.LevelIndex));
        game.Until(() => !leaving.Exists);
    }

    private static bool LoseAndLie(TestGame game, Pace pace, float lyingSeconds = 2)
    {
        var attempt = new Attempt(game.Session, new(game.Session.Input, PlayStyle.Idle)) { Pace = pace };
        var outcome = attempt.Play();
        if (outcome == Outcome.Won && lyingSeconds == LyingSeconds)
            return false;
        Assert.Equal(Outcome.Lost, outcome);
        for (var seconds = 0f; seconds < lyingSeconds; )
        {
            var frame = pace.NextFrame();
            game.Step(frame);
            seconds += Pace.Counted(frame);
        }
        return true;
    }

    private static PlayerCharacter Runner => PlayerCharacter.Instance!;
}
