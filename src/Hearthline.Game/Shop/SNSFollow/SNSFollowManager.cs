using Quorvel.Core;
using Quorvel.Core.AnalyticsV2;

namespace Hearthline.SNSFollow;

/// <summary>
/// Pays once per network for following our page there. A network counts as followed only once its page was opened,
/// and a network without a web page of ours is never offered: as shipped there are none, and nothing shows.
/// </summary>
public static partial class SNSFollowManager
{
    private const int RewardIcons = 10;

    /// <summary>The networks in the order they are offered.</summary>
    public static readonly ESNSType[] Networks = [ESNSType.Youtube, ESNSType.Tiktok, ESNSType.Instagram];

    private static readonly Dictionary<ESNSType, SNSInstData> _snsInstDataSet = [];

    public static bool IsInited { get; private set; }

    /// <summary>A network with a page of ours that the player has not followed yet.</summary>
    public static bool IsAnyLeftToFollow
    {
        get
        {
            Init();
            foreach (ESNSType network in Networks)
            {
                if (IsOffered(network))
                    return true;
            }
            return false;
        }
    }

    /// <summary>Nothing is followed yet, which the HUD button marks with its red dot.</summary>
    public static bool IsNoneFollowed
    {
        get
        {
            Init();
            foreach (ESNSType network in Networks)
            {
                if (GetIsFollowing(network))
                    return false;
            }
            return true;
        }
    }

    public static void Init()
    {
        if (IsInited)
            return;
        _snsInstDataSet.Clear();
        foreach (ESNSType type in Enum.GetValues<ESNSType>())
            _snsInstDataSet[type] = new SNSInstData(type);
        LoadInstDatas();
        _popupController.Wire(TryFollowMultiPopup, GetIsFollowing, IsOffered);
        _singlePopupController.Wire(TryFollow, GetIsFollowing, IsOffered);
        IsInited = true;
    }

    public static bool GetIsFollowing(ESNSType snsType)
    {
        Init();
        if (_snsInstDataSet.TryGetValue(snsType, out SNSInstData? data))
            return data.IsFollowing;
        Log.Warning($"not support type. snsType: {snsType}");
        return false;
    }

    /// <summary>The network has a web page of ours and is not followed yet.</summary>
    public static bool IsOffered(ESNSType snsType) => !GetIsFollowing(snsType) && HasPage(snsType);

    /// <summary>The build has a web page of ours on the network.</summary>
    public static bool HasPage(ESNSType snsType) => SocialLinks.IsOpenable(GetURL(snsType));

    /// <summary>Our page on the network; empty when the build has none.</summary>
    public static string GetURL(ESNSType snsType) =>
        snsType switch
        {
            ESNSType.Youtube => SocialLinks.VideoChannel,
            ESNSType.Tiktok => SocialLinks.ShortVideos,
            ESNSType.Instagram => SocialLinks.Photos,
            _ => "",
        };

    /// <summary>Opens our page on the network; false, logged, when there is none.</summary>
    public static bool OpenSNS(ESNSType snsType)
    {
        if (!Networks.Contains(snsType))
        {
            Log.Error($"[SNSFollowManager.OpenSNS] 해당 타입은 SNS 를 열 수 없습니다. type: {snsType}");
            return false;
        }
        if (!SocialLinks.IsOpenable(GetURL(snsType)))
        {
            Log.Error($"[SNSFollowManager.OpenSNS] 해당 타입의 SNS Url 이 손상되었습니다. type: {snsType}");
            return false;
        }
        return SocialLinks.Open(GetURL(snsType));
    }

    /// <summary>What following one network pays: the ladder's second step for the opened stages.</summary>
    public static int GetFollowCoinReward() => Math.Max(0, TimeRewardHelper.GetAmountByOpenedHighStage(2));

    /// <summary>
    /// Follows a network from the single popup or the settings: opens our page and, two frames later, pays the reward
    /// into the current purse. A network already followed, without a page, or whose page no browser opened, answers
    /// false, stays as it was and pays nothing.
    /// </summary>
    public static void TryFollow(ESNSType snsType, Action<bool> done) => Follow(snsType, null, done);

    /// <summary>The same from a row of the popup with every network; the reward flies from the row.</summary>
    public static void TryFollowMultiPopup(SNSFollowPopupItemView item, Action<bool> done) =>
        Follow(item._snsType, item.BTN_TryFollow.Rect, done);

    private static void Follow(ESNSType snsType, RectObject? from, Action<bool> done)
    {
        Init();
        string url = GetURL(snsType);
        // Followed means the page was shown: a page no browser took leaves the offer open for another try.
        if (
            !_snsInstDataSet.TryGetValue(snsType, out SNSInstData? data)
            || data.IsFollowing
            || !SocialLinks.IsOpenable(url)
            || !SocialLinks.Open(url)
        )
        {
            done(false);
            return;
        }
        data.TryFollow();
        SaveInstDatas();
        App.Coroutine(PayFollow(snsType, from, done));
    }

    private static IEnumerator<Wait> PayFollow(ESNSType snsType, RectObject? from, Action<bool> done)
    {
        yield return Wait.Frame;
        yield return Wait.Frame;
        // A reward the table has no amount for pays nothing, and nothing flies.
        int reward = GetFollowCoinReward();
        if (reward > 0)
            Singletons.gameManager?.AddMoneyWithSave(reward);
        if (reward > 0 && Singletons.uiManager is { } hud && (IsVisibleSNSSinglePopup || IsVisibleSNSPopup))
        {
            RectObject? spread = IsVisibleSNSSinglePopup ? _singlePopupController.FollowButton : from;
            if (spread is not null)
                hud.MoneyEffector.Play(RewardIcons, spreadPoint: spread);
            else if (Singletons.gameManager?.CurStage?.Player is { } player)
                hud.FlyMoneyFrom(player.Owner.Position, RewardIcons);
            Singletons.soundManager?.PlayFX(SoundId.GetMoney);
            if (IsVisibleSNSSinglePopup)
                AnalyticsHelper.Offer(OfferIdOf(snsType), EInteractionType.Click, -1);
        }
        done(true);
    }

    public static EOfferId OfferIdOf(ESNSType snsType) =>
        snsType switch
        {
            ESNSType.Youtube => EOfferId.Youtube,
            ESNSType.Tiktok => EOfferId.Tiktok,
            ESNSType.Instagram => EOfferId.Instagram,
            _ => EOfferId.None,
        };
}
