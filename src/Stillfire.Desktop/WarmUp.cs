using System.Reflection;
using System.Runtime.CompilerServices;

namespace Stillfire.Desktop;

/// <summary>Has the game's code compiled on other cores ahead of need, so that nothing stalls a frame by being new.</summary>
public static class WarmUp
{
    private const BindingFlags Declared =
        BindingFlags.Instance
        | BindingFlags.Static
        | BindingFlags.Public
        | BindingFlags.NonPublic
        | BindingFlags.DeclaredOnly;

    public static void RunInBackground()
    {
        Type[] oneOfEachProject = [typeof(World), typeof(DataModule), typeof(LevelLibrary)];
        foreach (var type in oneOfEachProject)
            new Thread(() => Compile(type.Assembly)) { IsBackground = true, Name = "Warm-up" }.Start();
        SolverWarmUp.RunInBackground();
    }

    // Compiling runs none of the code, not even a static initialiser, so it cannot disturb the game.
    private static void Compile(Assembly assembly)
    {
        var methods = assembly
            .GetTypes()
            .SelectMany(type => type.GetMethods(Declared).Concat<MethodBase>(type.GetConstructors(Declared)));
        foreach (var method in methods.Where(IsWorthCompiling))
        {
            // A virtual method is passed over until its address has been asked for.
            method.MethodHandle.GetFunctionPointer();
            RuntimeHelpers.PrepareMethod(method.MethodHandle);
        }
    }

    // Most of what a record comes with is never called.
    private static bool IsWorthCompiling(MethodBase method) =>
        method
            is {
                IsAbstract: false,
                ContainsGenericParameters: false,
                MethodImplementationFlags: not MethodImplAttributes.Runtime
            }
        && method.Name is not ("ToString" or "PrintMembers" or "Deconstruct" or "Equals" or "GetHashCode");
}
