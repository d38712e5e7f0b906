/*
 * Rolls the trolley in and out in a loop while the market is the coming chapter, and in just once
 * when it is the cleared or the new one.
 */
namespace Stillfire.Game.Ui;

/// <summary>The market: a trolley rattles down the aisle.</summary>
public sealed class LevelWidgetMarketSettings(Image checkImage, PictureVehicle trolley)
    : LevelWidgetSettings(checkImage)
{
    private const float TrolleyNewWorldDuration = 1.4f;

    public override void InitAsSecondSetting()
    {
        base.InitAsSecondSetting();
        trolley.PlaceAtStart();
        Play(
            trolley
                .Arrive(1.5f, Ease.OutBounce, Ease.OutBounce)
                .Wait(2.5f)
                .Then(trolley.Leave(0, 0.5f))
                .Wait(2)
                .Forever()
                .Delayed(3.25f)
        );
    }

    public override void InitAsFirstSettingCleared()
    {
        base.InitAsFirstSettingCleared();
        // The trolley stands where it was built for 2.2 s, then jumps to its start and rolls in
        // within 0.7 s, half the usual time.
        Tween.After(2.2f, () => RollIn(TrolleyNewWorldDuration / 2)).LinkedTo(this);
    }

    public override void AnimateNewWorldBounce() => RollIn(TrolleyNewWorldDuration);

    private void RollIn(float duration)
    {
        trolley.PlaceAtStart();
        Play(trolley.Arrive(duration, Ease.OutBack, Ease.OutQuad));
    }
}
