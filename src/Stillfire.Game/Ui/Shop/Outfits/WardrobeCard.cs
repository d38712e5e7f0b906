namespace Stillfire.Game.Ui;

/// <summary>What a character's card and an outfit's card are both made of.</summary>
public sealed record WardrobeCardParts
{
    /// <summary>All that is seen, to be moved or scaled without disturbing the list.</summary>
    public required UiGroup All { get; init; }

    public required Button EquipButton { get; init; }
    public required Button BuyButton { get; init; }
    public required UiGroup GetLabelGroup { get; init; }
    public required Label PriceText { get; init; }

    /// <summary>Lies over the locked ground, and beneath the equipped one.</summary>
    public required Image EnabledBorderImage { get; init; }
    public required Image EquippedBorderImage { get; init; }
    public required Image GrayIconImage { get; init; }
    public required Image ColorIconImage { get; init; }
    public required Image CheckIconImage { get; init; }
    public required Image LockImage { get; init; }
    public required PopUpHint UnlockAtLevel { get; init; }
}

/// <summary>A card of the outfit inventory. It takes its first look at once, and changes to every later one.</summary>
public abstract class WardrobeCard : UiComponent
{
    protected const float DurationShowAnimation = 0.5f;

    private const float DelayBetweenItems = 0.1f;

    private Tween? _transitionSeq;

    /// <summary>A tap on the card or on its price, unless it is locked.</summary>
    public event Action? Chosen;

    public required WardrobeCardParts Parts { get; init; }

    public abstract bool IsEquipped { get; }

    protected abstract bool IsLocked { get; }
    protected abstract bool IsForSale { get; }
    protected abstract string UnlockNote { get; }

    /// <summary>Fills the card and brings it in, after so many others.</summary>
    public void Show(int order)
    {
        Fill(order);
        Parts.UnlockAtLevel.Text.Text = UnlockNote;
        Parts.EquipButton.SetOnClick(OnClick);
        Parts.BuyButton.SetOnClick(OnClick);
        Refresh();
        _transitionSeq?.Complete();

        Parts.All.Alpha = 0;
        new Sequence()
            .Wait(DelayBetweenItems * order)
            .Then(Parts.All.FadeTo(1, DurationShowAnimation))
            .With(Enter().Eased(Ease.OutBack))
            .OnRealTime()
            .LinkedTo(this);
    }

    public void Refresh()
    {
        Parts.EquipButton.Interactable = !IsEquipped;
        Parts.GetLabelGroup.SetTakesInput(IsForSale);
        _transitionSeq?.Kill();
        _transitionSeq = ChangeLook().OnRealTime().LinkedTo(this);
    }

    /// <summary>Takes it out of its list at once, though it lives until the frame's end.</summary>
    public void Discard() => Node.Inactive().Destroy();

    protected static string UnlockAt(int levelIndex) => $"unlock at\nlevel {levelIndex + 1}";

    /// <summary>Sets the pictures and texts that never change.</summary>
    protected abstract void Fill(int order);

    /// <summary>Puts the card where it comes in from, and gives the way back.</summary>
    protected abstract Tween Enter();

    protected abstract Sequence ChangeLook();

    /// <summary>Plays the fades that both kinds of card have together with the steps of one kind.</summary>
    protected Sequence Change(float fadeDuration, params Tween[] steps)
    {
        Tween[] fades =
        [
            Parts.EnabledBorderImage.FadeTo(IsLocked ? 0 : 1, fadeDuration),
            Parts.EquippedBorderImage.FadeTo(IsEquipped ? 1 : 0, fadeDuration),
            Parts.ColorIconImage.FadeTo(IsLocked ? 0 : 1, fadeDuration),
            Parts.LockImage.FadeTo(IsLocked ? 1 : 0, fadeDuration),
            Parts.GetLabelGroup.FadeTo(IsForSale ? 1 : 0, fadeDuration),
        ];
        var change = new Sequence();
        foreach (var step in fades.Concat(steps))
            change.At(0, step.Eased(IsEquipped ? Ease.OutBack : Ease.OutQuad));
        return change;
    }

    private void OnClick()
    {
        if (IsLocked)
            Parts.UnlockAtLevel.Play();
        else
            Chosen?.Invoke();
    }
}
