/*
 * Exercises the interface widgets by building them in a small test world and reading back what
 * they show, where they sit and which callbacks have run. Most tests take a fresh world and an
 * active canvas from Start inside Isolated.Run, add widgets, advance time with Run or Step, and
 * only then assert. Presses go through the world's input at the centre of a widget's screen
 * rectangle, so they also cover what lies on top at that point. The number formatting cases need
 * no world and call the formatter directly.
 */
using Hearthline.Content;
using Quorvel.Core;
using Quorvel.UI;
using Quorvel.UI.Util;
using Quorvel.Util;
using Quorvel.Util.STM;

namespace Hearthline.Tests;

public sealed class WidgetTests
{
    /// <summary>
    /// Digits beyond the precision are dropped toward zero: 1234.5678 at 2 gives 1234.56 rather
    /// than 1234.57, and -0.25 at 1 gives -0.2. Trailing zeros go too, so 2.0 reads 2. When nothing
    /// but zero is left, as with -0.001 at 2, the minus sign must go with it.
    /// </summary>
    [Theory]
    [InlineData(1234.5678, 2, "x1234.56K")]
    [InlineData(2.0, 2, "x2K")]
    [InlineData(0.0625, 3, "x0.062K")]
    [InlineData(-0.001, 2, "x0K")]
    [InlineData(-0.25, 1, "x-0.2K")]
    public void Decimals_are_cut_not_rounded(double number, int precision, string expected) =>
        Assert.Equal(expected, TMP_IntegerText.GetText(number, "x", "K", precision));

    [Fact]
    public void A_new_toast_replaces_the_old_one_and_its_callback() =>
        Isolated.Run(() =>
        {
            using TestWorld game = Start(out _);
            List<string> done = [];
            SimpleToastMessage.Show("first", () => done.Add("first"));
            game.Run(1f);
            SimpleToastMessage.Show("second", () => done.Add("second"));
            // An empty message must leave the current toast alone: "second" still finishes, and
            // the "empty" callback is absent from the final list.
            SimpleToastMessage.Show("", () => done.Add("empty"));
            // By now 3.4 seconds have passed since "first" and 2.4 since "second". An empty list
            // shows that the replaced toast lost its callback and that the new one counts from its
            // own Show; it ends between 2.4 and 2.6 seconds.
            game.Run(2.4f);
            Assert.Empty(done);
            game.Run(0.2f);
            Assert.Equal(["second"], done);
        });

    [Fact]
    public void Every_loading_callback_runs_once_and_the_overlay_blocks_clicks() =>
        Isolated.Run(() =>
        {
            using TestWorld game = Start(out _);
            List<string> done = [];
            SimpleLoading.ShowPartsOfScreen();
            SimpleLoading.ShowFullOfScreen(() => done.Add("show"));
            // Asking again before any time has passed must not drop the earlier callback. Both
            // run, and the later one is expected first in the list.
            SimpleLoading.ShowFullOfScreen(() => done.Add("again"));
            Assert.False(SimpleLoading.IsVisiblePartsOfScreen);
            game.Run(0.1f);
            SimpleLoading.HideFullOfScreen(() => done.Add("hide"));
            Assert.Equal(["again", "show"], done);
            // Hiding has been asked for but takes time, so the overlay must still catch a hit here
            // and "hide" must not have run yet. Both change within the next 0.3 seconds.
            Assert.NotNull(game.World.Canvases.GraphicAt(Vector2.One));

            game.Run(0.3f);
            Assert.Equal(["again", "show", "hide"], done);
            Assert.Null(game.World.Canvases.GraphicAt(Vector2.One));
        });

    [Fact]
    public void A_spinner_restarts_when_shown_and_carries_the_id_that_a_stage_switch_spares() =>
        Isolated.Run(() =>
        {
            using TestWorld game = Start(out RectObject canvas);
            RectObject spinner = canvas.Slot().With(new UIRotation());
            game.Run(5f);
            // Showing the spinner again must discard the five seconds it has already turned. A
            // quarter turn clockwise after 2.5 seconds puts Right.Y at -1; carrying on at that
            // rate to 7.5 seconds would put it at 1.
            spinner.Hidden().SetActive(true);
            game.Run(2.5f);
            Assert.Equal(-1f, spinner.Right.Y, tolerance: 0.01f);
            // Exactly one playing tween also proves that the restart left no earlier tween running
            // beside the new one.
            Assert.Equal("UITween", Assert.Single(Tween.ListPlaying()).GetId());
        });

    [Fact]
    public void A_fast_button_fires_on_press_at_most_twice_a_second_even_while_paused() =>
        Isolated.Run(() =>
        {
            using TestWorld game = Start(out RectObject canvas);
            int clicks = 0;
            ButtonParts button = canvas.Button(control: new FastButton()).OnClick(() => clicks++);
            // With scaled time stopped, the button's interval can pass only if it is measured in
            // unscaled time.
            Time.Scale = 0f;
            // Each wait comes before its click. The first click counts, the second comes about 0.3
            // seconds later and is refused, and the third is about 0.6 seconds after the first and
            // counts again, which makes two.
            foreach (float wait in (float[])[1f, 0.3f, 0.3f])
            {
                game.Run(wait);
                Click(game, button);
            }
            Assert.Equal(2, clicks);
        });

    [Theory]
    [InlineData("https://example.org/terms", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("calc.exe", false)]
    public void A_link_opens_only_a_web_page(string address, bool opens) =>
        Isolated.Run(() =>
        {
            using TestWorld game = Start(out RectObject canvas);
            List<string> opened = [];
            // The event records the request in place of a browser. AbsoluteUri is a normalised
            // form, so an address added to the cases must already be in that form to compare
            // equal; a bare host, for example, would gain a trailing slash.
            WebLink.Requested += page => opened.Add(page.AbsoluteUri);
            Label label = canvas.Label(text: $"see <link=\"{address}\">these terms</link>").With(new TMProHyperLink());
            game.Step();
            Click(game, label);
            Assert.Equal(opens ? [address] : [], opened);
        });

    [Fact]
    public void Fitters_follow_the_safe_area() =>
        Isolated.Run(() =>
        {
            using TestWorld game = Start(out RectObject canvas);
            RectObject inner = canvas.Layer("Inner").With(new SafeAreaFitter());
            RectObject strip = canvas
                .Layer("Strip")
                .With(new SafeAreaFitter { isOuter = true, type = SafeAreaFitter.AreaType.Top });
            game.Step();
            // The first two fitters already exist when the screen changes, so they have to react
            // to it, while "Once" is added afterwards. The safe area runs from 96 to 96 + 2232 =
            // 2328 of 2400, which gives the anchors 0.04 and 0.97.
            Screen.RequestResolution(1080, 2400);
            Screen.SafeArea = new Rect(0f, 96f, 1080f, 2232f);
            RectObject once = canvas.Layer("Once").With(new SafeArea { under = false });
            game.Step();
            Assert.Equal((0.04f, 0.97f), (inner.AnchorMin.Y, inner.AnchorMax.Y));
            // The outer strip covers what the safe area leaves out at the top, from 0.97 to 1.
            // "Once" has under set to false, so its lower anchor stays at 0 and only its top is
            // pulled in.
            Assert.Equal((0.97f, 1f), (strip.AnchorMin.Y, strip.AnchorMax.Y));
            Assert.Equal((0f, 0.97f), (once.AnchorMin.Y, once.AnchorMax.Y));
        });

    [Fact]
    public void A_popup_with_a_dropdown_is_worked_by_clicks_alone() =>
        Isolated.Run(() =>
        {
            using TestWorld game = Start(out RectObject canvas);
            PopupParts popup = canvas.Popup(null);
            Dropdown dropdown = popup.Body.Dropdown();
            dropdown.Options = ["one", "two"];
            popup.Root.SetActive(true);
            game.Run(0.5f);

            Click(game, dropdown);
            // Rows are found in the list by their option text, so the option texts used here must
            // be distinct.
            Click(game, dropdown.List.Find("two")!.Require<Button>());
            Assert.Equal((1, "two", false), (dropdown.Value, dropdown.Caption.Text, dropdown.IsOpen));

            Click(game, dropdown);
            // With the list open, the first press on the close button only shuts the list and the
            // popup stays modal. It takes a second press to close the popup.
            Click(game, popup.Close);
            Assert.Equal((false, true), (dropdown.IsOpen, game.World.Canvases.IsModalShown));
            Click(game, popup.Close);
            Assert.False(game.World.Canvases.IsModalShown);
        });

    /// <summary>
    /// Reads the target's centre at the moment of the call, so the target must already be in place.
    /// The two steps afterwards let the click take effect before the caller asserts.
    /// </summary>
    private static void Click(TestWorld game, IHasRect target)
    {
        game.World.Input.Click(target.Rect.ScreenRect.Center);
        game.Step(2);
    }

    [Fact]
    public void A_bounce_pulses_and_starts_again_from_its_first_size_when_shown_again() =>
        Isolated.Run(() =>
        {
            using TestWorld game = Start(out RectObject canvas);
            RectObject badge = canvas.Slot(64f, 64f, "Badge");
            badge.Add(new Bounce());
            game.Run(0.3f);
            float grown = badge.LocalScale.X;
            // The range fails both a badge that has not started to grow and one that grows too
            // far. The size is kept so that a later moment can be shown to be smaller.
            Assert.InRange(grown, 1.02f, 1.1f);
            game.Run(1.5f);
            Assert.True(badge.LocalScale.X < grown, "it comes back down");

            badge.SetActive(false);
            badge.SetActive(true);
            // A single step after being shown again, the scale must be within 0.01 of 1, so the
            // pulse has started over instead of resuming midway.
            game.Step(1);
            Assert.InRange(badge.LocalScale.X, 1f, 1.01f);
        });

    [Fact]
    public void An_open_list_keeps_its_rail_at_the_side_a_reader_starts_from() =>
        Isolated.Run(() =>
        {
            using TestWorld game = Start(out RectObject canvas);
            Dropdown dropdown = canvas.Dropdown();
            dropdown.Options = ["One", "Two"];
            var rail = (RectObject)dropdown.List.Find("Rail")!;
            var list = (RectObject)dropdown.List.Find("List")!;
            // Opens the list, measures the rail's offset from the list's centre and closes it
            // again, so that each call opens it under the language set just before. A positive
            // result means the rail is on the right, a negative one on the left.
            float Side()
            {
                game.World.Input.Click(dropdown.Rect.ScreenRect.Center);
                game.Run(0.1f);
                Assert.True(dropdown.IsOpen);
                float side = rail.ScreenRect.Center.X - list.ScreenRect.Center.X;
                dropdown.Close();
                return side;
            }

            Assert.True(Side() > 0f);
            // The same dropdown is reused, so the rail must change sides on the next opening, and
            // change back once English returns.
            App.Language = Language.Arabic;
            Assert.True(Side() < 0f);
            App.Language = Language.English;
            Assert.True(Side() > 0f);
        });

    [Fact]
    public void A_popup_keeps_its_close_button_and_its_list_rail_where_a_line_of_reading_ends() =>
        Isolated.Run(() =>
        {
            using TestWorld game = Start(out RectObject canvas);
            PopupParts popup = canvas.Popup(null);
            ScrollView list = popup.Body.List(200f);
            var rail = (RectObject)list.Rect.Find("Rail")!;
            // Read from the right before it is first shown, then both ways while it is open.
            (Language Language, float End)[] readings =
            [
                (Language.Arabic, -1f),
                (Language.English, 1f),
                (Language.Arabic, -1f),
            ];
            foreach ((Language language, float end) in readings)
            {
                App.Language = language;
                popup.Root.SetActive(true);
                game.Run(0.5f);
                // Only the sign of each offset matters: 1 puts the close button and the rail right
                // of their containers' centres, -1 puts them left. Both must agree with the
                // expected end.
                Assert.Equal(
                    (end, end),
                    (
                        MathF.Sign(popup.Close.Rect.ScreenRect.Center.X - popup.Panel.ScreenRect.Center.X),
                        MathF.Sign(rail.ScreenRect.Center.X - list.Rect.ScreenRect.Center.X)
                    )
                );
            }
        });

    [Fact]
    public void A_long_list_opens_with_the_chosen_option_in_view() =>
        Isolated.Run(() =>
        {
            using TestWorld game = Start(out RectObject canvas);
            Dropdown dropdown = canvas.Dropdown();
            // Numbers are padded to two digits, and the lookup of the row below uses the same
            // format.
            dropdown.Options = [.. Enumerable.Range(0, 20).Select(n => $"Option {n:00}")];
            // The first, a middle and the last option cover a list left at its top, scrolled part
            // of the way and scrolled to its end.
            foreach (int chosen in new[] { 0, 9, 19 })
            {
                dropdown.Value = chosen;
                game.World.Input.Click(dropdown.Rect.ScreenRect.Center);
                game.Run(0.1f);
                Rect view = ((RectObject)dropdown.List.Find("Viewport")!).ScreenRect;
                Rect row = ((RectObject)dropdown.List.Find($"Option {chosen:00}")!).ScreenRect;
                // The whole row must lie within the viewport's height; a row cut off at either
                // edge fails.
                Assert.True(row.Min.Y >= view.Min.Y && row.Max.Y <= view.Max.Y, $"option {chosen} is in view");
                dropdown.Close();
            }
        });

    /// <summary>
    /// Creates the world first because the interface assets are registered in it before any widget
    /// is built. The canvas is active on return, so widgets added to it are live at once. The
    /// caller owns the world and disposes it.
    /// </summary>
    private static TestWorld Start(out RectObject canvas)
    {
        var game = new TestWorld();
        InterfaceAssets.Register(game.World.Assets);
        canvas = Ui.Canvas("Test");
        canvas.SetActive(true);
        return game;
    }
}
