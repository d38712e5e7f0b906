/*
 * Checks cars, traffic and moving platforms: how they carry their riders along a route, and what
 * becomes of them when the riders die or a blast hits. The scene is staged with Fight or Start,
 * and then either a shot or the passing of time sets events off. The last two figures of a car's
 * route point are its x and z, and riders are placed relative to what carries them.
 */
using static Stillfire.Content.Chunks.Cast;

namespace Stillfire.Game.Tests.Props;

public class VehicleTests : RangeTest
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ACarCrashesWhenItsRidersAreDeadAtOnceOrAtItsRoutesEnd(bool swerves) =>
        Launch(game =>
        {
            Fight(game, DrivenCar(CarBody.Pickup, [(0, 2, 9), (2.2f, 2, 16)], [Gunman(0, -1)], swerves: swerves));
            var car = Scene.Find<Car>()!;

            Shoot(game, Assert.Single(car.CarriedEnemies));
            game.Run(0.1f);
            // A swerving car is wrecked almost as soon as its only rider dies, while the other
            // drives on and is wrecked later. Both end up as free bodies, but only the one that
            // drove on shows the explosion.
            Assert.Equal(swerves, car.IsDestroyed);

            game.Until(() => car.IsDestroyed);
            Assert.False(car.Rigidbody.IsKinematic);
            Assert.Equal(!swerves, car.DestructionExplosionEffect.IsActive);
            AssertSettlesAndWins(game);
        });

    [Fact]
    public void ABlastThrowsOutTheRidersAndTheWreckKeepsToItsRoute() =>
        Launch(game =>
        {
            Fight(
                game,
                Barrel(0.4f, 15.5f),
                DrivenCar(CarBody.Pickup, [(0, 2.4f, 9), (2.2f, 2.4f, 16)], [Gunman(0.3f, -1.2f)])
            );
            var (car, rider) = (Scene.Find<Car>()!, Enemies[0]);

            // A single shot at the barrel beside the route has to account for both the car and its
            // rider.
            Shoot(game, Scene.Find<Bomb>()!);
            Assert.True(car.IsDestroyed && rider.IsDead);
            AssertSettlesAndWins(game);
            // The route's last point has z 16 and the wreck is expected at 16.5, so being
            // destroyed has not stopped it on the way.
            Assert.Equal(16.5f, car.Node.Position.Z, 0.05f);
        });

    [Fact]
    public void TrafficRunsOverAPedestrianAndAParkedCarDoesNot() =>
        Launch(game =>
        {
            // The first walker shares x 3 with the van, which comes down from z 16 to 0 and meets
            // him. The second runs to the very spot where the parked car stands, and must live.
            Start(
                game,
                c =>
                    c.Walker([(3, 6), (3, 9)])
                        .Walker([(-3, 6), (-3, 9)], runs: true)
                        .ParkedCar(-3, 9)
                        .RunTo(z: 20)
                        .With(Traffic(CarBody.Van, 0xFFFFFF, from: (3, 16), to: (3, 0)))
            );
            var pedestrians = Scene.FindAll<PedestrianCharacter>();
            game.Run(2.5f);
            Assert.Equal([true, false], pedestrians.Select(pedestrian => pedestrian.IsDead));
        });

    [Fact]
    public void APlatformShowsOnItsCueAndCarriesItsRiderAlongItsRoute() =>
        Launch(game =>
        {
            Start(
                game,
                c =>
                {
                    c.RunTo(z: 10);
                    c.RunTo(z: 20)
                        .Zone(
                            MovingPlatform(
                                0xFFFFFF,
                                [(0, 3, 4, 18), (0.3f, 2, 3, 18), (0.8f, 1, 1, 18)],
                                [Gunman(0.5f, 0)],
                                distance: -4
                            )
                        );
                }
            );
            Assert.Empty(Enemies);
            // The rider must already stand at the end of the route when the zone begins. The last
            // point gives x 1 and height 1, and his own offset of 0.5 makes the x 1.5.
            game.Until(() => Runner.CurrentTimezone is not null);
            Assert.InRange(Vector3.Distance(new(1.5f, 1, 18.5f), Assert.Single(Enemies).Node.Position), 0, 0.01f);
        });
}
