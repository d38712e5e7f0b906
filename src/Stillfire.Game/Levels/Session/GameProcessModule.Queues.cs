/*
 * Queues the names of the screens that surround a level and opens them one at a time. ModuleInit
 * fills both lists; ShowLobby opens the head of the start queue, and LevelCompleted that of the
 * finish queue. A head leaves its queue only when its own closing is reported, and that opens the
 * next. An empty start queue leads to the lobby, an empty finish queue to the load of the level.
 * StartLevel may still append to the finish queue, and a loss empties it.
 */
namespace Stillfire.Game.Levels;

// The screens before a level and after its win, each opened when the one before it has closed.
public sealed partial class GameProcessModule
{
    private const float VictoryPause = 1;

    private readonly List<string> _startLayouts = [];
    private readonly List<string> _finishLayouts = [];

    private void FillStartQueue(bool isRateUsDue)
    {
        if (Data.Levels.HasNewChapterUnlocked)
            _startLayouts.Add(Layouts.WORLD_TRANSITION_LAYOUT);
        if (isRateUsDue)
            _startLayouts.Add(Layouts.RATE_APP_LAYOUT);
    }

    // The lobby is what is left when the queue is empty.
    private void ShowStartLayouts()
    {
        string[] group = _startLayouts is [var head, ..]
            ? [head]
            : [Layouts.MAIN_MENU_LAYOUT, Layouts.LOBBY_BOTTOM_LAYOUT];
        foreach (var name in group)
            LayoutEvents.SendSetLayoutActiveEvent(name, true);
    }

    private void StartLayoutClosed(string name)
    {
        // Only the head can move the queue on. With an empty queue FirstOrDefault gives null, so a
        // lobby layout that closes changes nothing here.
        if (_startLayouts.FirstOrDefault() != name)
            return;
        _startLayouts.RemoveAt(0);
        ShowStartLayouts();
    }

    private void FillFinishQueue()
    {
        if (Session.IsBonusZombieLevel)
        {
            _finishLayouts.Add(Layouts.BONUS_LEVEL_COMPLETE_LAYOUT);
            return;
        }
        _finishLayouts.Add(Layouts.LEVEL_COMPLETE_LAYOUT);
        if (
            LevelsCharacterOutfitsDataUtil.WillNewOutfitBeUnlockedOnThisLevel(Data.CharacterOutfits)
            && GameLogicUtil.IsShowOutfitProgress()
        )
            _finishLayouts.Add(Layouts.NEW_OUTFIT_LAYOUT);
        if (Session.GetShopTypeAtCurrentLevel() is { } shop)
        {
            // Above version 0 the shop comes last, as in level complete, new outfit, shop;
            // otherwise it comes first, as in shop, level complete, new outfit.
            var place = Config.gunShopQueueVersion > 0 ? _finishLayouts.Count : 0;
            _finishLayouts.Insert(place, shop == LevelShopType.Prize ? Layouts.BEST_PRIZE_LAYOUT : Layouts.SHOP_LAYOUT);
        }
    }

    private void BeginFinishLayouts()
    {
        // The pause applies only when the win screen itself comes first; a shop or the bonus
        // screen at the head opens at once. Index 0 exists because FillFinishQueue adds at least
        // one screen on either path.
        if (Config.gunShopQueueVersion <= 0 && _finishLayouts[0] == Layouts.LEVEL_COMPLETE_LAYOUT)
            Tween.After(VictoryPause, ShowFinishLayout).OnRealTime();
        else
            ShowFinishLayout();
    }

    private void ShowFinishLayout()
    {
        if (_finishLayouts is [var head, ..])
            LayoutEvents.SendSetLayoutActiveEvent(head, true);
        else
            Messenger.Send(new ShowFadeScreenMessage(() => LoadCurrentLevel(resetFailCounter: true)));
    }

    private void FinishLayoutClosed(string name)
    {
        if (_finishLayouts.FirstOrDefault() != name)
            return;
        // The level-complete screen comes back at the very end, to offer an upgrade of the gun.
        if (_finishLayouts is [not Layouts.LEVEL_COMPLETE_LAYOUT] && GameLogicUtil.CanBeGunUpgradeOnWinScreen())
            _finishLayouts.Add(Layouts.LEVEL_COMPLETE_LAYOUT);
        // Removal follows the addition, so a last shop goes from [shop] to [shop, level complete]
        // to [level complete]. When that one closes, the check above no longer matches and the
        // queue runs out.
        _finishLayouts.RemoveAt(0);
        ShowFinishLayout();
    }
}
