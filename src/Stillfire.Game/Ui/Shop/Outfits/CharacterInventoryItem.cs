/*
 * Supplies what a character's card adds to WardrobeCard: its texts and pictures, its entrance, and
 * its look when locked, for sale or equipped. Whether it is locked or for sale comes from
 * CharacterItemData, while the equipped state is read from the active outfit on each call. Nothing
 * here watches either of them, so ChangeLook has to run again after a change.
 */
namespace Stillfire.Game.Ui;

/// <summary>One character's card. The equipped one is larger.</summary>
public sealed class CharacterInventoryItem(CharacterItemData entry) : WardrobeCard
{
    private const float OffsetInitItemY = -500;
    private const float SlowDuration = 0.6f;
    private const float QuickDuration = 0.3f;

    private static readonly Color GreyColor = Color.Hex(0xD6D5FA);
    private static readonly Color GoldColor = Color.Hex(0xFFDC1A);

    /// <summary>Its places when it is not equipped, and when it is.</summary>
    public required MovingPart Border { get; init; }
    public required MovingPart Icon { get; init; }

    /// <summary>Its places when it is locked, and when it is not.</summary>
    public required MovingPart Name { get; init; }
    public required Label NameText { get; init; }

    /// <summary>Says that one of the character's outfits is for sale.</summary>
    public required Node NotifyTop { get; init; }
    public required UiGroup CounterGroup { get; init; }
    public required Label CounterText { get; init; }
    public required Image CounterImage { get; init; }

    /// <summary>
    /// Can be replaced, and the character, the lock, the sale and the price are all read from it.
    /// The texts and pictures follow only when Fill runs again.
    /// </summary>
    public CharacterItemData CharacterItemData { get; set; } = entry;
    public PlayerCharacterVariant Character => CharacterItemData.Character;
    /// <summary>
    /// Compares characters, not outfits, so the card counts as equipped whichever of the
    /// character's outfits is worn.
    /// </summary>
    public override bool IsEquipped =>
        Character == DataModule.Instance.CharacterOutfits.GetActiveCharacterOutfit().Character;

    protected override bool IsLocked => CharacterItemData.CharacterItemType == CharacterItemType.Locked;
    protected override bool IsForSale => CharacterItemData.CharacterItemType == CharacterItemType.Sale;
    protected override string UnlockNote =>
        UnlockAt(LevelsCharacterOutfitsDataUtil.GetUnlockLevel(DataModule.Instance, Character));

    protected override void Fill(int order)
    {
        var catalogue = OutfitVariantsManager.Instance;
        NameText.Text = catalogue.GetCharacterName(Character);
        Parts.GrayIconImage.Picture = catalogue.GetCharacterGraySprite(Character);
        Parts.ColorIconImage.Picture = catalogue.GetCharacterColorSprite(Character);
        Parts.PriceText.Text = $"{CharacterItemData.Price}";
    }

    protected override Tween Enter()
    {
        // Starts 500 below its place, and the returned tween brings it up to 0.
        Parts.All.Node.AnchoredY = OffsetInitItemY;
        return Parts.All.Node.SlideYTo(0, DurationShowAnimation);
    }

    protected override Sequence ChangeLook()
    {
        ShowOutfitCount();
        // The equipped card moves for 0.6 seconds with a gold counter, the others for 0.3 with a
        // grey one, so a card that loses its place settles before the new one has finished
        // growing.
        var (duration, counterColor) = IsEquipped ? (SlowDuration, GoldColor) : (QuickDuration, GreyColor);
        // The border and the icon move with being equipped, but the name moves with the lock. The
        // buy button is at full size for the equipped card as well as for one that is for sale.
        return Change(
                duration,
                [
                    .. Border.Move(IsEquipped, duration),
                    .. Icon.Move(IsEquipped, duration),
                    .. Name.Move(!IsLocked, QuickDuration),
                    Parts.CheckIconImage.FadeTo(IsEquipped ? 1 : 0, QuickDuration),
                    Parts.BuyButton.Node.ScaleTo(IsEquipped || IsForSale ? 1 : 0, QuickDuration),
                    CounterText.TintTo(counterColor, SlowDuration),
                    CounterImage.TintTo(counterColor, SlowDuration),
                ]
            )
            .Eased(IsEquipped ? Ease.OutBack : Ease.OutQuad);
    }

    private void ShowOutfitCount()
    {
        var outfits = DataModule.Instance.CharacterOutfits.OutfitsOf(Character);
        // An outfit not yet received counts as for sale.
        var forSale = outfits.Count(outfit => outfit.State == OutfitState.NotReceived);
        CounterGroup.Alpha = IsLocked ? 0 : 1;
        // Outfits for sale count along with the owned ones: 2 owned and 1 for sale out of 5 read
        // "3/5".
        CounterText.Text = $"{forSale + outfits.Count(outfit => outfit.IsOwned)}/{outfits.Length}";
        // The mark points to outfits for sale behind a card that is not in use. It is left off
        // while the character itself is for sale, and on the equipped card.
        NotifyTop.IsActive = forSale > 0 && !IsForSale && !IsEquipped;
    }
}
