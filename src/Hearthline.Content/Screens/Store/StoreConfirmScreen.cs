/*
 * Builds the purchase prompt in one pass: a glowing picture, a question label, the no-charge note
 * and a row with cancel and buy. The label and the three buttons then go to a StoreConfirmView
 * added to the canvas; no click handler is attached here, so the wording and the answers are left
 * to that view.
 */
namespace Hearthline.Content;

/// <summary>The question before a purchase: the product and its price, and plainly that no money is charged.</summary>
public static class StoreConfirmScreen
{
    public const string TitleKey = "STORE_CONFIRM_TITLE";
    public const string NoChargeKey = "STORE_NO_CHARGE";
    public const string BuyKey = "STORE_BUY";
    public const string CancelKey = "STORE_CANCEL";

    private const float PictureSize = 208f;
    private const float IconSize = 156f;
    private const float QuestionWidth = 520f;

    public static SceneObject Build()
    {
        RectObject canvas = Ui.Canvas("Store confirm", SortOrders.Prompts);
        PopupParts popup = canvas.Popup(TitleKey, Palette.Money);
        RectObject picture = popup.Body.Slot(PictureSize, PictureSize);
        picture.Glow(PictureSize + 56f);
        picture.Icon(Icons.StoreConfirm, IconSize);

        // Created without text, since product and price differ per purchase; the width cap makes a
        // long question wrap instead of running wide.
        Label question = popup.Body.Label(TextStyle.Heading).Wrapped();
        question.MaxWidth = QuestionWidth;
        RectObject note = popup.Body.Row(Theme.SmallGap);
        note.Icon(Icons.Check, 36f);
        note.Text(NoChargeKey, TextStyle.Body);

        RectObject row = popup.Body.Row();
        ButtonParts cancel = row.Button(CancelKey, Palette.Slate, Icons.Close).Named("Cancel");
        ButtonParts buy = row.Button(BuyKey, icon: Icons.Check).Named("BuyButton");
        // Left on, unlike the store popups' roots, which their builders switch off.
        popup.Root.SetActive(true);
        return canvas.With(
            new StoreConfirmView
            {
                Question = question,
                BuyButton = buy,
                CancelButton = cancel,
                CloseButton = popup.Close,
            }
        );
    }
}
