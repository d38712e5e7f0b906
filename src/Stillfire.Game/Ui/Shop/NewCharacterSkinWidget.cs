/*
 * Counts one won level towards the next outfit and plays the bar from the old share to the new.
 * ShowProgress does both, and hands control back through onWidgetComplete: at once if there is
 * nothing to advance, otherwise after the widget has shrunk away again.
 */
namespace Stillfire.Game.Ui;

/// <summary>Shows the next outfit coming one level nearer. A won level counts towards the outfit only when this runs.</summary>
public sealed class NewCharacterSkinWidget : BaseMonoController
{
    private const float Pause = 0.125f;
    private const float PopDuration = 0.5f;
    private const float FillDuration = 0.75f;

    public required Label NewOutfitText { get; init; }
    public required Image SkinImage { get; init; }
    public required Image SkinProgressImage { get; init; }
    public required Label SkinProgressText { get; init; }

    /// <summary>Takes the place of the outfit's picture when a whole new character is coming.</summary>
    public required Picture CharacterSprite { get; init; }

    public required Picture CharacterProgressSprite { get; init; }

    public void ShowProgress(bool isNewCharacter, Action onWidgetComplete)
    {
        if (isNewCharacter)
        {
            NewOutfitText.Text = "new character";
            (SkinImage.Picture, SkinProgressImage.Picture) = (CharacterSprite, CharacterProgressSprite);
        }
        var next = DataModule.Instance.CharacterOutfits.GetNextToUnlockOutfit();
        Node.IsActive = next is not null;
        // The caller waits for the callback, so it has to run here too. No progress is added in
        // this case.
        if (next is null || next.State == OutfitState.Unlocked)
        {
            onWidgetComplete();
            return;
        }

        // Both shares are read before the increment, which would shift them by a level. If
        // progress 2 gives 0.4 and 3 gives 0.6, the bar runs from 40% to 60%.
        var from = Scalar.Clamp01(next.EvalUnlockProgressRatio());
        var to = Scalar.Clamp01(next.EvalUnlockProgressRatio(next.UnlockProgress + 1));
        // Counted before the animation, so the level is not lost if the sequence is cut short.
        next.IncrementUnlockProgress();
        // Puts the old share in place before the widget pops in.
        ShowRatio(from);
        new Sequence()
            .PopIn(Pause, Node, PopDuration)
            .Wait(Pause)
            .Then(Tween.Value(from, to, FillDuration, ShowRatio).Eased(Ease.Linear))
            .Wait(Pause)
            .Then(Node.ScaleTo(0, PopDuration).Eased(Ease.InBack))
            .Call(onWidgetComplete)
            .LinkedTo(this);
    }

    private void ShowRatio(float ratio)
    {
        SkinProgressImage.FillAmount = ratio;
        // Rounded to whole percent, so 0.456 reads "46%".
        SkinProgressText.Text = $"{ratio * 100:F0}%";
    }
}
