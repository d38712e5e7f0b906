/*
 * Overwrites the shared materials of a collection with those of a chosen scheme, and keeps a copy
 * of each one's first state so that it can be restored on request or on destruction. One living
 * instance at a time holds the static slot.
 */
namespace Stillfire.Game.Data;

/// <summary>
/// Rewrites shared materials in place, so that a whole level changes at once, and puts them back with its scene.
/// </summary>
public sealed class ColorSchemeProcessor : Component
{
    private static ColorSchemeProcessor? _instance;

    private readonly Dictionary<Material, Material> _originals = [];

    public void ApplyColorScheme(ColorSchemesCollection collection, ColorScheme scheme)
    {
        if (!collection.ColorSchemes.Contains(scheme))
            throw new ArgumentException("Color scheme collection doesn't contain the color scheme.");

        foreach (var (shared, replacement) in collection.MaterialsToChange.Zip(scheme.Materials))
        {
            // The copy must be taken before the overwrite. TryAdd keeps the first one, so applying
            // a second scheme does not replace the original with the first scheme's look.
            _originals.TryAdd(shared, shared.Copy());
            shared.CopyFrom(replacement);
        }
        if (scheme.FogColor != Color.Clear)
            Atmosphere.FogColor = scheme.FogColor;
    }

    public void RestoreAlteredMaterials()
    {
        foreach (var (shared, original) in _originals)
            shared.CopyFrom(original);
        _originals.Clear();
    }

    protected override void OnCreate()
    {
        // An instance that no longer exists does not block a new one.
        if (_instance is { Exists: true })
            throw new InvalidOperationException("Only one instance of ColorSchemeProcessor is allowed per scene.");
        _instance = this;
    }

    protected override void OnDestroy()
    {
        if (_instance == this)
            _instance = null;
        RestoreAlteredMaterials();
    }
}
