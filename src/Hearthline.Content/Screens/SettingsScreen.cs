using Hearthline.SNSFollow;
using Quorvel.Statics;

namespace Hearthline.Content;

/// <summary>
/// The settings popup: sound and vibration, the language, our pages to follow, the way back to the entrance, the
/// version.
/// </summary>
public static class SettingsScreen
{
    private const float FollowIconSize = 64f;
    private const float FollowButtonHeight = 72f;
    private const float FollowBadgeSize = 36f;

    /// <summary>Room for the longest language's own name, "Bahasa Indonesia", in the open list.</summary>
    private const float LanguageListWidth = 320f;

    public static SettingView Build(RectObject canvas)
    {
        RectObject layer = canvas.PopupLayer("Settings");
        PopupParts popup = layer.Popup(LocaleKey.SETTING_TITLE, Palette.Accent);
        (Toggle sound, Image soundIcon, _) = SwitchRow(popup.Body, Icons.Sound, LocaleKey.SETTING_SOUND);
        (Toggle haptic, _, RectObject hapticRow) = SwitchRow(popup.Body, Icons.Haptics, LocaleKey.SETTING_HAPTIC);

        RectObject languageRow = popup.Body.Card().Row();
        languageRow.Icon(Icons.Language);
        // The row's name keeps its whole width, "Language" as much as "Dil", and the closed field takes the rest: the
        // current language's own name is long where the row's name is short, as "Bahasa" beside "Bahasa Indonesia".
        languageRow.Text("Setting_Language").AlignLeft();
        Dropdown language = languageRow.Dropdown(LanguageListWidth);
        language.Rect.Grow();
        (RectObject followUs, List<SNSFollowPopupItemView> follows) = FollowUs(popup.Body);

        ButtonParts escape = popup.Body.Button("Setting_Escape", Palette.Ad, Icons.Door).Wide(360f);
        Label version = popup.Body.Label(TextStyle.Note);
        version.Align = Anchor.Center;

        return layer.Add(
            new SettingView
            {
                Popup = popup.Root,
                BTN_Close = popup.Close,
                BTN_Escape = escape,
                Sound = sound,
                Haptic = haptic,
                HapticRow = hapticRow,
                TDRD_Language = language,
                TMP_Version = version,
                _followItemViews = follows,
                FollowUs = followUs,
                SoundIcon = soundIcon,
                SoundOnSprite = Icons.Sound,
                SoundOffSprite = Icons.SoundOff,
            }
        );
    }

    /// <summary>A card headed "follow us" with a cell per network: its picture, the reward, and follow or visit.</summary>
    private static (RectObject Card, List<SNSFollowPopupItemView> Items) FollowUs(RectObject body)
    {
        RectObject card = body.Card().Named("Follow us");
        card.Text(SocialScreens.TitleKey).OneLine();
        RectObject cells = card.Row().Named("Networks");
        var items = new List<SNSFollowPopupItemView>();
        foreach ((ESNSType type, Sprite icon, _, Color color) in SocialScreens.Networks)
        {
            RectObject cell = cells.Column(Theme.SmallGap).Named(type.ToString());
            cell.Icon(icon, FollowIconSize);
            AmountParts reward = cell.Amount(Icons.Money, "+0", TextStyle.Body);
            RectObject buttons = cell.Slot(height: FollowButtonHeight, name: "Buttons").Stretched();
            (ButtonParts follow, ButtonParts following) = SocialScreens.FollowButtons(buttons, color);
            foreach (ButtonParts button in (ButtonParts[])[follow, following])
                IconOnCorner(button);
            items.Add(
                cell.Add(
                    new SNSFollowPopupItemView
                    {
                        _snsType = type,
                        BTN_TryFollow = follow.Button,
                        BTN_Following = following.Button,
                        TMP_RewardAmount = reward.Label,
                    }
                )
            );
        }
        return (card, items);
    }

    /// <summary>
    /// A third of the card leaves a button's word ("Takip et", "Besuchen") no room beside an icon: the icon stands on
    /// the button's corner where reading starts, and the word has the whole face.
    /// </summary>
    private static void IconOnCorner(ButtonParts button)
    {
        button.Icon.Sized(FollowBadgeSize, FollowBadgeSize).CenteredOn(Anchor.TopLeft, 2f, -2f).MirroredRightToLeft();
        button.Label.OneLine();
    }

    private static (Toggle Switch, Image Icon, RectObject Card) SwitchRow(RectObject body, Sprite icon, string key)
    {
        RectObject card = body.Card();
        RectObject row = card.Row();
        Image picture = row.Icon(icon);
        row.Text(key).Grow().AlignLeft();
        return (row.Switch(), picture, card);
    }
}
