namespace Stillfire.Game.Enemies;

/// <summary>All the skin sets of one kind of enemy, by keys whose case does not matter. The first is the default.</summary>
public sealed class EnemySkinPool
{
    public const string DEFAULT_SET_KEY = "Default";

    private readonly Dictionary<string, EnemySkinSet> _setsByKey = new(StringComparer.OrdinalIgnoreCase);

    public EnemySkinPool(string name, params IReadOnlyList<EnemySkinSet> skinSetList)
    {
        if (skinSetList.Count == 0)
            throw new ValidationException($"\"{name}\" enemy skin pool has no skins defined.");
        SkinSetList = skinSetList;
        foreach (var set in skinSetList)
        {
            if (!_setsByKey.TryAdd(set.Key, set))
                throw new ValidationException(
                    $"\"{name}\" enemy skin pool has multiple skin sets with \"{set.Key}\" key."
                );
        }
    }

    public IReadOnlyList<EnemySkinSet> SkinSetList { get; }

    public EnemySkinSet GetDefaultSkinSet() => SkinSetList[0];

    public EnemySkinSet? TryFindSkinSet(string key) => _setsByKey.GetValueOrDefault(key);

    /// <summary>The set of the first key that names one, or else the default.</summary>
    public EnemySkinSet ResolveSkinSet(IEnumerable<string> keys) =>
        keys.WhereNotNull().Select(TryFindSkinSet).WhereNotNull().FirstOrDefault() ?? GetDefaultSkinSet();
}
