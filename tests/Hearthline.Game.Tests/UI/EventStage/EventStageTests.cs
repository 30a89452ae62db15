/*
 * Drives the event stage through the running game: its open and closed weeks, its quest popup, and
 * the saving of quest counts. Each test starts a world in isolation and calls
 * ActiveEventStageButton(false) before it relies on the event. It then raises quest events,
 * clicks, advances the clock or quits, and reads the outcome from the HUD, the game manager or the
 * saved text. Unqualified helpers such as Start, Quest and SavedText come in through the static
 * import.
 */
using Hearthline.Content;
using static Hearthline.Tests.EventQuestFixture;

namespace Hearthline.Tests;

public sealed class EventStageTests
{
    /// <summary>
    /// Game time to run after a clock jump, a little over a minute, so that the running game can
    /// react to the new date before the button is read.
    /// </summary>
    private const float GateSeconds = 61f;

    [Fact]
    public void The_event_is_open_a_week_closed_a_week_then_fresh_until_its_skin_is_won() =>
        Isolated.Run(() =>
        {
            using TestWorld game = Start(out UIManager ui);
            GameManager gm = Singletons.gameManager;
            SceneObject button = ui.GO_EventStageButton[0];
            string speedKey = $"PlayerTotalEventMoveSpeedLevel{EventStage}";
            gm.ActiveEventStageButton(false);
            game.Step(2);
            Assert.True(button.ActiveSelf);
            // Progress, money and a level are put in place so that the zeros checked after the
            // loop prove a reset. Without them those checks would pass on an untouched game.
            QuestEventTrigger.EventOccurred(EQuestConditionType.QCN_E_SELL_1, 6);
            gm.AddEventMoneyWithSave(500);
            Prefs.Typed.SetInt(speedKey, 3);

            (int Days, bool Open)[] calendar = [(6, true), (7, false), (13, false), (14, true)];
            int passed = 0;
            foreach ((int days, bool open) in calendar)
            {
                // Calendar days count from the start, so the clock moves by the difference: 6, 1,
                // 6 and 1 days. The extra minute puts each reading just past the boundary, so day
                // 7 reads as closed and day 14 as open.
                game.Clock.Advance(TimeSpan.FromDays(days - passed) + TimeSpan.FromMinutes(1));
                passed = days;
                game.Run(GateSeconds);
                Assert.Equal(open, button.ActiveSelf);
                ui.OpenEventStageUI(EventStage);
                game.Step(3);
                EventPopupView popup = ui.PopupView.GetEventPopupView(0)!;
                // The enter button and the entry condition exclude each other: the popup still
                // opens in a closed week, but shows the condition instead.
                Assert.Equal((open, !open), (popup.GO_EnterButton.ActiveSelf, popup.GO_EnterCondition.ActiveSelf));
                ui.CloseEventStageUI(EventStage);
                game.Step(2);
            }
            // The fresh cycle starts from nothing: quests, purse and levels.
            Assert.Equal(0, Quest(SellQuest).CurrentCount);
            Assert.Equal(0, gm.EventMoney);
            Assert.Equal(0, Prefs.Typed.GetInt(speedKey));

            gm.SkinUnlockId.Add(QuestManager.EventSkinId);
            // Day 28 would start another open week in the 14-day cycle, so the hidden button comes
            // from the owned skin and not from the calendar.
            game.Clock.Advance(TimeSpan.FromDays(14));
            game.Run(GateSeconds);
            Assert.False(button.ActiveSelf);
        });

    [Fact]
    public void The_popup_shows_a_row_per_quest_and_its_button_dots_while_a_claim_waits() =>
        Isolated.Run(() =>
        {
            using TestWorld game = Start(out UIManager ui);
            GameManager gm = Singletons.gameManager;
            // The prize is already owned: its quest shows as claimed and pays nothing again.
            gm.SkinUnlockId.Add(QuestManager.EventSkinId);
            gm.ActiveEventStageButton(false);
            ui.OpenEventStageUI(EventStage);
            game.Step(3);
            EventPopupView popup = ui.PopupView.GetEventPopupView(0)!;
            Assert.True(popup.Owner.ActiveSelf);
            Assert.Equal(5, popup.RowCount);
            // Five rows fit whole, so the list neither scrolls nor cuts the last one.
            Rect list = popup.RT_Viewport!.ScreenRect;
            var last = (RectObject)popup.Row(4)!.Owner;
            Assert.True(list.Contains(last.ScreenRect.Min) && list.Contains(last.ScreenRect.Max));
            // Finds a row by its quest id, so the test does not depend on row order. First throws
            // if no row carries the id.
            QuestFormView Row(int id) =>
                Enumerable.Range(0, popup.RowCount).Select(popup.Row).First(row => row!.Quest!.QuestId == id)!;
            Assert.Equal(EQuestState.Rewarded, Row(PrizeQuest).GetQuestState());
            Assert.True(Row(PrizeQuest).GO_Completed.ActiveSelf);

            // A jewel quest shows its amount and its jewels, and a jewel on its claim button; a sale quest the food
            // it counts.
            QuestFormView sell = Row(SellQuest);
            Assert.Equal(("5", Icons.JewelStack), (sell._rewardText.Text, sell._rewardImage.Sprite));
            Assert.Same(Icons.Jewel, sell.Claim!.Icon.Sprite);
            Assert.Same(Icons.ChickenWing, sell._questImage.Sprite);
            Assert.Equal("0/10", sell._questValueText.Text);

            SceneObject dot = ui.GO_EventStageButtonReddot[0];
            Prefs.Typed.SetBool(UIManager.KEY_VISIBLE_EVENTSTAGE[0], true);
            // The starting point at 0/10: with nothing to claim, the dot is off and the claim
            // button is dead.
            popup.CheckAnyoneCompleteQuest();
            Assert.False(dot.ActiveSelf);
            Assert.False(sell._button.Interactable);
            // Ten sales meet the target exactly. No frame runs before the next checks, so the
            // event itself must update the dot and the row.
            QuestEventTrigger.EventOccurred(EQuestConditionType.QCN_E_SELL_1, 10);
            Assert.True(dot.ActiveSelf);
            Assert.Equal("10/10", sell._questValueText.Text);

            // Taken before the click, so that the check measures the payment of 5 and not the
            // starting balance.
            int jewels = gm.Jewel;
            HudFixture.Click(game, sell._button);
            Assert.Equal(jewels + 5, gm.Jewel);
            Assert.False(dot.ActiveSelf);
            Assert.True(sell.GO_Completed.ActiveSelf);
        });

    [Fact]
    public void A_count_still_waiting_for_the_save_is_written_when_the_game_quits() =>
        Isolated.Run(() =>
        {
            using TestWorld game = Start(out _);
            Singletons.gameManager.ActiveEventStageButton(false);
            game.Step(2);
            QuestEventTrigger.EventOccurred(EQuestConditionType.QCN_E_SELL_1, 7);
            // Proves that the count is still pending. Without this check the test would also pass
            // if the event had saved at once and quitting wrote nothing.
            Assert.DoesNotContain("\"c\":\"7\"", SavedText());
            game.World.Quit();
            Assert.Contains("\"c\":\"7\"", SavedText());
        });
}
