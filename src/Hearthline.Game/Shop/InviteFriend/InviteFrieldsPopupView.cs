namespace Hearthline.InviteFriend;

/// <summary>The invite popup: what sharing pays, and the button that shares our link.</summary>
public sealed class InviteFrieldsPopupView : Component
{
    private Action? _onClickClose;
    private Action<Action<bool>>? _onClickShare;
    private Func<int>? _onGetRewardCount;

    public required Button BTN_Close { get; init; }
    public required Button BTN_TryShare { get; init; }

    public void Init(Action onClose, Action<Action<bool>> onShare, Func<int> rewardCount)
    {
        if (_onClickClose is null)
        {
            BTN_Close.Clicked += () => _onClickClose?.Invoke();
            BTN_TryShare.Clicked += OnClickShare;
        }
        _onClickClose = onClose;
        _onClickShare = onShare;
        _onGetRewardCount = rewardCount;
    }

    // Shared or not, the popup closes; a share sends the jewels flying from the button.
    private void OnClickShare() =>
        _onClickShare?.Invoke(shared =>
        {
            if (shared && Singletons.uiManager is { } hud)
                hud.JewelEffector.Play(_onGetRewardCount?.Invoke() ?? 0, spreadPoint: BTN_TryShare.Rect);
            _onClickClose?.Invoke();
        });
}
