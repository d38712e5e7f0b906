/*
 * Builds one facade with and without a neighbour and compares the heights of its wall vertices on
 * three sides. Walls does the building and sorts vertices by the direction they face, so the test
 * can show that only the covered side changes.
 */
using Stillfire.Content.Settings.City;

namespace Stillfire.Game.Tests.Levels;

public sealed class FacadeTests
{
    private const float HalfWidth = 2;

    [Fact]
    public void AWallIsLeftOutBelowTheCorniceOfANeighbourThatStandsAgainstIt()
    {
        var alone = Walls(neighbours: default);
        // Only the minus X side has a neighbour, 7.2 high; zero means none.
        var beside = Walls(neighbours: (MinusX: 7.2f, PlusX: 0));

        Assert.Equal(2.43f, alone[Vector3.Left].Min(), 0.01f);
        // The wall now starts at 6.9 and not 2.43, slightly below the neighbour's top, so no gap
        // shows between them.
        Assert.Equal(6.9f, beside[Vector3.Left].Min(), 0.01f);
        Assert.Equal(alone[Vector3.Left].Max(), beside[Vector3.Left].Max());
        Assert.Equal(alone[Vector3.Right], beside[Vector3.Right]);
        Assert.Equal(alone[Vector3.Back], beside[Vector3.Back]);
    }

    // The heights of the vertices of the walls and windows on each side, but not of the cornice, which reaches further.
    private static Dictionary<Vector3, float[]> Walls((float MinusX, float PlusX) neighbours)
    {
        // The seed is fixed, so two builds differ only through the neighbours and whole arrays can
        // be compared.
        var vertices = MeshBuilder
            .Scenery(m =>
                CityColors
                    .Facades[0]
                    .Build(m, 2 * HalfWidth, (2.5f, 9.5f), (-2, 2), new Rng(1), 3, neighbours: neighbours)
            )
            .Mesh.Vertices.ToArray();
        return new[] { Vector3.Left, Vector3.Right, Vector3.Back }.ToDictionary(
            outwards => outwards,
            outwards =>
                vertices
                    .Where(v => Vector3.Dot(v.Normal, outwards) > 0.99f)
                    .Where(v => MathF.Abs(Vector3.Dot(v.Position, outwards) - HalfWidth) < 0.05f)
                    .Select(v => v.Position.Y)
                    .ToArray()
        );
    }
}
