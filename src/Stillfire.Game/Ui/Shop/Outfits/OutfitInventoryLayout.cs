/*
 * Fills the wardrobe with character cards and keeps the outfit list beside them in step with the
 * equipped character. A tap goes through Choose, which equips an owned character or tries to
 * charge for another; both ways meet in EquipCharacter, which updates the data first and then the
 * cards, the outfit list and the scroll position.
 */
namespace Stillfire.Game.Ui;

/// <summary>The lobby's wardrobe, where characters and their outfits are chosen, and those once declined are bought.</summary>
public sealed class OutfitInventoryLayout()
    : InventoryLayout(Layouts.OUTFIT_INVENTORY_LAYOUT, "ad_interstitial_exit_outfits")
{
    /// <summary>Cards further left of the equipped one than this are out of view, and wait for nothing.</summary>
    private const int CascadeLead = 2;

    private readonly List<CharacterInventoryItem> _characterListItems = [];

    public required Func<CharacterItemData, CharacterInventoryItem> ItemTemplate { get; init; }
    public required OutfitsInventoryGroup OutfitsInventoryGroup { get; init; }

    public IReadOnlyList<CharacterInventoryItem> Items => _characterListItems;

    private static CharacterOutfitsData Outfits => DataModule.Instance.CharacterOutfits;
    private static PlayerCharacterVariant EquippedCharacter => Outfits.GetActiveCharacterOutfit().Character;

    protected override void OnTransitionIn()
    {
        RefillCharactersList();
        ShowEquippedCharacter();
        base.OnTransitionIn();
    }

    private void RefillCharactersList()
    {
        // The old cards go before new ones are spawned under the same parent, so the sheet does
        // not hold both sets.
        _characterListItems.ForEach(item => item.Discard());
        _characterListItems.Clear();

        var entries = Outfits.GetCharactersInventoryData();
        // With the equipped character at index 5 this is 3: cards 0 to 3 come in at once, card 4
        // waits one step and card 5 two. If no entry matches, FindIndex gives -1 and the maximum
        // turns the result into 0.
        var firstToWait = Math.Max(
            0,
            Array.FindIndex(entries, entry => entry.Character == EquippedCharacter) - CascadeLead
        );
        foreach (var (index, entry) in entries.Index())
        {
            var item = Scene.Spawn(ItemTemplate(entry), Sheet.Cards.Node);
            item.Show(Math.Max(0, index - firstToWait));
            item.Chosen += () => Choose(item);
            _characterListItems.Add(item);
        }
    }

    /// <summary>
    /// A refused payment changes nothing here, since TryPay itself opens the screen for the missing
    /// cards.
    /// </summary>
    private void Choose(CharacterInventoryItem item)
    {
        var entry = item.CharacterItemData;
        if (entry.CharacterItemType == CharacterItemType.Owned)
            EquipCharacter(entry.Character);
        else if (OutfitPurchase.OfCharacter.TryPay(entry.Price, $"{entry.Character}"))
            BuyCharacter(item);
    }

    private void BuyCharacter(CharacterInventoryItem item)
    {
        foreach (var outfit in item.CharacterItemData.OutfitsForSale)
            Outfits.SetOutfitOwned(outfit);
        // The entry was read before the purchase and still says that the character is not owned.
        // Without a fresh one, the next tap on this card would go to payment again.
        item.CharacterItemData = Outfits.GetCharacterItemData(item.Character);
        EquipCharacter(item.Character);
        Messenger.Send<BuyOutfitMessage>();
    }

    private void EquipCharacter(PlayerCharacterVariant character)
    {
        var level = DataModule.Instance.GameSession.CurrentLevelIndex;
        AnalyticsModule.TrackUIClick(UIClickType.OUTFITS_BTN_SELECT_CHARACTER, level, $"{character}");
        SoundModule.Instance?.PlayButtonClick();
        // The active character must change before the lines below, because the refreshed cards and
        // ShowEquippedCharacter read it back from the data.
        Outfits.SetActiveCharacter(character);
        Messenger.Send<UpdateOutfitMessage>();
        _characterListItems.ForEach(item => item.Refresh());
        ShowEquippedCharacter();
    }

    /// <summary>
    /// Needs the character cards to be in place already, since it looks for the equipped one among
    /// them to find where to scroll.
    /// </summary>
    private void ShowEquippedCharacter()
    {
        OutfitsInventoryGroup.RefillOutfitsList(EquippedCharacter);
        AutoScroll(_characterListItems.FindIndex(item => item.IsEquipped), _characterListItems.Count);
    }
}
