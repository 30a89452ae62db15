namespace Hearthline.InviteFriend;

/// <summary>The invite: sharing the invite link once pays jewels, and the offer is gone for good.</summary>
public static class InviteFriendsHelper
{
    public const string KEY_IS_ALREADY_SHARED = "bp_ifh_ias";

    public static bool IsAlreadyShared => Prefs.Plain.HasKey(KEY_IS_ALREADY_SHARED);

    /// <summary>There is an invite link to share, and it has not been shared.</summary>
    public static bool IsOffered => !IsAlreadyShared && SocialLinks.IsOpenable(SocialLinks.InviteLink);

    /// <summary>The invite popup; <paramref name="onHide"/> runs once it has gone, or at once when not offered.</summary>
    public static void ShowPopup(Action? onHide) => onHide?.Invoke(); // TODO(#10): the popup.
}
