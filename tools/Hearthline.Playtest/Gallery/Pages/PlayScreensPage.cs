using Quorvel.Statics;

namespace Hearthline.Playtest;

/// <summary>
/// The screens that only a game in play brings up, each over a prepared save: the welcome-back popup in a restaurant
/// of the last purse, a finished restaurant's card on the map with its earnings waiting, both curtains shut, the map's
/// tutorial, and the event's popup, its upgrade panel and its staff tab, both also in the alternating form.
/// </summary>
public sealed class PlayScreensPage : GalleryPage
{
    /// <summary>The restaurant of the last purse, which the offline popup and the map are pictured from.</summary>
    private const int LastPurseStage = 5;

    /// <summary>A finished restaurant of the middle purse, whose card is pictured.</summary>
    private const int CardStage = 3;

    /// <summary>An afternoon away, in stored units: what the popup and the card show.</summary>
    private const int Earned = 6480;

    private const float SettleSeconds = 1.5f;

    /// <summary>The longest wait for what holds a screen back: a new restaurant's ride, the camera's own moves.</summary>
    private const float MostWaitSeconds = 15f;

    /// <summary>A level of the alternating form that only an ad buys.</summary>
    private const int AdLevel = 2;

    private static readonly (string Name, int Stage, bool Finished)[] Shots =
    [
        ("screen-offline-reward", LastPurseStage, false),
        ("screen-map-card", LastPurseStage, true),
        ("screen-curtain", 0, true),
        ("screen-map-tutorial", 0, false),
        ("screen-curtain-event", 0, true),
        ("screen-event-popup", StageManager.EVENT_STAGE_START_ID, false),
        ("screen-event-upgrades", StageManager.EVENT_STAGE_START_ID, false),
        ("screen-event-upgrades-alternating", StageManager.EVENT_STAGE_START_ID, false),
        ("screen-event-staff", StageManager.EVENT_STAGE_START_ID, false),
        ("screen-event-staff-alternating", StageManager.EVENT_STAGE_START_ID, false),
    ];

    public override void Draw(Studio studio)
    {
        if (!Shots.Any(shot => studio.Wants(shot.Name)))
            return;
        studio.CloseWindow();
        foreach ((string name, int stage, bool finished) in Shots)
        {
            if (!studio.Wants(name) || RestaurantsPage.Prepare(studio, stage, name, finished) is not { } options)
                continue;
            string folder = studio.Folder;
            // Only the name crosses into the copy of the game; the step that brings the screen up is made there.
            studio.Count(Isolation.Run(() => GameShots.Take(options, folder, [name], SetUp(name))));
        }
    }

    private static Action<GameSession> SetUp(string name) =>
        name switch
        {
            "screen-offline-reward" => OfflineReward,
            "screen-map-card" => MapCard,
            "screen-curtain" => session => Curtain(session, isEvent: false),
            "screen-curtain-event" => session => Curtain(session, isEvent: true),
            "screen-map-tutorial" => MapTutorial,
            "screen-event-popup" => EventPopup,
            "screen-event-upgrades" => session => InTheEvent(session, Upgrades),
            "screen-event-upgrades-alternating" => session => InTheEvent(session, AlternatingUpgrades),
            "screen-event-staff-alternating" => session => InTheEvent(session, AlternatingStaff),
            _ => session => InTheEvent(session, Staff),
        };

    private static void WaitUntil(GameSession session, Func<bool> isReady, string what)
    {
        for (float waited = 0f; !isReady(); waited += session.FrameSeconds)
        {
            if (waited > MostWaitSeconds)
            {
                Console.Error.WriteLine($"Still waiting for {what}, so it is pictured as it stands.");
                return;
            }
            session.Step();
        }
    }

    private static void Settle(GameSession session)
    {
        for (float settled = 0f; settled < SettleSeconds; settled += session.FrameSeconds)
            session.Step();
    }

    private static void OfflineReward(GameSession session)
    {
        Singletons.uiManager.OfflineRewardUIOpen(Earned);
        Settle(session);
    }

    private static void MapCard(GameSession session)
    {
        RestaurantsPage.OpenTheMap(session);
        WorldMapManager map = Singletons.worldMapManager;
        // A restaurant just unlocked is driven to first, and the map takes no tap until it is there.
        WaitUntil(session, () => !map.IsPopupOpen(), "the map's ride");
        GameState.Manager?.KeepOfflineReward(CardStage, Earned);
        map.SelectWorldMapStage(CardStage);
        Settle(session);
    }

    private static void Curtain(GameSession session, bool isEvent)
    {
        Singletons.transitionManager.TransitionClose(isEvent);
        Settle(session);
    }

    /// <summary>
    /// The map's tutorial pointing at the map button, as a player sees it who climbed past the level that unlocks the
    /// map in one gain, once the popup of the level above it is closed. The season pass's tutorial is behind them.
    /// </summary>
    private static void MapTutorial(GameSession session)
    {
        TutorialManager.SetCompleteTutorial(ETutorialType.BattlePath, true);
        // A player this far up the ladder has walked long ago: the first walk's hint is gone.
        Prefs.Typed.SetBool(MoveHint.DoneKey, true);
        World.Current.Graph.Find<MoveHint>()?.Owner.SetActive(false);
        InstanceSaveData record = Singletons.gameManager.CurInstanceData!;
        int mapLevel = Enumerable
            .Range(1, StarLevelHelper.GetMaxStarLevel(0))
            .First(level =>
                StarLevelData
                    .Data[StarLevelHelper.GetStarLevelId(0, level)]
                    .RewardTypes.Contains(EStarLevelRewardType.MapUnLock)
            );
        // The experience that completes the map's level takes the player one above it.
        int pastTheMap = StarLevelHelper.GetNeedExp(0, mapLevel);
        StarLevelManager.AddExp(pastTheMap - record.stageStarExp, levelUp: true, isRefreshUI: true, Vector3.Zero);
        WaitUntil(session, () => StarLevelManager.IsOpenView, "the level-up popup");
        StarLevelManager.StarLevelUpManager.Close(isDouble: false);
        WaitUntil(session, () => TutorialManager.IsPlayingType(ETutorialType.Map), "the map's tutorial");
        Settle(session);
    }

    private static void EventPopup(GameSession session)
    {
        Singletons.uiManager.OpenEventStageUI(StageManager.EVENT_STAGE_START_ID);
        WaitUntil(
            session,
            () => World.Current.Graph.FindAll<EventPopupView>().Any(view => view.Owner.ActiveInHierarchy),
            "the event's popup"
        );
        Settle(session);
    }

    private static void InTheEvent(GameSession session, Action<UIManager> open)
    {
        RestaurantsPage.Enter(session, StageManager.EVENT_STAGE_START_ID);
        open(Singletons.uiManager);
        Settle(session);
    }

    private static void Upgrades(UIManager ui) => ui.PlayerTotalEventUpgradeUIOpen(0);

    private static void Staff(UIManager ui) => ui.WorkerEventUpgradeUIOpen(0);

    /// <summary>
    /// The player tab's alternating form: speed at an ad level the purse covers, capacity at one it does not, price-up
    /// at a money level it does not.
    /// </summary>
    private static void AlternatingUpgrades(UIManager ui)
    {
        GameManager game = Singletons.gameManager;
        DataBase.Get<RemoteConfig>(RemoteConfig.AB_UPGRADE)!.value = "1";
        game.RemoteConfigSet();
        game.PlayerTotalMoveSpeedLevel = AdLevel;
        game.PlayerTotalMaxCountLevel = AdLevel + 2;
        game.PlayerTotalPriceUpLevel = AdLevel + 1;
        game.Money = PlayerTotalUpgradeDatas.GetPlayerUpgradeSpeedCost(AdLevel);
        ui.PlayerTotalEventUpgradeUIOpen(0);
    }

    /// <summary>The staff tab's alternating form with an empty purse: speed at an ad level, greyed beside its ad.</summary>
    private static void AlternatingStaff(UIManager ui)
    {
        GameManager game = Singletons.gameManager;
        DataBase.Get<RemoteConfig>(RemoteConfig.AB_UPGRADE)!.value = "1";
        game.RemoteConfigSet();
        game.ZoneWorkerMoveSpeedLevel[0] = AdLevel;
        game.Money = 0;
        ui.WorkerEventUpgradeUIOpen(0);
    }
}
