/*
 * Ties each outfit key to a display name and a function that yields its model, and derives the
 * lists of outfits and characters from that one table. Characters reads Outfits, which reads
 * Table, and each keeps its result after the first read, so callers may ask for them in any order.
 * Build hands both lists to a manager carried by a node. ModelOf goes straight to the table, and
 * the portraits get their models through it too.
 */
using static Stillfire.Game.Data.PlayerOutfitVariantKey;
using Hero = Stillfire.Game.Data.PlayerCharacterVariant;

namespace Stillfire.Content.Catalogues;

/// <summary>The 12 characters and their 37 outfits, with their names, models and portraits.</summary>
public static class OutfitCatalogue
{
    /// <summary>
    /// Reading this also builds Outfits, since a character borrows its sprites from there. A
    /// character added here needs at least one row in Table, or the lookup throws and no list is
    /// kept.
    /// </summary>
    public static IReadOnlyList<OutfitCharacterVariantData> Characters =>
        field ??= [
            Character(Hero.HitBro, "Marlo"),
            Character(Hero.Soldier, "Sergeant Tully"),
            Character(Hero.Kolvar, "Kolvar"),
            Character(Hero.SpaceMarine, "Orbit Oda"),
            Character(Hero.Duneko, "Duneko"),
            Character(Hero.HipHoper, "Bassline Lou"),
            Character(Hero.Stalker, "Mothwick"),
            Character(Hero.Velisse, "Velisse"),
            Character(Hero.Orvek, "Orvek"),
            Character(Hero.Dorvant, "Dorvant"),
            Character(Hero.CoachBear, "Coach Barley"),
            Character(Hero.Selvane, "Selvane"),
        ];

    /// <summary>
    /// One entry for each row, in table order, which Character depends on. The row's model function
    /// is not passed on: Outfit finds it again by key, so two rows with the same key would both be
    /// pictured in the first one's model.
    /// </summary>
    public static IReadOnlyList<OutfitVariantData> Outfits =>
        field ??= [.. Table.Select(row => Outfit(row.Key, row.Name))];

    /// <summary>
    /// Row order matters twice: the very first row is what ModelOf falls back to, and the first row
    /// of a character supplies that character's portrait. Add new outfits below the character's
    /// first one. Models are held as functions, so building the table makes none of them; only
    /// ModelOf calls them.
    /// </summary>
    private static (PlayerOutfitVariantKey Key, string Name, Func<Model> Model)[] Table =>
        field ??= [
            (HitBro, "Courier", () => Courier.Everyday),
            (HitBro_1, "Night Shift", () => Courier.NightShift),
            (HitBro_2, "Day Off", () => Courier.DayOff),
            (HitBro_3, "Black Tie", () => Courier.BlackTie),
            (Soldier, "Field Kit", () => Sergeant.FieldKit),
            (Soldier_1, "Sandstorm", () => Sergeant.Sandstorm),
            (Soldier_2, "Whiteout", () => Sergeant.Whiteout),
            (Soldier_3, "On Parade", () => Sergeant.OnParade),
            (Kolvar, "Raider", () => Raider.Seafarer),
            (Kolvar_1, "Frostbeard", () => Raider.Frostbeard),
            (Kolvar_2, "Forge Hand", () => Raider.ForgeHand),
            (Kolvar_3, "High Chief", () => Raider.HighChief),
            (SpaceMarine, "Launch Day", () => Astronaut.LaunchDay),
            (SpaceMarine_1, "Dust Rover", () => Astronaut.DustRover),
            (SpaceMarine_2, "Deep Diver", () => Astronaut.DeepDiver),
            (SpaceMarine_3, "Solar Sail", () => Astronaut.SolarSail),
            (Duneko, "Wanderer", () => DesertCat.Wanderer),
            (Duneko_1, "Oasis", () => DesertCat.Oasis),
            (Duneko_2, "Moonlit", () => DesertCat.Moonlit),
            (Duneko_3, "Sun Crown", () => DesertCat.SunCrown),
            (HipHoper, "Block Party", () => DiscJockey.BlockParty),
            (HipHoper_1, "Tracksuit", () => DiscJockey.Tracksuit),
            (HipHoper_2, "Afterglow", () => DiscJockey.Afterglow),
            (HipHoper_3, "Gold Record", () => DiscJockey.GoldRecord),
            (Stalker, "Prowler", () => Prowler.Dusk),
            (Stalker_1, "Downpour", () => Prowler.Downpour),
            (Stalker_2, "Lamplighter", () => Prowler.Lamplighter),
            (Stalker_3, "Silk Wing", () => Prowler.SilkWing),
            (Velisse, "Duellist", () => Fencer.EnGarde),
            (Orvek, "Factory Fresh", () => Robot.FactoryFresh),
            (Dorvant, "Opening Night", () => Magician.OpeningNight),
            (Dorvant_1, "Matinee", () => Magician.Matinee),
            (Dorvant_2, "Encore", () => Magician.Encore),
            (CoachBear, "Match Day", () => Coach.MatchDay),
            (Selvane, "Greenwood", () => Warden.Greenwood),
            (Selvane_1, "Leaf Fall", () => Warden.LeafFall),
            (Selvane_2, "First Snow", () => Warden.FirstSnow),
        ];

    /// <summary>Every scene that names or pictures an outfit needs one.</summary>
    public static Node Build() => new Node("Outfit catalogue").Carrying(new OutfitVariantsManager(Characters, Outfits));

    /// <summary>What the hero wears for a key; the first outfit for a key that has no model.</summary>
    public static Model ModelOf(PlayerOutfitVariantKey key) =>
        Table.FirstOrDefault(row => row.Key == key, Table[0]).Model();

    // A character is pictured in the first of its outfits.
    private static OutfitCharacterVariantData Character(Hero character, string name)
    {
        // Takes the earliest match in table order, so moving "Matinee" above "Opening Night" would
        // change Dorvant's portrait. First throws when a character has no outfit.
        var first = Outfits.First(entry => entry.Outfit.Character == character);
        // Both sprites come from the outfit's own entry, so the two portraits cannot drift apart.
        return new(character, name) { EnableSprite = first.ColorSprite, DisableSprite = first.GraySprite };
    }

    /// <summary>
    /// Both sprites look the key up through ModelOf and differ only in saturation, where 0 drains
    /// the colour. Outfits passes only keys taken from Table, so the fallback model is not reached
    /// from here.
    /// </summary>
    private static OutfitVariantData Outfit(PlayerOutfitVariantKey key, string name) =>
        new(key, name)
        {
            ColorSprite = Portrait.Of(() => ModelOf(key)),
            GraySprite = Portrait.Of(() => ModelOf(key), saturation: 0),
        };
}
