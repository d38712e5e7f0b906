/*
 * Compares the assemblies that each layer references with a list of those it may.
 */
using System.Reflection;

namespace Stillfire.Host.Tests;

public sealed class LayeringTests
{
    // The compiler keeps a reference only to an assembly whose types are named.
    [Theory]
    [InlineData("Stillfire.Engine", "Jitter2", "SkiaSharp")]
    [InlineData("Stillfire.Game", "Stillfire.Engine")]
    [InlineData("Stillfire.Content", "Stillfire.Engine", "Stillfire.Game", "SkiaSharp")]
    [InlineData("Stillfire.Host", "Stillfire.Engine", "Stillfire.Game", "Stillfire.Content")]
    public void ALayerNamesOnlyWhatItMay(string layer, params string[] allowed)
    {
        var named = Assembly.Load(layer).GetReferencedAssemblies().Select(reference => reference.Name!);

        // Platform assemblies are dropped by the first part of their name. Except works one way:
        // an unlisted reference fails, while an allowed one that is not used passes.
        Assert.Empty(named.Where(name => name.Split('.')[0] is not ("System" or "Microsoft")).Except(allowed));
    }
}
