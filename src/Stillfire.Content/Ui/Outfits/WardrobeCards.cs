/*
 * Builds the character card and the outfit card on one shared body. Build makes that body with its
 * state images, its lock and its two buttons, and collects what both kinds of item need into a
 * WardrobeCardParts; Character and Outfit then add their own pieces and hang the item component on
 * an outer holder. Nodes are captured through out variables while the tree is composed, so each
 * component is filled in only after its tree exists.
 */
using static Stillfire.Content.Ui.Kit;

namespace Stillfire.Content.Ui;

/// <summary>The two kinds of card in the outfit inventory.</summary>
internal static class WardrobeCards
{
    private const float Rim = 16;
    private const float CharacterLockY = -54;

    /// <summary>Low enough that the lock's hint stays on its card, clear of the price of the character card above.</summary>
    private const float OutfitLockY = -70;

    /// <summary>The lock's size, as a share of its card's width.</summary>
    private const float LockShare = 0.36f;

    /// <summary>
    /// Also the first size given to the card's Border states below, so the built card and that
    /// state agree. The second state is 412 by 600.
    /// </summary>
    private static readonly Vector2 CharacterSize = new(380, 530);
    private static readonly Vector2 OutfitSize = new(292, 330);

    public static CharacterInventoryItem Character(CharacterItemData entry)
    {
        // The portrait comes back without a size of its own; the Icon states below carry 340 by
        // 408 and 372 by 446 for it.
        var card = Build(CharacterSize, priceY: -272, CharacterLockY, out var parts, out var border, out var portrait);
        // These become children of the border, after those that Build gave it, so they travel with
        // it when it changes size.
        border.With(
            Pill(156, 68)
                .AtTopLeft(84, 20)
                .Grouped(out var counter)
                .With(
                    Row(4).With(Icon(Icons.Hanger, 52).As(out var shirt), Text("", Theme.SmallText).As(out var count))
                ),
            Badge().AtTopRight(16, 16).As(out var dot),
            Sheet(Skins.Bubble(Theme.Ink)).With(Text("", 54, 320).As(out var name)).As(out var plate)
        );
        // The holder is larger than the card at rest, so that the border's larger state of 412 by
        // 600 still fits inside 420 by 640.
        return Holder(420, 640)
            .Named("CharacterCard")
            .With(card)
            .Add(
                new CharacterInventoryItem(entry)
                {
                    Parts = parts,
                    Border = new(border, new(22, CharacterSize.X, CharacterSize.Y), new(8, 412, 600)),
                    Icon = new(portrait, new(44, 340, 408), new(60, 372, 446)),
                    Name = new(plate.Node, new(-200, 352, 100), new(-196, 356, 108)),
                    NameText = name,
                    NotifyTop = dot.Node,
                    CounterGroup = counter,
                    CounterText = count,
                    CounterImage = shirt,
                }
            );
    }

    public static OutfitInventoryItem Outfit(OutfitData outfit)
    {
        // The border is discarded because nothing more is hung on it and the item is given no
        // second size for it.
        var card = Build(OutfitSize, priceY: -128, OutfitLockY, out var parts, out _, out var portrait);
        // Build leaves the portrait unsized, so it is sized here: 250 by 300 on a card of 292 by
        // 330 leaves 21 units free at each side.
        portrait.Sized(250, 300).At(y: 3);
        return Holder(OutfitSize.X, OutfitSize.Y)
            .Named("OutfitCard")
            .With(card)
            .Add(
                new OutfitInventoryItem(outfit)
                {
                    Parts = parts,
                    UniqueBackSprite = Skins.Card(Theme.Violet),
                    UniqueBackSelectedSprite = Skins.Frame(Theme.Amber),
                }
            );
    }

    private static UiNode Build(
        Vector2 size,
        float priceY,
        float lockY,
        out WardrobeCardParts parts,
        out UiNode border,
        out UiNode portrait
    )
    {
        // For example, 380 * 0.36 gives a lock of about 137 units on a character card, and 292 *
        // 0.36 one of about 105 on an outfit card.
        var lockSize = size.X * LockShare;
        border = Card(Theme.Slate, size.X, size.Y)
            .With(
                Card(Theme.Blue, 0, 0).Filling().As(out var enabled),
                Glow(Color.White with { A = 0.5f }, 0).Filling(Rim),
                Holder()
                    .With(
                        Sheet(null).Filling().Tinted(Theme.Slate).As(out var grey),
                        Sheet(null).Filling().As(out var colour)
                    )
                    .As(out portrait),
                Frame(Theme.Gold, 0, 0).Filling(-6).As(out var equipped),
                Icon(Icons.Lock, lockSize).At(y: lockY).As(out var padlock),
                // It stands on the lock that it explains, not over it, and moves with it as the card grows.
                Holder(lockSize, lockSize).At(y: lockY).With(Hint().AtTop(-HintGap).As(out var hint)),
                Icon(Icons.Check, 104).AtTopRight(36, 32).As(out var check)
            )
            .Node;
        // The border goes in as the content of the Equip button, while the Buy button is its
        // sibling. The price therefore keeps its place when the border grows, and has a group of
        // its own to be shown or hidden by.
        var card = Page("All")
            .Grouped(out var all)
            .With(
                BareButton(size.X, size.Y, border).Named("Equip").As(out var equip),
                Holder()
                    .At(y: priceY)
                    .Grouped(out var priceGroup)
                    .With(PriceButton(Icons.OutfitCard, out var price, size.X - 64, 104).Named("Buy").As(out var buy))
            );
        parts = new()
        {
            All = all,
            EquipButton = equip,
            BuyButton = buy,
            GetLabelGroup = priceGroup,
            PriceText = price,
            EnabledBorderImage = enabled,
            EquippedBorderImage = equipped,
            GrayIconImage = grey,
            ColorIconImage = colour,
            CheckIconImage = check,
            LockImage = padlock,
            UnlockAtLevel = hint,
        };
        return card;
    }
}
