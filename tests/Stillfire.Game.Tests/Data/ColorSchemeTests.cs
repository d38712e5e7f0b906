/*
 * Checks how a colour scheme is picked from a collection, and how applying one recolours shared
 * materials and sets the fog. Both tests use the collection built in the constructor, whose first
 * material to change is _wall, so the tint is read back from there. xUnit makes a new instance for
 * each case, so a recoloured wall doesn't reach the next one.
 */
namespace Stillfire.Game.Tests;

public sealed class ColorSchemeTests : WorldTest
{
    private static readonly Color Mist = Color.Gray(0.5f);

    private readonly Material _wall = Tinted(0);
    private readonly ColorSchemesCollection _collection;

    public ColorSchemeTests() =>
        _collection = new()
        {
            MaterialsToChange = [_wall, Tinted(0)],
            ColorSchemes =
            [
                new()
                {
                    Key = "dawn",
                    Materials = [Tinted(0.25f)],
                    FogColor = Mist,
                },
                new()
                {
                    Key = "storm",
                    Materials = [],
                    IncludeInRotation = false,
                },
                new() { Key = "dusk", Materials = [Tinted(0.75f), Tinted(1), Tinted(1)] },
            ],
        };

    /// <summary>
    /// Without storm the rotation is dawn and dusk, so pass 1 gives dusk and pass 2 wraps round to
    /// dawn. Keys are case-sensitive, which sends "Storm" to the rotation.
    /// </summary>
    [Theory]
    [InlineData("storm", 0, "storm")]
    [InlineData("Storm", 1, "dusk")]
    [InlineData(null, 2, "dawn")]
    public void A_named_scheme_comes_before_the_rotation(string? key, int passes, string chosen) =>
        Assert.Equal(chosen, _collection.ChooseColorScheme(key, passes)?.Key);

    [Fact]
    public void Materials_go_back_to_how_they_were_before_the_first_scheme()
    {
        var processor = Scene.Spawn(new Node("Colours").Add(new ColorSchemeProcessor()));
        processor.ApplyColorScheme(_collection, _collection.ColorSchemes[0]);
        processor.ApplyColorScheme(_collection, _collection.ColorSchemes[2]);
        // dusk sets no fog colour, so dawn's Mist stays.
        Assert.Equal((Color.Gray(0.75f), Mist), (_wall.GetColor(Shader.Tint), Atmosphere.FogColor));

        processor.Node.Destroy();
        Step();
        // Black is the wall's own level 0; dawn's 0.25 here would mean that the second scheme had
        // overwritten the remembered colours.
        Assert.Equal(Color.Black, _wall.GetColor(Shader.Tint));
    }

    private static Material Tinted(float level) => Material.Unlit("Wall", Color.Gray(level));
}
