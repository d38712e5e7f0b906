namespace Stillfire.Content.Catalogues;

/// <summary>The 25 guns, a file to each family. One entry holds all that there is to a gun.</summary>
public static partial class GunCatalogue
{
    /// <summary>The recoil angle that scatters a burst evenly round its aim.</summary>
    private const float AllRound = 360;

    public static IReadOnlyList<GunVariantData> All =>
        field ??= [
            .. new[] { Pistols(), SubMachineGuns(), Rifles(), Shotguns(), Specials() }
                .SelectMany(family => family)
                .Select(WithSounds),
        ];

    /// <summary>Every scene that reads a gun's figures needs one.</summary>
    public static Node Build() => new Node("Gun catalogue").Carrying(new GunVariantManager(All));

    private static GunVariantData WithSounds(GunVariantData gun) =>
        gun with
        {
            ShotSounds = GunSounds.Shots(gun.GunVariantKey),
            ReloadSounds = GunSounds.Reloads(gun.GunVariantKey),
        };
}
