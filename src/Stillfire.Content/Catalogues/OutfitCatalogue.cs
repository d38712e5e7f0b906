using static Stillfire.Game.Data.PlayerOutfitVariantKey;
using Hero = Stillfire.Game.Data.PlayerCharacterVariant;

namespace Stillfire.Content.Catalogues;

/// <summary>The 12 characters and their 37 outfits, as the screens name and picture them.</summary>
public static class OutfitCatalogue
{
    public static IReadOnlyList<OutfitCharacterVariantData> Characters =>
        field ??= [
            Character(Hero.HitBro, "Marlo"), // A rooftop courier: jacket and streaming scarf.
            Character(Hero.Soldier, "Sergeant Tully"), // Round helmet, tall pack, big boots.
            Character(Hero.Kolvar, "Kolvar"), // A barrel-chested raider: horns, beard, fur mantle.
            Character(Hero.SpaceMarine, "Orbit Oda"), // An astronaut: bubble helmet and air tanks.
            Character(Hero.Duneko, "Duneko"), // A desert cat: tall ears, a tail, a short poncho.
            Character(Hero.HipHoper, "Bassline Lou"), // A DJ: peaked cap, headphones, baggy trousers.
            Character(Hero.Stalker, "Mothwick"), // A night prowler: peaked hood, goggles, long coat.
            Character(Hero.Velisse, "Velisse"), // A duellist: wide plumed hat and half cape.
            Character(Hero.Orvek, "Orvek"), // A robot: square head, aerial, block shoulders.
            Character(Hero.Dorvant, "Dorvant"), // A stage magician: top hat and coat tails.
            Character(Hero.CoachBear, "Coach Barley"), // A round bear with a sweatband and a whistle.
            Character(Hero.Selvane, "Selvane"), // A forest warden: antlers and a skirt of leaves.
        ];

    public static IReadOnlyList<OutfitVariantData> Outfits =>
        field ??= [
            Outfit(HitBro, "Courier"),
            Outfit(HitBro_1, "Night Shift"),
            Outfit(HitBro_2, "Day Off"),
            Outfit(HitBro_3, "Black Tie"),
            Outfit(Soldier, "Field Kit"),
            Outfit(Soldier_1, "Sandstorm"),
            Outfit(Soldier_2, "Whiteout"),
            Outfit(Soldier_3, "On Parade"),
            Outfit(Kolvar, "Raider"),
            Outfit(Kolvar_1, "Frostbeard"),
            Outfit(Kolvar_2, "Forge Hand"),
            Outfit(Kolvar_3, "High Chief"),
            Outfit(SpaceMarine, "Launch Day"),
            Outfit(SpaceMarine_1, "Dust Rover"),
            Outfit(SpaceMarine_2, "Deep Diver"),
            Outfit(SpaceMarine_3, "Solar Sail"),
            Outfit(Duneko, "Wanderer"),
            Outfit(Duneko_1, "Oasis"),
            Outfit(Duneko_2, "Moonlit"),
            Outfit(Duneko_3, "Sun Crown"),
            Outfit(HipHoper, "Block Party"),
            Outfit(HipHoper_1, "Tracksuit"),
            Outfit(HipHoper_2, "Afterglow"),
            Outfit(HipHoper_3, "Gold Record"),
            Outfit(Stalker, "Prowler"),
            Outfit(Stalker_1, "Downpour"),
            Outfit(Stalker_2, "Lamplighter"),
            Outfit(Stalker_3, "Silk Wing"),
            Outfit(Velisse, "Duellist"),
            Outfit(Orvek, "Factory Fresh"),
            Outfit(Dorvant, "Opening Night"),
            Outfit(Dorvant_1, "Matinee"),
            Outfit(Dorvant_2, "Encore"),
            Outfit(CoachBear, "Match Day"),
            Outfit(Selvane, "Greenwood"),
            Outfit(Selvane_1, "Leaf Fall"),
            Outfit(Selvane_2, "First Snow"),
        ];

    /// <summary>Every scene that names or pictures an outfit needs one.</summary>
    public static Node Build() => new Node("Outfit catalogue").Carrying(new OutfitVariantsManager(Characters, Outfits));

    private static OutfitCharacterVariantData Character(Hero character, string name) => new(character, name);

    private static OutfitVariantData Outfit(PlayerOutfitVariantKey outfit, string name) => new(outfit, name);
}
