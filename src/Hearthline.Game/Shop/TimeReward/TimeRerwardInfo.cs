using System.Globalization;
using Quorvel.LaunchOps.Ads;
using Quorvel.Statics;

namespace Hearthline;

/// <summary>
/// The reward ladder's current step: which one, how long it waits and since when, and whether it paid. It lives in
/// the plain preferences, so that a restart the same day goes on where the player left it.
/// </summary>
public sealed class TimeRerwardInfo
{
    public const string KeyOrderIndex = "bs_tri_oi";
    public const string KeyCooltime = "bs_tri_ct";
    public const string KeyReceived = "bs_tri_rg";
    public const string KeyRewardType = "bs_tri_rt";
    public const string KeyCooldownBegin = "bs_tri_cdb";
    public const string KeyHasInfo = "bs_tri_hri";

    // Whether a step was ever stored, asked once a run: the ladder decides at its first start which day it belongs to.
    private static bool? _hasAnyRewardInfoCache;

    private Action<TimeRerwardInfo>? _onGetReward;

    public static bool HasAnyRewardInfoCache => _hasAnyRewardInfoCache ??= Prefs.Plain.HasKey(KeyHasInfo);

    public int OrderIndex { get; private set; } = -1;
    public int Cooltime { get; private set; } = int.MaxValue;
    public bool ReceivedReward { get; private set; }
    public DateTime CooldownBegin { get; private set; } = Clock.Now;
    public ERewardType RewardType { get; private set; }

    /// <summary>When the wait ends and the step may be claimed for free.</summary>
    public DateTime CooldownEnd =>
        Cooltime >= (DateTime.MaxValue - CooldownBegin).TotalSeconds
            ? DateTime.MaxValue
            : CooldownBegin.AddSeconds(Cooltime);

    /// <summary>The wait is not over yet.</summary>
    public bool IsOnCoolDown => Clock.Now <= CooldownEnd;

    public void InitWithData(int orderIndex, TimeRewardData row)
    {
        Cooltime = row.delay;
        RewardType = (ERewardType)row.type;
        OrderIndex = orderIndex;
        CooldownBegin = Clock.Now;
    }

    public void InitWithCache()
    {
        if (!HasAnyRewardInfoCache)
            return;
        KeyValueStore plain = Prefs.Plain;
        OrderIndex = plain.GetInt(KeyOrderIndex, 0);
        Cooltime = plain.GetInt(KeyCooltime, int.MaxValue);
        ReceivedReward = plain.GetInt(KeyReceived) == 1;
        RewardType = (ERewardType)plain.GetInt(KeyRewardType, 0);
        CooldownBegin = DateTime.TryParse(
            plain.GetString(KeyCooldownBegin),
            CultureInfo.InvariantCulture,
            DateTimeStyles.None,
            out DateTime begin
        )
            ? begin
            : Clock.Now;
    }

    /// <summary>The step starts waiting now, unpaid.</summary>
    public void StartCoolDown()
    {
        CooldownBegin = Clock.Now;
        ReceivedReward = false;
        SaveCache();
    }

    public void SaveCache()
    {
        KeyValueStore plain = Prefs.Plain;
        plain.SetInt(KeyOrderIndex, OrderIndex);
        plain.SetInt(KeyCooltime, Cooltime);
        plain.SetInt(KeyReceived, ReceivedReward ? 1 : 0);
        plain.SetInt(KeyRewardType, (int)RewardType);
        plain.SetString(KeyCooldownBegin, CooldownBegin.ToString(CultureInfo.InvariantCulture));
        plain.SetInt(KeyHasInfo, 1);
    }

    /// <summary>The free claim: pays once the wait is over.</summary>
    public void TryGetReward(Action<bool> done)
    {
        if (IsOnCoolDown)
        {
            done(false);
            return;
        }
        Pay();
        done(true);
    }

    /// <summary>Pays at once, whatever is left of the wait; the caller has taken the jewels.</summary>
    public void TryGetRewardByTicket(Action<bool> done)
    {
        Pay();
        done(true);
    }

    /// <summary>Pays at once for a rewarded ad; a refused or failed ad pays nothing.</summary>
    public void TryGetRewardWithAds(Action<bool> done) =>
        AdsHelper.RewardedVideo.Show(
            nameof(AdsHelper.RewardedVideo.EPlacement.time_reward),
            null,
            earned =>
            {
                if (earned)
                {
                    Pay();
                    Singletons.gameManager?.CompleteRewardAd(0f);
                }
                done(earned);
            }
        );

    /// <summary>Who shows the paid reward; the first one set stays.</summary>
    public void SetOnGetRewardEvent(Action<TimeRerwardInfo> onGetReward) => _onGetReward ??= onGetReward;

    /// <summary>The step's amount for the opened stages. An amount the table lacks pays nothing.</summary>
    public int Amount => Math.Max(0, TimeRewardHelper.GetAmountByOpenedHighStage(OrderIndex + 1));

    private void Pay()
    {
        int amount = Amount;
        if (amount > 0 && Singletons.gameManager is { } game)
        {
            if (RewardType == ERewardType.Jewel)
            {
                if (Singletons.uiManager is { jewelBox.ActiveSelf: false } hud)
                    hud.jewelBox.SetActive(true);
                game.Jewel += amount;
            }
            else if (RewardType == ERewardType.Coin)
            {
                game.AddMoneyWithSave(amount);
            }
        }
        // Nothing paid, nothing shown: no icons fly for a step the table has no amount for.
        if (amount > 0)
            _onGetReward?.Invoke(this);
        ReceivedReward = true;
        SaveCache();
    }
}
