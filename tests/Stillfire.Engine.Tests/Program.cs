/*
 * Runs the pile-up once and writes only its result, without a line end, for the parent process to
 * compare.
 */
using Stillfire.Engine.Tests.Physics;

namespace Stillfire.Engine.Tests;

/// <summary>The second process of <see cref="RagdollTests.AnotherProcessEndsWithTheSamePositions"/>.</summary>
internal static class Program
{
    private static void Main()
    {
        using var tests = new RagdollTests();
        Console.Write(tests.PileUp());
    }
}
