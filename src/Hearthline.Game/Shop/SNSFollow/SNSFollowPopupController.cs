/*
 * Builds the popup's view when a showing first needs it and answers its clicks. ShowPopup passes
 * the base's CanShow, starts the showing and lets the view lay out its rows; a row's click comes
 * back to OnClickSNS, the close button's to OnClosePopup. While a follow waits for its answer,
 * _lockedProcess turns away further clicks and closing alike.
 */
namespace Hearthline.SNSFollow;

/// <summary>The popup with a row for each network that has a page of ours: made at its first showing and kept.</summary>
public sealed class SNSFollowPopupController : SNSFollowPopupControllerBase<SNSFollowPopupItemView>
{
    public const string ViewPath = "UI/SNSFollowPopupView";

    private SNSFollowPopupView? _popupView;
    private bool _lockedProcess;

    public void ShowPopup(Action onHide)
    {
        if (!CanShow(onHide))
            return;
        _lockedProcess = false;
        BeginShowing(onHide);
        _popupView!.Show();
    }

    protected override bool HasView() => _popupView is not null || CreatePopupView();

    private bool CreatePopupView()
    {
        _popupView = World.Current.Assets.Load<Prefab>(ViewPath)?.Spawn().Get<SNSFollowPopupView>();
        if (_popupView is null)
        {
            Log.Error("[SNSFollowManager.CreatePopupView] 팝업 프리팹을 생성하지 못했습니다.");
            return false;
        }
        _popupView.Owner.KeepAcrossScenes = true;
        // The lambdas look up the wired delegates at each call, so a later Wire also reaches this
        // view.
        _popupView.Init(OnClosePopup, OnClickSNS, type => OnIsFollowing?.Invoke(type) ?? true, IsShown);
        _popupView.Owner.SetActive(false);
        return true;
    }

    // A row shows while its network has a page: followed networks stay, marked as followed.
    private bool IsShown(ESNSType type) =>
        (OnIsFollowing?.Invoke(type) ?? false) || (OnIsOffered?.Invoke(type) ?? false);

    private void OnClickSNS(SNSFollowPopupItemView item, Action done)
    {
        if (_lockedProcess)
            return;
        if (OnIsFollowing?.Invoke(item._snsType) ?? false)
        {
            SNSFollowManager.OpenSNS(item._snsType);
            return;
        }
        _lockedProcess = true;
        OnTryFollow?.Invoke(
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
        // Hidden before EndShowing, whose callback may show the popup again; hiding afterwards
        // would take that new showing down.
        _popupView?.Hide();
        EndShowing();
    }
}
