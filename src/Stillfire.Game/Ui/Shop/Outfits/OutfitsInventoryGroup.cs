/*
 * Lists the outfits of one character and handles taps on them. RefillOutfitsList rebuilds the
 * cards for the character it is given; a tap then equips an owned outfit, or pays for one and
 * equips it through the same path.
 */
namespace Stillfire.Game.Ui;

/// <summary>The outfits of the chosen character, to wear and to buy. A character with only one shows no list.</summary>
public sealed class OutfitsInventoryGroup : UiComponent
{
    private readonly List<OutfitInventoryItem> _outfitListItems = [];

    public required UiGroup Group { get; init; }
    public required Node ListParent { get; init; }
    public required Func<OutfitData, OutfitInventoryItem> ItemTemplate { get; init; }

    public IReadOnlyList<OutfitInventoryItem> Items => _outfitListItems;

    private static CharacterOutfitsData Outfits => DataModule.Instance.CharacterOutfits;

    public void RefillOutfitsList(PlayerCharacterVariant character)
    {
        _outfitListItems.ForEach(item => item.Discard());
        _outfitListItems.Clear();
        foreach (var (index, outfit) in Outfits.OutfitsOf(character).Index())
        {
            var item = Scene.Spawn(ItemTemplate(outfit), ListParent);
            // The index sets both how long the card waits and, within Fill, whether it gets the
            // unique pictures.
            item.Show(index);
            item.Chosen += () => Choose(outfit);
            _outfitListItems.Add(item);
        }
        // The list is hidden by alpha and input alone, so its cards still exist and Items still
        // returns them.
        SetVisible(_outfitListItems.Count > 1);
    }

    /// <summary>
    /// Locked outfits do not get this far, because the card answers their taps with its unlock
    /// note.
    /// </summary>
    private void Choose(OutfitData outfit)
    {
        SoundModule.Instance?.PlayButtonClick();
        if (outfit.IsOwned)
            EquipOutfit(outfit);
        else if (OutfitPurchase.OfOutfit.TryPay(outfit.Price, $"{outfit.Key}"))
            BuyOutfit(outfit);
    }

    private void BuyOutfit(OutfitData outfit)
    {
        // Ownership comes first, so that the refresh within EquipOutfit already draws the card
        // without its price.
        Outfits.SetOutfitOwned(outfit);
        EquipOutfit(outfit);
        Messenger.Send<BuyOutfitMessage>();
    }

    private void EquipOutfit(OutfitData outfit)
    {
        var level = DataModule.Instance.GameSession.CurrentLevelIndex;
        AnalyticsModule.TrackUIClick(UIClickType.OUTFITS_BTN_SELECT_OUTFIT, level, $"{outfit.Key}");
        Outfits.SetActiveOutfit(outfit.Id);
        Messenger.Send<UpdateOutfitMessage>();
        // All cards are refreshed, since the one worn until now has to lose its check mark too.
        _outfitListItems.ForEach(item => item.Refresh());
    }

    private void SetVisible(bool isVisible)
    {
        Group.Alpha = isVisible ? 1 : 0;
        Group.SetTakesInput(isVisible);
    }
}
