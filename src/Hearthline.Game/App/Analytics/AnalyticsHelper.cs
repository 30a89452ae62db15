using System.Globalization;
using Quorvel.Core.AnalyticsV2;
using Quorvel.LaunchOps.Ads;

namespace Hearthline;

/// <summary>
/// The game's facade over the analytics hub: the tutorial funnel of the first restaurant, the stage funnels and the
/// stage information report. It sends nothing before the hub is up.
/// </summary>
public static partial class AnalyticsHelper
{
    private const int TwoDigitSteps = 10;

    /// <summary>The star level of the first restaurant rose.</summary>
    public static void StarLevelFunnel(int level) =>
        Funnel($"Stage_1_Level_{level + 1}", level == 0 ? EFunnelAction.Start : EFunnelAction.Open);

    /// <summary>The player stepped on the starter pile.</summary>
    public static void PickMoney() => Funnel("Firstopen_S6", EFunnelAction.Start);

    /// <summary>A numbered tutorial step.</summary>
    public static void SendFunnel(int number) =>
        Funnel(number < TwoDigitSteps ? $"Step0{number}_S6" : $"Step{number}_S6", EFunnelAction.Open);

    public static void CreateDoor() => Step(1);

    public static void CreateTable() => Step(2);

    public static void CreateCoffeeMachine() => Step(3);

    public static void CreateCounter() => Step(4);

    public static void TrashPickUp() => Step(5);

    public static void HireCounter() => Step(6);

    public static void CreateTable2() => Step(7);

    public static void CreateHROffice() => Step(8);

    public static void CreateDriveThru() => Step(9);

    public static void CreatePackageTable() => Step(10);

    /// <summary>The player office is no step of the funnel.</summary>
    public static void CreatePlayerOffice() { }

    // The later steps are sent once each, however often their bindings fire.
    public static void CreateTable3() => StepOnce(11, nameof(CreateTable3));

    public static void CreateCokeMachine() => StepOnce(12, nameof(CreateCokeMachine));

    public static void CreateTable4() => StepOnce(13, nameof(CreateTable4));

    public static void CreateTable5() => StepOnce(14, nameof(CreateTable5));

    public static void CreateTable7() => StepOnce(15, nameof(CreateTable7));

    public static void CreatePotatoMachine() => StepOnce(16, nameof(CreatePotatoMachine));

    /// <summary>A step of the event stage's own funnel, once each; nothing outside an event stage.</summary>
    public static void EventStageFunnel(int step)
    {
        if (Singletons.gameManager is not { } game || !game.IsEventStage())
            return;
        string stage = string.Create(CultureInfo.InvariantCulture, $"Event_Stage_{game.StageId}");
        string name =
            step == 0 ? $"{stage}_Firstopen"
            : step < TwoDigitSteps ? string.Create(CultureInfo.InvariantCulture, $"{stage}_Step0{step}")
            : string.Create(CultureInfo.InvariantCulture, $"{stage}_Step{step}");
        if (Prefs.Typed.GetBool(name))
            return;
        Funnel(name, step == 0 ? EFunnelAction.Start : EFunnelAction.Open);
        Prefs.Typed.SetBool(name, true);
    }

    /// <summary>A further main stage became available; sent once per stage, and never from an event stage.</summary>
    public static void OpenStage(int stageId)
    {
        if (IsInEventStage)
            return;
        string flag = string.Create(CultureInfo.InvariantCulture, $"Stage{stageId + 1}");
        if (Prefs.Typed.GetBool(flag))
            return;
        Prefs.Typed.SetBool(flag, true);
        Funnel($"Stage{stageId + 1}_S6", EFunnelAction.Open);
    }

    /// <summary>The door of the current stage was built.</summary>
    public static void EnterStage(int stageId)
    {
        if (!IsInEventStage)
            Funnel($"Stage{stageId + 1}_S6", EFunnelAction.Start);
    }

    /// <summary>
    /// The stage-information report of the stage before the given one, once per stage: the purse, progress, levels,
    /// grades, tables, ads seen and skins owned as the player left it for the next restaurant.
    /// </summary>
    public static void SendStageInfo_Design(int stageId)
    {
        int id = stageId - 1;
        string sentKey = string.Create(CultureInfo.InvariantCulture, $"stageId_{id}_info");
        if (id < 0 || Prefs.Typed.HasKey(sentKey))
            return;
        Prefs.Typed.SetInt(sentKey, 1);
        string main = string.Create(CultureInfo.InvariantCulture, $"StageId_{id}_Info");

        AnalyticsForStageData.CurrencyCount(out int money, out int ticket);
        AnalyticsForStageData.GetProgress(out int progress);
        AnalyticsForStageData.GetPlayerUpgrade(id, out int playerSpeed, out int playerCapacity, out int price);
        AnalyticsForStageData.GetWorkerUpgrade(id, out int workerSpeed, out int workerCapacity, out int workers);
        AnalyticsForStageData.GetUpgrade(
            id,
            out int[]? counters,
            out int[]? machines,
            out int[]? packing,
            out int[]? drive
        );

        Design(main, "PlayTotalTime", (int)AnalyticsForStageData.PlayTime);
        Design(main, "Sell_All_Count", AnalyticsForStageData.GetSellFoodAllCount());
        Design(main, "money", money);
        Design(main, "ticket", ticket);
        Design(main, "mainProgress", progress);
        Design(main, "playerUpgrade:playerSpeedLevel", playerSpeed);
        Design(main, "playerUpgrade:playerCapacityLevel", playerCapacity);
        Design(main, "playerUpgrade:priceLevel", price);
        Design(main, "workerUpgrade:workerSpeedLevel", workerSpeed);
        Design(main, "workerUpgrade:workerCapacityLevel", workerCapacity);
        Design(main, "workerUpgrade:workerCountLevel", workers);
        foreach (
            (string name, int[]? grades) in (ReadOnlySpan<(string, int[]?)>)
                [
                    ("counterLevel", counters),
                    ("machineLevel", machines),
                    ("packageLevel", packing),
                    ("driveCounterLevel", drive),
                ]
        )
        {
            foreach (int grade in grades ?? [])
                Design(main, "facility:" + name, grade);
        }
        Design(main, "activeTableCount", AnalyticsForStageData.GetActiveTable(id));
        Design(main, "interstitialCount", AnalyticsForStageData.GetInterstitialCount());
        for (
            var placement = AdsHelper.RewardedVideo.EPlacement.player_capacity;
            placement <= AdsHelper.RewardedVideo.EPlacement.up_machine;
            placement++
        )
        {
            Design(main, "rewardAdCount:" + placement, AnalyticsForStageData.GetShowRewardAdCount(placement, false));
        }
        string[] skins = AnalyticsForStageData.GetSkinList().Split(';', StringSplitOptions.RemoveEmptyEntries);
        for (int i = 0; i < skins.Length; i++)
            Sinks.SendDesign(string.Create(CultureInfo.InvariantCulture, $"{main}:skin:skin_{i}:{skins[i]}"));
        foreach (StoreProduct product in StoreCatalogue.All)
            Design(main, "iap:" + product.Name, AnalyticsForStageData.GetBuyIAPList(product.Name.ToString()));
    }

    private static void Design(string main, string id, int value) => Sinks.SendDesign(main + ":" + id, value);

    private static bool IsInEventStage => Singletons.gameManager?.IsEventStage() == true;

    /// <summary>The flag is set before sending: a step is never sent twice, even when the hub is down.</summary>
    private static void StepOnce(int step, string method)
    {
        string flag = $"Analytics{method}";
        if (Prefs.Typed.GetBool(flag))
            return;
        Prefs.Typed.SetBool(flag, true);
        Step(step);
    }

    private static void Step(int step) =>
        Funnel(step < TwoDigitSteps ? $"Step0{step}" : $"Step{step}", EFunnelAction.Open);

    private static void Funnel(string name, EFunnelAction action)
    {
        if (AnalyticsSender.IsInited)
            AnalyticsSender.FunnelEvent.SendFunnelEvent(EFunnelCategory.Tutorial, action, name);
    }
}
