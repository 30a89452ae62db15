using Hearthline.SNSFollow;

namespace Hearthline.Content;

/// <summary>
/// The follow-us popup: a row for each network with a page of ours, with its picture and name, the reward and the
/// button to follow it; once followed, the button visits the page.
/// </summary>
internal static class FollowScreen
{
    private const float IconSize = 88f;

    public static SceneObject Build()
    {
        RectObject root = Ui.Canvas("Follow us", SortOrders.Popups + 1);
        PopupParts popup = root.Popup(SocialScreens.TitleKey, Palette.Jewel, onClose: () => { });
        popup.Root.SetActive(true);
        popup.Body.Text(SocialScreens.MessageKey, TextStyle.Body).Wrapped().Align = Anchor.Center;

        var rows = new List<SNSFollowPopupItemView>();
        foreach ((ESNSType type, Sprite icon, string nameKey, Color color) in SocialScreens.Networks)
            rows.Add(Row(popup.Body, type, icon, nameKey, color));

        root.Add(new SNSFollowPopupView { BTN_Close = popup.Close, _itemViews = rows });
        root.SetActive(false);
        return root;
    }

    private static SNSFollowPopupItemView Row(RectObject body, ESNSType type, Sprite icon, string nameKey, Color color)
    {
        RectObject card = body.Card().Named(type.ToString());
        RectObject row = card.Row(Theme.Gap).Named("Network");
        row.Icon(icon, IconSize);
        RectObject words = row.Column(4f).Named("Words").Grow();
        // A long network name ("Nuestro canal de vídeos") breaks onto a second line rather than shrink.
        words.Text(nameKey, TextStyle.Body).Wrapped().AlignLeft();
        AmountParts reward = words.Amount(Icons.Money, "+0", TextStyle.Body);
        RectObject buttons = row.Slot(200f, 88f, "Buttons");
        (ButtonParts follow, ButtonParts following) = SocialScreens.FollowButtons(buttons, color);
        return card.Add(
            new SNSFollowPopupItemView
            {
                _snsType = type,
                BTN_TryFollow = follow.Button,
                BTN_Following = following.Button,
                TMP_RewardAmount = reward.Label,
            }
        );
    }
}
