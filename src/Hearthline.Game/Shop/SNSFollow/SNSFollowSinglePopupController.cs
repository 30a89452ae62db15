/*
 * Picks a network, shows the single popup for it and remembers across showings whose turn has
 * passed. ShowPopup asks CanShow, takes a type from CalcTypeToShow and hands the view that type
 * with the delegates for its buttons; the view comes back through OnFollowing and HidePopup. The
 * round is a comma-separated list of enum numbers in Prefs, read and rewritten by each
 * CalcTypeToShow, so calling it spends a turn even when nothing is shown.
 */
using System.Globalization;

namespace Hearthline.SNSFollow;

/// <summary>
/// The popup that offers one network at a time, by itself: each showing takes the next network of the round that is
/// neither followed nor offered yet, and a round ends once all have had their turn.
/// </summary>
public sealed class SNSFollowSinglePopupController : SNSFollowPopupControllerBase<ESNSType>
{
    public const string ViewPath = "UI/SNSFollowSinglePopupView";
    public const string VISIBLED_CACHE_KEY = "bp_sf_sfspc_vck";

    private SNSFollowSinglePopupView? _popupView;

    public ESNSType LastVisibleSNSType { get; private set; } = ESNSType.Unknown;

    /// <summary>The popup's follow button, where the reward flies from.</summary>
    public RectObject? FollowButton => _popupView?.BTN_TryFollow.Rect;

    public void ShowPopup(Action onHide)
    {
        if (!CanShow(onHide))
            return;
        // Only after CanShow, so that a popup already up or a view that failed to load costs no
        // network its turn.
        ESNSType type = CalcTypeToShow();
        if (type == ESNSType.Unknown)
        {
            Log.Info("[SNSFollowSinglePopupController.ShowPopup] 더이상 보여줄 SNS 가 없습니다.");
            onHide();
            return;
        }
        // Must come before Show: a view without a look for the type closes at once, and HidePopup
        // ignores that unless the showing has begun, which would leave onHide unrun.
        BeginShowing(onHide);
        _popupView!.Show(type, IsFollowing, OnTryFollow!, OnFollowing, HidePopup);
    }

    /// <summary>The next network of the round; networks followed or without a page join the round unshown.</summary>
    public ESNSType CalcTypeToShow()
    {
        List<ESNSType> offered = ReadOffered();
        if (offered.Count >= SNSFollowManager.Networks.Length)
            offered.Clear();
        LastVisibleSNSType = ESNSType.Unknown;
        // With networks A, B, C and no page for B: the first call takes A, the second passes B and
        // takes C, the third finds three entries, clears them and takes A again. If only A has a
        // page, the second call fills the round and returns Unknown, and the third takes A.
        foreach (ESNSType network in SNSFollowManager.Networks)
        {
            if (!(OnIsOffered?.Invoke(network) ?? false))
            {
                if (!offered.Contains(network))
                    offered.Add(network);
                continue;
            }
            if (offered.Contains(network))
                continue;
            offered.Add(network);
            LastVisibleSNSType = network;
            break;
        }
        Prefs.Plain.SetString(
            VISIBLED_CACHE_KEY,
            string.Join(',', offered.Select(type => ((int)type).ToString(CultureInfo.InvariantCulture)))
        );
        Log.Info($"[SNSFollowSinglePopupController.CalcTypeToShow] 찾아낸 타입 : {LastVisibleSNSType}");
        return LastVisibleSNSType;
    }

    private static List<ESNSType> ReadOffered()
    {
        var offered = new List<ESNSType>();
        foreach (string part in Prefs.Plain.GetString(VISIBLED_CACHE_KEY).Split(','))
        {
            // Numbers outside Networks and repeats are dropped, since the length of this list
            // decides when a round is full.
            if (
                int.TryParse(part, NumberStyles.Integer, CultureInfo.InvariantCulture, out int number)
                && SNSFollowManager.Networks.Contains((ESNSType)number)
                && !offered.Contains((ESNSType)number)
            )
            {
                offered.Add((ESNSType)number);
            }
        }
        return offered;
    }

    protected override bool HasView() => _popupView is not null || CreatePopupView();

    private bool IsFollowing(ESNSType type) => OnIsFollowing?.Invoke(type) ?? true;

    private bool CreatePopupView()
    {
        _popupView = World.Current.Assets.Load<Prefab>(ViewPath)?.Spawn().Get<SNSFollowSinglePopupView>();
        if (_popupView is null)
        {
            Log.Error("[SNSFollowSinglePopupController.CreatePopupView] 팝업뷰 생성에 실패했습니다.");
            return false;
        }
        _popupView.Owner.KeepAcrossScenes = true;
        _popupView.Owner.SetActive(false);
        return true;
    }

    private void OnFollowing(ESNSType type)
    {
        if (IsFollowing(type))
            SNSFollowManager.OpenSNS(type);
        else
            Log.Warning(
                $"[SNSFollowSinglePopupController.OnFollowing] 이 타입은 아직 팔로잉 중이 아닙니다. type: {type}"
            );
    }

    private void HidePopup()
    {
        if (!IsVisiblePopup)
            return;
        _popupView?.Hide();
        EndShowing();
    }
}
