/*
 * Pictures sample screens, each in a world that Show creates for that shot and disposes of
 * afterwards. A builder (Offer, Lists or Hud) fills the canvas, the world runs for half a second,
 * an optional act presses, clicks or raises an overlay, and another half second passes before the
 * shot is taken. Draw pairs builders with acts, so one arrangement serves several shots. The acts
 * look up their targets by object name, so a name such as "Button" or "Dropdown" has to exist in
 * what the builder made.
 */
using Hearthline.Content;
using Quorvel.Util;
using Quorvel.Util.STM;

namespace Hearthline.Playtest;

/// <summary>Every piece of the screen kit, in the arrangements that the game's screens use.</summary>
public sealed class ScreenKitPage : GalleryPage
{
    public override void Draw(Studio studio)
    {
        Show(studio, "kit-offer", Offer, (canvas, input) => Press(input, canvas.Find("Button")!));
        Show(studio, "kit-lists", Lists);
        Show(studio, "kit-dropdown", Lists, (canvas, input) => input.Click(canvas.Find("Dropdown")!.Position.XY));
        Show(studio, "kit-hud", Hud, Steer);
        // The canvas goes unused here: the overlay is raised beside the HUD, not as a child of it.
        Show(studio, "kit-waiting", Hud, (_, _) => Overlay().ShowPartsOfScreen());
        Show(studio, "kit-cover", Hud, (_, _) => Overlay().ShowFullOfScreen(null));
    }

    /// <summary>The loading overlay as a purchase or a claim shows it while it waits.</summary>
    private static SimpleLoadingView Overlay()
    {
        // Built without a parent, so this may only be called once Show has made the shot's world,
        // as happens inside an act.
        SceneObject overlay = LoadingOverlay.Build();
        overlay.SetActive(true);
        var view = overlay.Require<SimpleLoadingView>();
        view.Init(LoadingOverlay.Settings);
        return view;
    }

    private static void Show(
        Studio studio,
        string name,
        Action<RectObject> build,
        Action<RectObject, InputState>? act = null
    )
    {
        // Checked before the world is made, so a shot nobody asked for costs nothing.
        if (!studio.Wants(name))
            return;
        using World world = studio.NewWorld();
        RectObject canvas = Ui.Canvas(name).Backed(Palette.Grass);
        build(canvas);
        canvas.SetActive(true);
        // The act reads positions from the canvas, so the canvas runs first; the second run gives
        // the screen time to answer the input.
        studio.Run(world, 0.5f);
        act?.Invoke(canvas, world.Input);
        studio.Run(world, 0.5f);
        studio.Shoot(name, world);
    }

    /// <summary>
    /// Moves before pressing so that the press lands on the target, and never releases: the picture
    /// shows the button held.
    /// </summary>
    private static void Press(InputState input, SceneObject target)
    {
        input.MovePointer(target.Position.XY);
        input.SetPointerDown(true);
    }

    private static void Steer(RectObject canvas, InputState input)
    {
        // The pointer stays down after Press, so the move below leaves it held 40 units off the
        // press point on both axes while the second half second runs.
        Press(input, canvas);
        input.MovePointer(canvas.Position.XY + new Vector2(40f));
        // Added in the act rather than in Hud, so the other shots built from Hud carry no toast.
        RectObject toast = canvas.AddChild(ToastScreen.Build());
        toast.AnchoredPosition = new Vector2(0f, 470f);
        toast.Require<SimpleToastMessageView>().Show("No ad is ready just now. Please try again in a moment.", null);
    }

    private static void Offer(RectObject canvas)
    {
        PopupParts popup = canvas.Popup("Welcome back!");
        RectObject prize = popup.Body.Well().Slot(256f, 224f);
        prize.Glow(288f);
        prize.Icon(Icons.MoneyBag, 176f);
        prize.Tag(Palette.Jewel, "x2").At(Anchor.TopRight);
        popup.Body.Amount(Icons.Money, "12.5K");
        popup.Body.Text("Your staff kept the ovens <color=#059800>hot</color> while you were away, and saved it all.");
        RectObject rewards = popup.Body.Row();
        rewards.Reward(Icons.JewelStack, "25");
        rewards.Reward(Icons.Ticket, "x3");
        rewards.Reward(Icons.MoneyStack, "1.2M");
        // The fill and the label are set separately and must be kept in step by hand: 36 / 60 =
        // 0.6.
        popup.Body.Gauge(Palette.Star, 0.6f).Label.Text = "36 / 60";
        RectObject buttons = popup.Body.Row();
        buttons.PriceButton(Icons.Jewel, "3");
        buttons.AdButton("Get even more").Grow();
        popup.Root.SetActive(true);
    }

    private static void Lists(RectObject canvas)
    {
        PopupParts popup = canvas.Popup("Settings", Palette.Ad);
        RectObject options = popup.Body.Card();
        // Option adds its row to the options card above, so the order of these calls and the
        // dividers is the order on screen.
        Option(Icons.Sound, "Sound").Switch(isOn: true);
        options.Divider();
        Option(Icons.Haptics, "Vibration").Switch();
        options.Divider();
        Option(Icons.Language, "Language").Dropdown().Options =
        [
            "English",
            "한국어",
            "ไทย",
            "Deutsch",
            "Español",
            "日本語",
            "Türkçe",
            "Italiano",
        ];

        ScrollView list = popup.Body.List(height: 440f);
        // A collection expression has no type of its own, hence the cast. The texts mix Latin,
        // Arabic, Thai and Hangul, so one list shows left-to-right and right-to-left writing.
        foreach (string text in (string[])["Sell 20 pizzas", "بيع عشرين بيتزا", "ขายพิซซ่า 20 ถาด", "피자 20판 팔기"])
        {
            RectObject row = list.Content.Card().Row();
            row.Icon(Icons.Pizza, 80f);
            RectObject middle = row.Column(Theme.SmallGap);
            middle.Label(text: text).AlignLeft();
            middle.Gauge(value: 0.35f, height: 32f).Label.Text = "7 / 20";
            // The row's card is already in the list when the count is read, so with one child per
            // row the counts run 1, 2, 3, 4 and only the second row's button is disabled.
            row.PriceButton(Icons.Star, "15").Wide(144f).Button.Interactable = list.Content.ChildCount != 2;
        }
        popup.Body.Text("Version 1.0.0", TextStyle.Note);
        popup.Root.SetActive(true);

        // Returns the row, not the label, so that the caller can append the switch or dropdown
        // after the text.
        RectObject Option(Sprite icon, string key)
        {
            RectObject row = options.Row();
            row.Icon(icon);
            row.Text(key).Grow().AlignLeft();
            return row;
        }
    }

    private static void Hud(RectObject canvas)
    {
        // Offsets count from the anchor: a negative x moves inwards from the right edge, a
        // positive one from the left, and a negative y moves down.
        RectObject purses = canvas.Column(24f).At(Anchor.TopRight, -24f, -32f);
        purses.Pill(Icons.Money, "1.25K");
        purses.Pill(Icons.Jewel, "48");
        GaugeParts stars = canvas.Gauge(Palette.Star, 0.7f).At(Anchor.Top, -24f, -40f);
        stars.Label.Text = "30/45";
        stars.Icon(Icons.Star, 80f).CenteredOn(Anchor.Left);
        RectObject side = canvas.Column(24f).At(Anchor.TopLeft, 24f, -24f);
        side.RoundButton(Icons.Settings, Palette.Panel);
        side.TileButton(Icons.Shop, "Shop").RedDot();
        side.TileButton(Icons.Gift, "04:59");
        side.Ring(Icons.Speed).Fill.FillAmount = 0.65f;
        canvas.Text("Build the oven", TextStyle.Title).At(Anchor.Top, y: -240f);
        // Steer's held pointer is meant for this stick; the overlay shots leave the pointer alone.
        canvas.Stick();

        PopupParts sheet = canvas.Sheet("Upgrades", Palette.Orange);
        RectObject cards = sheet.Body.Row();
        foreach (
            (Sprite icon, string key) in ((Sprite, string)[])
                [(Icons.Speed, "Speed"), (Icons.Capacity, "Capacity"), (Icons.Price, "Profit")]
        )
        {
            RectObject card = cards.Card();
            card.Text(key).OneLine();
            card.Icon(icon, 96f);
            card.Tag(Palette.Purple, "Lv. 3");
            card.PriceButton(Icons.Money, "12.5K").Stretched();
        }
        sheet.Root.SetActive(true);
    }
}
