/*
 * Drives the car of the city's picture according to the role the picture is given, and flickers
 * the flames on updates. As the coming chapter the car arrives and leaves in a loop; as the
 * cleared or the new one it races in over and over.
 */
namespace Stillfire.Game.Ui;

/// <summary>The city: a car races up the street, trailing flames.</summary>
public sealed class LevelWidgetCitySettings(Image checkImage, PictureVehicle car, IReadOnlyList<Image> fireImages)
    : LevelWidgetSettings(checkImage)
{
    private const float CarNewWorldDuration = 1.8f;

    public override void InitAsFirstSetting()
    {
        base.InitAsFirstSetting();
        // The car waits unseen at its end point until Race, if called, puts it at the start.
        car.Place(1, alpha: 0);
    }

    public override void InitAsSecondSetting()
    {
        base.InitAsSecondSetting();
        car.PlaceAtStart();
        // A round takes 6.5 s, and Leave drives on past the end point, to 1.2.
        Play(
            car.Arrive(1.5f, Ease.InOutQuad, Ease.InOutQuad)
                .Wait(2.5f)
                .Then(car.Leave(1.2f, 0.5f))
                .Wait(2)
                .Forever()
                .Delayed(3.25f)
        );
    }

    public override void InitAsFirstSettingCleared()
    {
        base.InitAsFirstSettingCleared();
        Race(delay: 0.5f);
    }

    public override void AnimateNewWorldBounce() => Race(delay: 0);

    protected override void OnUpdate() => Flicker(fireImages);

    private void Race(float delay)
    {
        car.PlaceAtStart();
        Play(car.Arrive(CarNewWorldDuration, Ease.OutQuart, Ease.OutExpo).Forever().Delayed(delay));
    }
}
