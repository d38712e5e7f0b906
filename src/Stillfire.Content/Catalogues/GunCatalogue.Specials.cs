using static Stillfire.Game.Data.GunCategory;
using static Stillfire.Game.Data.GunVariantKey;

namespace Stillfire.Content.Catalogues;

public static partial class GunCatalogue
{
    private static GunVariantData[] Specials() =>
        [
            // Lobs grenades from a drum: one blast for each pair that stands together.
            Entry(MK32, "Lobster", Special, LauncherDesigns.Lobster) with
            {
                ShotCapacity = 6,
                ExplosionRadius = 1.8f,
                HitPower = 0.5f,
                RecoilPower = 0.55f,
                BulletSpeed = 28,
                SpeedUpOnLongDistances = false,
                ShotCoolDown = 0.5f,
            },
            // A builder's tool: a strip of nails that carry the fallen off and pin them.
            Entry(NAIL, "Tacker", Special, LauncherDesigns.Tacker) with
            {
                ShotCapacity = 14,
                PierceTargets = 1,
                HitPower = 0.1f,
                RecoilPower = 0.15f,
                BulletSpeed = 34,
            },
            // A beam that strikes all along its line at once, walls or not.
            Entry(LASER, "Sunline", Special, EnergyDesigns.Sunline) with
            {
                ShotCapacity = 6,
                PierceTargets = 30,
                HitPower = 0.15f,
                RecoilPower = 0.1f,
                BulletSpeed = 28,
                BulletRange = 30,
                ShotCoolDown = 0.35f,
            },
            // A dart that ties a balloon to whoever it hits.
            Entry(BALLOON, "Uplifter", Special, LauncherDesigns.Uplifter) with
            {
                ShotCapacity = 6,
                HitPower = 0.02f,
                RecoilPower = 0.12f,
                BulletSpeed = 24,
                BulletRange = 25,
            },
            // Fat, slow orbs that burst, and leave what they kill glowing.
            Entry(PLASMA, "Starspit", Special, EnergyDesigns.Starspit) with
            {
                ShotCapacity = 9,
                ExplosionRadius = 0.9f,
                HitPower = 0.4f,
                RecoilPower = 0.3f,
                BulletSpeed = 28,
                SpeedUpOnLongDistances = false,
                BulletScale = 1.2f,
            },
            // Two rockets, each enough for a whole group. Time hurries on to show the blast.
            Entry(BAZOOKA, "Big Finale", Special, LauncherDesigns.BigFinale) with
            {
                ShotCapacity = 2,
                ExplosionRadius = 3,
                HitPower = 1,
                RecoilPower = 0.9f,
                BulletSpeed = 24,
                SpeedUpOnLongDistances = false,
                ShotCoolDown = 0.8f,
                FastForwardSlowMotionOnShot = true,
            },
            // A jet of flame that burns all in a wide lane until the zone ends, and spares hostages.
            Entry(FRYER, "Crisper", Special, EnergyDesigns.Crisper) with
            {
                ShotCapacity = 5,
                PierceTargets = 30,
                HitPower = 0.05f,
                RecoilPower = 0.05f,
                BulletRange = 12,
                ShotCoolDown = 0.3f,
                ChokePrevShotSound = true,
            },
            // A forked bolt that leaps on through two more bodies and leaves them crackling.
            Entry(ELECTRO, "Live Wire", Special, EnergyDesigns.LiveWire) with
            {
                ShotCapacity = 7,
                BulletsPerShot = 2,
                BurstInterval = 0,
                PierceTargets = 2,
                HitPower = 0.1f,
                RecoilPower = 0.3f,
                RecoilAngle = AllRound,
                BulletSpeed = 65,
                BulletRange = 30,
            },
            // Heavy bolts at double damage, which skewer two and nail them to the wall behind.
            Entry(CROSSBOW, "Skewer", Special, LauncherDesigns.Skewer) with
            {
                ShotCapacity = 3,
                PierceTargets = 1,
                HitPower = 0.7f,
                RecoilPower = 0.25f,
                BulletSpeed = 44,
                ShotCoolDown = 0.4f,
            },
            // A wide, slow blade that no number of bodies stops.
            Entry(SAWGUN, "Splinter", Special, LauncherDesigns.Splinter) with
            {
                ShotCapacity = 5,
                PierceTargets = 9,
                HitPower = 0.3f,
                RecoilPower = 0.4f,
                BulletSpeed = 26,
                SpeedUpOnLongDistances = false,
            },
        ];
}
