/*
 * Keeps the helicopter bobbing and its rotor flickering once the picture is shown as the coming,
 * cleared or new chapter. As the current chapter it stays still.
 */
namespace Stillfire.Game.Ui;

/// <summary>The roofs: a helicopter hovers above them.</summary>
public sealed class LevelWidgetRoofsSettings(Image checkImage, UiNode copter, IReadOnlyList<Image> rotorImages)
    : LevelWidgetSettings(checkImage)
{
    private const float Bob = 15;

    private bool _isHovering;

    public override void InitAsSecondSetting()
    {
        base.InitAsSecondSetting();
        Hover();
    }

    public override void InitAsFirstSettingCleared()
    {
        base.InitAsFirstSettingCleared();
        Hover();
    }

    public override void AnimateNewWorldBounce() => Hover();

    protected override void OnUpdate()
    {
        if (_isHovering)
            Flicker(rotorImages);
    }

    private void Hover()
    {
        _isHovering = true;
        // The height at the time of the call becomes the middle of the bob, so the helicopter
        // should be at rest. Built at 100, it goes to 115, 85 and back to 100 in 6 s.
        var y = copter.AnchoredY;
        Play(
            new Sequence()
                .Then(copter.SlideYTo(y + Bob, 1.5f))
                .Then(copter.SlideYTo(y - Bob, 3).Eased(Ease.InOutQuad))
                .Then(copter.SlideYTo(y, 1.5f).Eased(Ease.InQuad))
                .Forever()
        );
    }
}
