/*
 * Build adds the robot's tile to the column it is given and hangs the charge popup on the canvas,
 * then returns two handles to them. The CleanerUI holds the pieces that change while the game
 * runs, and the PopupEntry holds the popup's root and the owner of its close button, which
 * HudPrefabs files under EPopupView.CLEANER. The tile, its glow and the balloon are hidden here,
 * so they stay out of sight until something with a reference to them turns them on.
 */
using Quorvel.Statics;
using Quorvel.UI;

namespace Hearthline.Content;

/// <summary>The cleaning robot's HUD tile with its countdown, and the charge popup of its charging spot.</summary>
internal static class CleanerScreen
{
    public const string TitleKey = "CLEANER_TITLE";
    private const string DescriptionKey = "CLEANER_DESC";
    private const string ChargeKey = LocaleKey.CLEANER_CHARGE;
    private const float SparkleSize = 150f;

    public static (CleanerUI Ui, PopupEntry Entry) Build(RectObject canvas, RectObject sideButtons)
    {
        // The countdown only reports the battery: the robot is charged at its spot on the floor, not from here.
        AmountParts tile = sideButtons.TileReadout(Icons.Robot).Named("Robot");
        tile.Label.Text = "00m 00s";
        Image sparkle = tile.Rect.Glow(SparkleSize, Palette.Ad);
        // The glow hangs on the tile itself, so its 150 units must not count in the tile's layout.
        sparkle.Rect.IgnoresLayout = true;
        sparkle.Rect.SetActive(false);
        tile.Rect.SetActive(false);

        RectObject layer = canvas.PopupLayer("Robot charge");
        // The manager is looked up when the popup closes, not here: HudPrefabs adds the UIManager
        // only after this method has returned.
        PopupParts popup = layer.Popup(TitleKey, Palette.Ad, onClose: () => Singletons.uiManager.CleanerUIClose());
        popup.Body.Text(DescriptionKey, TextStyle.Body).Wrapped().Align = Anchor.Center;

        RectObject battery = popup.Body.Row(Theme.Gap).Named("Battery");
        battery.Icon(Icons.Battery, 72f);
        GaugeParts gauge = battery.Gauge(Palette.Green, height: 48f);
        gauge.Rect.Grow();

        RectObject time = popup.Body.Row(Theme.SmallGap).Named("Charge time").Snug();
        time.Icon(Icons.Clock, 48f);
        // The box and its text are handed over separately, as are the balloon and its text, so a
        // whole box can be shown or hidden with its words.
        RectObject box = time.Slot(120f, 70f, "Time").Backed(Theme.Well, Theme.Rounded);
        Label timeText = box.Label(TextStyle.Heading).Cover();
        timeText.Align = Anchor.Center;
        RectObject balloon = time.Slot(140f, 70f, "More time").Backed(Palette.Star, Theme.Rounded);
        Label balloonText = balloon.Label(TextStyle.Small).Cover();
        balloonText.Align = Anchor.Center;
        balloon.SetActive(false);

        ButtonParts charge = popup.Body.AdButton(ChargeKey).ShowsTickets().Wide(320f);
        charge.OnClick(() => Singletons.uiManager.CleanerChargeAD());

        var ui = new CleanerUI(
            tile.Rect,
            tile.Label,
            popup.Root,
            timeText,
            box,
            gauge.Slider,
            gauge.Label,
            balloon,
            balloonText,
            charge,
            sparkle.Rect
        );
        return (ui, new PopupEntry(popup.Root, popup.Close.Owner));
    }
}
