/*
 * Checks what Ears, added to a node, hears of contacts and triggers. Each test stages one meeting,
 * runs past its end and then looks at the collected Contacts or Heard entries, so a report given
 * twice fails just as a missing one does. Normals and relative velocities are seen from the
 * listener's side.
 */
namespace Stillfire.Engine.Tests.Physics;

public sealed class ListenerTests : PhysicsTest
{
    [Fact]
    public void BothSidesHearOfALandingOnce()
    {
        var floor = Floor().Node.Add(new Ears());
        // The collider sits on a child, but the floor must be told of the node that holds the
        // body.
        var ball = new Node("Ball").At(2, 1.5f).With(new Node("Skin").Carrying(new SphereCollider()));
        var ears = Scene.Spawn(ball.Carrying(new Body { Mass = 3 })).Add(new Ears());
        Run(3);

        var landing = Assert.Single(ears.Contacts);
        Assert.Same(floor.Node, landing.OtherNode);
        AssertNear(new(2, 0, 0), landing.Point, 0.05f);
        AssertNear(Vector3.Up, landing.Normal, 0.01f);
        // A fall of 1, from 1.5 to 0.5, ends at sqrt(2 * 9.81) = 4.43. It points up because it is
        // the other side's velocity minus the ball's own.
        AssertNear(Vector3.Up * 4.4f, landing.RelativeVelocity, 0.3f);
        Assert.True(landing.Impulse.Y > 0);
        Assert.Same(ball, Assert.Single(floor.Contacts).OtherNode);
        AssertNear(Vector3.Down, floor.Contacts[0].Normal, 0.01f);
    }

    [Fact]
    public void AListenerAddedOnTheWayDownHearsTheLanding()
    {
        Floor();
        var ball = Scene.Spawn(new Node("Ball").At(y: 3).Carrying(new SphereCollider()).Carrying(new Body()));
        Run(0.2f);
        // The body has been simulated without a listener until now, so reporting has to be
        // switched on in mid-fall.
        var ears = ball.Add(new Ears());
        Run(2);

        Assert.Single(ears.Contacts);
    }

    /// <summary>
    /// In the fast case the crate covers 9 units in 0.05 seconds, 180 a second, past a gate 0.01
    /// thick, so checking positions tick by tick could miss it. The gate also reaches into the
    /// floor, which must not be reported.
    /// </summary>
    [Theory]
    [InlineData(2)]
    [InlineData(0.05f)]
    public void AStaticTriggerHearsAKinematicBodyPassHoweverFastButNotTheFloor(float seconds)
    {
        Floor();
        var gate = Scene
            .Spawn(new Node("Gate").Carrying(new BoxCollider { Size = new(2, 2, 0.01f), IsTrigger = true }))
            .Add(new Ears());
        var runner = Scene.Spawn(Crate(isKinematic: true).At(y: 0.6f, z: -4)).Node.Add(new Ears());
        Run(0.1f);
        runner.Node.MoveTo(Axis.Z, 5, seconds).Eased(Ease.Linear);
        Run(2.5f);

        Assert.Equal(["enter Crate", "exit Crate"], gate.Heard);
        Assert.Equal(["enter Gate", "exit Gate"], runner.Heard);

        // A jump back across the gate is not a pass through it, so nothing new may be heard.
        runner.Node.Position = new(0, 0.6f, -50);
        Run(0.1f);
        Assert.Equal(2, gate.Heard.Count);
    }

    [Fact]
    public void KinematicBodiesMeetOnlyWhenOneRunsIntoTheOther()
    {
        Scene.Spawn(Crate(isKinematic: true).At(z: 5));
        var ram = Scene.Spawn(Crate(isKinematic: true)).Node.Add(new Ears());
        // Overlaps the standing crate from the start, 0.7 aside and 0.9 along, and never moves, so
        // no contact is due.
        var builtIn = Scene.Spawn(Crate(isKinematic: true).At(x: 0.7f, y: 0.7f, z: 5.9f)).Node.Add(new Ears());
        // Moves on the physics clock, so each tick sees the steady speed of 4.5 that is checked to
        // within 0.01.
        ram.Node.MoveTo(Axis.Z, 4.5f, 1).Eased(Ease.Linear).On(TweenClock.Physics);
        Run(2);

        AssertNear(Vector3.Back * 4.5f, Assert.Single(ram.Contacts).RelativeVelocity, 0.01f);
        Assert.Empty(builtIn.Contacts);
    }

    [Fact]
    public void AnUnstoppableBodyReportsWhatItPloughsThrough()
    {
        Scene.Spawn(Crate(isKinematic: true));
        var load = Scene.Spawn(Crate().At(y: 2));
        load.IsUnstoppable = true;
        var ears = load.Node.Add(new Ears());
        Run(1);

        Assert.Single(ears.Contacts);
        // Speed after one second of free fall: the crate in its way was reported but did not slow
        // it.
        AssertNear(Vector3.Down * Simulation.Gravity, load.Velocity, 0.3f);
    }
}
