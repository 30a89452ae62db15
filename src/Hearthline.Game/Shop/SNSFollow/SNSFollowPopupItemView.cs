/*
 * Gives a network's row its two buttons, of which Refresh shows one by asking the delegate from
 * Init whether the network is followed. Either click goes to the controller with the row and its
 * Refresh, to be run once a follow is answered.
 */
using System.Globalization;

namespace Hearthline.SNSFollow;

/// <summary>One network's row: its follow button with the reward, or the mark that it is followed.</summary>
public sealed class SNSFollowPopupItemView : Component
{
    private Func<ESNSType, bool>? _isFollowing;

    public ESNSType _snsType { get; init; } = ESNSType.Instagram;
    public required Button BTN_TryFollow { get; init; }
    public required Button BTN_Following { get; init; }
    public required Label TMP_RewardAmount { get; init; }

    public void Init(Action<SNSFollowPopupItemView, Action> onClick, Func<ESNSType, bool> isFollowing)
    {
        _isFollowing = isFollowing;
        BTN_TryFollow.Clicked += () => onClick(this, Refresh);
        BTN_Following.Clicked += () => onClick(this, Refresh);
    }

    /// <summary>
    /// A row not yet wired counts as followed, so it shows no follow button.
    /// </summary>
    public bool IsFollowing => _isFollowing?.Invoke(_snsType) ?? true;

    public void Refresh()
    {
        bool following = IsFollowing;
        BTN_Following.Owner.SetActive(following);
        BTN_TryFollow.Owner.SetActive(!following);
        TMP_RewardAmount.Text = "+" + SNSFollowManager.GetFollowCoinReward().ToString(CultureInfo.InvariantCulture);
    }
}
