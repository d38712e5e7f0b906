/*
 * Fades a lobby warning in or out, depending on whether the enemy health boost applies to the
 * selected gun at the current level. Refresh reads everything afresh from the data module, so it
 * holds no state but the running fade, which the next call replaces.
 */
namespace Stillfire.Game.Ui;

/// <summary>Warns, in the lobby, that the enemies have outgrown the player's gun. It starts with no alpha.</summary>
public sealed class UpgradeGunBubble : UiComponent
{
    private const float FadeTime = 0.3f;

    private static readonly Color Yellow = Color.Hex(0xFFDC1A);
    private static readonly Color Red = Color.Hex(0xFF657D);

    private Tween? _warningSeq;

    public required UiGroup Group { get; init; }
    public required Image YellowImage { get; init; }
    public required Image RedImage { get; init; }
    public required Label Text { get; init; }

    public void Refresh()
    {
        var data = DataModule.Instance;
        var (level, gun) = (data.GameSession.CurrentLevelNumber, data.PlayerGuns.SelectedPlayerGun);
        var isShown =
            data.GameSession.GameplayPhase == GameplayPhase.PreGame
            && data.GameBalance.ShouldApplyEnemyHpBoostEffect(level, gun.ActualLevel);

        _warningSeq?.Kill();
        // When hiding, only the group fades. Text and colours keep their last look, so the warning
        // does not change on its way out.
        var fade = new Sequence().Then(Group.FadeTo(isShown ? 1 : 0, FadeTime));
        if (isShown)
        {
            // Puts the same question for the gun's highest level. If the boost would apply even
            // then, upgrades alone cannot lift it, and the red look also suggests a new gun.
            var isHopeless = data.GameBalance.ShouldApplyEnemyHpBoostEffect(level, gun.MaxActualLevel);
            Text.Text = isHopeless ? "upgrade or get a new gun" : "upgrade your gun";
            fade.With(Text.TintTo(isHopeless ? Red : Yellow, FadeTime))
                .With(YellowImage.FadeTo(isHopeless ? 0 : 1, FadeTime))
                .With(RedImage.FadeTo(isHopeless ? 1 : 0, FadeTime));
        }
        _warningSeq = fade.OnRealTime().LinkedTo(this);
    }
}
