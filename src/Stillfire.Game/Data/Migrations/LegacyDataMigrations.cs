/*
 * Rewrites the gun keys of an unnumbered save into a JSON gun list and brings its outfit ids and
 * card balance up to date. DataModuleMigrationUtil runs it ahead of the numbered steps when
 * HasLegacyData finds the old gun version key. It must precede them because it reads CurrentLevel,
 * which the next step moves to another key. Guns and outfits are converted one after the other,
 * and the saved preferences are all that carries results from here to the later steps.
 */
using static Stillfire.Game.Data.DataModuleMigrationUtil;

namespace Stillfire.Game.Data;

/// <summary>Converts a save from before the formats had numbers.</summary>
internal static class LegacyDataMigrations
{
    private const string GunsVersionKey = "GunsDataVersion";
    private const string OutfitsVersionKey = "OutfitsDataVersion";
    private const int MaxUpgrades = 5;
    private const int OldSoldierId = 3;
    private const int NewSoldierId = 100;

    /// <summary>
    /// Each row covers the base levels from FirstLevel to LastLevel inclusive, in jumps of Step.
    /// Row order becomes the order of the migrated list, so it also decides which gun ends up
    /// selected.
    /// </summary>
    private static readonly (string Id, GunVariantKey Gun, int FirstLevel, int LastLevel, int Step)[] Guns =
    [
        ("pistol_1", GunVariantKey.DETECTIVE, 5, 100, 5),
        ("pistol_33", GunVariantKey.DEAGLE, 5, 100, 5),
        ("rifle_1", GunVariantKey.AK47, 5, 100, 5),
        ("rifle_33", GunVariantKey.ARX160, 5, 100, 5),
        ("shotgun_1", GunVariantKey.PUMPER, 5, 100, 5),
        ("shotgun_33", GunVariantKey.SABR, 5, 100, 5),
        ("submachine_1", GunVariantKey.UZI, 5, 100, 5),
        ("submachine_33", GunVariantKey.MP5, 5, 100, 5),
        ("pistol_16", GunVariantKey.ASSASSIN, 100, 500, 100),
        ("submachine_19", GunVariantKey.TOMMY, 45, 85, 5),
        ("pistol_666", GunVariantKey.FLAREGUN, 1, 5, 1),
        ("rifle_400", GunVariantKey.LASER, 0, 40, 10),
    ];

    public static bool HasLegacyData() => Prefs.Has(GunsVersionKey);

    public static void MigrateLegacyData(ZubKitGameConfig remote)
    {
        if (Read(GunsVersionKey, -1) == 0)
            SaveModule.SaveString("ActiveGunId", "pistol_1_5", saveIfDefined: true);
        MigrateGuns();
        MigrateOutfits(remote);
    }

    private static void MigrateGuns()
    {
        var owned = OwnedGunsAsJson().ToList();
        if (owned.Count == 0)
            return;
        var json = $"[{string.Join(", ", owned)}]";
        Log.Info($"Migrated gun list: {json}");
        SaveModule.SaveString("PlayerGunList", json, saveIfDefined: true);
        // The last gun found becomes the selected one: with three owned guns, index 2.
        Write("PlayerSelectedGunIndex", owned.Count - 1);
        SaveModule.ApplyChanges();
    }

    private static IEnumerable<string> OwnedGunsAsJson()
    {
        foreach (var (id, gun, firstLevel, lastLevel, step) in Guns)
        {
            for (var level = firstLevel; level <= lastLevel; level += step)
            {
                // An absent key reads as -1 and means that the gun is not owned, while 0 is an
                // owned gun without upgrades; a stored 7 becomes 5.
                var upgrades = Math.Min(Read($"GunLevel{id}_{level}", -1), MaxUpgrades);
                if (upgrades >= 0)
                    yield return $$"""{"_gunVariantKey": {{gun:D}}, "_progressionTierKey": "cheap", "_baseLevel": {{level}}, "_upgradeLevel": {{upgrades}}}""";
            }
        }
    }

    private static void MigrateOutfits(ZubKitGameConfig remote)
    {
        var levelsWon = Read("CurrentLevel");
        if (levelsWon == 0)
        {
            Write(OutfitsVersionKey, 1);
            return;
        }
        if (Read(OutfitsVersionKey) == 0)
        {
            // The renumbering comes first because the grant looks up owned outfits by the ids in
            // the current table.
            RenumberOutfit(OldSoldierId, NewSoldierId);
            GrantEarnedCards(levelsWon, remote);
            // Keeps a repeated run from granting the cards a second time.
            Write(OutfitsVersionKey, 1);
        }
        SaveModule.ApplyChanges();
    }

    private static void RenumberOutfit(int oldId, int newId)
    {
        foreach (var suffix in new[] { OutfitData.KeyUnlockProgress, OutfitData.KeyState })
        {
            var oldKey = OutfitData.FormKey(oldId, suffix);
            if (!Prefs.Has(oldKey))
                continue;
            Write(OutfitData.FormKey(newId, suffix), Read(oldKey));
            SaveModule.Delete(oldKey);
        }
        foreach (var key in new[] { "ActiveCharacterOutfit", "NextToUnlockCharacterOutfit" })
        {
            if (Read(key) == oldId)
                Write(key, newId);
        }
    }

    /// <summary>The cards that the levels won would have paid, less what the outfits owned would have cost.</summary>
    /// <remarks>
    /// Summed wide, since the cards of many levels pass what a whole number holds. A count past the level list is no
    /// player's, and earns nothing: summing up to it would keep the game from starting at all.
    /// </remarks>
    private static void GrantEarnedCards(int levelsWon, ZubKitGameConfig remote)
    {
        // Ten levels won add up the rewards of level indexes 0 to 9.
        var earned =
            levelsWon > LevelsData.MaxLevelIndex + 1
                ? 0
                : Enumerable
                    .Range(0, Math.Max(0, levelsWon))
                    .Sum(level => (long)GameLogicUtil.EvalLevelOutfitCardsReward(level));
        var spent = LevelOutfitsInfoBuilder
            .BuildLevelsOutfitsInfo(remote)
            .Where(row => Read(OutfitData.FormKey(row.OutfitId, OutfitData.KeyState)) == (int)OutfitState.Owned)
            .Sum(row => row.Price);
        // With 20 cards held, 100 earned and 150 spent, the sum of -30 is saved as 0.
        Write("OutfitCards", (int)Math.Clamp(Read("OutfitCards") + earned - spent, 0, int.MaxValue));
    }
}
