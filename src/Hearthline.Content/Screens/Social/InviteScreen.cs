/*
 * Builds the invite popup as a hidden canvas, which SocialScreens.Register offers as a prefab
 * under InvitePopup. The reward is written once, during the build, and InviteFrieldsPopupView
 * receives just the close and share buttons.
 */
using Hearthline.InviteFriend;

namespace Hearthline.Content;

/// <summary>The invite popup: two friends over a shine, what sharing our link pays, and the share button.</summary>
internal static class InviteScreen
{
    public const string TitleKey = "INVITE_TITLE";
    public const string MessageKey = "INVITE_MESSAGE";
    public const string ShareKey = "INVITE_SHARE";

    /// <summary>Wider than a plain button, so that "Compartilhar" keeps its size beside the share icon.</summary>
    private const float ShareWidth = 320f;

    private const float PictureSize = 176f;

    public static SceneObject Build()
    {
        RectObject root = Ui.Canvas("Invite friends", SortOrders.Popups + 1);
        PopupParts popup = root.Popup(TitleKey, Palette.Ad, onClose: () => { });
        // The popup inside stays active, so that switching the root alone shows or hides the whole
        // screen.
        popup.Root.SetActive(true);

        RectObject picture = popup
            .Body.Slot(0f, PictureSize + 2f * Theme.Gap, "Picture")
            .Stretched()
            .Backed(Palette.Sky.WithAlpha(0.35f), Theme.Rounded);
        // The glow, 1.8 times the picture's size (316.8 against 176), is added before the icon so
        // that it shines from behind.
        picture.Glow(PictureSize * 1.8f, Palette.White).Rect.CenteredOn(Anchor.Center);
        picture.Icon(Icons.SocialInvite, PictureSize).CenteredOn(Anchor.Center);

        popup.Body.Text(MessageKey, TextStyle.Body).Wrapped().Align = Anchor.Center;
        // The invariant culture keeps the number's format the same whatever the device's language.
        AmountParts reward = popup.Body.Amount(
            Icons.JewelStack,
            "+" + InviteFriendsHelper.REWARD_JEWEL.ToString(System.Globalization.CultureInfo.InvariantCulture),
            TextStyle.Title
        );
        reward.Rect.Aligned(Anchor.Center);
        ButtonParts share = popup
            .Body.Button(ShareKey, Palette.Money, Icons.Share)
            .Wide(ShareWidth)
            .Aligned(Anchor.Center)
            .Named("Share");

        root.Add(new InviteFrieldsPopupView { BTN_Close = popup.Close, BTN_TryShare = share.Button });
        root.SetActive(false);
        return root;
    }
}
