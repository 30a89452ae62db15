using Quorvel.Statics;

namespace Hearthline.InviteFriend;

/// <summary>
/// The invite: sharing our invite link once pays jewels, and the offer is gone for good. A build without an invite
/// link offers nothing.
/// </summary>
public static class InviteFriendsHelper
{
    public const string KEY_IS_ALREADY_SHARED = "bp_ifh_ias";
    public const string ViewPath = "UI/InviteFrieldsPopupView";
    public const string SubjectKey = "INVITE_SUBJECT";
    public const int REWARD_JEWEL = 3;

    private static InviteFrieldsPopupView? _popupView;
    private static Action? _onHideCallback;
    private static Action<bool>? _onShareDoneCallback;
    private static bool _lockedProc;

    public static bool IsAlreadyShared => Prefs.Plain.HasKey(KEY_IS_ALREADY_SHARED);

    /// <summary>There is an invite link to share, and it has not been shared.</summary>
    public static bool IsOffered => !IsAlreadyShared && SocialLinks.IsOpenable(SocialLinks.InviteLink);

    public static bool IsShown => _popupView is { Owner.ActiveSelf: true };

    /// <summary>The invite popup; <paramref name="onHide"/> runs once it has gone, or at once when not offered.</summary>
    public static void ShowPopup(Action? onHide)
    {
        if (IsOffered && (_popupView is not null || CreatePopupView()) && !IsShown)
        {
            _lockedProc = false;
            _onHideCallback = onHide;
            _popupView!.Owner.SetActive(true);
            AnalyticsHelper.Offer(EOfferId.Invite, EInteractionType.Seen, -1);
            return;
        }
        onHide?.Invoke();
    }

    public static void ClosePopup()
    {
        if (_lockedProc)
            return;
        HidePopup();
    }

    public static void HidePopup()
    {
        if (!IsShown)
            return;
        _popupView!.Owner.SetActive(false);
        Action? onHide = _onHideCallback;
        _onHideCallback = null;
        onHide?.Invoke();
    }

    /// <summary>Shares the link; a share pays the jewels once, and a cancelled or failed one pays nothing.</summary>
    public static void TryShare(Action<bool> done)
    {
        if (_lockedProc)
            return;
        _lockedProc = true;
        if (!IsOffered)
        {
            _lockedProc = false;
            done(false);
            return;
        }
        _onShareDoneCallback = done;
        ShareSheet.Share(SubjectKey.Locale(), SocialLinks.InviteLink, OnCallbackShare);
    }

    public static void OnCallbackShare(bool shared)
    {
        _lockedProc = false;
        if (shared)
        {
            Prefs.Plain.SetInt(KEY_IS_ALREADY_SHARED, 1);
            if (Singletons.gameManager is { } game)
                game.Jewel += REWARD_JEWEL;
            AnalyticsHelper.Offer(EOfferId.Invite, EInteractionType.Click, -1);
        }
        Action<bool>? done = _onShareDoneCallback;
        _onShareDoneCallback = null;
        done?.Invoke(shared);
    }

    private static bool CreatePopupView()
    {
        _popupView = World.Current.Assets.Load<Prefab>(ViewPath)?.Spawn().Get<InviteFrieldsPopupView>();
        if (_popupView is null)
        {
            Log.Error("[InviteFriendHelper.CreatePopupView] 팝업을 생성하지 못했습니다.");
            return false;
        }
        _popupView.Init(ClosePopup, TryShare, () => REWARD_JEWEL);
        _popupView.Owner.KeepAcrossScenes = true;
        _popupView.Owner.SetActive(false);
        return true;
    }
}
