/*
 * Maps an outfit id or a character to its display name and pictures by searching the two lists
 * given at construction. The static key checks need only the enum, so the roulette's configuration
 * can call them without a scene. The other lookups go through an instance, reached by Instance:
 * OnCreate sets it, OnDestroy clears it, and a scene search fills it when it is read while empty.
 */
namespace Stillfire.Game.Data;

/// <summary>A scene's catalogue of characters and outfits. What it lacks has an empty name and no pictures.</summary>
public sealed class OutfitVariantsManager(
    IReadOnlyList<OutfitCharacterVariantData> characters,
    IReadOnlyList<OutfitVariantData> outfits
) : Component
{
    private static OutfitVariantsManager? _instance;

    public static OutfitVariantsManager Instance =>
        _instance ??=
            Scene.Find<OutfitVariantsManager>()
            ?? throw new InvalidOperationException("The scene has no OutfitVariantsManager.");

    /// <summary>
    /// The ids have gaps: 403 is defined, 404 is not.
    /// </summary>
    public static bool CheckOutfitKeyIdExists(int id) => Enum.IsDefined((PlayerOutfitVariantKey)id);

    public static PlayerOutfitVariantKey GetOutfitKeyById(int id) =>
        CheckOutfitKeyIdExists(id)
            ? (PlayerOutfitVariantKey)id
            : throw new ArgumentOutOfRangeException(nameof(id), $"No PlayerOutfitVariantKey is defined for ID: {id}");

    public string GetOutfitName(int id) => FindOutfit(id)?.Name ?? "";

    public Picture? GetOutfitColorSprite(int id) => FindOutfit(id)?.ColorSprite;

    public Picture? GetOutfitGraySprite(int id) => FindOutfit(id)?.GraySprite;

    public string GetCharacterName(PlayerCharacterVariant character) => FindCharacter(character)?.Name ?? "";

    public Picture? GetCharacterColorSprite(PlayerCharacterVariant character) => FindCharacter(character)?.EnableSprite;

    public Picture? GetCharacterGraySprite(PlayerCharacterVariant character) => FindCharacter(character)?.DisableSprite;

    protected override void OnCreate() => _instance = this;

    protected override void OnDestroy()
    {
        // A newer catalogue may have taken the field in its own OnCreate, and clearing it then
        // would drop that one.
        if (_instance == this)
            _instance = null;
    }

    /// <summary>
    /// The first entry wins where an id is listed twice.
    /// </summary>
    private OutfitVariantData? FindOutfit(int id) => outfits.FirstOrDefault(entry => (int)entry.Outfit == id);

    private OutfitCharacterVariantData? FindCharacter(PlayerCharacterVariant character) =>
        characters.FirstOrDefault(entry => entry.Character == character);
}
