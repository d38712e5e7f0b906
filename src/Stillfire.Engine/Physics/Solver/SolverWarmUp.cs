using Jitter2.Dynamics;
using Jitter2.Dynamics.Constraints;

namespace Stillfire.Engine.Physics;

/// <summary>Has the solver's code compiled ahead of need, so that the first body to fall does not stall a frame.</summary>
public static class SolverWarmUp
{
    private const int Steps = 40;
    private const int Rounds = 16;

    private static readonly TimeSpan Rest = TimeSpan.FromSeconds(0.25);

    // Again and again, since the runtime optimises only what keeps being called, and counts no calls during start-up.
    public static void RunInBackground() =>
        Task.Run(async () =>
        {
            for (var round = 0; round < Rounds; round++)
            {
                DropJoinedBodies();
                await Task.Delay(Rest);
            }
        });

    // In a solver of its own: the game's is not touched.
    private static void DropJoinedBodies()
    {
        using var solver = Simulation.CreateSolver();
        AddBody(solver, new(0, -1, 0), new(5, 0.5f, 5)).MotionType = MotionType.Static;
        var (a, b) = (AddBody(solver, Vector3.Zero, new(0.2f)), AddBody(solver, Vector3.Right, new(0.2f)));
        (a.Velocity, a.EnableCcd) = (Vector3.Down * 20, true);
        solver.CreateConstraint<BallSocket>(a, b).Initialize(Vector3.Right / 2);
        solver.CreateConstraint<ConeLimit>(a, b).Initialize(Vector3.Right, AngularLimit.FromDegree(0, 10));
        solver.CreateConstraint<TwistAngle>(a, b).Initialize(Vector3.Right, Vector3.Right);
        solver.CreateConstraint<HingeAngle>(a, b).Initialize(Vector3.Forward, AngularLimit.Full);
        for (var step = 0; step < Steps; step++)
            solver.Step(Simulation.LongestStep, multiThread: false);
    }

    private static RigidBody AddBody(Jitter2.World solver, Vector3 position, Vector3 halfSize)
    {
        var body = solver.CreateRigidBody();
        body.Position = position;
        var shape = new ColliderShape(new BoxCollider())
        {
            Volume = new(Vector3.Zero, Quaternion.Identity, halfSize, 0),
        };
        body.AddShape(shape, MassInertiaUpdateMode.Preserve);
        return body;
    }
}
