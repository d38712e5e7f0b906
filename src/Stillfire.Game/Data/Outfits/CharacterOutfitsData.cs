/*
 * Builds the outfits from the unlock table and keeps two saved ids beside them: the one worn and
 * the one that progress goes to. LoadData must run before the other methods, since it fills the
 * collection and settles both ids. From then on an outfit's state change raises an event that
 * makes RefreshNextToUnlockOutfit choose again if the current candidate no longer qualifies.
 * Offers, purchases and the inventory all work from those states.
 */
namespace Stillfire.Game.Data;

/// <summary>
/// The outfit collection: what is owned, what is worn and what unlocks next. The screens charge the cards.
/// </summary>
public sealed class CharacterOutfitsData(ZubKitGameConfig remote) : BaseDataController
{
    private const int NoOutfit = -1;

    private readonly DictionaryData<OutfitData> _outfits = new(outfit => outfit.Id);
    private readonly PlayerPrefsNonNegativeIntValue _activeId = new(SaveKeys.ACTIVE_CHARACTER_OUTFIT, 0);
    private readonly PlayerPrefsIntValue _nextToUnlockId = new(SaveKeys.NEXT_TO_UNLOCK_CHARACTER_OUTFIT, NoOutfit);

    /// <summary>Every outfit, in the order of the unlock table.</summary>
    public IReadOnlyList<OutfitData> Outfits => _outfits.GetItems();

    public override void LoadData()
    {
        foreach (var row in LevelOutfitsInfoBuilder.BuildLevelsOutfitsInfo(remote))
        {
            if (OutfitVariantsManager.CheckOutfitKeyIdExists(row.OutfitId))
                _outfits.Add(new(row));
        }

        // A saved id that is not in the table gives way to the first owned outfit, then to the
        // table's first row. The next two lines save that choice and make it owned, whatever state
        // it was in.
        var active = TryFind(_activeId.Value) ?? Outfits.FirstOrDefault(outfit => outfit.IsOwned) ?? Outfits[0];
        _activeId.SetValue(active.Id);
        active.SetState(OutfitState.Owned);

        RefreshNextToUnlockOutfit();
        foreach (var outfit in Outfits)
            outfit.OnStateChanged += _ => RefreshNextToUnlockOutfit();
    }

    /// <summary>
    /// Null for an id outside the table, which is how NoOutfit comes out as no candidate.
    /// </summary>
    public OutfitData? TryFind(int id) => _outfits.GetItemsDict().GetValueOrDefault(id);

    public OutfitData GetActiveCharacterOutfit() => _outfits.Find(_activeId.Value);

    public bool HasNextToUnlockOutfit() => GetNextToUnlockOutfit() is not null;

    /// <summary>
    /// The outfit that won levels advance; none before the level from which outfit progress is shown.
    /// </summary>
    public OutfitData? GetNextToUnlockOutfit() =>
        GameLogicUtil.IsShowOutfitProgress() ? TryFind(_nextToUnlockId.Value) : null;

    /// <summary>
    /// A refused request is logged and leaves the worn outfit as it was, which keeps the active id
    /// on an owned outfit.
    /// </summary>
    public void SetActiveOutfit(int outfitId)
    {
        if (TryFind(outfitId) is not { } outfit)
            Log.Error($"No outfit with id {outfitId}");
        else if (!outfit.IsOwned)
            Log.Error($"Outfit {outfitId} is in {outfit.State} state");
        else
            _activeId.SetValue(outfitId);
    }

    /// <summary>Puts on the first owned outfit of a character that has one.</summary>
    public void SetActiveCharacter(PlayerCharacterVariant character) =>
        SetActiveOutfit(OutfitsOf(character).First(outfit => outfit.IsOwned).Id);

    public void SetOutfitOwned(OutfitData outfit) => AnswerOffer(outfit, OutfitState.Owned);

    public void SetOutfitNotReceived(OutfitData outfit) => AnswerOffer(outfit, OutfitState.NotReceived);

    /// <summary>Makes an outfit owned, by way of every state that it has not been through.</summary>
    public void BuyOutfit(int outfitId)
    {
        var outfit = _outfits.Find(outfitId);
        // A locked outfit goes through 0, 1, 2 and 3 and raises a state event at each of the three
        // changes; an owned one is left alone.
        while (outfit.State is >= OutfitState.Locked and < OutfitState.Owned)
            outfit.SetState(outfit.State + 1);
    }

    public OutfitOfferData GetOutfitOfferData()
    {
        // This also throws while outfit progress is not shown yet, so ask HasNextToUnlockOutfit
        // first.
        var next = GetNextToUnlockOutfit() ?? throw new InvalidOperationException("No outfit is next to unlock.");
        var wardrobe = OutfitsOf(next.Character);
        // Counted before the new outfit is owned: with one of three owned, the offer is a
        // NewOutfit with 2 and 3 as its numbers.
        var owned = wardrobe.Count(outfit => outfit.IsOwned);
        return new(
            owned > 0 ? OutfitOfferType.NewOutfit : OutfitOfferType.NewCharacter,
            [next],
            owned + 1,
            wardrobe.Length
        );
    }

    /// <summary>The characters that the player has, then those that cards will bring.</summary>
    public CharacterItemData[] GetCharactersInventoryData() =>
        [
            .. Outfits
                .Where(outfit => outfit.IsOwned)
                .Concat(Outfits.Where(outfit => outfit.BuyForCards))
                .Select(outfit => outfit.Character)
                .Distinct()
                .Select(GetCharacterItemData),
        ];

    public CharacterItemData GetCharacterItemData(PlayerCharacterVariant character)
    {
        var wardrobe = OutfitsOf(character);
        OutfitData[] forSale = [.. wardrobe.Where(outfit => outfit.State == OutfitState.NotReceived).Take(1)];
        // Owning any outfit outranks having one for sale, so an Owned character can still carry a
        // declined outfit and its price.
        var type =
            wardrobe.Any(outfit => outfit.IsOwned) ? CharacterItemType.Owned
            : forSale.Length > 0 ? CharacterItemType.Sale
            : CharacterItemType.Locked;
        return new(character, type, forSale);
    }

    public OutfitData[] OutfitsOf(PlayerCharacterVariant character) =>
        [.. Outfits.Where(outfit => outfit.Character == character)];

    private static bool IsValidOutfitToUnlock(OutfitData? outfit) =>
        outfit is { BuyForCards: true, State: OutfitState.Locked or OutfitState.Unlocked };

    private void AnswerOffer(OutfitData outfit, OutfitState answer)
    {
        if (outfit.State is not (OutfitState.Unlocked or OutfitState.NotReceived))
            Log.Error($"Invalid outfit state {outfit.State}");
        _outfits.Find(outfit.Id).SetState(answer);
    }

    private void RefreshNextToUnlockOutfit()
    {
        // A candidate that still qualifies is kept, even if an earlier row qualifies too;
        // otherwise the first fitting row takes over, or NoOutfit when none is left.
        if (!IsValidOutfitToUnlock(TryFind(_nextToUnlockId.Value)))
            _nextToUnlockId.Value = Outfits.FirstOrDefault(IsValidOutfitToUnlock)?.Id ?? NoOutfit;
    }
}
