using System.Globalization;
using Quorvel.Core.AnalyticsV2;
using Quorvel.Util;

namespace Hearthline;

/// <summary>
/// The timed phone order: once a stage's star level grants it, a caller comes every few minutes, a rider and a
/// streamer in turn, and orders a large meal; the player has a fixed time to hand it over, and a complete order pays
/// one and a half times its price (five times that through an ad). At most one order exists, over every stage; it
/// lives in memory only, and is lost when the game quits.
/// </summary>
public class PhoneOrderManager : Singleton<PhoneOrderManager>
{
    public const uint DefaultMenuCount = 100;
    public const string PHONE_ORDER_DELIVERY_APPEAR_KEY = "podak";
    public const string PHONE_ORDER_STREAMER_APPEAR_KEY = "posak";

    private const string AnalyticsCategory = "phoneOrder";
    private const int RewardIcons = 10;

    /// <summary>Which kind comes next: even a rider, odd a streamer. Counts placed orders; a new process starts afresh.</summary>
    private static int _selectCount;

    private PhoneOrderSpawner? _spawner;

    /// <summary>Seconds from an order's end, or from entering a stage, to the next caller.</summary>
    public uint CountDownTime { get; init; } = 300;

    /// <summary>Seconds an order lasts.</summary>
    public uint Duration { get; set; } = 300;

    /// <summary>The base number of items of a phone order.</summary>
    public uint MenuCount { get; set; } = DefaultMenuCount;

    /// <summary>Seconds the streamer talks at the counter.</summary>
    public uint StreamerTalkTime { get; init; } = 1;

    /// <summary>The stage id of the pending phone order; negative when there is none.</summary>
    public int CurrentPhoneOrderStageId { get; set; } = -1;

    public bool IsExistPhoneOrderAtCurrentStage =>
        Singletons.gameManager is { } gm && gm.StageId == CurrentPhoneOrderStageId;

    public bool IsExistPhoneOrderAllStage => CurrentPhoneOrderStageId >= 0;

    /// <summary>Seconds left of the countdown to the next caller, or of the order's time.</summary>
    public uint Timer { get; set; }

    /// <summary>The reward on the order's price.</summary>
    public float RewardMultiple { get; init; } = 1.5f;

    /// <summary>The reward's factor when claimed through an ad.</summary>
    public int RewardAdMultiple { get; init; } = 5;

    /// <summary>Where the popup's camera looks from, over the caller.</summary>
    public Vector3 TriggerTargetOffset { get; init; } = new(0f, 9f, 0f);

    public float DeliveryCameraFocusGoTime { get; init; } = 0.3f;
    public float DeliveryCameraStayTime { get; init; } = 0.7f;
    public float DeliveryCameraFocusBackTime { get; init; } = 0.3f;
    public float StreamerCameraFocusGoTime { get; init; } = 0.3f;
    public float StreamerCameraStayTime { get; init; } = 0.7f;
    public float StreamerCameraFocusBackTime { get; init; } = 0.3f;

    /// <summary>The phone customer last spawned.</summary>
    public PhoneOrderCustomer? Customer { get; set; }

    protected override void OnCreate()
    {
        Singletons.phoneOrderManager = Instance!;
        CurrentPhoneOrderStageId = -1;
        _spawner = Singletons.phoneOrderSpawner;
    }

    /// <summary>
    /// Switches phone orders on for the current stage: the pending order comes back when it is this stage's; on a load
    /// the countdown starts; when the reward is newly won, the first caller comes at once.
    /// </summary>
    public void Open(bool isLoadReward)
    {
        Singletons.orderBalloonManager?.InActivePhoneOrder();
        if (IsExistPhoneOrderAtCurrentStage)
        {
            Load();
            return;
        }
        if (IsExistPhoneOrderAllStage)
            return;
        if (isLoadReward)
            RestartCountDown();
        else
            Spawn();
    }

    /// <summary>Stops the countdown to the next caller; a running order keeps its time.</summary>
    public void Close() => StopRoutine(nameof(ICountDown));

    /// <summary>Asks for the next phone customer.</summary>
    public void Spawn()
    {
        StopRoutine(nameof(ICountDown));
        _spawner ??= Singletons.phoneOrderSpawner;
        _spawner?.Spawn(GetPhoneOrderType(), isLoad: false);
    }

    /// <summary>The customer has placed its order: its time starts.</summary>
    public void Play()
    {
        _selectCount++;
        Singletons.uiManager?.OpenPhoneOrderButton();
        SendEvent("play");
        StopRoutine(nameof(ICountDown));
        RestartRoutine(nameof(IDuration), IDuration());
    }

    /// <summary>Records the order's stage and has the customer write the stash.</summary>
    public void Save()
    {
        if (Singletons.gameManager is not { } gm)
            return;
        CurrentPhoneOrderStageId = gm.StageId;
        Customer?.SaveTempData();
    }

    /// <summary>Brings the pending order of the current stage back; false when it is on another stage.</summary>
    public bool Load()
    {
        if (!IsExistPhoneOrderAtCurrentStage || TempDataManager.Load() is not { } saved)
            return false;
        PhoneOrderCustomer? customer = CustomerSpawner.SpawnPhoneOrderCustomerForLoadTempData(saved.Type);
        if (customer is null)
            return false;
        customer.LoadTempData();
        foreach ((EFoodType slot, int held) in customer.GetHoldItems)
            RefreshUI(slot, held);
        return true;
    }

    public void RefreshUI(EFoodType foodType, int holdCount) =>
        Singletons.uiManager?.GetPhoneOrderPopupView()?.Refresh(foodType, holdCount);

    /// <summary>The end of the order's time: a complete order is paid, an incomplete one fails.</summary>
    public void CheckResult()
    {
        // The time is up: nothing more is handed over.
        Customer?.PhoneOrder.InActiveCollider();
        if (!IsCompleteOrderItems())
        {
            Fail();
            return;
        }
        if (IsExistPhoneOrderAtCurrentStage && Customer is { } customer)
        {
            Singletons.uiManager?.FlyMoneyFrom(customer.Owner.Position, RewardIcons);
            Singletons.soundManager?.PlayFX(SoundId.GetMoney);
        }
        TryGetReward(false);
    }

    /// <summary>Every ordered count has been handed over, on the live customer or, away from its stage, in the stash.</summary>
    public bool IsCompleteOrderItems()
    {
        if (IsExistPhoneOrderAtCurrentStage && Customer is { } customer)
            return customer.PhoneOrder.IsComplete;
        return TempDataManager.Load(CurrentPhoneOrderStageId) is not { } saved || saved.OrderItems.NoneLeft();
    }

    /// <summary>What a settled order pays: one and a half times its stashed price, five times that through an ad.</summary>
    public int RewardAmount(bool isAdReward)
    {
        int price = TempDataManager.Load(CurrentPhoneOrderStageId)?.FoodPrice ?? 0;
        long amount = (long)MathF.Ceiling(RewardMultiple * price);
        if (isAdReward)
            amount *= RewardAdMultiple;
        return (int)Math.Min(amount, int.MaxValue);
    }

    /// <summary>Pays the reward into the main purse and ends the order.</summary>
    public void TryGetReward(bool isAdReward)
    {
        Singletons.gameManager?.AddMainMoneyWithSave(RewardAmount(isAdReward));
        Success();
    }

    /// <summary>Three jewels, when the player has them, in place of an ad.</summary>
    public void SpendJewel()
    {
        if (Singletons.gameManager is { } gm && gm.Jewel >= GameManager.AD_JEWEL_USE_VALUE)
            gm.UseJewel(GameManager.AD_JEWEL_USE_VALUE);
    }

    public void Success()
    {
        Singletons.uiManager?.ClosePhoneOrderPopupUI2();
        if (IsExistPhoneOrderAtCurrentStage)
        {
            if (Customer is { IsDestroyed: false } customer)
            {
                customer.SuccessAction();
                OccurredRollingQuest(customer.OrderCustomerType);
            }
            Exit(true);
        }
        else if (TempDataManager.Load(CurrentPhoneOrderStageId) is { } saved)
        {
            OccurredRollingQuest(saved.Type);
        }
        RemoveData();
        RestartCountDown();
        SendEvent("success");
    }

    public void Fail()
    {
        Singletons.uiManager?.ClosePhoneOrderPopupUI2();
        if (IsExistPhoneOrderAtCurrentStage)
        {
            if (Customer is { IsDestroyed: false } customer)
                customer.FailAction();
            Exit(false);
        }
        RemoveData();
        RestartCountDown();
        SendEvent("fail");
    }

    /// <summary>Sends the order's customer away: the popup, the HUD button and the balloon close.</summary>
    public void Exit(bool isHappy)
    {
        Singletons.uiManager?.ClosePhoneOrderPopupUI();
        Singletons.uiManager?.ClosePhoneOrderButton();
        if (Customer is not { IsDestroyed: false } customer)
            return;
        Singletons.orderBalloonManager?.InActiveCustomerOrder(customer.Zone, isPhoneOrder: true);
        customer.Eat(isHappy);
    }

    /// <summary>A served order counts for the rolling quests: a rider's as a delivery, a table caller's as a stream.</summary>
    public void OccurredRollingQuest(OrderCustomerType type)
    {
        ERollingQuestType? quest = type switch
        {
            OrderCustomerType.DeliveryCustomer => ERollingQuestType.DELIVERY,
            OrderCustomerType.TableCustomer => ERollingQuestType.STREAMER,
            _ => null,
        };
        if (quest is { } counted)
            RollingQuestEventTrigger.EventOccurred(counted, 1);
    }

    /// <summary>The kind that comes next: riders and streamers take turns, a rider first.</summary>
    public OrderCustomerType GetPhoneOrderType() =>
        (_selectCount & 1) == 0 ? OrderCustomerType.DeliveryCustomer : OrderCustomerType.TableCustomer;

    /// <summary>True once per installation and kind: the first caller of its kind is introduced.</summary>
    public bool IsFirstAppear(OrderCustomerType type)
    {
        string? key = type switch
        {
            OrderCustomerType.DeliveryCustomer => PHONE_ORDER_DELIVERY_APPEAR_KEY,
            OrderCustomerType.TableCustomer => PHONE_ORDER_STREAMER_APPEAR_KEY,
            _ => null,
        };
        if (key is null || Prefs.Typed.GetBool(key))
            return false;
        Prefs.Typed.SetBool(key, true);
        return true;
    }

    /// <summary>Forgets the pending order.</summary>
    public void RemoveData()
    {
        TempDataManager.Remove(CurrentPhoneOrderStageId);
        CurrentPhoneOrderStageId = -1;
        Singletons.uiManager?.GetPhoneOrderPopupView()?.Clear();
        Singletons.uiManager?.GetPhoneOrderPopupView2()?.Clear();
    }

    private void RestartCountDown()
    {
        StopRoutine(nameof(IDuration));
        RestartRoutine(nameof(ICountDown), ICountDown());
    }

    private IEnumerator<Wait> ICountDown()
    {
        Timer = CountDownTime;
        while (Timer > 0)
        {
            Timer--;
            yield return Yielders.WaitForSeconds(1f);
        }
        Timer = CountDownTime;
        Spawn();
    }

    private IEnumerator<Wait> IDuration()
    {
        Timer = Duration;
        while (Timer > 0)
        {
            Timer--;
            Singletons.uiManager?.RefreshPhoneOrderTimer(Timer);
            Singletons.orderBalloonManager?.RefreshTimer(Timer);
            if (Timer > 0)
                yield return Yielders.WaitForSeconds(1f);
        }
        Timer = Duration;
        CheckResult();
    }

    private static void SendEvent(string result)
    {
        int stage = Singletons.gameManager?.StageId ?? 0;
        AnalyticsSender.DesignEvent.SendEvent(
            AnalyticsCategory,
            result,
            string.Create(CultureInfo.InvariantCulture, $"stage_{stage}")
        );
    }
}
