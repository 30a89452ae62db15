using Quorvel.Statics;

namespace Hearthline.Content;

/// <summary>
/// The welcome-back popup: the money the restaurant earned while the player was away, a blue button that doubles it
/// after an ad and, a moment later, the plain one that takes it as it is, which Escape clicks too.
/// </summary>
internal static class OfflineRewardScreen
{
    private const string TitleKey = "OFFLINE_REWARD_TITLE";
    private const string DescriptionKey = "OFFLINE_REWARD_DESC";
    private const string DoubleKey = "OFFLINE_REWARD_DOUBLE";

    private const float StackSize = 128f;
    private const float WideButton = 360f;
    private const float ButtonHeight = 88f;

    /// <param name="GetIcon">The plain button's bill, drawn in the colour of the purse it pays into.</param>
    public sealed record Parts(SceneObject Root, Label Amount, Image Stack, SceneObject GetButton, Image GetIcon);

    public static Parts Build(RectObject canvas)
    {
        RectObject layer = canvas.PopupLayer("Offline reward");
        PopupParts popup = layer.Popup(TitleKey, Palette.Money);
        // The popup is only left by taking the money, so nothing is lost to a stray tap.
        popup.Close.Owner.SetActive(false);
        popup.Body.Text(DescriptionKey, TextStyle.Body).Wrapped().Align = Anchor.Center;
        RectObject earned = popup.Body.Well().Row(Theme.Gap).Named("Earned").Snug();
        Image stack = earned.Icon(Icons.MoneyStack, StackSize);
        Label amount = earned.Label(TextStyle.Huge, "0").Snug();
        popup
            .Body.AdButton(DoubleKey)
            .ShowsTickets()
            .Named("Get twice")
            .Wide(WideButton)
            .OnClick(() => Singletons.uiManager.GetOfflineRewardAD());
        // The plain button waits in a slot of its own, so the popup keeps its size when it shows.
        RectObject slot = popup.Body.Slot(WideButton, ButtonHeight, "Get slot");
        ButtonParts plain = slot.Button(LocaleKey.Get, Palette.Money, Icons.Money).Named("Get").Cover();
        plain.OnClick(() => Singletons.uiManager.GetOfflineReward());
        // With no close button, Escape takes the money as it is, once the plain button shows.
        plain.Button.Owner.Add(new BackButton());
        return new Parts(popup.Root, amount, stack, plain.Rect, plain.Icon);
    }
}
