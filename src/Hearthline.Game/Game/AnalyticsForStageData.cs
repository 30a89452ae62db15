using Quorvel.LaunchOps.Ads;

namespace Hearthline;

/// <summary>Counts what the stage-information report needs: play time, sales and rewarded ads.</summary>
public static partial class AnalyticsForStageData
{
    private const string FirstUserKey = "FirstUser_Using_AnalyticsForStageData";
    private const string InterstitialCountKey = "interstitialCount";
    private const int FirstEventStage = 1000;

    /// <summary>The seconds that this user has played, across runs.</summary>
    public static float PlayTime { get; set; }

    /// <summary>Play time is counted only for users who had no progress when the counter first ran.</summary>
    public static bool IsEnableUser { get; private set; }

    public static void Init()
    {
        PlayTime = Prefs.Typed.GetFloat(InstanceSaveData.PlayTimeKey);
        if (
            !Prefs.Typed.HasKey(FirstUserKey)
            && Singletons.gameManager?.InstanceData.FirstOrDefault() is { stageProgress: 0f }
        )
            Prefs.Typed.SetBool(FirstUserKey, true);
        IsEnableUser = Prefs.Typed.GetBool(FirstUserKey);
    }

    /// <summary>Once a frame.</summary>
    public static void Update()
    {
        if (IsEnableUser)
            PlayTime += Time.SmoothDelta;
    }

    /// <summary>Counts an interstitial seen in the first restaurant or the event.</summary>
    public static void SetInterstitialAdCount()
    {
        if (Singletons.gameManager?.StageId is 0 or FirstEventStage)
            Prefs.Plain.SetInt(InterstitialCountKey, GetInterstitialCount() + 1);
    }

    public static int GetInterstitialCount() => Prefs.Plain.GetInt(InterstitialCountKey);

    /// <summary>Counts one applied purchase of a product.</summary>
    public static void SetBuyIAPList(string productName) =>
        Prefs.Typed.SetInt($"{productName}_IAP", GetBuyIAPList(productName) + 1);

    public static int GetBuyIAPList(string productName) => Prefs.Typed.GetInt($"{productName}_IAP");

    /// <summary>Food sold over every stage.</summary>
    public static int GetSellFoodAllCount() =>
        Singletons.gameManager is { } game
            ? (int)
                Math.Min(
                    game.InstanceData.Concat(game.EventInstanceData)
                        .Sum(record => record.sellFoodCount.Values.Sum(count => (long)count)),
                    int.MaxValue
                )
            : 0;

    /// <summary>Adds sold items of a type to the current stage's record.</summary>
    public static void AddSellFoodCount(ItemType itemType, int amount)
    {
        if (Singletons.gameManager?.CurInstanceData is not { } record)
            return;
        record.sellFoodCount[itemType] = Add(record.sellFoodCount.GetValueOrDefault(itemType), amount);
    }

    /// <summary>Adds sold items to a type that a stage's record already counts.</summary>
    public static void AddSellFoodCount(int stageId, ItemType itemType, int amount)
    {
        if (RecordOfStage(stageId) is { } record && record.sellFoodCount.TryGetValue(itemType, out int sold))
            record.sellFoodCount[itemType] = Add(sold, amount);
    }

    public static int GetSellFoodCount(ItemType itemType) =>
        Singletons.gameManager?.CurInstanceData?.sellFoodCount.GetValueOrDefault(itemType) ?? 0;

    public static IReadOnlyDictionary<ItemType, int> GetSellFoodCount() =>
        Singletons.gameManager?.CurInstanceData?.sellFoodCount ?? [];

    public static void AddSellPackageCount(int count)
    {
        if (Singletons.gameManager?.CurInstanceData is { } record)
            record.sellPackageCount = Add(record.sellPackageCount, count);
    }

    public static void AddSellPackageCount(int stageId, int count)
    {
        if (RecordOfStage(stageId) is { } record)
            record.sellPackageCount = Add(record.sellPackageCount, count);
    }

    public static int GetSellPackageCount() => Singletons.gameManager?.CurInstanceData?.sellPackageCount ?? 0;

    /// <summary>A stage's record, from the event list while the player is in an event stage.</summary>
    private static InstanceSaveData? RecordOfStage(int stageId)
    {
        if (Singletons.gameManager is not { } game || !game.StageManager.HasStage(stageId))
            return null;
        List<InstanceSaveData> records = game.IsEventStage() ? game.EventInstanceData : game.InstanceData;
        return records.ElementAtOrDefault(game.GetStageIndex(stageId));
    }

    private static int Add(int count, int amount) => (int)Math.Clamp((long)count + amount, 0, int.MaxValue);

    /// <summary>Counts one shown rewarded ad of a placement, per main or event stage.</summary>
    public static void SetShowRewardAdCount(AdsHelper.RewardedVideo.EPlacement placement)
    {
        string key = RewardAdKey(placement, Singletons.gameManager?.IsEventStage() == true);
        Prefs.Plain.SetInt(key, Prefs.Plain.GetInt(key) + 1);
    }

    public static int GetShowRewardAdCount(AdsHelper.RewardedVideo.EPlacement placement, bool isEvent) =>
        Prefs.Plain.GetInt(RewardAdKey(placement, isEvent));

    private static string RewardAdKey(AdsHelper.RewardedVideo.EPlacement placement, bool isEvent) =>
        $"{(isEvent ? "Event_" : "")}{placement}_Count";
}
