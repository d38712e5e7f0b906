/*
 * Numbers the characters so that an outfit id divided by 100 gives its character: 1000102 gives
 * 10001, Selvane.
 */
namespace Stillfire.Game.Data;

/// <summary>The playable characters.</summary>
public enum PlayerCharacterVariant
{
    HitBro = 0,
    Soldier = 1,
    Kolvar = 2,
    SpaceMarine = 3,
    Duneko = 4,
    HipHoper = 5,
    Stalker = 6,
    Velisse = 7,
    Orvek = 8,
    Dorvant = 9,
    CoachBear = 10000,
    Selvane = 10001,
}
