/*
 * Offers two ways into the level, both of which end in the caller's callback. The video's reward
 * makes the stronger gun the active one before that; the other button leaves the player's guns
 * alone. The callback closes the layout, and the level starts as the layout goes out.
 */
namespace Stillfire.Game.Ui;

/// <summary>The welcome's second page, which lends a stronger gun for this level in return for a video.</summary>
public sealed class BonusLevelWelcomeTryGun : UiComponent
{
    private const string Placement = "ad_rewarded_bonus_level_pro_gun";
    private const float BulletSpread = 30;

    public required GunTurntable Turntable { get; init; }
    public required UiGroup GlowGroup { get; init; }
    public required UiGroup ProGunGroup { get; init; }
    public required Image ProGunImage { get; init; }
    public required UiGroup UnlimitedGroup { get; init; }
    public required UiNode Bullet0 { get; init; }
    public required UiNode Bullet2 { get; init; }
    public required UiGroup ProGunButtonGroup { get; init; }
    public required RewardedVideoButton ProGunRewardedVideoButton { get; init; }
    public required UiGroup MyGunButtonGroup { get; init; }
    public required Button MyGunButton { get; init; }

    public void Show(Action onChosen)
    {
        var data = DataModule.Instance;
        // The picture, the reward and the turntable all use this one result, so the gun shown is
        // the gun lent.
        var proGun = data.BonusLevelTryGun.GetTryGunData();
        Node.IsActive = true;
        ProGunImage.Picture = proGun.IconSprite;
        ProGunRewardedVideoButton.SetReward(
            Placement,
            () =>
            {
                // Must come before the callback, which leads to the start of the level; the gun
                // has to be in force by then.
                data.PlayerGuns.ForceActivePlayerGun = proGun;
                onChosen();
            }
        );
        ProGunRewardedVideoButton.ReportOffer();
        MyGunButton.SetOnClick(() =>
        {
            SoundModule.Instance?.PlayButtonClick();
            onChosen();
        });

        // The two bullets move last, to -30 and 30, and so spread evenly to both sides.
        new Sequence()
            .PopIn(0, GlowGroup)
            .PopIn(0.1f, ProGunGroup)
            .PopIn(0.2f, UnlimitedGroup)
            .PopIn(0.3f, ProGunButtonGroup)
            .PopIn(0.4f, MyGunButtonGroup)
            .At(0.8f, Bullet0.SlideXTo(-BulletSpread, Popping.Duration))
            .At(0.8f, Bullet2.SlideXTo(BulletSpread, Popping.Duration))
            .LinkedTo(this);
        Turntable.StartGunAnimation(proGun.GunVariantKey);
    }
}
