namespace Stillfire.Game.Data;

/// <summary>How far an outfit has come. It is saved as its number, and only ever moves on.</summary>
public enum OutfitState
{
    Locked = 0,

    /// <summary>Its progress is complete, and it is being offered.</summary>
    Unlocked = 1,

    /// <summary>Its offer was closed; it stays for sale in the inventory.</summary>
    NotReceived = 2,
    Owned = 3,
}

/// <summary>One outfit, with its saved state and its progress towards being unlocked.</summary>
public sealed class OutfitData
{
    internal const string KeyUnlockProgress = "UnlockProgress";
    internal const string KeyState = "State";

    private readonly PlayerPrefsNonNegativeIntValue _unlockProgress;
    private readonly PlayerPrefsNonNegativeIntValue _state;

    internal OutfitData(CharacterOutfitUnlockInfo row)
    {
        (TotalLevelsToUnlock, Id, Price, BuyForCards) = row;
        Name = OutfitVariantsManager.Instance.GetOutfitName(Id);
        _unlockProgress = new(FormKey(Id, KeyUnlockProgress), 0);
        _state = new(FormKey(Id, KeyState), (int)OutfitState.Locked);
        CheckUnlocked();
    }

    public event Action<OutfitState>? OnStateChanged;

    public int Id { get; }
    public PlayerOutfitVariantKey Key => (PlayerOutfitVariantKey)Id;
    public PlayerCharacterVariant Character => Key.Character;
    public string Name { get; }

    /// <summary>In outfit cards.</summary>
    public int Price { get; }

    /// <summary>It is unlocked by winning levels and bought with cards; the others are prizes.</summary>
    public bool BuyForCards { get; }
    public int TotalLevelsToUnlock { get; }
    public int UnlockProgress => _unlockProgress.Value;
    public int LevelsLeftToUnlock => Math.Max(0, TotalLevelsToUnlock - UnlockProgress);
    public OutfitState State => (OutfitState)_state.Value;
    public bool IsOwned => State == OutfitState.Owned;

    public float EvalUnlockProgressRatio() => EvalUnlockProgressRatio(UnlockProgress);

    public float EvalUnlockProgressRatio(int unlockProgress) =>
        TotalLevelsToUnlock > 0 ? (float)unlockProgress / TotalLevelsToUnlock : 1;

    public void IncrementUnlockProgress()
    {
        _unlockProgress.SetValue(UnlockProgress + 1);
        CheckUnlocked();
    }

    internal static string FormKey(int id, string keySuffix) => $"Outfit{id}{keySuffix}";

    internal void SetState(OutfitState newState)
    {
        if (newState == State)
            return;
        _state.SetValue((int)newState);
        OnStateChanged?.Invoke(newState);
    }

    private void CheckUnlocked()
    {
        if (State == OutfitState.Locked && LevelsLeftToUnlock == 0)
            SetState(OutfitState.Unlocked);
    }
}
