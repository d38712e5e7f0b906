using Jitter2;
using Jitter2.Collision;
using Jitter2.Dynamics;

namespace Stillfire.Engine.Physics;

/// <summary>Runs the physics ticks. The solver is given only what dynamic bodies need, and rests while there are none.</summary>
public static class Simulation
{
    public const float Gravity = 9.81f;

    // Joints fly apart when a substep is far longer than the one before, so substeps are kept within these bounds.
    private const float ShortestStep = 0.0001f;
    internal const float LongestStep = 0.005f;

    /// <summary>
    /// Contacts are found once a step and solved in each of its substeps: finding them is the dearer part. A step of
    /// two substeps still catches a thin thing that runs into a surface at its capped speed.
    /// </summary>
    private const int SubstepsPerStep = 2;

    /// <summary>Each substep starts from the last one's impulses, scaled up: beyond this growth they would tear joints open.</summary>
    private const float MostStepGrowth = 2;

    /// <summary>
    /// A horde's ragdolls are many groups apart, which the solver takes on a few threads at once. Beyond three, waking
    /// the threads costs more than they save, and with fewer bodies awake than this one thread is quicker.
    /// </summary>
    private const int MostThreads = 3;

    private const int AwakeForThreads = 64;

    private const float Friction = 0.7f;
    private const float RestingSpeed = 0.12f;
    private const float RestingSpin = 0.6f;
    private const float SecondsToSleep = 0.4f;

    private static readonly int Threads;

    private static readonly List<Body> Dynamic = [];
    private static readonly List<Bounds> DynamicReaches = [];
    private static readonly HashSet<Body> HeldByJoints = [];
    private static Jitter2.World? _solver;
    private static float _lastStepLength;

    // Before any solver is made, on whichever thread makes the first: a solver that steps on one thread pauses the
    // shared workers, and a resize that meets such a pause waits for them for ever. A constructor of its own runs before
    // any of this class's methods; an initialiser alone could run after the warm-up's solver had begun to step.
    static Simulation() => Threads = SizeThreads();

    /// <summary>How many bodies the solver holds, counting those that stand for static colliders.</summary>
    public static int BodyCount => _solver is null ? 0 : _solver.RigidBodies.Count - 1;

    private static Jitter2.World Solver => _solver ??= CreateSceneSolver();

    internal static Jitter2.World CreateSolver(IBroadPhaseFilter? filter = null) =>
        new()
        {
            Gravity = Vector3.Down * Gravity,
            SolveMode = Jitter2.SolveMode.Deterministic,
            SolverIterations = (6, 4),
            BroadPhaseFilter = filter,
            NarrowPhaseFilter = null,
        };

    private static int SizeThreads()
    {
        var threads = Math.Clamp(Environment.ProcessorCount - 1, 1, MostThreads);
        Jitter2.Parallelization.ThreadPool.Instance.ChangeThreadCount(threads);
        return threads;
    }

    private static Jitter2.World CreateSceneSolver()
    {
        var solver = CreateSolver(new PairFilter());
        solver.PreSubStep += CapSpeeds;
        return solver;
    }

    internal static void Begin()
    {
        DropSolver();
        Body.Running.Clear();
        Collider.Running.Clear();
        Joint.Running.Clear();
        LayerTable.Begin();
        Meetings.Begin();
    }

    /// <summary>The solver's spare slots still point at what was removed, and would keep old scenes in memory.</summary>
    internal static void DropEmptySolver()
    {
        if (BodyCount == 0)
            DropSolver();
    }

    internal static RigidBody CreateBody(MotionType motion)
    {
        var body = Solver.CreateRigidBody();
        body.MotionType = motion;
        body.Friction = Friction;
        body.DeactivationThreshold = (RestingSpin, RestingSpeed);
        body.DeactivationTime = TimeSpan.FromSeconds(SecondsToSleep);
        return body;
    }

    internal static void Tick()
    {
        Dynamic.Clear();
        foreach (var body in Body.Running)
        {
            body.BeginTick();
            if (!body.IsKinematic)
                Dynamic.Add(body);
        }
        if (Clock.FixedStep < ShortestStep)
            return;

        foreach (var collider in Collider.Running)
            collider.BeginTick();
        Meetings.BeginTick();
        Meetings.FindOverlaps();
        if (Dynamic.Count > 0)
            Solve();
        Meetings.Report();
    }

    private static void DropSolver()
    {
        _solver?.Dispose();
        (_solver, _lastStepLength) = (null, 0);
    }

    private static void Solve()
    {
        // Less a little, or rounding would give a whole number of longest substeps one more.
        var substeps = Scalar.CeilToInt(Clock.FixedStep / LongestStep - 1e-3f);
        var substepLength = Clock.FixedStep / substeps;
        var perStep = substeps % SubstepsPerStep == 0 ? SubstepsPerStep : 1;
        var stepLength = substepLength * perStep;
        EnterBodies(stepLength, substepLength);
        foreach (var collider in Collider.Running)
            collider.EnterSolver();
        foreach (var joint in Joint.Running)
            joint.EnterSolver();
        if (substepLength > _lastStepLength * MostStepGrowth)
            ForgetImpulses();
        _lastStepLength = substepLength;

        Solver.SubstepCount = perStep;
        for (var step = 0; step < substeps / perStep; step++)
        {
            // The solver keeps its order on any number of threads, so a run repeats.
            Solver.Step(stepLength, multiThread: Threads > 1 && Solver.RigidBodies.ActiveCount >= AwakeForThreads);
            Meetings.FindSolved();
        }
        foreach (var body in Dynamic)
            body.EndTick();
    }

    private static void CapSpeeds(TimeStep substep)
    {
        foreach (var body in Dynamic)
            body.CapSpeeds();
    }

    private static void EnterBodies(float stepLength, float substepLength)
    {
        DynamicReaches.Clear();
        foreach (var body in Dynamic)
            body.ShareExcessSpeed();
        foreach (var body in Dynamic)
            DynamicReaches.Add(body.MeasureReach());
        foreach (var joint in Joint.Running)
        {
            if (joint.IsLoaded)
                HeldByJoints.Add(joint.Body.IsKinematic ? joint.Body : joint.Connected ?? joint.Body);
        }
        foreach (var body in Body.Running)
        {
            if (!body.IsKinematic || HeldByJoints.Contains(body) || IsNearDynamic(body.MeasureReach()))
                body.EnterSolver(stepLength, substepLength);
            else
                body.Park();
        }
        HeldByJoints.Clear();
    }

    private static void ForgetImpulses()
    {
        foreach (var body in Dynamic)
        {
            foreach (var constraint in body.Solved!.Constraints)
                constraint.ResetWarmStart();
            foreach (var arbiter in body.Solved.Contacts)
                arbiter.Handle.Data.ResetImpulses();
        }
    }

    private static bool IsNearDynamic(Bounds bounds)
    {
        for (var i = 0; i < DynamicReaches.Count && !bounds.IsEmpty; i++)
        {
            if (DynamicReaches[i].Overlaps(bounds))
                return true;
        }
        return false;
    }

    private sealed class PairFilter : IBroadPhaseFilter
    {
        public bool Filter(IDynamicTreeProxy proxyA, IDynamicTreeProxy proxyB) =>
            proxyA is ColliderShape { Collider: var a }
            && proxyB is ColliderShape { Collider: var b }
            && a.IsSolvedAgainst(b)
            && a.CanMeet(b);
    }
}
