/*
 * Builds the model of each outfit in the catalogue and holds the whole set to three rules: no two
 * outfits alike in triangle count and bounds, 800 to 1500 triangles apiece, and no material that
 * counts as red.
 */
namespace Stillfire.Game.Tests.Player;

public sealed class OutfitModelTests : GameTest
{
    [Fact]
    public void Every_outfit_has_a_shape_of_its_own_within_the_budget_and_leaves_red_to_the_enemies() =>
        Launch(_ =>
        {
            var outfits = Enum.GetValues<PlayerOutfitVariantKey>()
                .Select(key => (Key: key, Model: OutfitCatalogue.ModelOf(key)))
                .ToList();
            Assert.Distinct(outfits.Select(outfit => (outfit.Model.Mesh.TriangleCount, outfit.Model.Mesh.Bounds)));
            Assert.All(outfits, outfit => Assert.InRange(outfit.Model.Mesh.TriangleCount, 800, 1500));
            Assert.All(outfits, outfit => Assert.False(WearsRed(outfit.Model)));
            // Shows that the test for red can succeed, so the check above does not pass merely
            // because nothing ever counts as red.
            Assert.True(WearsRed(Gang.Hoodlum));
        });

    private static bool WearsRed(Model model) =>
        model.Materials.Any(material => material.GetColor(Shader.Diffuse) is { R: > 0.65f, G: < 0.35f, B: < 0.45f });
}
