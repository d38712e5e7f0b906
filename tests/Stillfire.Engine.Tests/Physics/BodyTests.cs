/*
 * Checks how rigid bodies fall, rest, get pushed and go away, and how they relate to their nodes.
 * The tests build crates, floors and ragdolls with inherited helpers, let time pass through Run or
 * Step, and then read node positions and velocities. A crate is one unit wide and the floor's top
 * is at zero, so a crate at rest has its middle at 0.5. Several tests run briefly before changing
 * something, so that the change meets a body already in the simulation.
 */
namespace Stillfire.Engine.Tests.Physics;

public sealed class BodyTests : PhysicsTest
{
    [Fact]
    public void ItFallsEvenlyBetweenTicksRestsAndFallsOnWhenItsSupportGoes()
    {
        var floor = Floor();
        var crate = Scene.Spawn(Crate().At(y: 5));
        Run(0.1f);
        for (var frame = 0; frame < 20; frame++)
        {
            var height = crate.Node.Position.Y;
            Step();
            // Compares the movement seen in one frame with the body's speed. The seen position
            // trails a little, and 0.35 is what gravity adds in about 0.036 seconds. A frame in
            // which the node stood still would miss by the whole speed, which is already about 1
            // at the start of the loop.
            Assert.InRange((crate.Node.Position.Y - height) / FrameTime - crate.Velocity.Y, 0, 0.35f);
        }
        Run(3);
        AssertNear(new(0, 0.5f, 0), crate.Node.Position, 0.03f);

        // The crate has come to rest by now, so taking its support away has to set it moving
        // again.
        floor.Enabled = false;
        Run(1);
        Assert.True(crate.Node.Position.Y < -3);
    }

    [Fact]
    public void ItIgnoresItsParentButGoesWhereItsOwnNodeIsPut()
    {
        var crate = Crate();
        crate.HasGravity = false;
        var chunk = Scene.Spawn(new Node().With(crate));
        // Set before the first step, so the crate still starts out where its parent takes it. Once
        // it has run, moving the parent below no longer carries it along.
        chunk.Position = new(0, 0, 30);
        Run(0.1f);
        AssertNear(new(0, 0, 30), crate.Node.Position);

        chunk.At(x: 9).Turned(y: 90);
        Step();
        AssertNear(new(0, 0, 30), crate.Node.Position);
        AssertNear(Vector3.Forward, crate.Node.Forward);

        // Its own node does move the body. Letting go of the parent afterwards must keep the world
        // position, so one second at speed 1 leads from x = 1 to 2.
        crate.Node.Position = new(1, 2, 3);
        Step();
        crate.Node.SetParent(null);
        crate.Velocity = Vector3.Right;
        Run(1);
        AssertNear(new(2, 2, 3), crate.Node.Position, 0.05f);
    }

    [Fact]
    public void ItWeighsWhatComesAndGoesBelowItsNodeDownToTheNextBody()
    {
        var crate = Scene.Spawn(Crate(isKinematic: true));
        var arm = crate.Node.AddChild(new Node("Arm").At(x: 2));
        Step();
        AssertNear(Vector3.Zero, crate.CenterOfMass);

        var hand = arm.AddChild(new Node("Hand").Carrying(new BoxCollider()));
        // Equal boxes at x = 0 and x = 2 balance at 1. No step runs in between, so the centre has
        // to be up to date whenever it is asked for.
        AssertNear(Vector3.Right, crate.CenterOfMass);
        hand.IsActive = false;
        AssertNear(Vector3.Zero, crate.CenterOfMass);
        hand.IsActive = true;
        AssertNear(Vector3.Right, crate.CenterOfMass);
        // A body of its own takes the hand's collider out of the crate's weight.
        hand.Add(new Body { IsKinematic = true });
        AssertNear(Vector3.Zero, crate.CenterOfMass);
    }

    [Fact]
    public void BlowsActAtOnceByMassAndLeverAndNotOnAKinematicBody()
    {
        var crate = Scene.Spawn(Crate(isKinematic: true));
        crate.Mass = 2;
        // Must be lost and not stored up, or the crate would shoot upwards once it stops being
        // kinematic.
        crate.AddImpulse(Vector3.Up * 100);
        crate.IsKinematic = false;
        crate.AddImpulse(Vector3.Forward, new(0, 0.5f, 0));
        AssertNear(new(0, 0, 0.5f), crate.Velocity);
        // A unit cube of mass 2 has an inertia of 2 / 6. The lever of 0.5 gives a turning impulse
        // of 0.5, and 0.5 * 3 = 1.5.
        AssertNear(new(1.5f, 0, 0), crate.AngularVelocity);

        // The NaN must be turned down, leaving the earlier 0.5 along z for the last check.
        crate.Velocity = new(float.NaN);
        // The blast fades with the distance to the crate's surface: 5 of a radius of 10 leaves
        // half, and 8 * 0.5 / 2 adds 2 along x.
        crate.AddBlast(8, new(-5.5f, 0, 0), radius: 10);
        AssertNear(new(2, 0, 0.5f), crate.Velocity);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(0.065f)]
    public void NothingGoesThroughAThinFloorAtItsCappedSpeed(float pace)
    {
        Floor();
        SetPace(pace);
        var ragdoll = Person(out var skeleton);
        skeleton.Root.At(y: 2).Turned(x: 70);
        GoLimp(ragdoll);
        List<Body> bodies = [.. ragdoll.Bodies];
        for (var i = 0; i < 12; i++)
        {
            Collider shape =
                i % 2 == 0 ? new SphereCollider { Radius = 0.03f } : new BoxCollider { Size = new(0.2f, 0.02f, 0.1f) };
            // Uneven heights and turns let the shapes meet the floor at different moments within a
            // tick.
            bodies.Add(
                Scene.Spawn(new Node().At(2 + i, 2 + i * 0.037f).Turned(i * 31, i * 17).Carrying(shape)).Add(new Body())
            );
        }
        foreach (var body in bodies)
            body.Velocity = Vector3.Down * 300;
        // Dividing by the pace gives the slowed run the same half second of game time.
        Run(0.5f / pace);

        Assert.All(
            bodies,
            body => Assert.True(body.WorldCenterOfMass.Y > 0, $"{body.Node} is at {body.Node.Position}.")
        );
    }

    [Fact]
    public void LayersThatAreApartAndIgnoredPairsPassThroughEachOther()
    {
        var floor = Floor();
        LayerTable.Separate(People, floor.Node.Layer.Mask);
        var (ghost, ignored, solid) = (Crate().At(-3, 0.5f), Crate().At(0, 0.5f), Crate().At(3, 0.5f));
        ghost.Node.Layer = People;
        Scene.Spawn(new Node().With(ghost, ignored, solid));
        Run(1);
        // Ignored only after a second of resting on the floor, so the contact that already exists
        // has to be dropped as well.
        floor.Ignore(ignored.Node.Get<Collider>());
        Run(1);

        Assert.Equal([false, false, true], new[] { ghost, ignored, solid }.Select(body => body.Node.Position.Y > 0));
    }

    [Fact]
    public void AMovedStaticFloorHoldsAndAKinematicBodyShovesASleepingOne()
    {
        var floor = Floor();
        var crate = Scene.Spawn(Crate().At(y: 2));
        var pusher = Scene.Spawn(Crate(isKinematic: true).At(-4, 1.5f));
        Run(0.1f);
        // The floor rises under the falling crate, which then has to rest at 1.5 on the new top
        // and not at the old height.
        floor.Node.Position += Vector3.Up;
        Run(2);
        // Starts once the crate has had time to fall asleep. The pusher's front ends at x = 2.5,
        // so the crate's middle must be pushed to about 3 or beyond.
        pusher.Node.MoveTo(Axis.X, 2, 2).Eased(Ease.Linear);
        Run(3);

        Assert.InRange(crate.Node.Position.X, 2.9f, 5);
        Assert.InRange(crate.Node.Position.Y, 1.45f, 1.55f);
    }

    [Fact]
    public void ABodyThatMayNotTurnLandsOnItsEdgeAndOneThatShrinksAwayStaysOnTheFloor()
    {
        Floor();
        var stiff = Scene.Spawn(Crate().At(-3, 1).Turned(z: 30));
        // With no turning allowed the crate stays tilted, and its middle rests at 0.5 * (cos 30 +
        // sin 30) = 0.683.
        stiff.MaxAngularSpeed = 0;
        var piece = Scene.Spawn(Crate().At(y: 0.5f));
        // As the crate shrinks to nothing its middle has to sink from 0.5 to the floor, without
        // dropping through it or hanging in the air.
        piece.Node.ScaleTo(0, 0.5f).Delayed(1);
        Run(2.5f);

        Assert.Equal(30, stiff.Node.EulerAngles.Z, 0.01f);
        AssertNear(new(-3, 0.683f, 0), stiff.Node.Position, 0.03f);
        AssertNear(Vector3.Zero, piece.Node.Position, 0.1f);
    }

    [Fact]
    public void APendulumSwingsAboutWhereItWasLetGo()
    {
        var pendulum = new Node()
            .Carrying(new HingeJoint { Axis = Vector3.Forward })
            .With(new Node().At(x: 3).Carrying(new SphereCollider()).As(out var bob))
            .Add(new Body { IsKinematic = true, Mass = 50 });
        Scene.Spawn(pendulum);
        Run(0.1f);
        // Moved while kinematic, after the joint has already run at the origin. The hinge must
        // hold the pendulum where it is released.
        pendulum.Node.Position = new(0, 5, 40);
        pendulum.IsKinematic = false;
        // Pushes along the hinge's own axis, which the joint has to take up: the bob swings down
        // to y = 2 but keeps its z of 40.
        pendulum.AddVelocity(Vector3.Forward * 5, bob.Position);
        Run(1.15f);

        AssertNear(new(0, 5, 40), pendulum.Node.Position, 0.02f);
        AssertNear(new(0, 2, 40), bob.Position, 1);
        Assert.Equal(40, bob.Position.Z, 0.05f);
    }

    [Fact]
    public void ASceneSwapLeavesNoBodyBehind()
    {
        Scenes["Empty"] = () => new Node();
        Floor().Node.Add(new Ears());
        GoLimp(Person(out _));
        Person(out _, x: 0.5f);
        Run(0.5f);
        // Makes sure there was something to clear, so that the zero below means something.
        Assert.True(Simulation.BodyCount > 12);

        Scene.Load("Empty");
        Run(0.1f);
        Assert.Equal(0, Simulation.BodyCount);
        Assert.Empty(Casts.Overlap(Vector3.Zero, 100, LayerMask.All));
    }
}
