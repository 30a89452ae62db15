namespace Hearthline.SNSFollow;

/// <summary>The popup with a row for each network that has a page of ours: made at its first showing and kept.</summary>
public sealed class SNSFollowPopupController
{
    public const string ViewPath = "UI/SNSFollowPopupView";

    private SNSFollowPopupView? _popupView;
    private Action? _onHideCallback;
    private Action<SNSFollowPopupItemView, Action<bool>>? _onTryFollow;
    private Func<ESNSType, bool>? _onIsFollowing;
    private Func<ESNSType, bool>? _onIsOffered;
    private bool _lockedProcess;

    public bool IsVisiblePopup { get; private set; }

    public void Wire(
        Action<SNSFollowPopupItemView, Action<bool>> tryFollow,
        Func<ESNSType, bool> isFollowing,
        Func<ESNSType, bool> isOffered
    )
    {
        _onTryFollow = tryFollow;
        _onIsFollowing = isFollowing;
        _onIsOffered = isOffered;
    }

    public void ShowPopup(Action onHide)
    {
        if (IsVisiblePopup)
        {
            onHide();
            return;
        }
        if (_popupView is null && !CreatePopupView())
        {
            onHide();
            return;
        }
        IsVisiblePopup = true;
        _lockedProcess = false;
        _onHideCallback = onHide;
        _popupView!.Show();
    }

    private bool CreatePopupView()
    {
        _popupView = World.Current.Assets.Load<Prefab>(ViewPath)?.Spawn().Get<SNSFollowPopupView>();
        if (_popupView is null)
        {
            Log.Error("[SNSFollowManager.CreatePopupView] 팝업 프리팹을 생성하지 못했습니다.");
            return false;
        }
        _popupView.Owner.KeepAcrossScenes = true;
        _popupView.Init(OnClosePopup, OnClickSNS, type => _onIsFollowing?.Invoke(type) ?? true, IsShown);
        _popupView.Owner.SetActive(false);
        return true;
    }

    // A row shows while its network has a page: followed networks stay, marked as followed.
    private bool IsShown(ESNSType type) =>
        (_onIsFollowing?.Invoke(type) ?? false) || (_onIsOffered?.Invoke(type) ?? false);

    private void OnClickSNS(SNSFollowPopupItemView item, Action done)
    {
        if (_lockedProcess)
            return;
        if (_onIsFollowing?.Invoke(item._snsType) ?? false)
        {
            SNSFollowManager.OpenSNS(item._snsType);
            return;
        }
        _lockedProcess = true;
        _onTryFollow?.Invoke(
            item,
            _ =>
            {
                _lockedProcess = false;
                done();
            }
        );
    }

    private void OnClosePopup()
    {
        if (_lockedProcess || !IsVisiblePopup)
            return;
        _popupView?.Hide();
        IsVisiblePopup = false;
        Action? onHide = _onHideCallback;
        _onHideCallback = null;
        onHide?.Invoke();
    }
}
