using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;
using Quorvel.Core;
using Quorvel.Core.AnalyticsV2;

namespace Hearthline.SNSFollow;

/// <summary>
/// Pays once per network for following our page there. A network counts as followed only once its page was opened,
/// and a network without a web page of ours is never offered: as shipped there are none, and nothing shows.
/// </summary>
public static class SNSFollowManager
{
    public const string SAVE_FILE_PATH = "bp_sf_sfm";
    public const string FirstShownKey = "cb_sns_first";

    private const string JNN_SNSTYPE = "st";
    private const string JNN_IS_FOLLOWING = "ifw";
    private const int RewardIcons = 10;

    /// <summary>The networks in the order they are offered.</summary>
    public static readonly ESNSType[] Networks = [ESNSType.Youtube, ESNSType.Tiktok, ESNSType.Instagram];

    private static readonly Dictionary<ESNSType, SNSInstData> _snsInstDataSet = [];
    private static readonly SNSFollowPopupController _popupController = new();
    private static readonly SNSFollowSinglePopupController _singlePopupController = new();
    private static Action? _onSNSPopupHideCallback;
    private static Action? _onSNSSinglePopupHideCallback;

    public static bool IsInited { get; private set; }
    public static bool IsVisibleSNSPopup { get; private set; }
    public static bool IsVisibleSNSSinglePopup { get; private set; }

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

    /// <summary>The popup with every network; <paramref name="onHide"/> runs once it has gone, at once when none is left.</summary>
    public static void ShowSNSPopup(Action? onHide)
    {
        if (IsVisibleSNSPopup || !IsAnyLeftToFollow)
        {
            onHide?.Invoke();
            return;
        }
        IsVisibleSNSPopup = true;
        _onSNSPopupHideCallback = onHide;
        _popupController.ShowPopup(HideSNSPopup);
        AnalyticsHelper.ClickSNS();
        if (!Prefs.Plain.HasKey(FirstShownKey))
        {
            Prefs.Plain.SetInt(FirstShownKey, 1);
            AnalyticsSender.DesignEvent.SendEvent("sns", "enter", "first");
        }
    }

    public static void HideSNSPopup()
    {
        IsVisibleSNSPopup = false;
        Action? onHide = _onSNSPopupHideCallback;
        _onSNSPopupHideCallback = null;
        onHide?.Invoke();
    }

    /// <summary>The popup of one network, the next of the round; <paramref name="onHide"/> runs once it has gone.</summary>
    public static void ShowSNSSinglePopup(Action? onHide)
    {
        if (IsVisibleSNSSinglePopup)
        {
            onHide?.Invoke();
            return;
        }
        Init();
        IsVisibleSNSSinglePopup = true;
        _onSNSSinglePopupHideCallback = onHide;
        _singlePopupController.ShowPopup(HideSNSSinglePopup);
    }

    public static void HideSNSSinglePopup()
    {
        IsVisibleSNSSinglePopup = false;
        Action? onHide = _onSNSSinglePopupHideCallback;
        _onSNSSinglePopupHideCallback = null;
        onHide?.Invoke();
    }

    /// <summary>The network chosen for the last single popup; Unknown when none was left.</summary>
    public static ESNSType LastVisibleSNSType => _singlePopupController.LastVisibleSNSType;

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

    public static void LoadInstDatas()
    {
        string text = FileSaveUtil.Load(SAVE_FILE_PATH);
        if (string.IsNullOrEmpty(text))
            return;
        JsonNode? root;
        try
        {
            root = JsonNode.Parse(text);
        }
        catch (JsonException e)
        {
            Log.Warning($"[SNSFollowManager] The followed networks could not be read: {e.Message}");
            return;
        }
        if (root is not JsonArray array)
            return;
        foreach (JsonNode? element in array)
        {
            if (
                element is not JsonObject entry
                || !int.TryParse(
                    entry[JNN_SNSTYPE]?.ToString(),
                    NumberStyles.Integer,
                    CultureInfo.InvariantCulture,
                    out int number
                )
                || !Enum.IsDefined((ESNSType)number)
            )
            {
                continue;
            }
            var type = (ESNSType)number;
            if (!_snsInstDataSet.TryGetValue(type, out SNSInstData? data))
                _snsInstDataSet[type] = data = new SNSInstData(type);
            data.Parse(entry);
        }
    }

    public static void SaveInstDatas()
    {
        if (_snsInstDataSet.Count == 0)
            return;
        var array = new JsonArray();
        foreach (SNSInstData data in _snsInstDataSet.Values)
            array.Add(data.ToJson());
        FileSaveUtil.Save(SAVE_FILE_PATH, array.ToJsonString());
    }

    /// <summary>Whether one network is followed.</summary>
    public sealed class SNSInstData(ESNSType type)
    {
        public ESNSType SNSTypeEnum { get; } = type;
        public bool IsFollowing { get; private set; }

        /// <summary>Marks the network followed; false when it already was.</summary>
        public bool TryFollow()
        {
            if (IsFollowing)
                return false;
            IsFollowing = true;
            return true;
        }

        public JsonObject ToJson() =>
            new()
            {
                [JNN_SNSTYPE] = ((int)SNSTypeEnum).ToString(CultureInfo.InvariantCulture),
                [JNN_IS_FOLLOWING] = IsFollowing ? "1" : "0",
            };

        public void Parse(JsonObject entry)
        {
            string? stored = entry[JNN_SNSTYPE]?.ToString();
            if (stored != ((int)SNSTypeEnum).ToString(CultureInfo.InvariantCulture))
            {
                Log.Warning(
                    $"[SNSFollowingManager.SNSInstData.Parse] SNSType 이 맞지 않는데 파싱하려 합니다. SNSType: {SNSTypeEnum},  jsonSNSTypeInt: {stored}"
                );
                return;
            }
            IsFollowing = entry[JNN_IS_FOLLOWING]?.ToString() == "1";
        }
    }
}
