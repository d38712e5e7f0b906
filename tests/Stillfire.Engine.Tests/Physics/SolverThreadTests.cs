using System.Reflection;
using System.Runtime.Loader;

namespace Stillfire.Engine.Tests.Physics;

public sealed class SolverThreadTests
{
    /// <summary>
    /// The warm-up makes a solver of its own on another thread while the game starts. Resizing the solver's workers
    /// while that solver steps leaves them waiting for ever, so the first solver made, on any thread, finds them sized.
    /// </summary>
    [Fact]
    public void TheWorkersAreSizedBeforeTheFirstSolverIsMade()
    {
        var fresh = new FreshLoad();
        var engine = fresh.LoadFromAssemblyName(typeof(Simulation).Assembly.GetName());
        var pool = fresh
            .LoadFromAssemblyName(new AssemblyName("Jitter2"))
            .GetType("Jitter2.Parallelization.ThreadPool", throwOnError: true)!;
        var create = engine
            .GetType(typeof(Simulation).FullName!, throwOnError: true)!
            .GetMethod("CreateSolver", BindingFlags.Static | BindingFlags.NonPublic)!;

        using (var solver = (IDisposable)create.Invoke(null, [null])!)
            Assert.True((bool)pool.GetProperty("InstanceInitialized")!.GetValue(null)!);
        var instance = pool.GetProperty("Instance")!.GetValue(null);
        Assert.InRange((int)pool.GetProperty("ThreadCount")!.GetValue(instance)!, 1, 3);
    }

    /// <summary>The engine and the solver loaded again, with statics that nothing has touched yet, as at the game's start.</summary>
    private sealed class FreshLoad : AssemblyLoadContext
    {
        protected override Assembly? Load(AssemblyName name) =>
            name.Name is "Stillfire.Engine" or "Jitter2"
                ? LoadFromAssemblyPath(Path.Combine(AppContext.BaseDirectory, $"{name.Name}.dll"))
                : null;
    }
}
