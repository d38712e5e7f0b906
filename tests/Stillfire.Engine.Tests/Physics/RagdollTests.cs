/*
 * Throws, bends, holds and animates ragdolls, and checks that their joints hold, that they come to
 * rest, and that the simulation repeats itself exactly and without allocating. Most tests spawn a
 * Person, pose its bones while it is still kinematic, call GoLimp and then step the world.
 * WidestGap measures how far bones have strayed from their rest offsets, and Positions gives the
 * places to compare exactly. PileUp also runs in a second process through Program, so its scene
 * and the order of its random draws must depend on nothing local to this one.
 */
using System.Diagnostics;

namespace Stillfire.Engine.Tests.Physics;

public sealed class RagdollTests : PhysicsTest
{
    [Theory]
    [InlineData(Bone.Head, 20, 0.3f, 3)]
    [InlineData(Bone.Chest, 40, 0.5f, 4)]
    [InlineData(Bone.Hips, 200, 5, 25)]
    [InlineData(Bone.ForearmL, 800, 10, 70)]
    [InlineData(Bone.Hips, 1260, 10, 70)]
    public void AThrownBodyStaysInOnePieceAndComesToRestThroughChangesOfPace(
        Bone struck,
        float impulse,
        float least,
        float most
    )
    {
        Floor();
        var ragdoll = Person(out var skeleton);
        skeleton[Bone.UpperArmR].Turned(x: -90);
        skeleton[Bone.ShinL].Turned(x: 40);
        GoLimp(ragdoll);
        var body = skeleton[struck].Get<Body>();
        // The push goes mostly towards negative Z, which is why the distance below is read as -Z.
        // Its point lies a little off the centre of mass, so the limb is also set spinning.
        body.AddImpulse(new Vector3(0.1f, 0.45f, -1).Normalized * impulse, body.WorldCenterOfMass + new Vector3(0.03f));

        // Kept over all frames, since a joint could part for a moment at a change of pace and
        // close again before the end.
        var widestGap = 0f;
        foreach (var (pace, seconds) in new[] { (1f, 0.25f), (0.065f, 2), (0, 1), (0.35f, 1), (1, 6) })
        {
            SetPace(pace);
            for (var frame = 0; frame < seconds / FrameTime; frame++)
            {
                Step();
                widestGap = MathF.Max(widestGap, WidestGap(skeleton));
            }
        }

        Assert.InRange(widestGap, 0, 0.06f);
        Assert.InRange(-ragdoll.Head.WorldCenterOfMass.Z, least, most);
        // The lower bound catches a limb that sank through the floor, the upper one a body that
        // still stands or hangs.
        Assert.All(ragdoll.Bodies, limb => Assert.InRange(limb.WorldCenterOfMass.Y, 0.02f, 0.4f));
        var rest = Positions(ragdoll);
        Run(1);
        // Exact equality, with no tolerance: a body that still creeps or trembles after the fall
        // fails here.
        Assert.Equal(rest, Positions(ragdoll));
    }

    [Fact]
    public void JointsHoldWhenTimeLeapsFromACrawlToFullSpeed()
    {
        for (var i = 0; i < 40; i++)
        {
            var ragdoll = Person(out var skeleton);
            // Each try starts from another random pose, with up to 70 degrees about an axis, so
            // that joints are also let go at or beyond their limits.
            foreach (var bone in skeleton.Bones)
                bone.LocalRotation = Quaternion.Euler(Chance.Play.InsideSphere() * 70);
            GoLimp(ragdoll);
            Chance.Play.Pick(ragdoll.Bodies).AddImpulse(Chance.Play.OnSphere() * 40);
            SetPace(0.006f);
            Run(0.5f);
            // The step grows from 0.006 to 1 of a tick at once, about 167 times. The frames right
            // after the leap are the ones that could tear a joint, so each of the eight is
            // checked.
            SetPace(1);
            for (var frame = 0; frame < 8; frame++)
            {
                Step();
                Assert.InRange(WidestGap(skeleton), 0, 0.06f);
            }
            skeleton.Root.Destroy();
            // Destruction waits for the end of a frame, so without this step the old body would
            // still be there when the next person spawns in the same place.
            Step();
        }
    }

    [Fact]
    public void KneesAndElbowsBendOnlyTheirOwnWay()
    {
        var ragdoll = Person(out var skeleton);
        skeleton[Bone.ShinL].Turned(x: 60);
        skeleton[Bone.ForearmL].Turned(x: -60);
        GoLimp(ragdoll);
        // Each pair of torques is equal and opposite, so it straightens the bent joint without
        // turning the limb as a whole. It goes on pushing after the joint is straight, and only
        // the joint's limit keeps the angle within 5 degrees of zero.
        skeleton[Bone.ShinL].Get<Body>().ConstantTorque = Vector3.Left;
        skeleton[Bone.ThighL].Get<Body>().ConstantTorque = Vector3.Right;
        skeleton[Bone.ForearmL].Get<Body>().ConstantTorque = Vector3.Right;
        skeleton[Bone.UpperArmL].Get<Body>().ConstantTorque = Vector3.Left;
        Run(1.5f);

        Assert.InRange(skeleton[Bone.ShinL].LocalRotation.AngleTo(Quaternion.Identity), 0, 5);
        Assert.InRange(skeleton[Bone.ForearmL].LocalRotation.AngleTo(Quaternion.Identity), 0, 5);
    }

    /// <summary>A limb that hangs in a cone of 30 degrees, let go at 60 to its right, and then pushed one way.</summary>
    [Theory]
    [InlineData(1, 60)]
    [InlineData(-1, -30)]
    public void ALimbLetGoBeyondItsConeStaysThereButSwingsNoFurtherTheOtherWayThanTheCone(float push, float rest)
    {
        var shoulder = Scene.Spawn(Crate(isKinematic: true).Node.At(y: 3));
        var arm = new Node("Arm").Carrying(
            new CapsuleCollider
            {
                Center = new(0, -0.25f, 0),
                Height = 0.5f,
                Radius = 0.05f,
            }
        );
        // Kinematic at first, so that the arm keeps its pose of 60 degrees through the step in
        // which it enters the scene.
        var body = arm.Add(new Body { IsKinematic = true });
        arm.Add(
            new BallJoint
            {
                Connected = shoulder.Get<Body>(),
                Axis = Vector3.Down,
                ConeAxis = Vector3.Down,
                Swing = 30,
                Twist = 20,
            }
        );
        var (sine, cosine) = MathF.SinCos(60 * Scalar.DegreesToRadians);
        // The direction is (0.87, -0.5, 0), which is straight down swung 60 degrees towards
        // positive X, twice as far as the cone allows.
        Scene.Spawn(arm, shoulder.Position, Quaternion.FromTo(Vector3.Down, new(sine, -cosine, 0)));
        Step();
        body.IsKinematic = false;
        // A push of 1 turns the arm further outwards, and it must hold at 60. A push of -1 takes
        // it back through the cone to the far edge, at -30.
        body.ConstantTorque = Vector3.Forward * 6 * push;
        Run(2);

        var hanging = arm.Rotation * Vector3.Down;
        // The angle is 0 for straight down and grows towards positive X, so the starting direction
        // gives atan2(0.87, 0.5), or 60.
        Assert.InRange(MathF.Atan2(hanging.X, -hanging.Y) * Scalar.RadiansToDegrees, rest - 2, rest + 2);
    }

    [Fact]
    public void ABoneThatIsMadeKinematicDragsTheRestAndAFrozenBodyStays()
    {
        Floor();
        var ragdoll = Person(out var skeleton);
        GoLimp(ragdoll);
        Run(0.5f);
        var held = skeleton[Bone.ForearmR].Get<Body>();
        held.IsKinematic = true;
        var (grip, turn) = (held.Node.Position, held.Node.Rotation);
        for (var frame = 0; frame < 128; frame++)
        {
            // Grip is moved on in the same expression, so it always holds the last place asked for
            // and can be compared with the body below.
            held.MovePosition(grip += Vector3.Up * 2 * FrameTime);
            Step();
        }
        // Gives the rest of the body time to stop swinging under the held forearm before its hang
        // is measured.
        Run(2);

        AssertNear(grip, held.Node.Position);
        Assert.InRange(turn.AngleTo(held.Node.Rotation), 0, 0.1f);
        Assert.InRange(grip.Y - ragdoll.Hips.Node.Position.Y, 0.1f, 0.8f);
        Assert.InRange(WidestGap(skeleton), 0, 0.02f);

        // With the whole body kinematic nothing may pull on it, so the places must stay the same
        // to the last bit.
        foreach (var body in ragdoll.Bodies)
            (body.IsKinematic, body.Node.Get<Collider>().Enabled) = (true, false);
        var frozen = Positions(ragdoll);
        Run(1);
        Assert.Equal(frozen, Positions(ragdoll));
    }

    [Fact]
    public void ARayHitsAnAnimatedLimbWhereItIsDrawnAndTheSolverIsNotAsked()
    {
        Person(out var skeleton);
        var raise = new PoseClip(
            "Raise",
            1,
            time =>
            {
                var pose = Pose.Bind;
                pose.Rotations[(int)Bone.UpperArmR] = Quaternion.Euler(0, 0, 90 * time);
                return pose;
            }
        );
        skeleton.Root.Add(new Animator(skeleton, new AnimatorGraph(new AnimatorLayer(new AnimatorState(raise)))));
        // With a step of zero the physics has no time to move anything, so a hit on the raised arm
        // can only come from the pose that the animator set.
        Clock.FixedStep = 0;
        var atRaisedWrist = new Ray(new(0.56f, 1.075f, -5), Vector3.Forward);
        // The same ray must miss before the clip has run, or the later hit would prove nothing
        // about the animation.
        Assert.False(Casts.Ray(atRaisedWrist, out _, 10, People.Mask));

        Run(1.1f);
        Assert.True(Casts.Ray(atRaisedWrist, out var hit, 10, People.Mask));
        Assert.Same(skeleton[Bone.ForearmR], hit.Node);
        AssertNear(new(0.56f, 1.075f, -0.048f), hit.Point);

        SetPace(1);
        Run(0.1f);
        // Steps have their full length again, and still a person who is only animated puts no body
        // into the solver.
        Assert.Equal(0, Simulation.BodyCount);
    }

    [Fact]
    public void AFrameOfFallingBodiesAllocatesNothing()
    {
        // A listener on the floor brings the reporting of contacts into the measurement. The floor
        // is spawned first, which makes it Scene.Roots[0] in Drop.
        Floor().Node.Add(new Ears());
        var ragdoll = Person(out _);
        var hits = new CastHit[32];
        void Drop()
        {
            ragdoll.Hips.Velocity = Vector3.Up * 8;
            for (var frame = 0; frame < 64; frame++)
            {
                Step();
                Casts.Sphere(new(Vector3.Up * 3, Vector3.Down), 0.5f, hits, 10, LayerMask.All);
                // Clear keeps the list's capacity, so after the first drops adding contacts need
                // not allocate.
                Scene.Roots[0].Get<Ears>().Contacts.Clear();
            }
        }
        GoLimp(ragdoll);
        // Ten drops go unmeasured, so that lists and pools can grow to their full size and code is
        // compiled before the counting starts.
        for (var i = 0; i < 10; i++)
            Drop();

        // The solver now and then makes a small object of its own, in about one drop in ten; ours would be in each.
        var least = long.MaxValue;
        for (var i = 0; i < 3; i++)
        {
            // The counter covers this thread alone, so what the solver's worker threads allocate
            // is not seen here.
            var before = GC.GetAllocatedBytesForCurrentThread();
            Drop();
            least = Math.Min(least, GC.GetAllocatedBytesForCurrentThread() - before);
        }
        Assert.Equal(0, least);
    }

    [Fact]
    public void AnotherProcessEndsWithTheSamePositions()
    {
        // The dotnet command sets this variable to its own path. Without it, the host is looked up
        // on the search path.
        var host = Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet";
        var start = new ProcessStartInfo(host, [typeof(Program).Assembly.Location]) { RedirectStandardOutput = true };
        using var other = Process.Start(start)!;

        // PileUp runs here while the other process does the same work, and ReadToEnd then waits
        // until that process closes its output. The texts must match to the character, so Program
        // may write nothing else.
        Assert.Equal(PileUp(), other.StandardOutput.ReadToEnd());
    }

    /// <summary>
    /// Throws people at one another at random, and gives the exact places where they end. They are enough for the
    /// solver to share them out over its threads.
    /// </summary>
    internal string PileUp()
    {
        Floor();
        // Nine people stand from x = -2.4 to 2.4. ToList matters: the query spawns a person each
        // time it is walked, so the second walk at the end would otherwise make new ones.
        var people = Enumerable.Range(-4, 9).Select(x => Person(out _, x * 0.6f)).ToList();
        foreach (var person in people)
        {
            GoLimp(person);
            // The second term drives each one towards the origin, harder the further out: at x =
            // 2.4 it is -72 along X, against a random part of 20.
            person.Head.AddImpulse(Chance.Play.OnSphere() * 20 - person.Hips.Node.Position * 30);
            SetPace(Chance.Play.Range(0.05f, 1));
            Run(0.25f);
        }
        SetPace(1);
        Run(2);
        return string.Join(' ', people.SelectMany(Positions));
    }

    private static Vector3[] Positions(Ragdoll ragdoll) => [.. ragdoll.Bodies.Select(body => body.Node.Position)];

    // The chest is left out: it turns about the waist, below its bone.
    private static float WidestGap(Skeleton skeleton) =>
        Skeleton
            .All.Except([Bone.Hips, Bone.Chest])
            .Max(bone => Vector3.Distance(skeleton[bone].LocalPosition, Skeleton.RestOffset(bone)));
}
