using Hearthline.Services;
using Quorvel.Core;

namespace Hearthline.Content;

/// <summary>The three questions that the application asks: consent, an update and a rating.</summary>
public static class PromptScreens
{
    private const int Stars = 5;

    /// <summary>It comes before the text table is loaded, so it brings its own words.</summary>
    public static SceneObject Consent()
    {
        (RectObject canvas, PopupParts popup) = Prompt("Consent", null, Palette.Teal, Icons.Lock);
        popup.Title.Text = ConsentWords.Title.In();
        popup.Close.Hidden();
        popup.Body.Label(TextStyle.Heading, ConsentWords.Question.In());
        popup.Body.Label(text: ConsentWords.Explanation.In());
        popup.Body.Label(TextStyle.Note, ConsentWords.Reassurance.In());

        RectObject row = popup.Body.Row();
        ButtonParts decline = row.Button(color: Palette.Slate, icon: Icons.Close).Named("Decline");
        ButtonParts agree = row.Button(icon: Icons.Check).Named("Agree");
        (decline.Label.Text, agree.Label.Text) = (ConsentWords.Decline.In(), ConsentWords.Agree.In());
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
            ButtonParts star = row.TileButton(Icons.Star, color: Theme.Card).Named($"Stars {stars}");
            star.Label.Text = $"{stars}";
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
