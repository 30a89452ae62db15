namespace Hearthline.InviteFriend;

/// <summary>The HUD button that invites friends; it shows only while there is an invite link left to share.</summary>
public sealed class InviteFriendsButton : Component
{
    public Button? _btnSelf { get; init; }

    public bool IsShown => Owner.ActiveSelf;

    /// <summary>What runs when the invite popup this button opened is hidden again.</summary>
    public Action? OnHidden { get; private set; }

    public void Init(Action onHidden)
    {
        if (OnHidden is null && _btnSelf is not null)
            _btnSelf.Clicked += OnClick;
        OnHidden = onHidden;
        if (!InviteFriendsHelper.IsOffered)
            Close();
    }

    public void Open() => Owner.SetActive(InviteFriendsHelper.IsOffered);

    public void Close() => Owner.SetActive(false);

    private void OnClick()
    {
        if (!InviteFriendsHelper.IsOffered)
        {
            Close();
            return;
        }
        InviteFriendsHelper.ShowPopup(OnHidden);
    }
}
