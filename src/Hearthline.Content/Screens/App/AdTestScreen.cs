/*
 * Builds a popup, open from the start, with a grid of buttons above a log. Each button calls a
 * method of the AdTestUI component on the canvas, which is given the log label. The names are set
 * as plain text and not as keys.
 */
using Quorvel.Ads;

namespace Hearthline.Content;

/// <summary>The developers' ad test panel. No player sees it, so its words are not translated.</summary>
public static class AdTestScreen
{
    public static SceneObject Build()
    {
        RectObject canvas = Ui.Canvas("Ad test", SortOrders.AdTest);
        // The component is added further down, so the handler looks it up when the popup is closed
        // and not while it is being built.
        PopupParts popup = canvas.Popup(null, Palette.Slate, () => canvas.Require<AdTestUI>().OnClose());
        popup.Title.Text = "Ad test";
        popup.Root.SetActive(true);

        RectObject buttons = popup.Body.Grid(272f, 80f);
        Label log = popup.Body.Well().Label(TextStyle.Note).Tall(320f).Aligned(Anchor.TopLeft);
        AdTestUI panel = canvas.Add(new AdTestUI { Log = log });
        (string Name, Sprite Icon, Action Click)[] calls =
        [
            ("Banner on", Icons.Ad, panel.OnShowBanner),
            ("Banner off", Icons.NoAds, panel.OnHideBanner),
            ("Interstitial", Icons.Play, panel.OnShowInterstitial),
            ("Rewarded", Icons.Gift, panel.OnShowRewardVideo),
            ("Clear log", Icons.Trash, panel.OnClearLog),
        ];
        foreach ((string name, Sprite icon, Action click) in calls)
            buttons.Button(color: Palette.Ad, icon: icon).Named(name).OnClick(click).Label.Text = name;
        return canvas;
    }
}
