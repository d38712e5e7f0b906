using static Stillfire.Game.Data.GunCategory;
using static Stillfire.Game.Data.GunVariantKey;

namespace Stillfire.Content.Catalogues;

public static partial class GunCatalogue
{
    private static GunVariantData[] SubMachineGuns() =>
        [
            // A tin box that sprays: its loose bursts forgive a tap that is a little off.
            Entry(UZI, "Chatterbox", SubMachineGun, AutomaticDesigns.Chatterbox) with
            {
                ShotCapacity = 10,
                BulletsPerShot = 3,
                BurstInterval = 0.008f,
                HitPower = 0.15f,
                RecoilPower = 0.3f,
                RecoilAngle = 200,
                BulletScale = 0.8f,
                ChokePrevShotSound = true,
            },
            // Quick, tight pairs, safe beside a hostage.
            Entry(MP5, "Whisk", SubMachineGun, AutomaticDesigns.Whisk) with
            {
                ShotCapacity = 14,
                BulletsPerShot = 2,
                BurstInterval = 0.008f,
                HitPower = 0.18f,
                RecoilPower = 0.1f,
                BulletSpeed = 38,
                BulletScale = 0.8f,
                ChokePrevShotSound = true,
            },
            // A drum of long, wandering bursts that rake a crowd.
            Entry(TOMMY, "Ragtime", SubMachineGun, AutomaticDesigns.Ragtime) with
            {
                ShotCapacity = 12,
                BulletsPerShot = 6,
                BurstInterval = 0.007f,
                HitPower = 0.25f,
                RecoilPower = 0.4f,
                RecoilAngle = 260,
                BulletSpeed = 26,
                ShotCoolDown = 0.45f,
                ChokePrevShotSound = true,
            },
            // The deepest clip, of small hard bullets that go through the first body.
            Entry(FNP90, "Hailstone", SubMachineGun, AutomaticDesigns.Hailstone) with
            {
                ShotCapacity = 16,
                BulletsPerShot = 4,
                BurstInterval = 0.005f,
                PierceTargets = 1,
                HitPower = 0.12f,
                RecoilPower = 0.15f,
                RecoilAngle = 120,
                BulletSpeed = 42,
                BulletScale = 0.7f,
                ChokePrevShotSound = true,
            },
        ];
}
