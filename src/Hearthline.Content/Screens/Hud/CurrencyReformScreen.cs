/*
 * Build hangs one popup on the canvas and returns its root and the owner of its close button,
 * which HudPrefabs files under EPopupView.CURRENCY_REFORM. No piece is kept for later changes,
 * because the texts and the three purses are fixed once built.
 */
namespace Hearthline.Content;

/// <summary>The one-time notice that every restaurant now keeps its own money: three purses side by side.</summary>
internal static class CurrencyReformScreen
{
    public const string TitleKey = "CURRENCY_REFORM_TITLE1";
    private const string SubtitleKey = "CURRENCY_REFORM_TITLE2";
    private const string DescriptionKey = "CURRENCY_REFORM_DESC";
    private const string ButtonKey = "CURRENCY_REFORM_BTN";

    private const float PurseSize = 88f;

    public static PopupEntry Build(RectObject canvas)
    {
        RectObject layer = canvas.PopupLayer("Currency reform");
        // The close button and the confirm button below make the same call, so both ways out of
        // the notice end alike; a change to one belongs in the other too.
        PopupParts popup = layer.Popup(TitleKey, Palette.Money, () => Singletons.uiManager.CloseCurrencyReformPopup());
        popup.Body.Text(SubtitleKey, TextStyle.Heading).Wrapped().Align = Anchor.Center;
        RectObject purses = popup.Body.Well().Row(Theme.Margin).Named("Purses").Snug();
        foreach (Sprite purse in (ReadOnlySpan<Sprite>)[Icons.MoneyStack, Icons.MoneyBlueStack, Icons.MoneyPurpleStack])
            purses.Icon(purse, PurseSize);
        popup.Body.Text(DescriptionKey, TextStyle.Body).Wrapped().Align = Anchor.Center;
        popup
            .Body.Button(ButtonKey, Palette.Money, Icons.Check)
            .Wide(320f)
            .OnClick(() => Singletons.uiManager.CloseCurrencyReformPopup());
        return new PopupEntry(popup.Root, popup.Close.Owner);
    }
}
