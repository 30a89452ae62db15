/*
 * Builds the phone order's interface objects and hands the live parts to the views that drive
 * them; no order state is kept here. Build puts the order popup and the waiting popup on one
 * shared layer, each with a caller header of its own from Caller. The HUD tile comes from Button,
 * whose click goes through the UI manager, so the tile needs no reference to either popup. Food
 * lines are made by Line and reach the order popup through the object pool, by way of the two
 * delegates given to its view.
 */
using Quorvel.Statics;
using Quorvel.UI;

namespace Hearthline.Content;

/// <summary>
/// The phone order's screens: its HUD tile with the time left and a red dot, the order popup (the customer, a line
/// per food, the time, the reward and the two claims), the waiting popup of an order in another restaurant, and the
/// pooled food line.
/// </summary>
internal static class PhoneOrderScreen
{
    public const string TitleKey = "PHONE_ORDER_TITLE";
    private const string RewardKey = "PHONE_ORDER_REWARD";
    private const string GoKey = "PHONE_ORDER_GO";

    private const float PortraitSize = 128f;
    private const float LineWidth = 520f;
    private const float LineHeight = 80f;
    private const float LineIconSize = 64f;
    private const float MarkSize = 48f;
    private const float CountWidth = 96f;
    private const float GlowSize = 150f;
    private const float RingSeconds = 0.4f;

    /// <summary>
    /// Each view travels with a PopupEntry that pairs its popup's root with the object of its close
    /// button, so a caller gets both without searching the tree.
    /// </summary>
    public sealed record Parts(
        PhoneOrderPopupView Order,
        PopupEntry OrderEntry,
        PhoneOrderPopupView2 Waiting,
        PopupEntry WaitingEntry
    );

    /// <summary>The HUD tile: the root, its red dot, its sparkle and its timer.</summary>
    public static (RectObject Tile, SceneObject RedDot, SceneObject Sparkle, Label Timer) Button(RectObject column)
    {
        ButtonParts tile = column.TileButton(Icons.Phone, color: Palette.Ad).Named("Phone order");
        // The phone rings on the tile while the order waits: quicker than the calm pulse of other marks.
        tile.Icon.Owner.Add(new Bounce { _time = RingSeconds });
        tile.Label.Text = "00m 00s";
        Image glow = tile.Rect.Glow(GlowSize, Palette.Ad);
        // The glow is wider than the tile's contents need, so it is left out of the layout;
        // otherwise it would push the icon and timer aside when shown.
        glow.Rect.IgnoresLayout = true;
        glow.Rect.SetActive(false);
        RectObject dot = tile.Rect.RedDot();
        dot.SetActive(false);
        tile.OnClick(() => Singletons.uiManager.OpenPhoneOrderPopup());
        // Tile, dot and glow all start hidden and are returned separately, because showing the
        // tile must not light the other two.
        tile.Rect.SetActive(false);
        return (tile.Rect, dot, glow.Rect, tile.Label);
    }

    public static Parts Build(RectObject canvas)
    {
        RectObject layer = canvas.PopupLayer("Phone orders");
        (PhoneOrderPopupView order, PopupParts orderPopup) = Order(layer);
        (PhoneOrderPopupView2 waiting, PopupParts waitingPopup) = Waiting(layer);
        return new Parts(
            order,
            new PopupEntry(orderPopup.Root, orderPopup.Close.Owner),
            waiting,
            new PopupEntry(waitingPopup.Root, waitingPopup.Close.Owner)
        );
    }

    /// <summary>One food line: its icon, a bar with the count on it, and a tick once complete.</summary>
    public static SceneObject Line()
    {
        var root = new RectObject(nameof(PhoneOrderFormView)) { Size = new Vector2(LineWidth, LineHeight) };
        RectObject row = root.Row(Theme.Gap, new Insets(Theme.Gap, Theme.SmallGap))
            .Named("Line")
            .Cover()
            .Backed(Theme.Card, Theme.CardFace);
        Image icon = row.Icon(Icons.Pizza, LineIconSize);
        GaugeParts bar = row.Gauge(Palette.Green, height: 36f);
        bar.Rect.Grow();
        // The gauge brings its own label, which is hidden because the count has a separate one;
        // only that second label is handed to the view.
        bar.Label.Owner.SetActive(false);
        // The count stands on the card, where its green and brown read best.
        Label count = row.Label(TextStyle.Heading, "0/0").Wide(CountWidth);
        count.Align = Anchor.Center;
        // The tick sits in a slot of fixed size that stays active while the tick is hidden, so
        // completing a line doesn't shift its bar or count.
        RectObject markSlot = row.Slot(MarkSize, MarkSize, "Mark");
        Image mark = markSlot.Icon(Icons.Check, MarkSize).Tinted(Palette.Green);
        mark.Rect.SetActive(false);
        // The view is added to the root rather than to the inner row, so the view's Owner is the
        // whole line. GiveLine relies on this when it pushes line.Owner back to the pool.
        root.Add(
            new PhoneOrderFormView
            {
                Icons = PeopleBalloons.FoodIcon,
                _orderImage = icon,
                _orderSlider = bar.Slider,
                _sliderImage = bar.Fill,
                _orderValueText = count,
                GO_Completed = mark.Rect,
            }
        );
        root.SetActive(false);
        return root;
    }

    private static (PhoneOrderPopupView, PopupParts) Order(RectObject layer)
    {
        // The empty onClose leaves the closing to the view, which receives the button as BTN_CLOSE
        // below.
        PopupParts popup = layer.Popup(TitleKey, Palette.Ad, onClose: () => { });
        (Image portrait, Label timer) = Caller(popup.Body);
        RectObject lines = popup.Body.Column(Theme.SmallGap).Named("Lines");

        RectObject reward = popup.Body.Row(Theme.SmallGap).Named("Reward").Snug();
        reward.Label(TextStyle.Heading).Says(RewardKey).Snug();
        Image coin = reward.Icon(Icons.Money, 56f);
        Label amount = reward.Label(TextStyle.Huge).Snug();

        RectObject claims = popup.Body.Row(Theme.Gap).Named("Claims").Snug();
        ButtonParts get = claims.Button(LocaleKey.Get, Palette.Money, Icons.MoneyStack);
        ButtonParts ad = claims.AdButton(null);
        // The button is made without a text key and gets a literal instead; the same label goes to
        // the view as TMP_AD_Reward, so "x5" is only what it shows until the view writes to it.
        ad.Label.Text = "x5";
        // Lines are borrowed: what TakeLine pops must go back through GiveLine under the same
        // UIPrefab key, or the pool would hand out the wrong kind of object.
        PhoneOrderPopupView view = popup.Root.Add(
            new PhoneOrderPopupView
            {
                RTF_Content = lines,
                IMG_Profile = portrait,
                DeliveryPortrait = Icons.Delivery,
                StreamerPortrait = Icons.Streamer,
                BTN_GET = get.Button,
                RTF_AD_GET = ad.Rect,
                BTN_AD_GET = ad.Button,
                BTN_CLOSE = popup.Close,
                Img_Reward = coin,
                Img_ButtonReward = get.Icon,
                TR_Reward = reward,
                TMP_Money_Reward = amount,
                TMP_AD_Reward = ad.Label,
                TMP_Timer = timer,
                TakeLine = () =>
                    Singletons.objectPoolManager.PopFromPool(UIPrefab.PhoneOrderFormView).Require<PhoneOrderFormView>(),
                GiveLine = line => Singletons.objectPoolManager.PushToPool(UIPrefab.PhoneOrderFormView, line.Owner),
            }
        );
        return (view, popup);
    }

    /// <summary>
    /// Has no food lines or claims, just a text that starts empty and a go button. Neither button
    /// gets a click handler here; both are passed to the view.
    /// </summary>
    private static (PhoneOrderPopupView2, PopupParts) Waiting(RectObject layer)
    {
        PopupParts popup = layer.Popup(TitleKey, Palette.Ad, onClose: () => { });
        (Image portrait, Label timer) = Caller(popup.Body);
        Label waiting = popup.Body.Label(TextStyle.Body).Wrapped();
        waiting.Align = Anchor.Center;
        ButtonParts go = popup.Body.Button(GoKey, Palette.Ad, Icons.Map).Wide(320f);
        PhoneOrderPopupView2 view = popup.Root.Add(
            new PhoneOrderPopupView2
            {
                _profile = portrait,
                DeliveryPortrait = Icons.Delivery,
                StreamerPortrait = Icons.Streamer,
                _waitingText = waiting,
                BTN_GO = go.Button,
                BTN_CLOSE = popup.Close,
                TMP_Timer = timer,
            }
        );
        return (view, popup);
    }

    /// <summary>The caller's portrait in a well, and the time left beside it.</summary>
    private static (Image Portrait, Label Timer) Caller(RectObject body)
    {
        // Runs once per popup, so the two timers and portraits are separate objects and each view
        // must update its own. The delivery picture is a starting value; both views are also given
        // the streamer's.
        RectObject top = body.Row(Theme.Gap).Named("Caller").Snug();
        Image portrait = top.Well().Icon(Icons.Delivery, PortraitSize);
        RectObject time = top.Row(Theme.SmallGap).Named("Time left").Snug().Backed(Theme.Well, Theme.Pill);
        time.Icon(Icons.Clock, 48f);
        Label timer = time.Label(TextStyle.Heading, "00m 00s").Snug();
        return (portrait, timer);
    }
}
