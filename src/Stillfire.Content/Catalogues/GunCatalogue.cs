namespace Stillfire.Content.Catalogues;

/// <summary>The 25 guns, a file to each family. One entry holds all that there is to a gun.</summary>
public static partial class GunCatalogue
{
    /// <summary>The recoil angle that scatters a burst evenly round its aim.</summary>
    private const float AllRound = 360;

    public static IReadOnlyList<GunVariantData> All => field ??= [.. Pistols(), .. SubMachineGuns(), .. Rifles(), .. Shotguns(), .. Specials()];

    /// <summary>Every scene that reads a gun's figures needs one.</summary>
    public static Node Build() => new Node("Gun catalogue").Carrying(new GunVariantManager(All));
}
