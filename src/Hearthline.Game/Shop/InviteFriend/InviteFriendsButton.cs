namespace Hearthline.InviteFriend;

/// <summary>The HUD button that invites friends; it shows only while there is an invite link left to share.</summary>
public sealed class InviteFriendsButton : SharePopupButton
{
    public void Open() => Owner.SetActive(InviteFriendsHelper.IsOffered);

    protected override void OnInit()
    {
        if (!InviteFriendsHelper.IsOffered)
            Close();
    }

    protected override void OnClick()
    {
        if (!InviteFriendsHelper.IsOffered)
        {
            Close();
            return;
        }
        InviteFriendsHelper.ShowPopup(OnHidden);
    }
}
