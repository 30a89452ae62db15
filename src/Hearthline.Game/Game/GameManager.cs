using Quorvel.Core;
using Quorvel.LaunchOps.Ads;
using Quorvel.Statics;

namespace Hearthline;

/// <summary>
/// The game scene's controller: the stage ids, the current stage and its registries, the purses, the save records,
/// the change events and the loops that drive a stage. Each feature keeps its members in a file of its own.
/// </summary>
public sealed partial class GameManager : Singleton<GameManager>
{
    /// <summary>Jewels that stand in for one rewarded ad, and the jewels one exchanged ticket gives.</summary>
    public const int AD_JEWEL_USE_VALUE = 3;

    /// <summary>Jewels that the ticket guide grants.</summary>
    public const int TICKET_GUIDE_JEWEL_COUNT = 3;

    /// <summary>The key of the launch marker.</summary>
    public const string APPOPENKEY = "UserAppOpenCount";

    /// <summary>A user who has launched before, but has not seen the second stage's ad offer, is moved on to it.</summary>
    private const int AppOpenAdStage = 2;

    /// <summary>True while the scene or a stage loads or is switched: floor zones, hand-overs and workers wait.</summary>
    public bool isLoading { get; set; } = true;

    /// <summary>The master switch of the save records. Tests that want no saving turn it off.</summary>
    public bool instanceSave { get; init; } = true;

    /// <summary>The stage ids and the table of stages.</summary>
    public StageManager StageManager { get; } = new();

    /// <summary>The first restaurant's template, which lives in the game scene, hidden until it is current.</summary>
    public Stage? FirstStage { get; init; }

    /// <summary>Loads the templates of the other stages by their resource path.</summary>
    public Func<string, Stage?> LoadStageTemplate { get; init; } = _ => null;

    /// <summary>Whether the loading scene has finished; the loading check waits for it.</summary>
    public Func<bool> IsLoaderDone { get; init; } = () => Loader.IsDone;

    /// <summary>The sign shown while the player's stack is full; the player shows and hides it.</summary>
    public SceneObject? playerMaxObject { get; init; }

    /// <summary>The main light, which the world map hides.</summary>
    public SceneObject? GO_Light { get; init; }

    /// <summary>A marker that follows the player, for guide balloons and the stage switch.</summary>
    public SceneObject? FollowTarget { get; init; }

    /// <summary>The meshes, materials and money pictures that the game's lookups hand out.</summary>
    public MeshStorage? MeshStorage { get; init; }

    public MaterialStorage? MaterialStorage { get; init; }

    public SpriteStorage? MoneySprite { get; init; }

    /// <summary>The stage being left during a stage switch.</summary>
    public Stage? prevStage { get; private set; }

    public bool StageChangeWait { get; private set; }

    // The skin manager whose changes this scene follows, so that the same one is left when the scene ends.
    private SkinManager? _skinEvents;

    protected override void OnCreate()
    {
        MoveReturningUserToAppOpenAds();
        Singletons.gameManager = Instance!;
        Singletons.skinManager ??= SkinManager.Instance!;
        Singletons.guideManager ??= GuideManager.Instance!;
        Singletons.followCamera ??= FollowCamera.Instance!;
        Singletons.uiManager ??= UIManager.Instance!;
        Singletons.worldMapManager ??= WorldMapManager.Instance!;
        Singletons.orderBalloonManager ??= OrderBalloonManager.Instance!;

        StarLevelManager.Init();
        RemoteConfigSet();
        StageManager.Init();
        BindFirstStage();
        Singletons.guideManager?.Init();
        CreateRecords();
        if (Singletons.guideManager is { } guide)
            guide.currentGuideIndex = 0;
        TempDataManager.Init();
        isEnablePlayBGM = false;

        if (instanceSave)
        {
            LoadInstanceData();
            SetStageObjects();
            PlayerSetting();
        }
        else
        {
            SetStageObjects();
        }
        if (CurStage is { Player: { } player })
            player.thisAgent.Enabled = true;
        Singletons.skinManager?.Init();
        InAppProductRegistration.ReapplyOwned();
        AnalyticsForStageData.Init();
        // A skin's staff bonuses change the workers' speed and may bring the extra worker.
        _skinEvents = Singletons.skinManager;
        if (_skinEvents is not null)
        {
            _skinEvents.ChangeSkinEvent += WorkerMoveSpeedChange;
            _skinEvents.ChangeSkinEvent += SkinWorkerEmployCheck;
        }
    }

    protected override void OnStart()
    {
        RegisterToastFont();
        ProgressToFlow();
        ProgressToFlowTotal();
        if (NeedsMoneyReform())
            MoneyReformProgressCheck();
        // The remote values are read by now; the app-open ad after a pause depends on them.
        AdsHelper.AdsHelper_Paused.Init();
        StartRoutine(nameof(AfterLoading), AfterLoading());
        LevelObjectSetting();
        StarLevelManager.Set(false);
        ReplayFirstStageUnlocks();
        StageProgressCheck(false);
        TrySendStartLevelFirst(StageId);
        UIManager? hud = Singletons.uiManager;
        hud?.ItemCount();
        RaiseMoneyChange();
        JewelChange?.Invoke();
        hud?.ActiveCurrency(IsEventStage(), true);
        StartRoutine(nameof(CheckFlow), CheckFlow());
        StartRoutine(nameof(SaveCoroutine), SaveCoroutine());
        WarmUpSaving();
        StartStoreAndInterstitials();
        StartRoutine(nameof(BoostRefresh), BoostRefresh());
        CurrencyReformNotice();
        if (Ticket > 0)
            hud?.OpenTicketExchangePopup();
        hud?.skinButton?.SetActive(SkinUnlockId.Count > 1);
        hud?.RefreshSegwayADExperienceButton();
        hud?.playerTotalUpgradeButton?.SetActive(CheckPlayerTotalUpgradeButtonTime());
        ActiveSkinButton();
        ActiveInviteButton();
        // After a restart the goals are already there: the button comes back without waiting for a new step.
        hud?.ActiveFocusGoalButton();
        StartFloorAdCycles();
        StartRoutine(nameof(UpgradeAreaADCheck), UpgradeAreaADCheck());
        StageGuideActive();
        StartRoutine(nameof(LoadingCheck), LoadingCheck());
        CheckPlayTime();
        Helper.IsPlayCreateAnimation = true;
    }

    private void MoveReturningUserToAppOpenAds()
    {
        int opened = Prefs.Typed.GetInt(APPOPENKEY);
        if (opened == 1 && User.Stage <= 1)
        {
            Log.Info($"AppOpen 광고 조건 만족 Value is {opened}");
            User.Stage = AppOpenAdStage;
            User.Save();
        }
        Prefs.Typed.SetInt(APPOPENKEY, 1);
    }

    /// <summary>Stage 0's template lives in the scene; it is bound to its row here, while still hidden.</summary>
    private void BindFirstStage()
    {
        if (FirstStage is null || StageManager.stageData.Count == 0)
            return;
        StageData row = StageManager.stageData[0];
        FirstStage.Init(row, row.stage_id);
        new StaticDataManager(FirstStage, row).Init();
    }

    private void CreateRecords()
    {
        InstanceData.Clear();
        for (int i = 0; i < StageCount; i++)
            InstanceData.Add(new InstanceSaveData { stageId = StageManager.GetStageId(i, false) });
        EventInstanceData.Clear();
        for (int i = 0; i < EventStageCount; i++)
            EventInstanceData.Add(new InstanceSaveData { stageId = StageManager.GetStageId(i, true) });
    }

    /// <summary>Sends the stage-start event once per stage, numbered from 1.</summary>
    public void TrySendStartLevelFirst(int stageId)
    {
        string key = $"gm_tsslf_{stageId}";
        if (Prefs.Typed.HasKey(key))
            return;
        Prefs.Typed.SetInt(key, 1);
        if (Quorvel.Core.AnalyticsV2.AnalyticsSender.IsInited)
            Quorvel.Core.AnalyticsV2.AnalyticsSender.StageEvent.StartStage(stageId + 1);
    }
}
