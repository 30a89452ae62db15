/*
 * Tests the HUD's text and controls, from pure formatting to whole played games. The timer and
 * size checks call UIManager's static helpers, most others act on the bare HUD scene from
 * HudFixture, and those that need saved progress or stage goals run a real game through GameRun.
 * Isolated.Run wraps the tests that touch shared state such as the text table, language, prefs and
 * singletons. Many steps build on the one before, so the order of calls within a test matters.
 */
using System.Text;
using Hearthline.Content;
using Quorvel.Core;
using Quorvel.Localize;
using Quorvel.Statics;

namespace Hearthline.Tests;

public sealed class HudTests
{
    /// <summary>
    /// Seconds are cut, not rounded, and a negative time counts as zero. For 185.7 the minutes are
    /// 3 and 5.7 is left, written as 5; 179.98 stays at 2 minutes 59.
    /// </summary>
    [Theory]
    [InlineData(185.7f, "03m 05s", "03:05")]
    [InlineData(59.9f, "00m 59s", "00:59")]
    [InlineData(179.98f, "02m 59s", "02:59")]
    [InlineData(0.2f, "00m 00s", "00:00")]
    [InlineData(605f, "10m 05s", "10:05")]
    [InlineData(3599f, "59m 59s", "59:59")]
    [InlineData(0f, "00m 00s", "00:00")]
    [InlineData(61f, "01m 01s", "01:01")]
    [InlineData(-5f, "00m 00s", "00:00")]
    public void Timers_are_written_into_fixed_buffers(float seconds, string timer, string gauge) =>
        // Isolated, so that no text table that another test loaded gives the timer its units.
        Isolated.Run(() =>
        {
            char[] gaugeBuffer = UIManager.NewGaugeBuffer();
            // The timer's text is taken from the return value, as its length changes with the unit
            // letters. The gauge has a fixed shape and is read from the buffer it fills.
            string written = new(UIManager.RefreshTimerUIText(UIManager.NewTimerBuffer(), seconds));
            UIManager.RefreshGaugeUIText(gaugeBuffer, seconds);
            Assert.Equal((timer, gauge), (written, new string(gaugeBuffer)));
        });

    [Fact]
    public void Timers_and_event_times_write_the_unit_letters_of_the_language_they_are_in() =>
        Isolated.Run(() =>
        {
            using var game = new TestWorld();
            Assert.True(
                DataBase.Parse<Locale>(
                    """
                    [{"key":"key"},
                     {"key":"TIME_UNIT_DAY","en":"d","tu":"g","ja":"日"},
                     {"key":"TIME_UNIT_HOUR","en":"h","tu":"sa","ja":"時間"},
                     {"key":"TIME_UNIT_MINUTE","en":"m","tu":"dk","ja":"分"},
                     {"key":"TIME_UNIT_SECOND","en":"s","tu":"sn","ja":"秒longer"}]
                    """
                )
            );
            // One buffer serves all four languages, so a short text written after a longer one
            // must not show the old tail.
            char[] buffer = UIManager.NewTimerBuffer();
            // The button text stops at hours and drops the 59 minutes instead of rounding up to 7
            // days.
            var remain = new TimeSpan(6, 23, 59, 0);
            string Both()
            {
                var sb = new StringBuilder().Append(UIManager.RefreshTimerUIText(buffer, 185.7f)).Append('|');
                EventStageTimeText.AppendButton(sb, remain);
                return sb.ToString();
            }

            Assert.Equal("03m 05s|6d 23h ", Both());
            App.Language = Language.Turkish;
            Assert.Equal("03dk 05sn|6g 23sa ", Both());
            // A cell longer than a timer has room for is cut, and a blank one keeps the English letter.
            App.Language = Language.Japanese;
            Assert.Equal("03分 05秒lon|6日 23時間 ", Both());
            // The table has no German column, so the English letters come back, and nothing of the
            // longer Japanese text remains.
            App.Language = Language.German;
            Assert.Equal("03m 05s|6d 23h ", Both());
        });

    /// <summary>
    /// The size follows the number of digits: 40 for one, 35 for two, 28 for three. The values sit
    /// on both sides of each change.
    /// </summary>
    [Theory]
    [InlineData(9, 40)]
    [InlineData(10, 35)]
    [InlineData(99, 35)]
    [InlineData(100, 28)]
    public void Counters_shrink_as_their_numbers_grow(int value, int size) =>
        Assert.Equal(size, UIManager.ChangeSize(value));

    [Fact]
    public void A_price_is_one_line_per_item_in_the_zones_order_and_never_shows_cups() =>
        Isolated.Run(() =>
        {
            using TestWorld game = HudFixture.Start(out UIManager ui);
            var cost = new Dictionary<ItemType, int> { [ItemType.Money] = 1500, [ItemType.EmptyCup] = 4 };
            // A zero price still gets its own line, unlike cups, which are left out whatever their
            // amount.
            cost[ItemType.Pizza] = 0;
            Assert.Equal("1.5K\n0", ui.GetCreateCostText(cost));
            // With nothing but cups, or no price at all, the text is empty and no error is thrown.
            Assert.Equal("", ui.GetUpgradeCostText(new() { [ItemType.EmptyCup] = 2 }));
            Assert.Equal("", ui.GetCreateCostText(null));
        });

    [Fact]
    public void The_bars_stack_from_the_top_and_the_jewel_box_stays_once_shown() =>
        Isolated.Run(() =>
        {
            using TestWorld game = HudFixture.Start(out UIManager ui);
            ui.ActiveCurrency(isEventStage: false, isRefresh: true);
            var bars = ui.CurrencyView.Bars;
            Assert.Equal(
                (-66f, -120f),
                (bars[ECurrencyUIType.Money].AnchoredPosition.Y, bars[ECurrencyUIType.Jewel].AnchoredPosition.Y)
            );

            ui.ActiveCurrencyAtStore(true);
            ui.CurrencyView.InActiveCurrency(ECurrencyUIType.Jewel);
            ui.CurrencyView.Refresh();
            // The bars were 54 apart, from -66 to -120. Money has now moved up by one such step:
            // -66 + 54 = -12.
            Assert.Equal(-12f, bars[ECurrencyUIType.Money].AnchoredPosition.Y);
        });

    [Fact]
    public void A_counter_counts_up_to_its_new_number() =>
        Isolated.Run(() =>
        {
            using TestWorld game = HudFixture.Start(out UIManager ui);
            ui.itemCountText.ShowAtOnce(100);
            ui.itemCountText.Show(1100);
            game.Run(0.2f);
            // Part of the way through, the label must be neither number. That rules out a counter
            // that has not started as well as one that jumps straight to the end.
            Assert.DoesNotContain(ui.itemCountText.Label.Text, new[] { "100", "1.1K" });
            game.Run(0.4f);
            Assert.Equal("1.1K", ui.itemCountText.Label.Text);
        });

    [Fact]
    public void Sound_and_language_chosen_in_settings_are_kept_and_relabel_the_screen() =>
        Isolated.Run(() =>
        {
            using TestWorld game = HudFixture.Start(out UIManager ui);
            SettingView settings = ui.SettingView;
            HudFixture.Click(game, ui.SettingButton);
            Assert.True(settings.IsOpen);
            Assert.True(settings.Sound.IsOn);

            settings.Sound.IsOn = false;
            Assert.False(UserOptions.EnableSound);
            // The fallback is 1, so a missing key would fail here. Reading 0 proves that the
            // choice was written.
            Assert.Equal(0, Prefs.Typed.GetInt("uo_sd", 1));

            // Looked up by its label, so the test does not depend on the order of the languages in
            // the list.
            int korean = settings.TDRD_Language.Options.ToList().IndexOf("한국어");
            settings.TDRD_Language.Value = korean;
            Assert.Equal(Language.Korean, App.Language);
            Assert.Contains(settings.Owner.GetAllInChildren<Label>(), label => label.Text == "설정");
            // The toast stands outside every screen, and is told the new language's font as well.
            Quorvel.Util.STM.SimpleToastMessage.Show("토스트");
            game.Step(2);
            Label toast = game.World.Graph.Find<Quorvel.Util.STM.SimpleToastMessageItemView>()!.TmpMessage;
            Assert.Equal(new Font(LanguageTag.Of(Language.Korean)), toast.Font);

            HudFixture.Click(game, settings.BTN_Close);
            Assert.False(settings.IsOpen);
            settings.Sound.IsOn = true;
            // Once the screen is closed, its toggle no longer reaches the option, so sound stays
            // off although the toggle was just turned on.
            Assert.False(UserOptions.EnableSound);
        });

    [Fact]
    public void Buttons_show_their_price_or_free_and_grey_out_what_they_cannot_take() =>
        Isolated.Run(() =>
        {
            using TestWorld game = HudFixture.Start(out UIManager ui);
            RectObject canvas = Ui.Canvas("Buttons");
            ButtonParts parts = canvas.PriceButton(Icons.Money);
            CurrencyButtonView button = parts.Rect.Add(
                new CurrencyButtonView
                {
                    Button = parts,
                    Img_Icon = parts.Icon,
                    Img_Background = parts.Button.Image!,
                    TMP_Value = parts.Label,
                    Art = new(
                        Palette.Money,
                        Palette.Disabled,
                        Palette.Jewel,
                        Palette.Ad,
                        null,
                        null,
                        null,
                        null,
                        null,
                        null
                    ),
                }
            );
            // Activated after the view has its parts and art, so no hook can meet a half-filled
            // view.
            canvas.SetActive(true);
            int ran = 0;

            // An ad button ignores the amount: 250 is passed, yet the label reads "Free", and a
            // press runs the action.
            button.Set(ECurrencyType.AD, 250, () => ran++);
            Assert.Equal(("Free", Palette.Ad), (parts.Label.Text, parts.Button.Image!.Color));
            button.OnButtonEvent();
            Assert.Equal(1, ran);

            // A price of -1 means there is nothing more to buy, and shows as "Max".
            button.Set(ECurrencyType.Coin, -1, () => ran++);
            Assert.Equal("Max", parts.Label.Text);
            button.Set(ECurrencyType.Ticket, 3, () => ran++);
            button.OnButtonEvent();
            // The ticket price cannot be taken, so the press leaves the count at 1 and the button
            // turns grey. Set writes no new label in this case, which is why "Max" from the call
            // before is still there.
            Assert.Equal((1, Palette.Disabled, "Max"), (ran, parts.Button.Image!.Color, parts.Label.Text));

            // Short of jewels, a jewel button keeps its colour, as a press offers jewels, and spends nothing.
            GameManager gm = Singletons.gameManager;
            gm.Jewel = 2;
            button.Set(ECurrencyType.Jewel, 3, () => ran++);
            button.OnButtonEvent();
            Assert.Equal((1, 2, Palette.Jewel), (ran, gm.Jewel, parts.Button.Image!.Color));
            gm.Jewel = 3;
            button.OnButtonEvent();
            // Having exactly the price is enough. The press itself takes the jewels, 3 - 3 = 0,
            // and then counts as run, so an action passed to Set must not charge again.
            Assert.Equal((2, 0, Palette.Jewel), (ran, gm.Jewel, parts.Button.Image!.Color));

            // A money button wears the coin of the purse it pays from: the stage's, or the one it names.
            button.Set(ECurrencyType.Coin, 5, () => ran++);
            Assert.Same(Icons.Money, parts.Icon.Sprite);
            // The icon changes without another call to Set, so the purse can be named after the
            // price.
            button.SetMoneyIndex(1);
            Assert.Same(Icons.MoneyBlue, parts.Icon.Sprite);

            // A price written over "Free" or "Max" stays when the language changes.
            FontManager.Instance.ChangeLanguage(Language.Korean);
            Assert.Equal("5", parts.Label.Text);
            // Set after the language change, the word comes from the Korean column of the
            // fixture's table.
            button.Set(ECurrencyType.Coin, -1, () => ran++);
            Assert.Equal("최대", parts.Label.Text);
        });

    [Fact]
    public void Spending_jewels_shows_the_jewel_box_that_was_hidden() =>
        Isolated.Run(() =>
        {
            using TestWorld game = HudFixture.Start(out UIManager ui);
            GameManager gm = Singletons.gameManager;
            // Adds jewels without revealing the box, so that whatever shows it later must be the
            // spending.
            gm.AddJewelNoChangeUI(5);
            Assert.False(ui.jewelBox.ActiveSelf);
            // Asking for 6 of 5 jewels is refused, and a refused payment must not reveal the box
            // either.
            Assert.False(gm.UseJewel(6));
            Assert.False(ui.jewelBox.ActiveSelf);
            Assert.True(gm.UseJewel(3));
            Assert.True(ui.jewelBox.ActiveSelf);
        });

    /// <summary>
    /// Needs two runs: the first returns the folder it saved to, and the second starts from it.
    /// </summary>
    [Fact]
    public void A_jewel_box_once_shown_is_back_after_a_restart_with_no_jewels_left()
    {
        string saved = Isolated.Run(() =>
            GameRun.Play(
                (app, game) =>
                {
                    Assert.False(Singletons.uiManager.jewelBox.ActiveSelf);
                    // Gaining jewels reveals the box. Both are then spent, so the next start has a
                    // balance of zero and must know from the save that the box was once shown.
                    game.Jewel = 2;
                    Assert.True(Singletons.uiManager.jewelBox.ActiveSelf);
                    Assert.True(game.UseJewel(2));
                }
            )
        );
        Isolated.Run(() =>
            GameRun.Play(
                (app, game) => Assert.Equal((0, true), (game.Jewel, Singletons.uiManager.jewelBox.ActiveSelf)),
                from: saved
            )
        );
    }

    [Fact]
    public void Money_flies_into_the_counter_a_capped_number_of_icons_and_a_stage_switch_ends_the_flight() =>
        Isolated.Run(() =>
        {
            using TestWorld game = HudFixture.Start(out UIManager ui);
            int arrived = 0;
            // Raised once for each icon that lands, so the count equals the icons that really
            // flew.
            ui.MoneyEffector.OnAbsorbParticle += () => arrived++;
            // Asks for three times the cap, so the count can match MostFlyingIcons only if the
            // surplus is dropped.
            ui.FlyMoneyFrom(Vector3.Zero, UIManager.MostFlyingIcons * 3);
            game.Run(2f);
            Assert.Equal(UIManager.MostFlyingIcons, arrived);

            arrived = 0;
            ui.FlyMoneyFrom(Vector3.Zero, 5);
            // Long enough to start the flight but too short for an icon to land, as one landing
            // here would already spoil the zero below.
            game.Run(0.1f);
            ui.HideAllParticle();
            // Runs as long as the full flight above, so icons that had survived the hiding would
            // have landed by now.
            game.Run(2f);
            Assert.Equal(0, arrived);
        });

    [Fact]
    public void The_goal_button_shows_at_start_only_when_there_are_goals_past_the_tutorial() =>
        Isolated.Run(() =>
            GameRun.Play(
                (app, game) =>
                {
                    UIManager ui = Singletons.uiManager;
                    SceneObject button = ui.FocusGoalButton!;
                    // The door bought: the first table's zone is a goal, but the tutorial's flow is not past.
                    game.StageFlowIndex[0] = 1;
                    game.ZoneTableAreas[0][0].Owner.SetActive(true);
                    Assert.NotEmpty(game.GetFocusGoal());
                    // The button is not updated by the changes to the flow or the zone here, so
                    // each case calls this before reading it.
                    ui.ActiveFocusGoalButton();
                    Assert.False(button.ActiveSelf);

                    // In the first restaurant the second flow is the one past the tutorial.
                    game.StageFlowIndex[1] = 1;
                    ui.ActiveFocusGoalButton();
                    Assert.True(button.ActiveSelf);

                    game.ZoneTableAreas[0][0].Owner.SetActive(false);
                    game.StageFlowIndex[0] = 0;
                    // The second flow is still past the tutorial, so the missing goals alone must
                    // hide the button this time.
                    Assert.Empty(game.GetFocusGoal());
                    ui.ActiveFocusGoalButton();
                    Assert.False(button.ActiveSelf);
                }
            )
        );
}
