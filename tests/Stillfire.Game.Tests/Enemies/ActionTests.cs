/*
 * Plays all enemy actions side by side in one scene and checks where a chosen few of them end. The
 * actors are spawned first, then told that they reached their waypoint, which sets the moves
 * going. Expected offsets are in the actor's own axes and are turned by his heading before they
 * are compared.
 */
using Stillfire.Content.Enemies;
using static Stillfire.Content.Chunks.Cast;
using static Stillfire.Game.Enemies.EnemyActionType;

namespace Stillfire.Game.Tests.Enemies;

public sealed class ActionTests : FightTest
{
    /// <summary>Where some of them end up, along their own axes.</summary>
    private static readonly (EnemyActionType Action, Vector3 Offset)[] Moves =
    [
        (Stand, Vector3.Zero),
        (GoLeft, new(10, 0, 0)),
        (DiveRoll, new(0, 0, 1)),
        (FlipLeftLifted, new(3, -2, 0)),
        (JumpOver, new(0, 0, 5)),
        (JumpRight, new(-0.75f, 0, 0)),
        (RopeSlide, Vector3.Zero),
        (HatchJump, new(0, 1.44f, 0)),
        (StrafeJumpLeft, new(-2, 0, 0)),
        (BikeLeft, new(0, 0, 6)),
    ];

    [Fact]
    public void EveryActionPlaysOutAndTakesHimAlongHisOwnAxes() =>
        Stage(
            () => [Gunman(0, 10)],
            game =>
            {
                // The quarter turn makes a sideways offset such as (10, 0, 0) appear along the
                // world's Z, so movement that ignored the heading would miss its mark.
                var (start, heading) = (new Vector3(20, 0, 20), Quaternion.Euler(0, 90, 0));
                var actors = Enum.GetValues<EnemyActionType>()
                    .ToDictionary(action => action, action => Scene.Spawn(Actor(action), start, heading));
                game.Step();
                foreach (var actor in actors.Values)
                    actor.OnReachedWaypointProgress();
                // At animation speed 2 this covers 7.2 seconds of clip time.
                game.Run(3.6f);

                Assert.All(
                    Moves,
                    move =>
                        Assert.InRange(
                            Vector3.Distance(start + heading * move.Offset, actors[move.Action].Node.Position),
                            0,
                            0.1f
                        )
                );
            }
        );

    private static EnemyCharacter Actor(EnemyActionType action)
    {
        // Turning to face the player would bend the path, so it is switched off.
        var actor = EnemyTemplates.Gunman();
        (actor.EnemyActionType, actor.AnimationSpeed, actor.RotationFollowsPlayer) = (action, 2, false);
        return actor;
    }
}
