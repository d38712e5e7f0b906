namespace Stillfire.Game.Data;

/// <summary>Which gun. Saves hold the number and configurations the name; the player sees neither.</summary>
public enum GunVariantKey : uint
{
    DETECTIVE = 0,
    DEAGLE = 1,
    UZI = 2,
    PUMPER = 3,
    ARX160 = 4,
    AK47 = 5,
    SABR = 6,
    MP5 = 7,
    MK32 = 8,
    NAIL = 9,
    LASER = 10,
    BALLOON = 11,
    PLASMA = 12,
    BAZOOKA = 13,
    FLAREGUN = 14,
    TOMMY = 15,
    ASSASSIN = 16,
    FRYER = 17,
    SHORTY = 18,
    HOLY = 19,
    ELECTRO = 20,
    CROSSBOW = 21,
    SAWGUN = 22,
    FAMAS = 23,
    FNP90 = 24,
}
