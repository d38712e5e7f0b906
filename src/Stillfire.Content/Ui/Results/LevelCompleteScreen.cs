/*
 * Composes the whole victory page, inactive, and hands its pieces to one LevelCompleteLayout. The
 * rewards page holds the lights, two alternative headers, and a panel with two reward cards; the
 * next button, the outfit progress and the gun upgrade are its siblings. The helpers return nodes
 * or components and pass inner labels back through out parameters, which Build needs before it can
 * fill in the layout. Nothing here decides which header or panel is seen: the layout receives them
 * all.
 */
using static Stillfire.Content.Ui.Kit;

namespace Stillfire.Content.Ui;

/// <summary>The screen of a won level.</summary>
public static class LevelCompleteScreen
{
    /// <summary>
    /// Shared by the glow, the rays, the burst and both headers, so the lights stay centred on the
    /// title when it moves.
    /// </summary>
    private const float HeaderY = 560;
    private const float CardWidth = 560;
    /// <summary>
    /// Half a card plus half of a 40 unit gap: (560 + 40) / 2 = 300, which puts the cards' inner
    /// edges 20 from the middle on either side.
    /// </summary>
    private const float CardX = (CardWidth + 40) / 2;

    /// <summary>
    /// Children are listed from back to front: the blocker lies under everything, the burst comes
    /// after the panel, and the outfit and upgrade panels come last, over the button. Keep that
    /// order when adding a piece.
    /// </summary>
    public static LevelCompleteLayout Build() =>
        Page(Layouts.LEVEL_COMPLETE_LAYOUT)
            .Inactive()
            .With(
                Blocker(0.62f),
                Page("Rewards")
                    .Grouped(out var rewards)
                    .With(
                        Glow(Theme.Violet, 2000).At(y: HeaderY),
                        Rays(Color.White with { A = 0.3f }, 2000).At(y: HeaderY),
                        CompletedHeader(out var level).As(out var completed),
                        ClearedHeader(out var chapter, out var chapterIcon).As(out var cleared),
                        Panel(Theme.FullWidth - 30, 980)
                            .At(y: -290)
                            .With(
                                Headline("REWARDS", Theme.ButtonText).Graded(Theme.IceText).AtTop(95).As(out var title),
                                RewardCard(Icons.CoinHeaps[2], Theme.Amber, "Upgrade guns")
                                    .At(-CardX, -65)
                                    .As(out var soft),
                                RewardCard(Icons.OutfitCardHeaps[2], Theme.Blue, "Unlock outfits")
                                    .At(CardX, -65)
                                    .As(out var cards)
                            ),
                        Burst(Theme.Gold, 700).At(y: HeaderY)
                    ),
                Holder()
                    .AtBottom(240)
                    .Grouped(out var nextGroup)
                    .With(TextButton("NEXT", Theme.Green).Pulsing(out var pulse).As(out var next)),
                OutfitProgressPanel.Build().As(out var outfit),
                GunUpgradeScreen.AfterLevel().As(out var upgrade)
            )
            .Add(
                new LevelCompleteLayout
                {
                    CompletedRoot = completed,
                    CompleteLevelText = level,
                    CleanedRoot = cleared,
                    ClearedSettingNameText = chapter,
                    ParentForClearedSettingIcon = chapterIcon,
                    SettingPicture = SettingPictures.Build,
                    RewardGroup = rewards,
                    RewardText = title,
                    SoftReward = soft,
                    OutfitCardsReward = cards,
                    NextButton = next,
                    NextButtonGroup = nextGroup,
                    NextButtonAnimator = pulse,
                    NewCharacterSkinWidget = outfit,
                    UpgradeWeaponPanel = upgrade,
                }
            );

    /// <summary>
    /// The level label starts blank and is passed out for the layout to fill. The large star
    /// follows the two tilted ones, so it overlaps them.
    /// </summary>
    private static UiNode CompletedHeader(out Label level) =>
        Holder()
            .At(y: HeaderY)
            .With(
                Icon(Icons.GoldStar, 240).At(-250, 150).Turned(z: 16),
                Icon(Icons.GoldStar, 240).At(250, 150).Turned(z: -16),
                Icon(Icons.GoldStar, 320).At(y: 220),
                Ribbon(Headline("").As(out level), Theme.Blue, 1000).At(y: -30),
                Headline("COMPLETE!", Theme.HugeText).Graded(Theme.GoldText).At(y: -230)
            );

    /// <summary>
    /// Stands in the same place as the other header, so both would overlap if shown together. Its
    /// icon holder is left empty; the layout gets it along with SettingPictures.Build, the means to
    /// make a picture for it.
    /// </summary>
    private static UiNode ClearedHeader(out Label chapter, out UiNode icon) =>
        Holder()
            .At(y: HeaderY)
            .With(
                Holder().At(y: 240).As(out icon),
                Ribbon(Headline("").As(out chapter), Theme.Green, 1100).At(y: -30),
                Headline("CLEARED!", Theme.HugeText).Graded(Theme.GoldText).At(y: -230)
            );

    /// <summary>
    /// The reward image is a fully faded icon without a picture that only carries the glow and the
    /// heap, so moving or scaling it takes both along. The amount and the button's caption start
    /// blank and are reached through the component. The button stands outside the content holder
    /// and has its own group, so either can be shown or faded without the other.
    /// </summary>
    private static LevelRewardCard RewardCard(Picture heap, Color light, string hint) =>
        Well(CardWidth, 750)
            .With(
                Holder()
                    .At(y: 100)
                    .With(
                        Icon(null, 330)
                            .At(y: 80)
                            .Faded(0)
                            .With(Glow(light with { A = 0.6f }, 520), Icon(heap, 330))
                            .As(out var image),
                        Headline("", 120, CardWidth - 60).Graded(Theme.GoldText).At(y: -130).As(out var amount),
                        Text(hint, 54, CardWidth - 40).Tinted(Theme.Pale).At(y: -240).As(out var hintText)
                    )
                    .As(out var content),
                RewardedButton(CardWidth - 70, 170, Text("", 72).As(out var caption))
                    .AtBottom(120)
                    .Grouped(out var group)
                    .As(out var video)
            )
            .Node.Add(
                new LevelRewardCard
                {
                    Content = content,
                    RewardImage = image,
                    RewardText = amount,
                    HintText = hintText,
                    GetXButton = video,
                    GetXGroup = group,
                    GetXText = caption,
                }
            );
}
