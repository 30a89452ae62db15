/*
 * Drives GameManager.StageChange between restaurants and checks what a switch keeps, drops and
 * refuses. Most tests go through GameRun.Switch; those that look into the middle of a switch call
 * StageChange themselves and watch two flags: StageChangeWait falls when the stages are swapped,
 * isLoading later, when the curtain is open again. The first restaurant is kept and only
 * deactivated, while others are destroyed on leaving, so the tests for leaks leave the second one.
 * Those tests use weak references or counts taken before and after.
 */
namespace Hearthline.Tests;

public sealed class StageChangeTests
{
    /// <summary>The second restaurant, where the switches go.</summary>
    private static void RequireSecondStage(GameManager game)
    {
        // Both are needed: a stage to go to and a record at index 1 to load it from.
        Assert.True(game.StageCount > 1, "there is no second restaurant to go to");
        Assert.True(game.InstanceData.Count > 1);
    }

    /// <summary>
    /// Every stored value of a stage, as text, after a save of what it shows now; but its offline clock and amount,
    /// which a switch stamps.
    /// </summary>
    private static Dictionary<string, string> Stored(GameManager game, int stageId)
    {
        game.SaveInstanceData(true);
        // The closing underscore keeps the keys of stage 10 out of those of stage 1.
        string prefix = $"Stage_{stageId}_";
        // The type a key was stored with is not known here, so each is read as text, int and
        // float. A change in any of the three shows up in the joined string.
        return Prefs
            .Typed.Keys.Where(key => key.StartsWith(prefix, StringComparison.Ordinal))
            .Where(key => !key.EndsWith("lastConnectTime", StringComparison.Ordinal))
            .Where(key => !key.EndsWith("offlineReward", StringComparison.Ordinal))
            .ToDictionary(
                key => key,
                key =>
                    FormattableString.Invariant(
                        $"{Prefs.Typed.GetString(key)}|{Prefs.Typed.GetInt(key)}|{Prefs.Typed.GetFloat(key)}"
                    )
            );
    }

    /// <summary>How long the test plays a finished restaurant: customers and cars walk it and sit at its tables.</summary>
    private const float VisitSeconds = 60f;

    [Fact]
    public void A_stage_that_was_left_is_let_go_once_it_is_destroyed() =>
        Isolated.Run(() =>
            GameRun.Play(
                (app, game) =>
                {
                    RequireSecondStage(game);
                    GameRun.Switch(app, game, 1);
                    app.World.Run(5f);
                    // Only a weak reference is kept, since a plain local would itself hold the
                    // stage and make the test fail.
                    WeakReference left = Weakly(game.CurStage);

                    GameRun.Switch(app, game, 0);
                    app.World.Run(15f);
                    Assert.False(IsHeld(left), "something still holds the restaurant that was left");
                }
            )
        );

    [Fact]
    public void A_busy_restaurant_that_was_left_is_let_go_though_its_customers_and_cars_wait_in_the_pools()
    {
        string finished = GameRun.FinishedRestaurantsBefore(2);
        Isolated.Run(() =>
            GameRun.Play(
                (app, game) =>
                {
                    GameRun.Switch(app, game, 1);
                    app.World.Run(VisitSeconds);
                    // Without a customer who has a table, the test could pass while never touching
                    // the reference it is about.
                    Assert.Contains(
                        app.World.World.Graph.FindAll<Customer>(),
                        customer => customer.TargetTable is not null
                    );
                    WeakReference left = Weakly(game.CurStage);

                    // The pools take back whoever stood in it, to send them out again in the next restaurant.
                    GameRun.Switch(app, game, 2);
                    app.World.Run(15f);
                    Assert.False(IsHeld(left), "a pooled customer or car still holds the restaurant that was left");
                },
                from: finished
            )
        );
    }

    private static bool IsHeld(WeakReference target)
    {
        // The first collection finds the unreachable objects, their finalizers then run, and the
        // second collection frees what those still held.
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        return target.IsAlive;
    }

    /// <summary>Not inlined, so that no local of the test itself holds the target.</summary>
    [System.Runtime.CompilerServices.MethodImpl(System.Runtime.CompilerServices.MethodImplOptions.NoInlining)]
    private static WeakReference Weakly(object target) => new(target);

    [Fact]
    public void Going_to_another_stage_and_back_leaves_the_first_as_it_was_and_holding_nothing_lent_again() =>
        Isolated.Run(() =>
            GameRun.Play(
                (app, game) =>
                {
                    RequireSecondStage(game);
                    Stage first = game.CurStage;
                    game.Money = 500;
                    // A customer queued at the counter with an item, as a switch in the middle of a sale finds them.
                    Counter counter = game.ZoneCounters[0][0];
                    ObjectPoolManager pools = Singletons.objectPoolManager;
                    Customer queued = pools.PopFromPool(CustomerType.Customer, Vector3.Zero).Get<Customer>()!;
                    Item held = pools.PopFromPool(ItemType.Pizza).Get<Item>()!;
                    // Customer and item are lent from the pools and put straight into the lists,
                    // so the switch has to give back both.
                    queued.getItems.Add(held);
                    counter.customerList.Add(queued);
                    // Taken with the customer already queued, so the comparison also shows that
                    // the sale under way leaves no trace in the stored values.
                    Dictionary<string, string> before = Stored(game, 0);
                    int tables = game.ZoneTables[0].Count;

                    GameRun.Switch(app, game, 1);
                    Assert.NotSame(first, game.CurStage);
                    // The first stage is switched off and remembered as prevStage, which is why
                    // the way back finds the same object and not a new one.
                    Assert.False(first.Owner.ActiveSelf);
                    Assert.Same(first, game.prevStage);
                    Assert.False(queued.Owner.ActiveSelf);
                    Assert.Equal(0, game.StageOfflineReward.GetValueOrDefault(1));

                    GameRun.Switch(app, game, 0);
                    Assert.Same(first, game.CurStage);
                    Assert.Empty(counter.customerList);
                    Assert.Empty(queued.getItems);
                    Assert.Equal(tables, game.ZoneTables[0].Count);
                    Assert.Equal(500, game.Money);
                    Dictionary<string, string> after = Stored(game, 0);
                    // The differences are joined into one text that should be empty, so a failure
                    // names each key with its old and new value.
                    Assert.Equal(
                        "",
                        string.Join(
                            "\n",
                            before
                                .Where(pair => after.GetValueOrDefault(pair.Key) != pair.Value)
                                .Select(pair => $"{pair.Key}: {pair.Value} -> {after.GetValueOrDefault(pair.Key)}")
                        )
                    );
                    // The comparison above walks the old keys only; equal counts rule out keys
                    // that were added.
                    Assert.Equal(before.Count, after.Count);
                    Assert.False(Singletons.transitionManager.isTransitioning);
                }
            )
        );

    [Fact]
    public void A_switch_to_the_current_stage_or_during_a_switch_is_ignored_and_the_stage_left_goes_behind_the_curtain() =>
        Isolated.Run(() =>
            GameRun.Play(
                (app, game) =>
                {
                    RequireSecondStage(game);
                    // Neither -1, which is no stage, nor 0, the stage being played, may start a
                    // switch.
                    game.StageChange(-1);
                    game.StageChange(0);
                    Assert.False(game.StageChangeWait);

                    game.StageChange(1);
                    Assert.True(game.StageChangeWait);
                    // This call comes while the switch to 1 is waiting. Were it not ignored, the
                    // game would not end up in stage 1.
                    game.StageChange(0);
                    app.World.RunUntil(() => !game.isLoading);
                    Assert.Equal(1, game.StageId);
                    Stage second = game.CurStage;

                    // Gone in the frame that swapped it out, while the curtain is still shut; the first stays.
                    game.StageChange(0);
                    app.World.RunUntil(() => !game.StageChangeWait);
                    Assert.True(second.IsDestroyed);
                    Assert.True(game.isLoading);
                    app.World.RunUntil(() => !game.isLoading);
                    // The first restaurant was left as well, yet it must survive, as it is kept
                    // for the next return.
                    Assert.False(game.stage1!.IsDestroyed);

                    // The first restaurant's report went at the first arrival in the second, and only then.
                    GameRun.Switch(app, game, 1);
                    string report = "design id=StageId_0_Info:";
                    // By now the second restaurant was entered twice, so a single event shows that
                    // the repeat sent nothing.
                    Assert.Single(app.Events(Hearthline.Services.LocalPlayAnalytics.Name, report + "money "));
                    Assert.Single(app.Events(Hearthline.Services.LocalPlayAnalytics.Name, report + "mainProgress "));
                }
            )
        );

    [Fact]
    public void The_phone_shortcut_goes_to_the_stage_of_the_pending_order_and_nowhere_without_one() =>
        Isolated.Run(() =>
            GameRun.Play(
                (app, game) =>
                {
                    RequireSecondStage(game);
                    PhoneOrderManager phone = Singletons.phoneOrderManager;
                    // With no pending order there is no stage to go to, so no switch may start.
                    game.StageChangeToPhoneOrder();
                    Assert.False(game.StageChangeWait);

                    phone.CurrentPhoneOrderStageId = 1;
                    game.StageChangeToPhoneOrder();
                    app.World.RunUntil(() => !game.isLoading);
                    Assert.Equal(1, game.StageId);
                    // No caller stands here to show: the camera follows the player again all the same.
                    Assert.True(Singletons.followCamera.following);
                    // Arriving does not use up the order: it still belongs to stage 1.
                    Assert.Equal(1, phone.CurrentPhoneOrderStageId);
                }
            )
        );

    /// <summary>
    /// The rows show two kinds of match: ProgressTween and CleanerTimerTween count anywhere in the
    /// id, while UITween must be the whole id, so UITween3 is ended. A tween with no id is ended
    /// too.
    /// </summary>
    [Theory]
    [InlineData("ProgressTween2", true)]
    [InlineData("a CleanerTimerTween b", true)]
    [InlineData("UITween", true)]
    [InlineData("UITween3", false)]
    [InlineData("Other", false)]
    [InlineData(null, false)]
    public void Only_the_camera_money_and_hud_tweens_outlive_a_switch(string? id, bool survives) =>
        Isolated.Run(() =>
            GameRun.Play(
                (app, game) =>
                {
                    RequireSecondStage(game);
                    SceneObject target = app.World.Spawn();
                    // Thirty seconds is far longer than the check needs, so a dead tween was ended
                    // by the switch and did not run out.
                    Tween tween = target.TweenScale(2f, 30f);
                    if (id is not null)
                        tween.Id(id);
                    game.StageChange(1);
                    // Checked right after the call, before the world moves on: StageChange ends
                    // the tweens at once.
                    Assert.Equal(survives, tween.IsAlive);
                    app.World.RunUntil(() => !game.isLoading);
                }
            )
        );

    /// <summary>What a leak would pile up: scene objects, routines, tweens and managed memory.</summary>
    private static (int Objects, int Routines, int Tweens, long Bytes) Footprint(TestApp app)
    {
        // Past the destruction of the last stage left.
        app.World.Run(10.5f);
        // Inactive objects are counted too, because pooled and hidden ones could pile up unseen.
        // The forced collection leaves only memory that is still held.
        return (
            app.World.World.Graph.FindAll<SceneObject>(includeInactive: true).Count,
            app.World.World.Routines.Count,
            Tween.ListPlaying().Count,
            GC.GetTotalMemory(forceFullCollection: true)
        );
    }

    [Fact]
    public void Fifty_switches_leave_nothing_over() =>
        Isolated.Run(() =>
            GameRun.Play(
                (app, game) =>
                {
                    RequireSecondStage(game);
                    // One round trip comes before the first measurement, so that whatever is
                    // created once, on the first visit, is not taken for a leak.
                    GameRun.Switch(app, game, 1);
                    GameRun.Switch(app, game, 0);
                    var first = Footprint(app);
                    // Trips 1 to 24 make 48 switches, and the two above bring them to fifty.
                    for (int trip = 1; trip < 25; trip++)
                    {
                        GameRun.Switch(app, game, 1);
                        GameRun.Switch(app, game, 0);
                    }
                    var last = Footprint(app);

                    // Objects must match exactly. Routines and tweens may differ by a few, since
                    // the restaurant keeps working while it is measured.
                    Assert.Equal(first.Objects, last.Objects);
                    Assert.InRange(last.Routines, 0, first.Routines + 5);
                    Assert.InRange(last.Tweens, 0, first.Tweens + 5);
                    // Twenty-four kept stage templates would show far beyond this.
                    Assert.InRange(last.Bytes, 0, first.Bytes + 4_000_000);
                }
            )
        );
}
