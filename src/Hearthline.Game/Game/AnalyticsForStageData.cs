using Quorvel.LaunchOps.Ads;

namespace Hearthline;

/// <summary>Counts what the stage-information report needs: play time, sales and rewarded ads.</summary>
public static class AnalyticsForStageData
{
    /// <summary>The seconds that this user has played, across runs.</summary>
    public static float PlayTime { get; set; }

    /// <summary>Whether play time is being counted.</summary>
    public static bool IsCounting { get; set; }

    /// <summary>Starts counting from the stored play time.</summary>
    public static void Init()
    {
        PlayTime = Prefs.Typed.GetFloat(InstanceSaveData.PlayTimeKey);
        IsCounting = true;
    }

    /// <summary>Once a frame, while counting.</summary>
    public static void Update()
    {
        if (IsCounting)
            PlayTime += Time.SmoothDelta;
    }

    /// <summary>Adds sold items of a type to the current stage's record.</summary>
    public static void AddSellFoodCount(ItemType itemType, int amount)
    {
        if (Singletons.gameManager?.CurInstanceData is not { } record)
            return;
        record.sellFoodCount[itemType] = (int)
            Math.Min((long)record.sellFoodCount.GetValueOrDefault(itemType) + amount, int.MaxValue);
    }

    public static void AddSellPackageCount(int count)
    {
        if (Singletons.gameManager?.CurInstanceData is { } record)
            record.sellPackageCount = (int)Math.Min((long)record.sellPackageCount + count, int.MaxValue);
    }

    /// <summary>Counts one shown rewarded ad of a placement, per main or event stage.</summary>
    public static void SetShowRewardAdCount(AdsHelper.RewardedVideo.EPlacement placement)
    {
        string key = $"{(Singletons.gameManager?.IsEventStage() == true ? "Event_" : "")}{placement}_Count";
        Prefs.Typed.SetInt(key, Prefs.Typed.GetInt(key) + 1);
    }
}
