namespace Stillfire.Game.Data;

/// <summary>
/// The outfits. The number is the id in saves and configurations: the character x 100, plus an index.
/// </summary>
public enum PlayerOutfitVariantKey
{
    HitBro = 0,
    HitBro_1 = 1,
    HitBro_2 = 2,
    HitBro_3 = 3,
    Soldier = 100,
    Soldier_1 = 101,
    Soldier_2 = 102,
    Soldier_3 = 103,
    Kolvar = 200,
    Kolvar_1 = 201,
    Kolvar_2 = 202,
    Kolvar_3 = 203,
    SpaceMarine = 300,
    SpaceMarine_1 = 301,
    SpaceMarine_2 = 302,
    SpaceMarine_3 = 303,
    Duneko = 400,
    Duneko_1 = 401,
    Duneko_2 = 402,
    Duneko_3 = 403,
    HipHoper = 500,
    HipHoper_1 = 501,
    HipHoper_2 = 502,
    HipHoper_3 = 503,
    Stalker = 600,
    Stalker_1 = 601,
    Stalker_2 = 602,
    Stalker_3 = 603,
    Velisse = 700,
    Orvek = 800,
    Dorvant = 900,
    Dorvant_1 = 901,
    Dorvant_2 = 902,
    CoachBear = 1000000,
    Selvane = 1000100,
    Selvane_1 = 1000101,
    Selvane_2 = 1000102,
}

/// <summary>Reads an outfit's id.</summary>
public static class OutfitKeys
{
    private const int IdsPerCharacter = 100;

    extension(PlayerOutfitVariantKey outfit)
    {
        public PlayerCharacterVariant Character => (PlayerCharacterVariant)((int)outfit / IdsPerCharacter);
    }
}
