/*
 * Puts a painted scene, its movable figures and a check mark together into the widget of a
 * setting. Build picks the method for the setting; each one makes its figures, passes them to
 * Framed and adds the component that gets hold of them. SettingArt supplies the pictures and
 * caches them, while the nodes here are new on every call.
 */
using static Stillfire.Content.Ui.Kit;

namespace Stillfire.Content.Ui;

/// <summary>The five settings as small framed scenes, each with something in it that can move.</summary>
public static class SettingPictures
{
    public const float Size = 220;

    /// <summary>
    /// Airport is the fallback, so a setting without an arm of its own gets that picture instead of
    /// an exception. Its plane isn't handed to the widget.
    /// </summary>
    public static LevelWidgetSettings Build(LevelSettingsType setting) =>
        setting switch
        {
            LevelSettingsType.Roofs => Roofs(),
            LevelSettingsType.Market => Market(),
            LevelSettingsType.Train => Train(),
            LevelSettingsType.City => City(),
            _ => Framed(SettingArt.Airport, out var check, Icon(SettingArt.Plane, 178).At(14, 20))
                .Add(new LevelWidgetSettings(check)),
        };

    private static LevelWidgetRoofsSettings Roofs()
    {
        // Just the first frame is visible; the others are at alpha 0 and ready to be swapped in.
        Image[] rotor = [.. SettingArt.Rotor.Select((frame, i) => Icon(frame, 116).Faded(i == 0 ? 1 : 0))];
        // The frames are children at the copter's own size, so the blade fits the mast and travels
        // along.
        var copter = Icon(SettingArt.Copter, 116).At(38, 40).With(rotor).Node;
        return Framed(SettingArt.Roofs, out var check, copter).Add(new LevelWidgetRoofsSettings(check, copter, rotor));
    }

    private static LevelWidgetMarketSettings Market() =>
        Framed(SettingArt.Market, out var check, Icon(SettingArt.Trolley, 140).At(0, -34).Grouped(out var trolley))
            .Add(new LevelWidgetMarketSettings(check, new(trolley, new(-62, -26), 0.55f, startAlpha: 0.8f)));

    private static LevelWidgetTrainSettings Train()
    {
        // Set 8 to the left to stand on the track: it is centred on x = 46, and (46 - 50) * 2.04
        // is about -8.
        var engine = Icon(SettingArt.Engine, 150).At(-8, -6).Node;
        var signal = Icon(SettingArt.Signal, 96).At(74).Node;
        return Framed(SettingArt.Train, out var check, signal, engine)
            .Add(new LevelWidgetTrainSettings(check, engine, signal));
    }

    private static LevelWidgetCitySettings City()
    {
        Image[] flames = [.. SettingArt.Flames.Select(frame => Icon(frame, 170).At(y: 6))];
        // The flames come before the car and so burn behind it, and one holder moves and fades
        // them together.
        var body = Holder().At(0, -52).Grouped(out var car).With(flames).With(Icon(SettingArt.Car, 112));
        return Framed(SettingArt.City, out var check, body)
            .Add(new LevelWidgetCitySettings(check, new(car, new(0, -26), 0.12f, startAlpha: 0), flames));
    }

    /// <summary>
    /// The scene is inset by 8 so that its edge hides under the frame, and the mask cuts off
    /// figures that drive out of it. The check lies outside the mask and on top, since it sticks
    /// out past the frame: 70 + 88 / 2 = 114, against 110.
    /// </summary>
    private static UiNode Framed(Picture scene, out Image check, params ReadOnlySpan<ISceneObject> actors)
    {
        check = Icon(Icons.Check, Size).At(70, -66).Scaled(0.4f);
        // An empty fill keeps the check invisible until the widget fills it.
        check.FillAmount = 0;
        return Holder(Size, Size)
            .Named("Setting")
            .With(Sheet(scene).Filling(8).Masked(36).With(actors), Sheet(SettingArt.Frame).Filling(), check);
    }
}
