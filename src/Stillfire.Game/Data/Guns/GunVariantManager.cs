/*
 * Indexes the scene's guns when the component is created, and answers lookups by key or by alias
 * through a static instance. The key index is checked for completeness, so a declared key always
 * finds its gun afterwards. Aliases are built in one normalised form by AliasesOf, which serves
 * both the index and the printed list.
 */
namespace Stillfire.Game.Data;

/// <summary>A scene's gun catalogue, by key and by the aliases that configurations use.</summary>
public sealed class GunVariantManager(IReadOnlyList<GunVariantData> gunVariants) : Component
{
    private static GunVariantManager? _instance;

    private readonly Dictionary<GunVariantKey, GunVariantData> _byKey = [];
    private readonly Dictionary<string, GunVariantData> _byAlias = new(StringComparer.OrdinalIgnoreCase);

    public static GunVariantManager Instance =>
        _instance
        ?? throw new InvalidOperationException(
            "GunVariantManager wasn't initialized yet. Did you forget to add a game object containing "
                + "GunVariantManager component to the current scene?"
        );

    /// <summary>
    /// Throws for a number that is no declared key, such as one cast from stored data.
    /// </summary>
    public GunVariantData ResolveGunVariant(GunVariantKey key) => _byKey[key];

    /// <summary>An alias ignores case, and has underscores for spaces and hyphens.</summary>
    public GunVariantData? ResolveGunVariant(string alias, GunVariantData? defaultValue) =>
        _byAlias.GetValueOrDefault(alias) ?? defaultValue;

    public GunVariantData ResolveGunVariantOrThrow(string alias) =>
        ResolveGunVariant(alias, null)
        ?? throw new ArgumentOutOfRangeException(nameof(alias), $"Cannot find a gun variant with the alias: {alias}");

    /// <summary>Each gun with its aliases, one a line, for whoever writes a configuration.</summary>
    public string PrepareGunVariantAliasesListMessage() =>
        string.Join('\n', gunVariants.Select(gun => $"{gun.GunVariantKey}: [{string.Join(", ", AliasesOf(gun))}]"));

    /// <summary>
    /// Keys are indexed first, so a gun listed twice is reported by its key before its repeated
    /// aliases can clash.
    /// </summary>
    protected override void OnCreate()
    {
        if (_instance is not null)
            throw new InvalidOperationException("GunVariantManager singleton was already initialized.");
        _instance = this;
        IndexKeys();
        IndexAliases();
    }

    protected override void OnDestroy()
    {
        if (_instance == this)
            _instance = null;
    }

    private static IEnumerable<string> AliasesOf(GunVariantData gun)
    {
        // The last two are the key's name and its decimal number, so MK32 answers to "mk32" and
        // "8", and a name "MK 32" would add "mk_32".
        string[] names = [.. gun.GunVariantAliases, gun.Name, $"{gun.GunVariantKey}", $"{gun.GunVariantKey:D}"];
        // Distinct runs after the rewriting, because a name and a key that come out alike would
        // otherwise make the gun clash with itself in the index.
        return names.Select(name => name.ToLowerInvariant().Replace(' ', '_').Replace('-', '_')).Distinct();
    }

    private void IndexKeys()
    {
        foreach (var gun in gunVariants)
            DataUtils.Require(
                _byKey.TryAdd(gun.GunVariantKey, gun),
                $"GunVariantManager already contains a gun variant with the key: {gun.GunVariantKey}"
            );
        // Every declared key must have an entry, so a new enum member needs a gun in the catalogue
        // too.
        foreach (var key in Enum.GetValues<GunVariantKey>())
            DataUtils.Require(
                _byKey.ContainsKey(key),
                $"There's no GunVariantData defined for the GunVariantKey: {key}"
            );
    }

    private void IndexAliases()
    {
        foreach (var gun in gunVariants)
        {
            foreach (var alias in AliasesOf(gun))
                _byAlias.Add(alias, gun);
        }
    }
}
