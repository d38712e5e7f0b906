/*
 * Covers people who are not to be shot: hostages inside a zone and pedestrians beside the route.
 * Hostage tests use the fight's usual cast and look at the level's outcome or the hostage's state.
 * The pedestrian test stays in the lobby stage and sends shot messages by hand, so that the place
 * of the gunfire is exact.
 */
using static Stillfire.Content.Chunks.Cast;

namespace Stillfire.Game.Tests.Enemies;

public sealed class BystanderTests : FightTest
{
    [Fact]
    public void AShotHostageLosesTheLevel() =>
        Fight(
            () => [Gunman(-1.2f, 10), Hostage(1.2f, 10)],
            game =>
            {
                TapOn(game, The<FriendlyCharacter>());
                game.Until(() => Phase == GameplayPhase.LevelFailed, within: 2);
                Assert.True(The<FriendlyCharacter>().IsDead);
                Assert.Single(game.EventsNamed("level_failed"));
            }
        );

    [Fact]
    public void AStrayBulletPassesAHostageWhoseZoneHasNotBegun() =>
        Stage(
            () => [Gunman(-1.2f, 10), Hostage(1.2f, 10)],
            game =>
            {
                Assert.False(IsInABulletsWay());
                RunIntoZone(game);
                Assert.True(IsInABulletsWay());

                // Casts a ray of length 2 from one unit in front of the hostage's aim point, on
                // the enemy layer alone. It is hit only once his colliders can stop a bullet.
                static bool IsInABulletsWay() =>
                    Casts.Ray(
                        new(The<FriendlyCharacter>().AimTarget - Vector3.Forward, Vector3.Forward),
                        out _,
                        2,
                        LayerBit.Enemy
                    );
            }
        );

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void OnlyALivingHostageIsSaved(bool isShot, bool isSaved) =>
        Fight(
            () => [Gunman(-1.2f, 10), Hostage(1.2f, 10)],
            game =>
            {
                if (isShot)
                    Strike(The<FriendlyCharacter>());
                // Killing the only gunman clears the zone, so the hostage's fate is decided on the
                // next step. A hostage must therefore be struck before this.
                Strike(Enemies[0]);
                game.Step();
                Assert.Equal(isSaved, The<FriendlyCharacter>().IsSaved);
            }
        );

    [Fact]
    public void PedestriansKeepToTheirWaysUntilGunfireNearbySendsThemToCover() =>
        Stage(
            () =>
                [
                    Gunman(0, 10),
                    Role.Of(leg =>
                        leg.Chunk.Wanderer(x: (2, 4), z: (2, 5)).Walker([(-3, 2), (-3, 4)], refuge: (-5, 3))
                    ),
                ],
            game =>
            {
                var people = Scene.FindAll<PedestrianCharacter>();
                var way = Bounds.Empty;
                for (var second = 0; second < 15; second++)
                {
                    game.Run(1);
                    way = way.Including(people[0].Node.LocalPosition);
                }
                // The wanderer's area is 2 wide and 3 deep, and half a unit over is allowed. The
                // lower bounds catch someone who stands still.
                Assert.InRange(way.Size.X, 0.3f, 2.5f);
                Assert.InRange(way.Size.Z, 1, 3.5f);

                // A shot ten units overhead is out of earshot and must change nothing; the same
                // message at his own position then sends both people to cover.
                Messenger.Send(new PlayerShotMessage(people[0].Node.Position + Vector3.Up * 10, 0, IsUI: false));
                Assert.All(people, person => Assert.Equal(PedestrianCharacter.State.Walking, person.CurrentState));
                Messenger.Send(new PlayerShotMessage(people[0].Node.Position, 0, IsUI: false));
                game.Until(
                    () => people.TrueForAll(person => person.CurrentState == PedestrianCharacter.State.Sitting),
                    within: 3
                );
            }
        );
}
