using Quorvel.UI;

namespace Hearthline.Content;

/// <summary>
/// The scooter trial's screens: the free ride's popup, the ad-paid ride's popup, the HUD button that opens the latter
/// and the ride's icon with its countdown in the boosts' row.
/// </summary>
internal static class TrialScreens
{
    private const string FreeTitleKey = "SEGWAY_FREE_TITLE";
    private const string AdTitleKey = "SEGWAY_AD_TITLE";
    private const string DescriptionKey = "SEGWAY_DESC";
    private const string MinutesKey = "SEGWAY_MINUTES";
    private const string AcceptKey = "SEGWAY_FREE_ACCEPT";
    private const string WatchKey = "SEGWAY_AD_WATCH";
    private const string ButtonKey = "SEGWAY_AD_BUTTON";

    private const float PictureSize = 200f;
    private const float WideButton = 360f;
    private const float JewelButtonWidth = 176f;

    public sealed record Parts(
        PopupEntry Segway,
        Label segwayFreeExperienceTimeText,
        Label segwayFreeExperienceTimeTextTemp,
        Button segwayFreeAcceptButton,
        SceneObject segwayADExperienceUI,
        Label segwayADExperienceTimeText,
        Label segwayADExperienceTimeTextTemp,
        SceneObject segwayADCloseButton,
        Button segwayADButton,
        Button segwayNoAdsButton,
        CurrencyButtonView segwayNoAdsPrice,
        Button segwayADExperienceButton,
        SceneObject segwayExperienceBoostIcon,
        Image segwayExperienceBoostGauge,
        Label segwayExperienceTimeText
    );

    public static Parts Build(RectObject canvas, RectObject hudLeftColumn, RectObject gaugeRow)
    {
        RectObject layer = canvas.PopupLayer("Scooter trial");

        PopupParts free = layer.Popup(
            FreeTitleKey,
            Palette.Ad,
            () => Singletons.uiManager.SegwayFreeExperienceUIClose()
        );
        (Label freeTime, Label freeTemplate) = Offer(free.Body);
        ButtonParts accept = free.Body.Button(AcceptKey, icon: Icons.Scooter).Wide(WideButton).Named("Accept");
        accept.OnClick(() => Singletons.uiManager.SegwayFreeExperience());

        PopupParts paid = layer.Popup(AdTitleKey, Palette.Ad, () => Singletons.uiManager.SegwayADExperienceUIClose());
        (Label paidTime, Label paidTemplate) = Offer(paid.Body);
        RectObject buttons = paid.Body.Row(Theme.Gap).Named("Buttons").Snug();
        ButtonParts watch = buttons.AdButton(WatchKey).ShowsTickets().Named("Watch");
        watch.OnClick(() => Singletons.uiManager.SegwayADExperienceAD());
        // Its price and handler are set as the popup opens, when the game's purses exist.
        CurrencyButtonView jewels = CurrencyButtons.Make(buttons, JewelButtonWidth, Icons.Jewel);

        ButtonParts open = hudLeftColumn.TileButton(Icons.ScooterTrial, ButtonKey, Palette.Ad).Named("Scooter trial");
        open.OnClick(() => Singletons.uiManager.SegwayADExperienceUIOpen());
        open.Rect.SetActive(false);

        // The ride's gauge is a boost gauge like the others of the row, last started standing last.
        BoostScreens.GaugeParts ride = BoostScreens.Gauge(gaugeRow, Icons.ScooterTrial);
        ride.Icon.Name = "Scooter ride";
        ride.Gauge.FillAmount = 1f;

        return new Parts(
            new PopupEntry(free.Root, free.Close.Owner),
            freeTime,
            freeTemplate,
            accept.Button,
            paid.Root,
            paidTime,
            paidTemplate,
            paid.Close.Owner,
            watch.Button,
            jewels.Button,
            jewels,
            open.Button,
            ride.Icon,
            ride.Gauge,
            ride.Time
        );
    }

    /// <summary>The scooter, what the ride gives, and the ride's length: a number the rule writes, then its unit.</summary>
    private static (Label Time, Label Template) Offer(RectObject body)
    {
        body.Icon(Icons.ScooterTrial, PictureSize).Named("Scooter");
        body.Text(DescriptionKey, TextStyle.Body).Wrapped().Align = Anchor.Center;
        RectObject well = body.Well().Row(Theme.SmallGap).Named("Ride length").Snug();
        well.Icon(Icons.Clock, 56f);
        Label time = well.Label(TextStyle.Heading).Named("Minutes");
        // The unit is read from this label and written after the number; it is never drawn itself.
        Label template = well.Text(MinutesKey, TextStyle.Heading).Named("Unit");
        template.Owner.SetActive(false);
        return (time, template);
    }
}
