/*
 * Makes the outfit sheets: paged views of the models, then one sheet each for the portraits and
 * for the characters' locked sprites. Views gives two cells for an outfit, so a page of 8 by 4
 * holds 16 outfits and never splits a pair.
 */
namespace Stillfire.Playtest;

/// <summary>Every outfit from ahead and as the game's camera sees it, and the portraits.</summary>
internal static class OutfitSheets
{
    private const int Columns = 8;
    private const int Rows = 4;

    public static IEnumerable<ContactSheet> All() =>
        [
            .. ContactSheet.Paged("outfits", Columns, Rows, OutfitCatalogue.Outfits.SelectMany(Views)),
            new(
                "outfits-portraits",
                Columns,
                [.. OutfitCatalogue.Outfits.Select(outfit => (outfit.Name, outfit.ColorSprite!))]
            ),
            new(
                "outfits-locked",
                Columns / 2,
                [.. OutfitCatalogue.Characters.Select(hero => (hero.Name, hero.DisableSprite!))]
            ),
        ];

    private static (string, Picture)[] Views(OutfitVariantData outfit)
    {
        // Both views share this model. The second caption gives its triangle count, as the first
        // already has the name.
        var model = OutfitCatalogue.ModelOf(outfit.Outfit);
        return
        [
            (outfit.Name, View(model, yaw: 200, pitch: 6)),
            ($"{model.Mesh.TriangleCount} triangles", View(model, yaw: -20, pitch: 25)),
        ];
    }

    private static ModelPicture View(Model model, float yaw, float pitch) =>
        new(240, 400, () => Portrait.Stage(model, (-0.14f, 1.8f), yaw, pitch));
}
