namespace Stillfire.Game.Data;

public sealed partial class PlayerGunsData
{
    /// <summary>
    /// Where the text of a gun list that does not parse is kept, so that it can still be rescued by hand.
    /// </summary>
    public const string UnreadableGunListKey = "PlayerGunListUnreadable";

    private static PlayerPrefsList<GunData> LoadGunList()
    {
        try
        {
            return new(SaveKeys.PLAYER_GUN_LIST);
        }
        catch (FormatException failure)
        {
            Log.Error($"{failure.Message} It is kept under \"{UnreadableGunListKey}\"; the gun list starts afresh.");
            SaveModule.SaveString(
                UnreadableGunListKey,
                SaveModule.GetString(SaveKeys.PLAYER_GUN_LIST),
                saveIfDefined: true
            );
            SaveModule.Delete(SaveKeys.PLAYER_GUN_LIST);
            return new(SaveKeys.PLAYER_GUN_LIST);
        }
    }

    /// <summary>Leaves a list with at least one gun, in which every gun and the selection can be read.</summary>
    private void RepairSave(GameBalance balance)
    {
        for (var i = 0; i < _guns.Count; i++)
        {
            GunData? saved = _guns[i];
            var repaired = saved is null ? CreateInitialGun() : Repaired(saved, balance);
            if (saved?.ToString() == repaired.ToString())
                continue;
            Log.Warning($"Repaired a saved gun: ({saved}) is now ({repaired}).");
            _guns[i] = repaired;
        }
        if (_guns.Count == 0)
            _guns.Add(CreateInitialGun());
        if (!HasValidSelection)
            _selectedIndex.Value = 0;
    }

    private GunData CreateInitialGun() =>
        GunData.Create(_config.InitialGunBaseLevel, _config.InitialGunProgTierKey, _config.InitialGunVariant);

    private GunData Repaired(GunData gun, GameBalance balance) =>
        new()
        {
            GunVariantKey = Enum.IsDefined(gun.GunVariantKey) ? gun.GunVariantKey : _config.InitialGunVariant,
            ProgressionTierKey = balance.HasGunProgressionTier(gun.ProgressionTierKey)
                ? gun.ProgressionTierKey
                : _config.InitialGunProgTierKey,
            BaseLevel = Math.Max(1, gun.BaseLevel),
            UpgradeLevel = Math.Clamp(gun.UpgradeLevel, 0, balance.MaxGunUpgrades),
        };
}
