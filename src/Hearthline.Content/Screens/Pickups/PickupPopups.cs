/*
 * Builds three popups on one layer and returns the pieces that change during play in a Parts
 * object. Build treats money, speed and capacity alike: a titled popup with its close action, then
 * pictures, text and a pair of buttons, with Pictures, Lines and Buttons making what they share.
 * The close and ad actions look up Singletons.uiManager when pressed, so the popups can be built
 * before the manager, which must be set by the time of a press. The jewel buttons get no action
 * here and are handed out through Parts.
 */
using Quorvel.UI;

namespace Hearthline.Content;

/// <summary>The popups of the floor rewards: a sum of money, a faster ride and a bigger load, each for an ad or jewels.</summary>
public static class PickupPopups
{
    /// <summary>The three popups and the labels, pictures and buttons their rules fill.</summary>
    public sealed class Parts
    {
        public required PopupEntry Money { get; init; }
        public required PopupEntry MoveSpeed { get; init; }
        public required PopupEntry Capacity { get; init; }

        public required Label moneyBoostMoneyText { get; init; }
        /// <summary>
        /// The order is that of Icons.PickupCash: the object at index i shows the sprite at index
        /// i. Capacity has no such list, as it has a single picture.
        /// </summary>
        public required IReadOnlyList<SceneObject> moneyBoostMoneyItemUIKind { get; init; }
        /// <summary>
        /// Follows the order of Icons.VehicleIcons, so reordering those icons changes which picture
        /// an index stands for.
        /// </summary>
        public required IReadOnlyList<SceneObject> playerMoveSpeedItemUIKind { get; init; }

        /// <summary>
        /// Each boost has two visible labels, and each of them has a partner ending in Temp: the
        /// hidden label that holds its wording.
        /// </summary>
        public required Label playerMoveSpeedBoostText { get; init; }
        public required Label playerMoveSpeedBoostTextTemp { get; init; }
        public required Label playerMoveSpeedBoostTimeText { get; init; }
        public required Label playerMoveSpeedBoostTimeTextTemp { get; init; }

        public required Label playerCapacityBoostText { get; init; }
        public required Label playerCapacityBoostTextTemp { get; init; }
        public required Label playerCapacityBoostTimeText { get; init; }
        public required Label playerCapacityBoostTimeTextTemp { get; init; }

        /// <summary>
        /// The ad buttons arrive with their click action already set by Build; another handler
        /// would have to reckon with that one.
        /// </summary>
        public required Button moneyBoostAdButton { get; init; }
        public required Button moneyBoostJewelButton { get; init; }
        public required Button playerMoveSpeedBoostAdButton { get; init; }
        public required Button playerMoveSpeedBoostJewelButton { get; init; }
        public required Button playerCapacityBoostAdButton { get; init; }
        public required Button playerCapacityBoostJewelButton { get; init; }
    }

    public const string MoneyTitleKey = "FLOOR_MONEY_TITLE";
    public const string SpeedTitleKey = "FLOOR_SPEED_TITLE";
    public const string CapacityTitleKey = "FLOOR_CAPACITY_TITLE";
    private const string MoneyDescKey = "FLOOR_MONEY_DESC";
    private const string WatchKey = "FLOOR_WATCH";

    // The boosts' own words, which the rules read from the hidden templates to compose the boost and time lines.
    private const string SpeedLineKey = "Boost_Speed";
    private const string CapacityLineKey = "Boost_Capacity";
    private const string TimeLineKey = "Boost_Timer";

    private const float PictureSize = 200f;
    /// <summary>
    /// The glow is 320 wide behind a picture of 200, so it shows 60 units past each edge.
    /// </summary>
    private const float GlowSize = 320f;
    private const float AmountIconSize = 64f;
    private const float JewelWidth = 200f;

    public static Parts Build(RectObject canvas)
    {
        RectObject layer = canvas.PopupLayer("Floor rewards");

        // Closing only calls the manager. Nothing here hides the popup's root, so the hiding is
        // left to that call.
        PopupParts money = layer.Popup(
            MoneyTitleKey,
            Palette.Money,
            onClose: () => Singletons.uiManager.MoneyBoostUIClose()
        );
        // The returned list is kept for Parts, since the picture has to follow the reward on
        // offer. Until something switches it, the first one shows.
        IReadOnlyList<SceneObject> moneyKinds = Pictures(money.Body, Palette.Money, MoneyPictures);
        money.Body.Text(MoneyDescKey, TextStyle.Body).Wrapped().Align = Anchor.Center;
        RectObject amount = money.Body.Row(Theme.SmallGap).Named("Amount").Snug();
        amount.Icon(Icons.MoneyStack, AmountIconSize);
        // The "0" only stands in until the label handed out as moneyBoostMoneyText is given the
        // real sum.
        Label moneyText = amount.Label(TextStyle.Huge, "0");
        (Button moneyAd, Button moneyJewel) = Buttons(money.Body, () => Singletons.uiManager.MoneyBoostAD());

        PopupParts speed = layer.Popup(
            SpeedTitleKey,
            Palette.Ad,
            onClose: () => Singletons.uiManager.PlayerMoveSpeedBoostUIClose()
        );
        IReadOnlyList<SceneObject> speedKinds = Pictures(speed.Body, Palette.Sky, SpeedPictures);
        BoostLines speedLines = Lines(speed.Body, SpeedLineKey);
        (Button speedAd, Button speedJewel) = Buttons(speed.Body, () => Singletons.uiManager.PlayerMoveSpeedBoostAD());

        PopupParts capacity = layer.Popup(
            CapacityTitleKey,
            Palette.Orange,
            onClose: () => Singletons.uiManager.PlayerCapacityBoostUIClose()
        );
        // The result is dropped on purpose: the only picture has index 0, which Pictures leaves
        // showing, so there is nothing to switch later.
        Pictures(capacity.Body, Palette.Yellow, [Icons.PickupCapacity]);
        BoostLines capacityLines = Lines(capacity.Body, CapacityLineKey);
        (Button capacityAd, Button capacityJewel) = Buttons(
            capacity.Body,
            () => Singletons.uiManager.PlayerCapacityBoostAD()
        );

        // The buttons are named here, not in Buttons, because that helper serves all three popups
        // and cannot tell which one it is filling.
        return new Parts
        {
            Money = new PopupEntry(money.Root, money.Close.Owner),
            MoveSpeed = new PopupEntry(speed.Root, speed.Close.Owner),
            Capacity = new PopupEntry(capacity.Root, capacity.Close.Owner),
            moneyBoostMoneyText = moneyText,
            moneyBoostMoneyItemUIKind = moneyKinds,
            playerMoveSpeedItemUIKind = speedKinds,
            playerMoveSpeedBoostText = speedLines.Boost,
            playerMoveSpeedBoostTextTemp = speedLines.BoostTemplate,
            playerMoveSpeedBoostTimeText = speedLines.Time,
            playerMoveSpeedBoostTimeTextTemp = speedLines.TimeTemplate,
            playerCapacityBoostText = capacityLines.Boost,
            playerCapacityBoostTextTemp = capacityLines.BoostTemplate,
            playerCapacityBoostTimeText = capacityLines.Time,
            playerCapacityBoostTimeTextTemp = capacityLines.TimeTemplate,
            moneyBoostAdButton = moneyAd.Named("Money ad"),
            moneyBoostJewelButton = moneyJewel.Named("Money jewels"),
            playerMoveSpeedBoostAdButton = speedAd.Named("Speed ad"),
            playerMoveSpeedBoostJewelButton = speedJewel.Named("Speed jewels"),
            playerCapacityBoostAdButton = capacityAd.Named("Capacity ad"),
            playerCapacityBoostJewelButton = capacityJewel.Named("Capacity jewels"),
        };
    }

    /// <summary>
    /// Each read copies the icons into a new array, so the number of pictures follows the icon set
    /// without a count to keep in step.
    /// </summary>
    private static Sprite[] MoneyPictures => [.. Icons.PickupCash];

    private static Sprite[] SpeedPictures => [.. Icons.VehicleIcons];

    /// <summary>
    /// Keeps each visible label beside its template, so that Build cannot pair the boost line with
    /// the wording of the time line.
    /// </summary>
    private sealed record BoostLines(Label Boost, Label BoostTemplate, Label Time, Label TimeTemplate);

    /// <summary>One picture per look of the reward over a soft glow; the rule shows the one on offer.</summary>
    private static IReadOnlyList<SceneObject> Pictures(RectObject body, Color glow, Sprite[] pictures)
    {
        // The slot alone takes up room in the body's column. The glow and the pictures ignore the
        // layout and lie over one another inside it.
        RectObject stand = body.Slot(PictureSize, PictureSize, "Picture");
        stand.Glow(GlowSize, glow).Rect.IgnoresLayout = true;
        var kinds = new SceneObject[pictures.Length];
        for (int i = 0; i < pictures.Length; i++)
        {
            Image picture = stand.Icon(pictures[i], PictureSize);
            picture.Rect.IgnoresLayout = true;
            picture.Rect.Cover();
            // Exactly one picture starts visible: with three sprites, index 0 shows while 1 and 2
            // are hidden. With an empty array the loop does not run, and the result is an empty
            // list over a bare glow.
            picture.Rect.SetActive(i == 0);
            kinds[i] = picture.Rect;
        }
        return kinds;
    }

    /// <summary>The boost line ("Speed" over "150%") and the time line ("3 min"), with their hidden templates.</summary>
    private static BoostLines Lines(RectObject body, string boostKey)
    {
        RectObject well = body.Well().Named("Boost");
        // Made without text, like the time label below; both stay blank until they are filled
        // through Parts.
        Label boost = well.Label(TextStyle.Heading);
        boost.Align = Anchor.Center;
        RectObject time = body.Row(Theme.SmallGap).Named("Time").Snug();
        time.Icon(Icons.Clock, AmountIconSize);
        Label timeText = time.Label(TextStyle.Heading);
        // The boost's wording differs between speed and capacity and comes in as a key, while both
        // use the same key for the time.
        Label boostTemplate = Template(body, boostKey);
        Label timeTemplate = Template(body, TimeLineKey);
        return new BoostLines(boost, boostTemplate, timeText, timeTemplate);
    }

    private static Label Template(RectObject body, string key)
    {
        Label template = body.Label(TextStyle.Body).Says(key);
        // Hidden, the template is not seen as a stray line under the boost, yet its label can
        // still be reached through Parts.
        template.Rect.SetActive(false);
        return template;
    }

    /// <summary>The ad button and, beside it, the jewel button, which pays its own price before its handler runs.</summary>
    private static (Button Ad, Button Jewel) Buttons(RectObject body, Action watch)
    {
        RectObject row = body.Row(Theme.Gap).Named("Buttons").Snug();
        // The ad button is made first to stand first in the row, and it runs the caller's action,
        // the one part that differs between the popups.
        ButtonParts ad = row.AdButton(WatchKey).ShowsTickets().OnClick(watch);
        // No price is passed here, only the width and the jewel picture. The caller gets the
        // view's button, not the view itself.
        CurrencyButtonView jewel = CurrencyButtons.Make(row, JewelWidth, Icons.Jewel);
        return (ad, jewel.Button);
    }
}
