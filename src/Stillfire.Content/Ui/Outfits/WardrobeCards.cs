using static Stillfire.Content.Ui.Kit;

namespace Stillfire.Content.Ui;

/// <summary>The two kinds of card in the outfit inventory.</summary>
internal static class WardrobeCards
{
    private const float Rim = 16;

    private static readonly Vector2 CharacterSize = new(380, 540);
    private static readonly Vector2 OutfitSize = new(292, 330);

    public static CharacterInventoryItem Character(CharacterItemData entry)
    {
        var card = Build(CharacterSize, priceY: -104, out var parts, out var border, out var portrait);
        border.With(
            Pill(156, 68)
                .AtTopLeft(98, 54)
                .Grouped(out var counter)
                .With(
                    Row(4).With(Icon(Icons.Shirt, 52).As(out var shirt), Text("", Theme.SmallText).As(out var count))
                ),
            Badge().AtTopRight(16, 16).As(out var dot),
            Sheet(Skins.Bubble(Theme.Ink)).With(Text("", 54, 320).As(out var name)).As(out var plate)
        );
        return Holder(420, 640)
            .Named("CharacterCard")
            .With(card)
            .Add(
                new CharacterInventoryItem(entry)
                {
                    Parts = parts,
                    Border = new(border, new(0, CharacterSize.X, CharacterSize.Y), new(0, 416, 600)),
                    Icon = new(portrait, new(42, 340, 408), new(62, 380, 456)),
                    Name = new(plate.Node, new(-206, 352, 100), new(-206, 372, 108)),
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
        var card = Build(OutfitSize, priceY: -112, out var parts, out _, out var portrait);
        portrait.Sized(250, 300).At(y: 3);
        return Holder(OutfitSize.X, OutfitSize.Y)
            .Named("OutfitCard")
            .With(card)
            .Add(
                new OutfitInventoryItem(outfit)
                {
                    Parts = parts,
                    UniqueBackSprite = Skins.Card(Theme.Violet),
                    UniqueBackSelectedSprite = Skins.Card(Theme.Amber),
                }
            );
    }

    private static UiNode Build(
        Vector2 size,
        float priceY,
        out WardrobeCardParts parts,
        out UiNode border,
        out UiNode portrait
    )
    {
        border = Card(Theme.Slate, size.X, size.Y)
            .With(
                Card(Theme.Blue, 0, 0).Filling().As(out var enabled),
                Card(Theme.Green, 0, 0).Filling().As(out var equipped),
                Glow(Color.White with { A = 0.5f }, 0).Filling(Rim),
                Holder()
                    .With(
                        Sheet(null).Filling().Tinted(Theme.Slate).As(out var grey),
                        Sheet(null).Filling().As(out var colour)
                    )
                    .As(out portrait),
                Icon(Icons.Lock, size.X * 0.36f).At(y: priceY * 0.5f).As(out var padlock),
                Icon(Icons.Check, 96).AtTopRight(54, 54).As(out var check)
            )
            .Node;
        var card = Page("All")
            .Grouped(out var all)
            .With(
                BareButton(size.X, size.Y, border).Named("Equip").As(out var equip),
                Holder()
                    .At(y: priceY)
                    .Grouped(out var priceGroup)
                    .With(PriceButton(Icons.OutfitCard, out var price, size.X - 40, 116).Named("Buy").As(out var buy)),
                Hint().At(y: priceY * 0.5f).As(out var hint)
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
