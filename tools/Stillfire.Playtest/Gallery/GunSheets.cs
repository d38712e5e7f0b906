/*
 * Puts the gun icons on one sheet, five to a row, without paging.
 */
namespace Stillfire.Playtest;

/// <summary>Every gun's icon.</summary>
internal static class GunSheets
{
    public static IEnumerable<ContactSheet> All() =>
        [new("guns", Columns: 5, [.. GunCatalogue.All.Select(gun => (gun.Name, gun.IconSprite))])];
}
