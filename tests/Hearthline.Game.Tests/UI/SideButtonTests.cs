/*
 * Exercises the side buttons of the HUD: the wording of an event stage's remaining time, the step
 * down under a timed deal, the first-seen record, the growth of an earned button and the height of
 * the left column. Each body runs through Isolated.Run, and the tests that need the whole HUD take
 * their world and UIManager from HudFixture.Start. They change what is active or call the
 * UIManager, step the world so that components and layout react, and then read texts, scales or
 * positions back.
 */
using System.Text;

namespace Hearthline.Tests;

public sealed class SideButtonTests
{
    /// <summary>
    /// The popup names days, hours and minutes even at zero, while the button skips leading zero
    /// units and stops after two: 6d 23h 59m becomes "6d 23h ", and 0d 5h 4m becomes "5h 4m ". A
    /// trailing space belongs to the text, except once the time has run out.
    /// </summary>
    [Theory]
    [InlineData(6, 23, 59, "6d 23h 59m ", "6d 23h ")]
    [InlineData(1, 0, 5, "1d 0h 5m ", "1d 0h ")]
    [InlineData(0, 5, 4, "0d 5h 4m ", "5h 4m ")]
    [InlineData(0, 0, 3, "0d 0h 3m ", "3m ")]
    [InlineData(0, 0, 0, "0d 0h 0m ", "0m ")]
    [InlineData(0, 0, -1, "0d 0h 0m", "0m")]
    public void An_event_stage_shows_its_remaining_time_in_full_and_in_its_two_largest_units(
        int days,
        int hours,
        int minutes,
        string popup,
        string button
    ) =>
        // Isolated: the unit letters come from the text table, which another test in this process may have loaded.
        Isolated.Run(() =>
        {
            // The extra 30 seconds must be dropped and not rounded up, so 3 minutes 30 seconds
            // still reads "3m ".
            var remain = new TimeSpan(days, hours, minutes, 30);
            // An ended stage stands at minus 30 seconds and the 0, 0, 0 row at plus 30. Both have
            // zero whole minutes, so the sign alone decides whether the trailing space is written.
            if (minutes < 0)
                remain = TimeSpan.FromSeconds(-30);
            var sb = new StringBuilder();
            EventStageTimeText.AppendPopup(sb, remain);
            Assert.Equal(popup, sb.ToString());
            // One builder serves both texts; without clearing it the button's text would follow
            // the popup's.
            sb.Clear();
            EventStageTimeText.AppendButton(sb, remain);
            Assert.Equal(button, sb.ToString());
        });

    [Fact]
    public void A_button_steps_down_while_the_timed_deal_above_it_is_shown_and_is_left_alone_otherwise() =>
        Isolated.Run(() =>
        {
            using var game = new TestWorld();
            var root = new SceneObject("Side buttons");
            root.SetActive(true);
            SceneObject deal = root.AddChild("Timed deal");
            SceneObject button = root.AddChild("Button", new Vector3(4f, 9f, 2f));
            // GO_TimeDeal is the object whose visibility moves the button; the loose one below
            // gets the same component without it.
            button.Add(new ButtonPositionOffset { GO_TimeDeal = deal });
            SceneObject loose = root.AddChild("Loose", new Vector3(4f, 9f, 2f));
            loose.Add(new ButtonPositionOffset());
            game.Step();
            // The offset replaces the position and is not added to it: the button began at (4, 9,
            // 2), and its x and z are zero now too.
            Assert.Equal(new Vector3(0f, -35f, 0f), button.LocalPosition);

            deal.SetActive(false);
            game.Step();
            // Hiding the deal sends the button to zero, not back to the (4, 9, 2) it was built
            // with.
            Assert.Equal(Vector3.Zero, button.LocalPosition);

            // Nothing changed, so a position set by someone else stays.
            button.LocalPosition = new Vector3(1f, 0f, 0f);
            // Several frames with the deal unchanged show that the position is written on a change
            // and not on each frame.
            game.Step(3);
            Assert.Equal(new Vector3(1f, 0f, 0f), button.LocalPosition);

            deal.SetActive(true);
            game.Step();
            Assert.Equal(new Vector3(0f, -35f, 0f), button.LocalPosition);
            // With no deal to watch, the component has left its object where it was built through
            // all the steps above.
            Assert.Equal(new Vector3(4f, 9f, 2f), loose.LocalPosition);
        });

    [Fact]
    public void Only_the_first_event_stage_index_has_a_first_seen_record() =>
        Isolated.Run(() =>
        {
            using TestWorld game = HudFixture.Start(out UIManager ui);
            game.Step();
            Assert.False(Prefs.Typed.GetBool(UIManager.KEY_VISIBLE_EVENTSTAGE[0]));
            // The fixture's event stages are 1003 and 1004, whose indexes have no record.
            ui.SetFirstVisible(1003);
            // An index without a record must neither throw nor set the first stage's flag by
            // mistake.
            Assert.False(Prefs.Typed.GetBool(UIManager.KEY_VISIBLE_EVENTSTAGE[0]));
            ui.SetFirstVisible(0);
            // The key is spelled out here, so the test also fails if the name under which the
            // record is saved changes.
            Assert.True(Prefs.Typed.GetBool("cu_rbv_kve_1000"));
        });

    [Theory]
    [InlineData("store")]
    [InlineData("total upgrade")]
    [InlineData("skin")]
    [InlineData("phone order")]
    [InlineData("cleaner")]
    [InlineData("event stage")]
    public void An_earned_side_button_waits_a_beat_at_nothing_then_grows_past_full_size_and_settles(string button) =>
        Isolated.Run(() =>
        {
            using TestWorld game = HudFixture.Start(out UIManager ui);
            // The object whose scale is watched. This switch and the one below must name the same
            // button for a row, and in both a name not listed falls through to the event stage.
            SceneObject rect = button switch
            {
                "store" => ui.iapStoreButtonRectTransform!,
                "total upgrade" => ui.playerTotalUpgradeButtonRectTransform!,
                "skin" => ui.skinButtonRectTransform!,
                "phone order" => ui.GO_PhoneOrder!,
                "cleaner" => ui.Cleaner!.GO_Cleaner,
                _ => ui.RTF_EventStageButton[0],
            };
            Action show = button switch
            {
                "store" => ui.OpenIAPStoreButtonUI,
                "total upgrade" => ui.PlayerTotalUpgradeButtonOn,
                "skin" => ui.OpenSkinButtonUI,
                "phone order" => ui.OpenPhoneOrderButton,
                "cleaner" => () => ui.OpenCleanerButton(true),
                _ => () => ui.ActiveEventStageButton(true, 0),
            };

            show();
            Assert.True(rect.ActiveInHierarchy);
            // The button is active at once but still has no size after 0.15 seconds, so being
            // active does not mean it can be seen.
            game.Run(0.15f);
            Assert.Equal(0f, rect.LocalScale.X);

            // The overshoot lasts only a few frames, so the largest scale is gathered frame by
            // frame over a second; the final scale alone would not show it.
            float largest = 0f;
            for (int frame = 0; frame < 60; frame++)
            {
                game.Step();
                largest = MathF.Max(largest, rect.LocalScale.X);
            }
            Assert.True(largest > 1.05f, $"The button grew only to {largest}.");
            // Compared without tolerance: the growth has to end on exactly full size.
            Assert.Equal(new Vector3(1f, 1f, 1f), rect.LocalScale);
        });

    /// <summary>
    /// The left column stands low while it is short, clear of the queue that runs up to the screen's left edge, and
    /// rises only as far as a long column needs to keep its last tile above the banner, never up into the guide line.
    /// </summary>
    [Fact]
    public void The_left_column_keeps_its_low_top_until_it_grows_too_long_then_rises_to_keep_clear_of_the_banner() =>
        Isolated.Run(() =>
        {
            using TestWorld game = HudFixture.Start(out UIManager ui);
            ui.ActiveGuide("");
            RectObject settings = ui.SettingButton.Rect;
            SceneObject column = settings.Parent!;
            RectObject[] tiles = [.. column.Children.ToArray().OfType<RectObject>()];
            // Leaves the settings tile alone in the column, which gives the short column's top to
            // compare with.
            foreach (RectObject tile in tiles)
                tile.SetActive(tile == settings);
            game.Step(2);
            float shortTop = TopOf(settings);
            Assert.True(shortTop > BelowTheGuideLine(ui), "a short column stands lower than the guide line's foot");

            // A second tile still fits under the low top: nothing moves.
            tiles.First(tile => tile != settings).SetActive(true);
            game.Step(2);
            Assert.Equal(shortTop, TopOf(settings), 1);

            // As many as a finished restaurant shows at once: its features, a ride and a boost offer.
            RectObject[] many = tiles[..LongestColumn];
            foreach (RectObject tile in many)
                tile.SetActive(true);
            game.Step(2);
            // The tiles are in child order, which is taken as top to bottom, so the last one is
            // the column's foot.
            RectObject last = many[^1];
            Assert.True(TopOf(settings) < shortTop, "a long column rises");
            Assert.True(
                BottomOf(last) <= Screen.ReferenceHeight - Content.AdScreens.BannerHeight,
                "its foot clears the banner"
            );
            Assert.True(TopOf(settings) >= BelowTheGuideLine(ui), "it never rises into the guide line");
        });

    private const int LongestColumn = 8;

    // Measured down from the top of the screen, as the HUD is laid out.
    private static float TopOf(RectObject rect) => Screen.ReferenceHeight - rect.ScreenRect.Max.Y;

    /// <summary>
    /// Screen y grows upward, so Min.Y is the lower edge. Taken from the screen's height it becomes
    /// a distance from the top, and a greater result means lower down.
    /// </summary>
    private static float BottomOf(RectObject rect) => Screen.ReferenceHeight - rect.ScreenRect.Min.Y;

    private static float BelowTheGuideLine(UIManager ui) => BottomOf(ui.GuideText.Banner);
}
