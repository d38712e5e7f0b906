using static Stillfire.Game.Data.GunCategory;
using static Stillfire.Game.Data.GunVariantKey;

namespace Stillfire.Content.Catalogues;

public static partial class GunCatalogue
{
    private static GunVariantData[] Shotguns() =>
        [
            // A pump gun: a cone of pellets at double damage, and a pause to work the slide.
            Entry(PUMPER, "Doorknock", Shotgun, ShotgunDesigns.Doorknock) with
            {
                ShotCapacity = 4,
                BulletsPerShot = 6,
                BurstInterval = 0,
                HitPower = 0.6f,
                RecoilPower = 0.5f,
                RecoilAngle = AllRound,
                BulletRange = 25,
                ShotCoolDown = 0.5f,
                BulletScale = 0.7f,
            },
            // Self-loading: a narrower cone, as fast as the player can tap.
            Entry(SABR, "Streetbroom", Shotgun, ShotgunDesigns.Streetbroom) with
            {
                ShotCapacity = 8,
                BulletsPerShot = 5,
                BurstInterval = 0,
                HitPower = 0.45f,
                RecoilPower = 0.35f,
                RecoilAngle = AllRound,
                BulletRange = 30,
                BulletScale = 0.7f,
            },
            // Two sawn barrels: a wall of shot at triple damage, then a reload.
            Entry(SHORTY, "Short Notice", Shotgun, ShotgunDesigns.ShortNotice) with
            {
                ShotCapacity = 2,
                BulletsPerShot = 10,
                BurstInterval = 0,
                PierceTargets = 1,
                HitPower = 0.9f,
                RecoilPower = 0.85f,
                RecoilAngle = AllRound,
                BulletRange = 20,
                BulletScale = 0.7f,
            },
        ];
}
