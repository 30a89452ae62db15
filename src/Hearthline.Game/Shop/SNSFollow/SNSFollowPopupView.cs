/*
 * Passes the controller's delegates on to its rows in Init, and decides at every Show which rows
 * appear. Init must run first and only once per view, since it adds click handlers; without it
 * Show hides each row.
 */
namespace Hearthline.SNSFollow;

/// <summary>The popup with a row for each network: follow it for a reward, or visit it once followed.</summary>
public sealed class SNSFollowPopupView : Component
{
    public required Button BTN_Close { get; init; }
    public required IReadOnlyList<SNSFollowPopupItemView> _itemViews { get; init; }

    private Func<ESNSType, bool>? _isShown;

    public void Init(
        Action onClose,
        Action<SNSFollowPopupItemView, Action> onClickSNS,
        Func<ESNSType, bool> isFollowing,
        Func<ESNSType, bool> isShown
    )
    {
        BTN_Close.Clicked += onClose;
        _isShown = isShown;
        foreach (SNSFollowPopupItemView item in _itemViews)
            item.Init(onClickSNS, isFollowing);
    }

    public void Show()
    {
        Owner.SetActive(true);
        foreach (SNSFollowPopupItemView item in _itemViews)
        {
            // Asked anew each time, as a network may be followed or gain a page between showings.
            item.Owner.SetActive(_isShown?.Invoke(item._snsType) ?? false);
            item.Refresh();
        }
    }

    public void Hide() => Owner.SetActive(false);
}
