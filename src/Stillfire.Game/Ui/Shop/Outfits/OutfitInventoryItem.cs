/*
 * Draws one outfit in the wardrobe and derives its look from the outfit's state and from which
 * outfit is active. The base class drives it: Show calls Fill and Enter once, while Refresh calls
 * ChangeLook whenever the state may have changed.
 */
namespace Stillfire.Game.Ui;

/// <summary>One outfit's card, in the list of the chosen character.</summary>
public sealed class OutfitInventoryItem(OutfitData outfit) : WardrobeCard
{
    /// <summary>
    /// Orders count from zero, so the first two cards keep their usual pictures and the third is
    /// the first to get the unique ones.
    /// </summary>
    private const int FirstUniqueOutfit = 2;
    private const float EquipDuration = 0.3f;
    private const float ChangeDuration = 0.2f;

    /// <summary>The ground and the frame of a character's later, rarer outfits.</summary>
    public required Picture UniqueBackSprite { get; init; }
    public required Picture UniqueBackSelectedSprite { get; init; }

    public OutfitData SelectedOutfit => outfit;
    public override bool IsEquipped => outfit == DataModule.Instance.CharacterOutfits.GetActiveCharacterOutfit();

    /// <summary>
    /// Unlocked still counts as locked here: a tap shows the unlock note and does not raise Chosen.
    /// The card gets a price only at NotReceived.
    /// </summary>
    protected override bool IsLocked => outfit.State is OutfitState.Locked or OutfitState.Unlocked;
    protected override bool IsForSale => outfit.State == OutfitState.NotReceived;

    // No number of won levels unlocks a prize of the roulette.
    protected override string UnlockNote =>
        outfit.BuyForCards
            ? UnlockAt(LevelsCharacterOutfitsDataUtil.GetUnlockLevel(DataModule.Instance, outfit))
            : "bonus level\nprize";

    protected override void Fill(int order)
    {
        Parts.GrayIconImage.Picture = OutfitVariantsManager.Instance.GetOutfitGraySprite(outfit.Id);
        Parts.ColorIconImage.Picture = OutfitVariantsManager.Instance.GetOutfitColorSprite(outfit.Id);
        Parts.PriceText.Text = $"{outfit.Price}";
        if (order >= FirstUniqueOutfit)
            (Parts.EnabledBorderImage.Picture, Parts.EquippedBorderImage.Picture) = (
                UniqueBackSprite,
                UniqueBackSelectedSprite
            );
    }

    /// <summary>
    /// The scale drops to zero at once, before the returned tween runs, so the card does not flash
    /// at full size while it waits its turn.
    /// </summary>
    protected override Tween Enter() => Parts.All.Node.Scaled(0).ScaleTo(1, DurationShowAnimation);

    /// <summary>
    /// Adds the check mark and the buy button to the shared fades. The equipped card fades over 0.3
    /// seconds and others over 0.2.
    /// </summary>
    protected override Sequence ChangeLook() =>
        Change(
                IsEquipped ? EquipDuration : ChangeDuration,
                Parts.CheckIconImage.FadeTo(IsEquipped ? 1 : 0, ChangeDuration),
                Parts.CheckIconImage.Node.ScaleTo(IsEquipped ? 1 : Popping.HiddenScale, ChangeDuration)
            )
            .At(0, Parts.BuyButton.Node.ScaleTo(IsForSale ? 1 : 0, ChangeDuration));
}
