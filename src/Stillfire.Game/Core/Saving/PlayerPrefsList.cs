namespace Stillfire.Game.Core;

/// <summary>A list of records, saved under one key as a JSON array.</summary>
public sealed class PlayerPrefsList<T> : PersistentList<T>
{
    private readonly string _prefsKey;

    public PlayerPrefsList(string key)
    {
        _prefsKey = key;
        Refresh();
    }

    protected override List<T>? LoadList() => SaveModule.GetList<T>(_prefsKey, null);

    protected override void SaveList(List<T> list)
    {
        SaveModule.SaveList(_prefsKey, list, saveIfDefined: true);
        SaveModule.ApplyChanges();
    }
}
