using static Hearthline.Tests.RollingQuestFixture;

namespace Hearthline.Tests;

public sealed class RollingQuestTests
{
    [Fact]
    public void The_current_goal_counts_only_its_own_type_and_stops_at_its_target() =>
        Isolated.Run(() =>
        {
            // Events before the unlock are lost.
            RollingQuestEventTrigger.EventOccurred(ERollingQuestType.VIP, 1);
            using TestWorld game = Start(out _);
            RollingQuestButtonView button = RollingQuestManager.ButtonView!;
            Assert.Equal(EQuestState.Running, Current.State);

            (ERollingQuestType Type, int Count, int Expected, EQuestState State, int Listeners)[] steps =
            [
                (ERollingQuestType.DELIVERY, 1, 0, EQuestState.Running, 1),
                (ERollingQuestType.VIP, 1, 1, EQuestState.Running, 1),
                // Three with one missing stops at the target.
                (ERollingQuestType.VIP, 3, 2, EQuestState.Complete, 1),
                // One more keeps the target and stops listening.
                (ERollingQuestType.VIP, 1, 2, EQuestState.Complete, 0),
            ];
            foreach ((ERollingQuestType type, int count, int expected, EQuestState state, int listeners) in steps)
            {
                button.RefreshRedDot(false);
                RollingQuestEventTrigger.EventOccurred(type, count);
                Assert.Equal(
                    (expected, state, listeners),
                    (Current.CurrentCount, Current.State, RollingQuestEventTrigger.ListenerCount(ERollingQuestType.VIP))
                );
                Assert.Equal(expected, Prefs.Typed.GetInt(RollingQuestModel.KEY_CURRENT_QUEST_COUNT));
                // The red dot comes on with a complete goal, also on the event after it.
                Assert.Equal(state == EQuestState.Complete, button.IsRedDotShown);
            }
            Assert.Equal(0, RollingQuestEventTrigger.ListenerCount(ERollingQuestType.DELIVERY));
        });

    [Fact]
    public void A_claim_pays_once_and_the_rotation_moves_on_and_wraps() =>
        Isolated.Run(() =>
        {
            using TestWorld game = Start(out _);
            GameManager gm = Singletons.gameManager;
            // The row naming a missing goal is left out of the rotation.
            Assert.Equal([105, 101, 102], Rotation.instList.Select(inst => inst.Model!.QuestId));
            RollingQuestEventTrigger.EventOccurred(ERollingQuestType.VIP, 2);
            long coins = gm.MainMoney;

            ClaimCurrent(game);
            Assert.Equal(coins + VipCoins, gm.MainMoney);
            // The paid row shows its check until the list has moved; the next goal runs at the same moment.
            RollingQuestInst paid = Rotation.instList[0];
            RollingQuestInstView row = paid.View!;
            Assert.True(row.RewardedCheck!.ActiveSelf);
            Assert.False(row.LockObject!.ActiveSelf);
            game.Run(RollingQuestView.MOVE_ANIMATION_TIME + 0.1f);
            Assert.False(row.RewardedCheck.ActiveSelf);
            Assert.True(row.LockObject.ActiveSelf);
            // Once the list has moved, the paid row came back in as the last one and the others moved up.
            game.Run(RollingQuestView.MOVE_ANIMATION_TIME);
            Assert.Equal(
                [RollingQuestView.RowY(2), RollingQuestView.RowY(0), RollingQuestView.RowY(1)],
                Rotation.instList.Select(inst => ((RectObject)inst.View!.Owner).AnchoredPosition.Y)
            );
            Assert.Equal([EQuestState.Waiting, EQuestState.Running, EQuestState.Waiting], States);
            Assert.Equal(ERollingQuestType.DELIVERY, Current.QuestType);
            Assert.Equal(1, Prefs.Typed.GetInt(RollingQuestModel.KEY_CURRENT_QUEST_LIST_INDEX));
            Assert.Equal(0, Prefs.Typed.GetInt(RollingQuestModel.KEY_CURRENT_QUEST_COUNT));
            // The new goal's end comes from its own time.
            Assert.Equal(
                game.Clock.GetLocalNow().DateTime.AddSeconds(600 - (RollingQuestView.MOVE_ANIMATION_TIME + 0.1f)),
                Rotation.currentQuestEndDate.Value,
                TimeSpan.FromSeconds(1)
            );

            // A second press on the row that was paid neither pays nor skips a goal.
            paid.Controller.TryGetReward();
            Assert.Equal((coins + VipCoins, ERollingQuestType.DELIVERY), (gm.MainMoney, Current.QuestType));

            int jewels = gm.Jewel;
            RollingQuestEventTrigger.EventOccurred(ERollingQuestType.DELIVERY, 1);
            HudFixture.Click(game, Current.View!.ClaimButton);
            Assert.Equal(jewels + DeliveryJewels, gm.Jewel);

            // A ticket reward pays nothing here but still moves on; the last goal wraps to the first.
            game.Run(1f);
            RollingQuestEventTrigger.EventOccurred(ERollingQuestType.STREAMER, 1);
            HudFixture.Click(game, Current.View!.ClaimButton);
            Assert.Equal((coins + VipCoins, jewels + DeliveryJewels), (gm.MainMoney, gm.Jewel));
            game.Run(1f);
            Assert.Equal((0, 0), (Rotation.currentQuestListIndex.Value, Current.CurrentCount));
            Assert.Equal(ERollingQuestType.VIP, Current.QuestType);
            Assert.Equal(0, RollingQuestEventTrigger.ListenerCount(ERollingQuestType.STREAMER));
            Assert.Equal(1, RollingQuestEventTrigger.ListenerCount(ERollingQuestType.VIP));
        });

    [Fact]
    public void The_list_opens_and_closes_once_and_a_drag_snaps_back_to_its_top() =>
        Isolated.Run(() =>
        {
            using TestWorld game = Start(out _);
            RollingQuestManager.Controller!.OnOpen();
            RollingQuestManager.Controller!.OnOpen();
            Assert.True(RollingQuestManager.IsOpenView);
            game.Step(2);
            ScrollView scroll = View.ScrollView!;
            RectObject content = scroll.Content;

            // A little give is left alone; more springs back to the top.
            (float Drag, bool Snaps)[] drags = [(6f, false), (60f, true), (-40f, true)];
            foreach ((float drag, bool snaps) in drags)
            {
                content.AnchoredPosition = new Vector2(0f, drag);
                game.Step();
                game.Run(0.3f);
                Assert.Equal(snaps ? 0f : drag, content.AnchoredPosition.Y, 1f);
                content.AnchoredPosition = Vector2.Zero;
                game.Run(0.3f);
            }

            HudFixture.Click(game, View.CloseButton!);
            Assert.False(RollingQuestManager.IsOpenView);
            Assert.False(View.Cover.ActiveSelf);
        });

    [Fact]
    public void A_running_goal_cannot_be_claimed() =>
        Isolated.Run(() =>
        {
            using TestWorld game = Start(out _);
            RollingQuestEventTrigger.EventOccurred(ERollingQuestType.VIP, 1);
            long coins = Singletons.gameManager.MainMoney;
            ClaimCurrent(game);
            Assert.False(Current.View!.ClaimButton.Interactable);
            Assert.Equal((ERollingQuestType.VIP, 1), (Current.QuestType, Current.CurrentCount));
            Assert.Equal(coins, Singletons.gameManager.MainMoney);
        });

    [Theory]
    // The stored goal and count come back; one that had reached its target can be claimed at once.
    [InlineData(1, 1, true, EQuestState.Waiting, EQuestState.Complete, EQuestState.Waiting)]
    [InlineData(0, 1, true, EQuestState.Running, EQuestState.Waiting, EQuestState.Waiting)]
    // A stored place beyond the rotation leaves every goal waiting for its first event.
    [InlineData(5, 1, false, EQuestState.Waiting, EQuestState.Waiting, EQuestState.Waiting)]
    // So does one before it, which only a damaged save holds.
    [InlineData(-7, 1, false, EQuestState.Waiting, EQuestState.Waiting, EQuestState.Waiting)]
    // A count below none counts as none.
    [InlineData(0, -7, false, EQuestState.Running, EQuestState.Waiting, EQuestState.Waiting)]
    public void A_restart_finds_the_stored_goal_and_count(
        int index,
        int count,
        bool counted,
        EQuestState first,
        EQuestState second,
        EQuestState third
    ) =>
        Isolated.Run(() =>
        {
            using TestWorld game = Start(
                out _,
                before: () =>
                {
                    Prefs.Typed.SetInt(RollingQuestModel.KEY_CURRENT_QUEST_LIST_INDEX, index);
                    Prefs.Typed.SetInt(RollingQuestModel.KEY_CURRENT_QUEST_COUNT, count);
                    Prefs.Plain.SetString(RollingQuestModel.KEY_CURRENT_QUEST_END_DATE, "not a date");
                }
            );
            Assert.Equal([first, second, third], States);
            Assert.Equal(counted ? count : 0, Current.CurrentCount);
            // (index + i) mod n orders the rows in every case.
            Assert.Equal(Rotation.instList[((index % 3) + 3) % 3], Current);
            // The unreadable end is the earliest date, written back in the stored form.
            Assert.Equal(DateTime.MinValue, Rotation.currentQuestEndDate.Value);
            Assert.Equal("0001/01/01 00:00:00", Prefs.Plain.GetString(RollingQuestModel.KEY_CURRENT_QUEST_END_DATE));
            Assert.True(RollingQuestManager.Controller!.IsEndCurrentInst());
        });

    [Fact]
    public void The_first_showing_places_the_rows_and_starting_again_rebuilds_nothing() =>
        Isolated.Run(() =>
        {
            using TestWorld game = Start(out _);
            // The first showing places the rows at once, with nothing to move from.
            Assert.Equal(
                [RollingQuestView.RowY(0), RollingQuestView.RowY(1), RollingQuestView.RowY(2)],
                Rotation.instList.Select(inst => ((RectObject)inst.View!.Owner).AnchoredPosition.Y)
            );
            RollingQuestEventTrigger.EventOccurred(ERollingQuestType.VIP, 1);
            RollingQuestInst before = Current;
            RollingQuestManager.Play();
            Assert.Same(before, Current);
            Assert.Equal((1, 1), (Current.CurrentCount, RollingQuestEventTrigger.ListenerCount(ERollingQuestType.VIP)));
        });

    [Fact]
    public void A_listener_that_fails_is_logged_and_the_others_still_hear() =>
        Isolated.Run(() =>
        {
            using var game = new TestWorld();
            int heard = 0;
            RollingQuestEventTrigger.RegisterListener(
                ERollingQuestType.VIP,
                (_, _) => throw new InvalidOperationException()
            );
            RollingQuestEventTrigger.RegisterListener(ERollingQuestType.VIP, (_, count) => heard += count);
            RollingQuestEventTrigger.EventOccurred(ERollingQuestType.VIP, 2);
            RollingQuestEventTrigger.EventOccurred(ERollingQuestType.STREAMER, 2);
            Assert.Equal(2, heard);
            Assert.Single(game.TakeErrors());
        });
}
