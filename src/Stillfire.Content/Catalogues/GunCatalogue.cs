namespace Stillfire.Content.Catalogues;

/// <summary>The 25 guns, a file to each family.</summary>
public static partial class GunCatalogue
{
    /// <summary>The recoil angle that scatters a burst evenly round its aim.</summary>
    private const float AllRound = 360;

    public static IReadOnlyList<GunVariantData> All =>
        field ??= [.. Pistols(), .. SubMachineGuns(), .. Rifles(), .. Shotguns(), .. Specials()];

    /// <summary>Every scene that reads a gun's figures needs one.</summary>
    public static Node Build() => new Node("Gun catalogue").Carrying(new GunVariantManager(All));

    /// <summary>A gun with its looks and sounds, and the usual figures.</summary>
    private static GunVariantData Entry(GunVariantKey key, string name, GunCategory category, GunDesign design) =>
        new(key, name, category)
        {
            Model = new(() => design.Model),
            IconSprite = design.Icon,
            ExitPointOffsetPosition = design.Muzzle,
            TryGunOffset = design.TurntableOffset,
            BulletPrefab = design.Shot,
            MuzzleFlashEffectPrefab = design.Flash,
            ShotSounds = GunSounds.Shots(key),
            ReloadSounds = GunSounds.Reloads(key),
        };
}
