namespace Stillfire.Game.Ui;

/// <summary>The train: it comes out of its tunnel as the signal rises, and backs in again.</summary>
public sealed class LevelWidgetTrainSettings(Image checkImage, UiNode train, UiNode signal)
    : LevelWidgetSettings(checkImage)
{
    private const float MoveTime = 0.7f;
    private const float SignalRise = 7.4f;

    public override void InitAsSecondSetting()
    {
        base.InitAsSecondSetting();
        train.LocalScale = Vector3.Zero;
        Play(new Sequence().Wait(0.5f).Then(Move(1)).Wait(3).Then(Move(0)).Forever());
    }

    private Sequence Move(float outside) =>
        new Sequence()
            .Then(train.ScaleTo(outside, MoveTime).Eased(Ease.InOutCubic))
            .With(signal.SlideYTo(outside * SignalRise, MoveTime).Eased(Ease.InOutCubic));
}
