using static Stillfire.Game.Data.GunCategory;
using static Stillfire.Game.Data.GunVariantKey;

namespace Stillfire.Content.Catalogues;

public static partial class GunCatalogue
{
    private static GunVariantData[] Pistols() =>
        [
            // A snub revolver: one tap, one bullet, and the measure of all the others.
            Entry(DETECTIVE, "Gumshoe", Pistol, PistolDesigns.Gumshoe) with
            {
                ShotCapacity = 8,
                HitPower = 0.2f,
            },
            // A slab of a handgun: few rounds, double damage, through one body into the next.
            Entry(DEAGLE, "Ironjaw", Pistol, PistolDesigns.Ironjaw) with
            {
                ShotCapacity = 4,
                PierceTargets = 1,
                HitPower = 0.5f,
                RecoilPower = 0.6f,
                BulletSpeed = 36,
                BulletScale = 1.3f,
            },
            // Silenced: a deep clip of very fast bullets that drop a body where it stands.
            Entry(ASSASSIN, "Hush", Pistol, PistolDesigns.Hush) with
            {
                ShotCapacity = 12,
                HitPower = 0.08f,
                RecoilPower = 0.08f,
                BulletSpeed = 55,
                BulletScale = 0.8f,
                ShotSoundVolume = 0.7f,
            },
            // A slow flare in a high arc, with a small blast where it lands.
            Entry(FLAREGUN, "Mayday", Pistol, PistolDesigns.Mayday) with
            {
                ShotCapacity = 4,
                ExplosionRadius = 1.2f,
                HitPower = 0.35f,
                RecoilPower = 0.45f,
                BulletSpeed = 26,
                ShotCoolDown = 0.4f,
                SpeedUpOnLongDistances = false,
            },
            // Gilded: its bullet passes through a whole line and turns the fallen to gold.
            Entry(HOLY, "Vesper", Pistol, PistolDesigns.Vesper) with
            {
                ShotCapacity = 7,
                PierceTargets = 3,
                HitPower = 0.3f,
                RecoilPower = 0.3f,
                BulletSpeed = 40,
                FastForwardSlowMotionOnKill = true,
            },
        ];
}
