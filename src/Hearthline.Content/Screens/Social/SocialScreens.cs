using Hearthline.InviteFriend;
using Hearthline.SNSFollow;

namespace Hearthline.Content;

/// <summary>The sharing offers' screens, offered by their resource paths, and their place at the top of the HUD.</summary>
public static class SocialScreens
{
    public const string FollowPopup = SNSFollowPopupController.ViewPath;
    public const string FollowSinglePopup = SNSFollowSinglePopupController.ViewPath;
    public const string InvitePopup = InviteFriendsHelper.ViewPath;

    public const string TitleKey = "SNS_TITLE";
    public const string MessageKey = "SNS_MESSAGE";
    public const string FollowKey = "SNS_FOLLOW";
    public const string FollowingKey = "SNS_FOLLOWING";
    public const string InviteKey = "INVITE_BUTTON";

    /// <summary>Each network: its picture, the words that name our page there, and its colour.</summary>
    public static readonly IReadOnlyList<(ESNSType Type, Sprite Icon, string NameKey, Color Color)> Networks =
    [
        (ESNSType.Youtube, Icons.SocialVideo, "SNS_VIDEO", Palette.Orange),
        (ESNSType.Tiktok, Icons.SocialShorts, "SNS_SHORTS", Palette.Teal),
        (ESNSType.Instagram, Icons.SocialPhotos, "SNS_PHOTOS", Palette.Purple),
    ];

    public static void Register(Assets assets)
    {
        assets.Register(FollowPopup, () => new Prefab(FollowScreen.Build));
        assets.Register(FollowSinglePopup, () => new Prefab(FollowSingleScreen.Build));
        assets.Register(InvitePopup, () => new Prefab(InviteScreen.Build));
    }

    /// <summary>
    /// The two buttons a follow-us popup swaps between, filling their slot: follow, in the given colour, until the
    /// network is followed, then the followed mark that visits our page. They are compact, so that "Takip et" keeps
    /// its size beside the heart.
    /// </summary>
    internal static (ButtonParts Follow, ButtonParts Following) FollowButtons(RectObject slot, Color color) =>
        (
            slot.Button(FollowKey, color, Icons.SocialFollow).Compact().Cover().Named("Follow"),
            slot.Button(FollowingKey, Palette.Disabled, Icons.Check).Compact().Cover().Named("Following")
        );

    /// <summary>
    /// The one place shared by the invite and follow-us buttons, on the HUD's top edge at the left. It is hidden until
    /// one of them has something to offer.
    /// </summary>
    public static TopButtonView TopBar(RectObject hud)
    {
        RectObject bar = hud.Row(Theme.Gap).Named("Top buttons").Snug().At(Anchor.TopLeft, Theme.Gap, -Theme.Gap);
        ButtonParts invite = bar.TileButton(Icons.SocialInvite, InviteKey, Palette.Ad).Named("Invite");
        ButtonParts follow = bar.TileButton(Icons.SocialFollow, FollowKey, Palette.Jewel).Named("Follow us");
        RectObject dot = follow.Rect.RedDot();
        invite.Rect.SetActive(false);
        follow.Rect.SetActive(false);
        bar.SetActive(false);
        return bar.Add(
            new TopButtonView
            {
                _invite = invite.Rect.Add(new InviteFriendsButton { _btnSelf = invite.Button }),
                _sns = follow.Rect.Add(new SNSFollowButton { _btnSelf = follow.Button, GO_Reddot = dot }),
            }
        );
    }
}
