/*
 * Builds the one-network follow popup as a hidden canvas, which SocialScreens.Register offers as a
 * prefab under FollowSinglePopup. A look for each entry of SocialScreens.Networks is stacked in
 * one shared stage, while the message, reward and buttons below exist once. The looks, buttons and
 * reward label all go to SNSFollowSinglePopupView, with each look tagged by its network type.
 */
using Hearthline.SNSFollow;

namespace Hearthline.Content;

/// <summary>
/// The popup that offers one network by itself: a large picture of the network over a shine, our page's name, the
/// reward, and the button to follow it. Each network has its own look.
/// </summary>
internal static class FollowSingleScreen
{
    private const float PictureSize = 176f;

    public static SceneObject Build()
    {
        RectObject root = Ui.Canvas("Follow us, one network", SortOrders.Popups + 1);
        // The close callback is empty because the close button itself is handed to the view below.
        PopupParts popup = root.Popup(SocialScreens.TitleKey, Palette.Jewel, onClose: () => { });
        popup.Root.SetActive(true);

        // The picture takes a gap above it, and the remaining 56 units plus a gap hold the name at
        // the foot.
        RectObject stage = popup.Body.Slot(0f, PictureSize + 2f * Theme.Gap + 56f, "Picture").Stretched();
        var looks = new List<SNSFollowSinglePopupBgView>();
        foreach ((ESNSType type, Sprite icon, string nameKey, Color color) in SocialScreens.Networks)
        {
            RectObject look = stage.Layer(type.ToString()).Backed(color.WithAlpha(0.25f), Theme.Rounded);
            // Centres the glow on the picture, whose middle lies a gap plus 88 below the top;
            // added first, it stays behind the icon.
            look.Glow(PictureSize * 1.8f, Palette.White).Rect.CenteredOn(Anchor.Top, y: -Theme.Gap - PictureSize / 2f);
            look.Icon(icon, PictureSize).At(Anchor.Top, y: -Theme.Gap);
            Label name = look.Text(nameKey, TextStyle.Outlined).OneLine().Wide(560f).At(Anchor.Bottom, y: Theme.Gap);
            name.Align = Anchor.Center;
            looks.Add(look.Add(new SNSFollowSinglePopupBgView { _snsType = type }));
        }

        popup.Body.Text(SocialScreens.MessageKey, TextStyle.Body).Wrapped().Align = Anchor.Center;
        AmountParts reward = popup.Body.Amount(Icons.MoneyStack, "+0", TextStyle.Title);
        reward.Rect.Aligned(Anchor.Center);
        RectObject buttons = popup.Body.Slot(320f, 88f, "Buttons").Aligned(Anchor.Center);
        (ButtonParts follow, ButtonParts following) = SocialScreens.FollowButtons(buttons, Palette.Money);

        root.Add(
            new SNSFollowSinglePopupView
            {
                _bgViews = looks,
                BTN_Close = popup.Close,
                BTN_TryFollow = follow.Button,
                BTN_Following = following.Button,
                TMP_RewardAmount = reward.Label,
            }
        );
        root.SetActive(false);
        return root;
    }
}
