using Hearthline.Services;
using Quorvel.Core;
using Quorvel.Localize;
using Quorvel.Statics;

namespace Hearthline.Content;

/// <summary>The three questions that the application asks: consent, an update and a rating.</summary>
public static class PromptScreens
{
    private const int Stars = 5;

    private const string TitleKey = "CONSENT_TITLE";

    /// <summary>How far the count on a star stands below the middle of its picture: a star's body sits low in its box.</summary>
    private const float StarCountDrop = 4f;

    /// <summary>
    /// It comes before start-up loads the tables and the fonts, so it loads the text table itself and speaks the
    /// language the game is about to speak. Without a readable table it still asks, in its own English words.
    /// </summary>
    public static SceneObject Consent()
    {
        Language language = FontManagerBase.StartingLanguage();
        Statics.Helper.LoadTextsEarly();
        string? Told(string key) =>
            Statics.DataBase.Get<Locale>(key)?.TextIn(language) is { Length: > 0 } text ? text : null;
        string Say(string key, string english) => Told(key) ?? english;

        // The game takes on its language, and with it the screens' reading direction, only after this form; the form
        // reads in the direction of the words it shows.
        World.Current.Canvases.RightToLeft = LanguageTag.IsRightToLeft(language) && Told(TitleKey) is not null;
        (RectObject canvas, PopupParts popup) = Prompt("Consent", null, Palette.Teal, Icons.Lock);
        popup.Title.Text = Say(TitleKey, "Your privacy");
        popup.Close.Hidden();
        popup.Body.Label(TextStyle.Heading, Say("CONSENT_QUESTION", "May we tailor ads to you?"));
        popup.Body.Label(
            text: Say("CONSENT_BODY", "If you agree, how you play may be used to choose the ads that you see.")
        );
        popup.Body.Label(TextStyle.Note, Say("CONSENT_NOTE", "The game is the same either way."));

        RectObject row = popup.Body.Row();
        ButtonParts decline = row.Button(color: Palette.Slate, icon: Icons.Close).Named("Decline");
        ButtonParts agree = row.Button(icon: Icons.Check).Named("Agree");
        (decline.Label.Text, agree.Label.Text) = (
            Say("CONSENT_DECLINE", "No, thanks"),
            Say("CONSENT_AGREE", "I agree")
        );
        popup.Root.SetActive(true);
        return canvas.With(new ChoiceDialog { Choices = [decline, agree] });
    }

    public static SceneObject Update()
    {
        (RectObject canvas, PopupParts popup) = Prompt("Update", "Update_Title", Palette.Ad, Icons.App);
        popup.Body.Text("Update_Message");
        return canvas.With(
            new UpdateNotifyPopupView
            {
                Popup = popup.Root,
                BTN_Close = popup.Close,
                BTN_GoUpdate = popup.Body.Button("Update_Go", icon: Icons.Link).Wide(360f),
            }
        );
    }

    public static SceneObject Review()
    {
        (RectObject canvas, PopupParts popup) = Prompt("Review", "Review_Title", Palette.Accent, Icons.EmoteLove);
        popup.Body.Text("Review_Message");
        RectObject row = popup.Body.Row(Theme.Gap);
        List<Button> choices = [popup.Close];
        for (int stars = 1; stars <= Stars; stars++)
        {
            ButtonParts star = row.TileButton(Icons.Star, color: Theme.Card).PictureCentred().Named($"Stars {stars}");
            // The count stands on the star itself: under it, it would sit on the tile's edge as a HUD caption does.
            star.Label.Text = $"{stars}";
            star.Label.FontSize = TextStyle.Outlined.Size;
            star.Label.CenteredOn(Anchor.Center, y: -StarCountDrop);
            choices.Add(star);
        }
        popup.Body.Slot(height: Theme.SmallGap);
        popup.Root.SetActive(true);
        return canvas.With(new ChoiceDialog { Choices = choices });
    }

    private static (RectObject Canvas, PopupParts Popup) Prompt(string name, string? titleKey, Color color, Sprite icon)
    {
        RectObject canvas = Ui.Canvas(name, SortOrders.Prompts);
        PopupParts popup = canvas.Popup(titleKey, color);
        RectObject picture = popup.Body.Slot(224f, 224f);
        picture.Glow(280f);
        picture.Icon(icon, 168f);
        return (canvas, popup);
    }
}
