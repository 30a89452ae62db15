using System.Globalization;

namespace Hearthline.Tests;

public sealed class RollingQuestPlayTests
{
    private const float VipWaitSeconds = 900f;

    /// <summary>The VIP goal's place in the shipped rotation.</summary>
    private const int VipSlot = 1;

    [Fact]
    public void Served_vips_count_across_a_restart_and_the_claim_pays_once()
    {
        // The folder the first run left, and the count it saw; each run has statics of its own.
        string[] first = Isolated
            .Run(() =>
            {
                int counted = 0;
                string kept = GameRun.Play(
                    (app, game) =>
                    {
                        // The rotation's VIP goal is the current one; back in the first restaurant its ladder's
                        // unlock starts the rolling quests there.
                        Prefs.Typed.SetInt(RollingQuestModel.KEY_CURRENT_QUEST_LIST_INDEX, VipSlot);
                        GameRun.Switch(app, game, 0);
                        Assert.True(RollingQuestManager.IsPlaying);
                        RollingQuestInst vip = RollingQuestManager.Model!.Current!;
                        Assert.Equal(ERollingQuestType.VIP, vip.QuestType);
                        app.World.RunUntil(() => vip.CurrentCount > 0, VipWaitSeconds);
                        counted = vip.CurrentCount;
                    },
                    from: GameRun.FinishedFirstRestaurant()
                );
                return $"{kept}\n{counted.ToString(CultureInfo.InvariantCulture)}";
            })
            .Split('\n');
        int counted = int.Parse(first[1], CultureInfo.InvariantCulture);
        Assert.Equal(1, counted);

        Isolated.Run(() =>
            GameRun.Play(
                (app, game) =>
                {
                    RollingQuestInst vip = RollingQuestManager.Model!.Current!;
                    Assert.Equal((ERollingQuestType.VIP, counted), (vip.QuestType, vip.CurrentCount));
                    app.World.RunUntil(() => vip.State == EQuestState.Complete, VipWaitSeconds);
                    RollingQuestButtonView button = RollingQuestManager.ButtonView!;
                    Assert.True(button.IsRedDotShown);

                    app.Click(button.OpenButton);
                    Assert.True(RollingQuestManager.IsOpenView);
                    Assert.False(button.IsRedDotShown);
                    long coins = game.MainMoney;
                    app.Click(vip.View!.ClaimButton);
                    Assert.Equal(coins + vip.RewardValue, game.MainMoney);
                    RollingQuestInst next = RollingQuestManager.Model!.Current!;
                    Assert.NotSame(vip, next);
                    Assert.Equal(VipSlot + 1, Prefs.Typed.GetInt(RollingQuestModel.KEY_CURRENT_QUEST_LIST_INDEX));

                    // Closed before the rows have changed their looks (a click at once, not after the usual
                    // pause): they have when the list opens again.
                    app.World.World.Input.Click(RollingQuestManager.View!.CloseButton!.Rect.ScreenRect.Center);
                    app.World.Step(3);
                    Assert.False(RollingQuestManager.IsOpenView);
                    app.World.Run(RollingQuestView.MOVE_ANIMATION_TIME * 2f);
                    app.Click(button.OpenButton);
                    app.World.Step();
                    RollingQuestInstView paid = vip.View!;
                    RollingQuestInstView now = next.View!;
                    Assert.Equal((EQuestState.Waiting, EQuestState.Running), (vip.State, next.State));
                    Assert.Equal(paid.WaitingColor, paid.BackgroundImage.Color);
                    Assert.False(paid.RewardedCheck!.ActiveSelf);
                    Assert.True(paid.NextGoalMark!.ActiveSelf);
                    Assert.Equal(now.RunningColor, now.BackgroundImage.Color);
                    Assert.False(now.NextGoalMark!.ActiveSelf);
                    Assert.True(now.ClaimImage.Owner.ActiveSelf);
                    Assert.Contains(" / ", now.TargetText!.Text, StringComparison.Ordinal);

                    // A late second press on the paid row neither pays again nor skips a goal.
                    app.Click(paid.ClaimButton);
                    Assert.Equal(coins + vip.RewardValue, game.MainMoney);
                    Assert.Same(next, RollingQuestManager.Model!.Current);
                    app.Click(RollingQuestManager.View!.CloseButton!);
                    Assert.False(RollingQuestManager.IsOpenView);
                },
                from: first[0]
            )
        );
    }
}
