using Quorvel.Core;
using Quorvel.LaunchOps.Ads;
using Quorvel.Statics;

namespace Hearthline;

/// <summary>
/// The rewards of star levels and their popups. A level's currencies are paid the moment it is reached; its popup
/// waits its turn until the camera is free, and its unlocks follow when the popup closes. Whenever a stage is set up
/// the lasting unlocks of every level reached are applied again, without camera visits.
/// </summary>
public sealed class StarLevelUpManager
{
    private const float FocusGo = 0.3f;
    private const float FocusHold = 0.7f;
    private const float FocusBack = 0.3f;

    private readonly Queue<int> _waitFocus = new();
    private readonly List<SceneObject> _focusTransforms = [];
    private StarLevelUpView? _view;
    private Action? _completeGetAction;

    /// <summary>The row the open popup shows: its doubling pays this row, whatever level is reached meanwhile.</summary>
    private StarLevelInfo? _shown;

    /// <summary>
    /// By popup, the levels a gain of several at once passed over: only the highest has a popup. Its close hands over
    /// their lasting unlocks too, in order and as the next set-up of the stage would, so that a district earned now is
    /// open now; their timed boosts and camera visits belong to a popup of their own, which they never had.
    /// </summary>
    private readonly Dictionary<int, int[]> _passedOver = [];

    /// <summary>The levels the open popup stands for besides its own.</summary>
    private int[] _shownPassedOver = [];

    public bool IsOpenView { get; private set; }

    public int GetReservedViewCount => _waitFocus.Count;

    private static GameManager Gm => Singletons.gameManager;

    /// <summary>Pays a level's currencies at once; its other rewards follow when its popup closes.</summary>
    public void Reward(int starLevelId, Action? onClose)
    {
        _completeGetAction = onClose;
        if (!StarLevelData.Data.TryGetValue(starLevelId, out StarLevelInfo? row))
        {
            Log.Error($"[StarLevelRewardManager.Reward] Failed to open view. id : {starLevelId}");
            return;
        }
        CurrencyReward(row);
    }

    /// <summary>Queues the popup of a level reached, which also stands for the levels it passed over.</summary>
    public void Open(int starLevelId, int[] passedOver)
    {
        if (passedOver.Length > 0)
            _passedOver[starLevelId] = passedOver;
        Open(starLevelId);
    }

    /// <summary>Queues the popup of a level reached.</summary>
    public void Open(int starLevelId)
    {
        _waitFocus.Enqueue(starLevelId);
        if (_waitFocus.Count == 1)
            App.Coroutine(WaitFocus());
    }

    /// <summary>Switches the toggled unlocks off before the rewards are applied again.</summary>
    public void ReleaseReward()
    {
        Singletons.phoneOrderManager?.Close();
        Singletons.uiManager?.CloseCleanerButton();
        Gm.CurStage?.CloseNewVehicle();
        Singletons.troubleManager?.DisAppearTrouble();
    }

    /// <summary>Applies a level's lasting rewards again, as after a restart.</summary>
    public void LoadReward(int starLevelId)
    {
        if (StarLevelData.Data.TryGetValue(starLevelId, out StarLevelInfo? row))
            TakeReward(row, isLoadReward: true);
    }

    /// <summary>Pays the used currency slots of a row: money into the stage's purse, jewels held back until the popup shows.</summary>
    public static void CurrencyReward(StarLevelInfo row)
    {
        GameManager gm = Gm;
        foreach ((ECurrencyType type, int value) in UsedCurrencies(row))
        {
            switch (type)
            {
                case ECurrencyType.Coin or ECurrencyType.Coin_Event:
                    gm.SetMoney(gm.Money + MoneyOf(value));
                    gm.SaveMoney();
                    break;
                case ECurrencyType.Jewel:
                    gm.SetJewel(gm.Jewel + value);
                    gm.UnusableJewel = value;
                    break;
            }
        }
    }

    /// <summary>A money reward in coins: the row's value in the stage's unit, times the price multipliers.</summary>
    public static int MoneyOf(int value)
    {
        GameManager gm = Gm;
        int unit = gm.CurStageData?.money_unit ?? 1;
        return value * unit * gm.PriceDouble * gm.SubscritionPriceDouble;
    }

    /// <summary>The currency slots a row fills, in order; a row fills slot 1 before slot 2.</summary>
    public static IReadOnlyList<(ECurrencyType Type, int Value)> UsedCurrencies(StarLevelInfo row)
    {
        int count =
            (row.CurrencyRewardType1 != ECurrencyType.Unknown ? 1 : 0)
            + (row.CurrencyRewardType2 != ECurrencyType.Unknown ? 1 : 0);
        (ECurrencyType, int)[] slots =
        [
            (row.CurrencyRewardType1, row.CurrencyRewardValue1),
            (row.CurrencyRewardType2, row.CurrencyRewardValue2),
        ];
        return slots[..count];
    }

    /// <summary>The row's unlocks, slot by slot, skipping the empty ones.</summary>
    public void TakeReward(StarLevelInfo row, bool isLoadReward)
    {
        foreach (EStarLevelRewardType type in row.RewardTypes)
        {
            if (type != EStarLevelRewardType.None)
                AdjustReward(type, isLoadReward);
        }
    }

    public void AdjustReward(EStarLevelRewardType type, bool isLoadReward)
    {
        GameManager gm = Gm;
        Stage? stage = gm.CurStage;
        SceneObject? focus = null;
        switch (type)
        {
            // A level's boosts run from the moment it is reached; loading the stage again grants nothing.
            case EStarLevelRewardType.WorkerSpeedUp when !isLoadReward:
                Singletons.uiManager?.WorkerMoveSpeedBoostADReward();
                break;
            case EStarLevelRewardType.WorkerCapacityUp when !isLoadReward:
                Singletons.uiManager?.WorkerCapacityBoostADReward();
                break;
            case EStarLevelRewardType.FastEat when !isLoadReward:
                Singletons.uiManager?.FoodEatSpeedBoostADReward();
                break;
            case EStarLevelRewardType.WorkerSpeedUp
            or EStarLevelRewardType.WorkerCapacityUp
            or EStarLevelRewardType.FastEat:
                break;
            case EStarLevelRewardType.WorkerChangeInAppearance0:
                stage?.ChangeWorkerSkin(1, isLoadReward);
                break;
            case EStarLevelRewardType.WorkerChangeInAppearance1:
                stage?.ChangeWorkerSkin(2, isLoadReward);
                break;
            case EStarLevelRewardType.NewStage:
                if (gm.CurInstanceData is { } record)
                    record.isRewardNewStage = true;
                break;
            case >= EStarLevelRewardType.NewStructure0 and <= EStarLevelRewardType.NewStructure3:
                stage?.OpenStructure(type - EStarLevelRewardType.NewStructure0, isLoadReward);
                break;
            case EStarLevelRewardType.NewVehicle:
                stage?.OpenNewVehicle(1);
                break;
            case >= EStarLevelRewardType.Zone1Unlock and <= EStarLevelRewardType.Region8UnLock:
                if (StarLevelHelper.TryGetDistrict(type, out bool isSpecial, out int index))
                    stage?.OpenDistrict(isSpecial, index, out focus);
                break;
            case EStarLevelRewardType.CleanBotUnlock:
                Singletons.uiManager?.OpenCleanerButton(!isLoadReward);
                break;
            case EStarLevelRewardType.ShowSpecialOrder:
                Singletons.phoneOrderManager?.Open(isLoadReward);
                break;
            case EStarLevelRewardType.DisturbingCustomerUnlock:
                Singletons.troubleManager?.AppearTrouble(isLoadReward);
                break;
            case EStarLevelRewardType.MapUnLock:
                Gm.OpenWorldMapButton(isLoadReward);
                break;
            case EStarLevelRewardType.EventStageUnlock:
                Gm.ActiveEventStageButton(isLoadReward);
                break;
            case EStarLevelRewardType.RollingQuestUnlock:
                RollingQuestManager.Play();
                break;
        }
        if (focus is { ActiveInHierarchy: true } && !isLoadReward)
            _focusTransforms.Add(focus);
    }

    /// <summary>The popup's close: icons fly home, the unlocks are applied, and the camera visits what opened.</summary>
    public void Close(bool isDouble)
    {
        if (_view is null || _shown is not { } row)
            return;
        _view.Close(isDouble);
        GameManager gm = Gm;
        _focusTransforms.Clear();
        bool hadNewStage = gm.CurInstanceData is { isRewardNewStage: true };
        gm.UnusableJewel = 0;
        RaiseCurrencyChanges();
        foreach (int passed in _shownPassedOver)
            LoadReward(passed);
        _shownPassedOver = [];
        TakeReward(row, isLoadReward: false);
        if (_focusTransforms.Count > 0)
        {
            Singletons.followCamera?.Focus(
                [.. _focusTransforms],
                isBack: true,
                goTime: FocusGo,
                focusTime: FocusHold,
                backTime: FocusBack
            );
        }
        _completeGetAction?.Invoke();
        IsOpenView = false;
        if (!hadNewStage && gm.CurInstanceData is { isRewardNewStage: true })
        {
            // The next restaurant is waiting on the map: its button says so.
            Singletons.worldMapManager?.worldMapButtonNewPin?.SetActive(true);
        }
        gm.StageProgressCheck(true);
    }

    /// <summary>The second payment: at once for jewels, or when the ad answers.</summary>
    public void CurrencyRewardWithAd(bool isAd)
    {
        // The row is taken now: the popup closes before the ad answers, and a later level must not be paid instead.
        if (_shown is not { } row)
            return;
        if (!isAd)
        {
            CurrencyReward(row);
            RaiseCurrencyChanges();
            return;
        }
        SceneObject? guard = Singletons.uiManager?.adScreenGuard;
        if (guard is { ActiveSelf: true })
            return;
        guard?.SetActive(true);
        AdsHelper.RewardedVideo.Show(
            nameof(AdsHelper.RewardedVideo.EPlacement.starlv_x2),
            "",
            watched =>
            {
                if (watched && guard is not { ActiveSelf: false })
                {
                    CurrencyReward(row);
                    RaiseCurrencyChanges();
                }
                guard?.SetActive(false);
                Singletons.Joystick?.Clear();
            }
        );
    }

    private void Double() => CurrencyRewardWithAd(false);

    private bool CreateView()
    {
        if (_view is { IsDestroyed: false })
            return true;
        _view = Singletons.uiManager?.StarLevelUpView;
        if (_view is null)
        {
            Log.Error("[StarLevelRewardManager.CreateView] Failed to create popupView.");
            return false;
        }
        _view.Owner.SetActive(false);
        _view.Init(Double, CurrencyRewardWithAd, Close);
        return true;
    }

    private IEnumerator<Wait> WaitFocus()
    {
        while (_waitFocus.Count > 0)
        {
            while (IsOpenView || Singletons.followCamera is { IsEnableFocus: false })
                yield return Wait.Frame;
            int id = _waitFocus.Dequeue();
            _shownPassedOver = _passedOver.Remove(id, out int[]? passedOver) ? passedOver : [];
            if (!CreateView())
                continue;
            if (!StarLevelData.Data.TryGetValue(id, out StarLevelInfo? row))
            {
                Log.Error($"[StarLevelRewardManager.Reward] Failed to open view. id : {id}");
                continue;
            }
            _shown = row;
            _view!.Open(row, isFirstLevelUp: Gm.StageId == 0 && row.Level == 1);
            Gm.UnusableJewel = 0;
            IsOpenView = true;
            Singletons.uiManager?.jewelBox.SetActive(true);
        }
    }

    private static void RaiseCurrencyChanges()
    {
        GameManager gm = Gm;
        gm.RaiseMoneyChange();
        // The jewel setter tells its listeners; the balance is the same.
        gm.Jewel = gm.Jewel;
    }
}
