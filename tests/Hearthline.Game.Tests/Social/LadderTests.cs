/*
 * Checks the free reward ladder by playing whole sessions through SocialRun.Play, which gets a
 * scenario and a start time. The string one session returns goes to the next as from, so a later
 * start time plays a restart or the next day. Claims go through Claim, which turns the helper's
 * callback into a result, and are then checked against money, jewels and the card. Time passes by
 * advancing the world's clock, so no test really waits.
 */
using Hearthline.Content;
using Quorvel.Statics;
using Quorvel.UI;

namespace Hearthline.Tests;

/// <summary>The store's free reward ladder: a day's steps claimed in order, their waits, and a new ladder each day.</summary>
public sealed class LadderTests
{
    [Fact]
    public void Steps_pay_in_order_after_their_waits_a_restart_goes_on_and_the_next_day_starts_anew() =>
        Isolated.Run(() =>
        {
            // Filled in the first session and read again in the second, so it lives outside both.
            int[] amounts = [];
            string played = SocialRun.Play(
                (app, game) =>
                {
                    // Steps are counted from 1 here but from 0 in OrderIndex and card.Items, so
                    // amounts[0] is the pay of the step with index 0.
                    amounts = [.. Enumerable.Range(1, 4).Select(TimeRewardHelper.GetAmountByOpenedHighStage)];
                    TimeRewardProductView card = Card(game);
                    // The same object is kept through the scenario: a claim moves its OrderIndex
                    // on in place, from 0 to 1 after the first.
                    TimeRerwardInfo step = TimeRewardHelper.CurrentTimeRewardInfo!;
                    Assert.Equal(0, step.OrderIndex);

                    // The first step has no wait: a moment later it is free.
                    app.World.Clock.Advance(TimeSpan.FromSeconds(1));
                    card.Refresh();
                    Assert.Equal(TimeRewardProductItemView.EState.CanGet, card.Items[0].State);
                    int money = game.Money;
                    Assert.True(Claim(TimeRewardHelper.TryGetReward));
                    Assert.Equal(money + amounts[0], game.Money);
                    Assert.True(Singletons.uiManager.MoneyEffector.IsRoutineRunning(nameof(CurrencyEffector.Play)));

                    // The second waits its time: a free claim before then pays nothing.
                    Assert.Equal(1, step.OrderIndex);
                    Assert.False(Claim(TimeRewardHelper.TryGetReward));
                    Assert.Equal(money + amounts[0], game.Money);
                    // Taken from the step table plus one second, so the claim falls just past the
                    // wait whatever its length.
                    app.World.Clock.Advance(TimeSpan.FromSeconds(TimeRewardHelper.Steps[1].delay + 1));
                    Assert.True(Claim(TimeRewardHelper.TryGetReward));

                    // During the third's wait, jewels buy it at once and no ad is asked for.
                    game.Jewel = 5;
                    Assert.True(step.IsOnCoolDown);
                    Assert.True(Claim(TimeRewardHelper.TryGetRewardWithAds));
                    Assert.Equal(money + amounts[0] + amounts[1] + amounts[2], game.Money);
                    Assert.Equal(5 - GameManager.AD_JEWEL_USE_VALUE, game.Jewel);

                    card.Refresh();
                    // Four entries also fix the number of items: three paid steps and the fourth,
                    // whose wait began with the third claim.
                    Assert.Equal(
                        [
                            .. Enumerable.Repeat(TimeRewardProductItemView.EState.Done, 3),
                            TimeRewardProductItemView.EState.Cooldown,
                        ],
                        card.Items.Select(item => item.State)
                    );
                    Assert.Equal(amounts[..3].Select(Text), card.Items.Take(3).Select(item => item.TMP_Amount.Text));
                },
                SocialRun.Morning
            );

            // Later the same day the stored ladder goes on at its last step, and the paid steps keep their amounts.
            played = Isolated.Run(() =>
                SocialRun.Play(
                    (app, game) =>
                    {
                        Assert.Equal(3, TimeRewardHelper.CurrentTimeRewardInfo!.OrderIndex);
                        Assert.Equal(Text(amounts[0]), Prefs.Plain.GetString(TimeRewardHelper.ShownAmountKey(0)));
                    },
                    SocialRun.Morning.AddHours(2),
                    from: played
                )
            );

            // The next day: a new ladder at its first step, whatever the old one was, without yesterday's amounts.
            Isolated.Run(() =>
                SocialRun.Play(
                    (app, game) =>
                    {
                        // The save now comes from the second session, whose ladder still stood at
                        // index 3, so a start at 0 shows that the change of day replaced it.
                        TimeRerwardInfo step = TimeRewardHelper.CurrentTimeRewardInfo!;
                        Assert.Equal((0, false), (step.OrderIndex, step.ReceivedReward));
                        Assert.All(
                            Enumerable.Range(0, 4),
                            i => Assert.False(Prefs.Plain.HasKey(TimeRewardHelper.ShownAmountKey(i)))
                        );
                    },
                    SocialRun.Morning.AddDays(1),
                    from: played
                )
            );
        });

    [Fact]
    public void The_card_stands_in_the_store_and_its_step_is_taken_by_its_button() =>
        Isolated.Run(() =>
            SocialRun.Play(
                (app, game) =>
                {
                    app.World.Clock.Advance(TimeSpan.FromSeconds(1));
                    UIManager hud = Singletons.uiManager;
                    hud.IAPStoreOpen(skinViewOpen: true);
                    app.World.Step(3);
                    TimeRewardProductView card = app.Find<TimeRewardProductView>()!;
                    Assert.True(card.Owner.ActiveInHierarchy);
                    TimeRewardProductItemView first = card.Items[0];
                    Assert.Equal(TimeRewardProductItemView.EState.CanGet, first.State);
                    // Each step's claim button wears the currency the step pays.
                    foreach (
                        (TimeRewardProductItemView step, TimeRewardData row) in card.Items.Zip(TimeRewardHelper.Steps)
                    )
                        Assert.Same(
                            (ERewardType)row.type == ERewardType.Jewel ? Icons.Jewel : Icons.Money,
                            step.Claim!.Icon.Sprite
                        );
                    int money = game.Money;
                    app.Click(first.BTN_TryGet);
                    Assert.Equal(money + TimeRewardHelper.GetAmountByOpenedHighStage(1), game.Money);
                    Assert.Equal(TimeRewardProductItemView.EState.Done, first.State);
                    Assert.True(card.LeftTimePanel.ActiveInHierarchy);
                },
                SocialRun.Morning
            )
        );

    [Fact]
    public void The_last_step_claimed_leaves_the_day_done_also_after_a_restart() =>
        Isolated.Run(() =>
        {
            string played = SocialRun.Play(
                (app, game) =>
                {
                    // The clock stands still during the claims, so waits are paid for in jewels;
                    // the stock must cover them.
                    game.Jewel = 100;
                    for (int i = 0; i < TimeRewardHelper.Steps.Count; i++)
                        Assert.True(Claim(TimeRewardHelper.TryGetRewardWithAds));
                    Assert.Null(TimeRewardHelper.CurrentTimeRewardInfo);
                    int jewels = game.Jewel;
                    // A claim with nothing left is answered with false and must not take the jewel
                    // price.
                    Assert.False(Claim(TimeRewardHelper.TryGetRewardWithAds));
                    Assert.Equal(jewels, game.Jewel);
                },
                SocialRun.Morning
            );
            Isolated.Run(() =>
                SocialRun.Play(
                    (app, game) =>
                    {
                        // Fourteen hours on is still the same day, so no new ladder may start.
                        Assert.Null(TimeRewardHelper.CurrentTimeRewardInfo);
                        TimeRewardProductView card = Card(game);
                        Assert.True(card.GO_AllDone.ActiveSelf);
                        Assert.False(card.LeftTimePanel.ActiveSelf);
                    },
                    SocialRun.Morning.AddHours(14),
                    from: played
                )
            );
        });

    [Fact]
    public void A_step_without_an_amount_pays_nothing_and_shows_no_negative_amount() =>
        Isolated.Run(() =>
            SocialRun.Play(
                (app, game) =>
                {
                    app.World.Clock.Advance(TimeSpan.FromSeconds(1));
                    // The table is shared static state, emptied in place. The copy keeps the outer
                    // list's rows, and Clear drops only the references, so AddRange can bring the
                    // same rows back.
                    List<List<int>> table = TimeRewardAmountByStage.StagebyRewardAmount;
                    List<List<int>> shipped = [.. table];
                    table.Clear();
                    try
                    {
                        TimeRewardProductView card = Card(game);
                        Assert.Equal("0", card.Items[0].TMP_Amount.Text);
                        int money = game.Money;
                        // The claim still succeeds: the step counts as taken with a pay of 0, and
                        // no money effect is started.
                        Assert.True(Claim(TimeRewardHelper.TryGetReward));
                        Assert.Equal(money, game.Money);
                        Assert.False(
                            Singletons.uiManager.MoneyEffector.IsRoutineRunning(nameof(CurrencyEffector.Play))
                        );
                    }
                    finally
                    {
                        // In the finally block so that a failed assertion does not leave the table
                        // empty for code that reads it later.
                        table.AddRange(shipped);
                        Assert.NotEmpty(app.World.TakeErrors());
                    }
                },
                SocialRun.Morning
            )
        );

    /// <summary>
    /// 3930 seconds are 1 hour, 5 minutes and 30 seconds; the hour is dropped, which leaves 05:30.
    /// The other rows check the leading zeros and a full ten minutes.
    /// </summary>
    [Theory]
    [InlineData(3930, "05:30")]
    [InlineData(59, "00:59")]
    [InlineData(600, "10:00")]
    public void The_wait_shows_minutes_and_seconds_without_hours(int seconds, string shown)
    {
        // The caller owns the buffer, and five characters hold exactly mm:ss; a place left
        // unwritten would stay a null character and fail the comparison.
        char[] text = new char[5];
        TimeRewardProductView.WriteLeftTime(text, seconds);
        Assert.Equal(shown, new string(text));
    }

    /// <summary>
    /// Builds a ladder card in a slot under the UI manager's owner, without opening the store. It
    /// needs a running session, and refreshes the card once so that states and amounts can be read
    /// straight away.
    /// </summary>
    private static TimeRewardProductView Card(GameManager game)
    {
        var slot = new RectObject("Ladder slot") { Size = new Vector2(600f, 360f) };
        TimeRewardProductView card = LadderCard.Build(slot);
        Singletons.uiManager!.Owner.AddChild(slot);
        card.Refresh();
        return card;
    }

    /// <summary>
    /// Runs a claim and returns what its callback reported. The callback must come before the claim
    /// returns, since no frame is run here; null stands for no answer and throws, so silence is not
    /// taken for a refusal.
    /// </summary>
    private static bool Claim(Action<Action<bool>> claim)
    {
        bool? answer = null;
        claim(paid => answer = paid);
        return answer ?? throw new InvalidOperationException("The claim did not answer.");
    }

    private static string Text(int amount) => amount.ToString(System.Globalization.CultureInfo.InvariantCulture);
}
