using static Stillfire.Game.Data.GunCategory;
using static Stillfire.Game.Data.GunVariantKey;

namespace Stillfire.Content.Catalogues;

public static partial class GunCatalogue
{
    private static GunVariantData[] Rifles() =>
        [
            // A marksman's single round, at once and through three in a row.
            Entry(ARX160, "Longstitch", Rifle, AutomaticDesigns.Longstitch) with
            {
                ShotCapacity = 9,
                PierceTargets = 2,
                HitPower = 0.35f,
                RecoilPower = 0.25f,
                BulletSpeed = 60,
                BulletRange = 70,
            },
            // Wood and worn steel: heavy bursts that climb, so aim low.
            Entry(AK47, "Rustback", Rifle, AutomaticDesigns.Rustback) with
            {
                ShotCapacity = 8,
                BulletsPerShot = 3,
                BurstInterval = 0.012f,
                PierceTargets = 1,
                HitPower = 0.45f,
                RecoilPower = 0.5f,
                RecoilAngle = 50,
                BulletSpeed = 34,
                BulletScale = 1.15f,
            },
            // Three rounds in one breath, almost in one hole.
            Entry(FAMAS, "Triplet", Rifle, AutomaticDesigns.Triplet) with
            {
                ShotCapacity = 11,
                BulletsPerShot = 3,
                BurstInterval = 0.005f,
                PierceTargets = 1,
                HitPower = 0.28f,
                RecoilPower = 0.1f,
                RecoilAngle = 20,
                BulletSpeed = 48,
            },
        ];
}
