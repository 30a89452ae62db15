using Quorvel.Statics;

namespace Hearthline.Content;

/// <summary>The settings popup: sound and vibration, the language, the way back to the entrance, the version.</summary>
public static class SettingsScreen
{
    public static SettingView Build(RectObject canvas)
    {
        RectObject layer = canvas.PopupLayer("Settings");
        PopupParts popup = layer.Popup(LocaleKey.SETTING_TITLE, Palette.Accent);
        (Toggle sound, Image soundIcon) = SwitchRow(popup.Body, Icons.Sound, LocaleKey.SETTING_SOUND);
        (Toggle haptic, _) = SwitchRow(popup.Body, Icons.Haptics, LocaleKey.SETTING_HAPTIC);

        RectObject languageRow = popup.Body.Card().Row();
        languageRow.Icon(Icons.Language);
        languageRow.Text("Setting_Language").Grow().AlignLeft();
        Dropdown language = languageRow.Dropdown(248f);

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
                TDRD_Language = language,
                TMP_Version = version,
                SoundIcon = soundIcon,
                SoundOnSprite = Icons.Sound,
                SoundOffSprite = Icons.SoundOff,
            }
        );
    }

    private static (Toggle Switch, Image Icon) SwitchRow(RectObject body, Sprite icon, string key)
    {
        RectObject row = body.Card().Row();
        Image picture = row.Icon(icon);
        row.Text(key).Grow().AlignLeft();
        return (row.Switch(), picture);
    }
}
