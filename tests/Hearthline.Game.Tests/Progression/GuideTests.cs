using Hearthline.Playtest;
using Hearthline.Tests.Areas;

namespace Hearthline.Tests;

public sealed class GuideTests
{
    [Fact]
    public void The_guide_points_at_the_cash_first_and_at_a_table_only_once_the_purse_covers_it()
    {
        string saved = Isolated.Run(() =>
            GameRun.Play(
                (app, game) =>
                {
                    GuideManager guide = Singletons.guideManager;
                    GuideText line = Singletons.uiManager.GuideText;
                    app.World.Step();
                    Assert.True(line.Banner.ActiveInHierarchy);
                    Assert.Equal("Pick up the cash", line.Text.Text);
                    Assert.Equal(FloorPoint(game.ZoneMoneyAreas[0][0].Owner), FloorPoint(guide.Arrow!.Owner));

                    Step(game);
                    Assert.Equal("Open the front door", line.Text.Text);
                    Assert.Equal(FloorPoint(game.ZoneDoorCreateAreas[0][0].Owner), FloorPoint(guide.Arrow.Owner));

                    TableArea table = game.ZoneTableAreas[0][0];
                    int price = table.curCost[ItemType.Money];
                    game.SetMoney(price - 1);
                    Step(game);
                    // Too dear yet: the step waits in silence, with neither line nor arrow.
                    Assert.Equal(
                        (2, false, false),
                        (guide.GuideIndex, line.Banner.ActiveSelf, guide.Arrow.Owner.ActiveSelf)
                    );

                    // Collecting the last bill is enough: nothing else asks the guide to show again.
                    game.AddMoneyWithSave(1);
                    Assert.Equal("Build a table", line.Text.Text);
                    Assert.Equal(FloorPoint(table.Owner), FloorPoint(guide.Arrow.Owner));
                }
            )
        );
        Isolated.Run(() =>
            GameRun.Play(
                (app, game) =>
                {
                    app.World.Step();
                    Assert.Equal(2, Singletons.guideManager.GuideIndex);
                    Assert.Equal("Build a table", Singletons.uiManager.GuideText.Text.Text);
                },
                from: saved
            )
        );
    }

    [Fact]
    public void A_step_hidden_for_want_of_money_shows_once_a_pile_pays_the_purse_up_to_it() =>
        Isolated.Run(() =>
            GameRun.Play(
                (app, game) =>
                {
                    GuideText line = Singletons.uiManager.GuideText;
                    Player player = game.CurStage.Player;
                    MoneyArea pile = game.ZoneMoneyAreas[0][0];
                    TableArea table = game.ZoneTableAreas[0][0];
                    app.World.Step();
                    Step(game);
                    int price = table.curCost[ItemType.Money];
                    game.SetMoney(price - 1);
                    Step(game);
                    Assert.False(Singletons.guideManager.Arrow!.Owner.ActiveSelf);

                    // A pile that never had a sale pays as its bills leave, not all at the last one.
                    const int Bills = 20;
                    pile.SetMoneyCount(Bills);
                    app.World.RunUntil(() => FloorGate.IsFree, timeoutSeconds: 10f);
                    player.thisAgent.Warp(pile.Owner.Position);
                    app.World.RunUntil(() => pile.money.Count < Bills / 2, timeoutSeconds: 5f);
                    Assert.True(pile.money.Count > 0);
                    Assert.Equal(pile.money.Count, pile.MoneyCountForData);
                    Assert.Equal(
                        price - 1 + (Bills - pile.MoneyCountForData) * FirstPurchase.StageUnit(game),
                        game.Money
                    );

                    app.World.RunUntil(() => pile.money.Count == 0, timeoutSeconds: 5f);
                    app.World.Step();
                    Assert.Equal(price - 1 + Bills * FirstPurchase.StageUnit(game), game.Money);
                    Assert.True(line.Banner.ActiveSelf);
                    Assert.Equal("Build a table", line.Text.Text);
                    Assert.Equal(FloorPoint(table.Owner), FloorPoint(Singletons.guideManager.Arrow!.Owner));
                }
            )
        );

    [Fact]
    public void The_last_step_points_at_the_counter_s_upgrade_until_the_second_table_s_zone_appears() =>
        Isolated.Run(() =>
            GameRun.Play(
                (app, game) =>
                {
                    GuideManager guide = Singletons.guideManager;
                    GuideText line = Singletons.uiManager.GuideText;
                    Node counter = game.ZoneNodes[0].First(node => node.NodeType == ENodeType.Counter);
                    TableArea second = game.ZoneTableAreas[0][1];
                    app.World.Step();
                    game.SetMoney(1_000);
                    guide.GuideIndex = (int)GuideIndex.Create_Table2;
                    game.RaiseGuideActive(true);
                    Assert.Equal("Hire a cashier", line.Text.Text);
                    Assert.Equal(FloorPoint(counter.upgradeArea!.upgradeAreaObject), FloorPoint(guide.Arrow!.Owner));

                    // The upgrade bought, the flow shows the table's zone: nothing else asks the guide again.
                    second.Owner.SetActive(true);
                    app.World.Step();
                    Assert.Equal("Build a table", line.Text.Text);
                    Assert.Equal(FloorPoint(second.Owner), FloorPoint(guide.Arrow.Owner));
                }
            )
        );

    [Fact]
    public void Throwing_away_at_the_bin_moves_the_guide_on_to_hiring_a_cashier_and_no_further() =>
        Isolated.Run(() =>
            GameRun.Play(
                (app, game) =>
                {
                    GuideManager guide = Singletons.guideManager;
                    Player player = game.CurStage.Player;
                    TrashBox bin = game.ZoneTrashBox[0][0];
                    bin.Owner.SetActive(true);
                    guide.GuideIndex = (int)GuideIndex.Throw_EmptyCup;
                    // The table's cups, then, with the cashier not yet hired, pizza thrown away as well.
                    foreach (ItemType thrown in new[] { ItemType.EmptyCup, ItemType.Pizza })
                    {
                        player.CreateItem(thrown);
                        FirstPurchase.Stand(app, player, bin.Owner);
                        Assert.Empty(player.getItems);
                        Assert.Equal((GuideIndex.Hire_Cashier, thrown), ((GuideIndex)guide.GuideIndex, thrown));
                    }
                }
            )
        );

    [Fact]
    public void Each_hand_over_step_points_where_the_player_stops_to_hand_over() =>
        Isolated.Run(() =>
            GameRun.Play(
                (app, game) =>
                {
                    GuideManager guide = Singletons.guideManager;
                    Node[] built = FirstPurchase.BuildFree(app, game, ENodeType.Machine, ENodeType.Counter);
                    (Node oven, Node till) = (built[0], built[1]);
                    SceneObject counter = till.Station!.Owner;
                    (GuideIndex step, BoxTrigger spot)[] cases =
                    [
                        (GuideIndex.PickUp_Coffee1, oven.Station!.Owner.Get<BoxTrigger>()!),
                        (GuideIndex.Put_It_Counter1, counter.GetInChildren<CounterStorage>()!.Owner.Get<BoxTrigger>()!),
                        (GuideIndex.Sell_Coffee, counter.Get<BoxTrigger>()!),
                    ];
                    foreach ((GuideIndex step, BoxTrigger spot) in cases)
                    {
                        guide.GuideIndex = (int)step;
                        game.StageGuideActive();
                        app.World.Step();
                        Vector3 at = spot.Owner.ToLocal(guide.Arrow!.Owner.Position) - spot.Center;
                        Assert.True(
                            MathF.Abs(at.X) <= spot.Size.X / 2f && MathF.Abs(at.Z) <= spot.Size.Z / 2f,
                            $"{step}: the arrow stands at {at} from the middle of the {spot.Size} spot"
                        );
                    }
                }
            )
        );

    [Fact]
    public void A_zone_that_a_restart_finds_paid_moves_the_guide_on_as_its_last_unit_would() =>
        Isolated.Run(() =>
            GameRun.Play(
                (app, game) =>
                {
                    GuideManager guide = Singletons.guideManager;
                    app.World.Step();
                    Node oven = game.ZoneNodes[0].First(node => node.NodeType == ENodeType.Machine);
                    // The closing game saved the zone as paid while its last unit was still flying.
                    (GuideIndex waiting, Area zone)[] cases =
                    [
                        (GuideIndex.Create_Table1, game.ZoneTableAreas[0][0]),
                        (GuideIndex.Create_Coffee_Machine, oven.createArea),
                    ];
                    foreach ((GuideIndex waiting, Area zone) in cases)
                    {
                        guide.GuideIndex = (int)waiting;
                        zone.SetPrice(new Dictionary<ItemType, int> { [ItemType.Money] = 0 });
                        Assert.Equal((int)waiting + 1, guide.GuideIndex);
                    }
                }
            )
        );

    [Fact]
    public void After_a_restart_the_meal_step_waits_only_for_a_meal_that_can_still_end() =>
        Isolated.Run(() =>
            GameRun.Play(
                (app, game) =>
                {
                    GuideManager guide = Singletons.guideManager;
                    TableArea area = game.ZoneTableAreas[0][0];
                    area.SetPrice(new Dictionary<ItemType, int> { [ItemType.Money] = 0 });
                    app.World.Step();

                    // The guests who were eating did not come back: the player serves the next ones.
                    guide.GuideIndex = (int)GuideIndex.Wait_Eat;
                    game.StageGuideActive();
                    Assert.Equal((int)GuideIndex.PickUp_Coffee1, guide.GuideIndex);

                    // They had eaten: their garbage came back, and the table is the next thing to do.
                    area.table.SetGarbage(GarbageType.Garbage01);
                    guide.GuideIndex = (int)GuideIndex.Wait_Eat;
                    game.StageGuideActive();
                    Assert.Equal((int)GuideIndex.Clean_Table, guide.GuideIndex);
                }
            )
        );

    [Fact]
    public void A_load_at_the_rest_room_step_shows_nothing_and_dirties_no_toilet_until_one_fills()
    {
        // The first restaurant fully built, its rest room included, and the player quitting at the last step.
        string built = Directory.CreateTempSubdirectory("hearthline-built-").FullName;
        Assert.Null(Isolated.Run(() => StartSave.WriteFinished(new RunOptions(built), 0)));
        string saved = Isolated.Run(() =>
            GameRun.Play((_, _) => Singletons.guideManager.GuideIndex = (int)GuideIndex.Clean_Toilet, from: built)
        );
        Isolated.Run(() =>
            GameRun.Play(
                (app, game) =>
                {
                    GuideManager guide = Singletons.guideManager;
                    GuideText line = Singletons.uiManager.GuideText;
                    app.World.Step();
                    RestRoom room = Assert.Single(game.RestRoom, built => built.Owner.ActiveInHierarchy);
                    ToiletStep.AssertWaitsUnseen(room);

                    // A guest's visit leaves the second toilet full: the step shows, pointing at it.
                    RestRoomTrashBox bin = ToiletStep.FillAndAssertShown(app, room, 1);

                    app.World.RunUntil(() => FloorGate.IsFree, timeoutSeconds: 10f);
                    // The rest room stands in a district the test does not open, so the player empties it from here.
                    bin.Cleaning();
                    app.World.RunUntil(() => bin.restRoomGarbageCount == 0, timeoutSeconds: 5f);
                    app.World.Step();
                    Assert.Equal(GuideIndex.Clean_Toilet + 1, (GuideIndex)guide.GuideIndex);
                    Assert.False(line.Banner.ActiveSelf);
                },
                from: saved
            )
        );
    }

    [Fact]
    public void The_line_steps_down_below_an_arrow_and_its_target_that_stand_behind_it_and_back_once_it_is_clear() =>
        Isolated.Run(() =>
            GameRun.Play(
                (app, game) =>
                {
                    var (line, arrow, camera, home, clear) = ArrowBehindTheLine(app.World);
                    float tip = camera.WorldToScreen(arrow.Model.Position).XY.Y;
                    Assert.True(
                        // Screen pixels count up from the bottom.
                        line.Banner.ScreenRect.Max.Y < tip,
                        $"the line's top {line.Banner.ScreenRect.Max.Y} is above the arrow's tip {tip}"
                    );
                    // It clears what the arrow points at as well, not only the arrow.
                    float foot = camera.WorldToScreen(arrow.Owner.Position).XY.Y;
                    Assert.True(
                        line.Banner.ScreenRect.Max.Y < foot,
                        $"the line's top {line.Banner.ScreenRect.Max.Y} covers the target at {foot}"
                    );
                    Assert.True(line.Banner.ScreenRect.Min.Y >= Screen.Size.Y / 2f);

                    // The player walking up to the plate, just under it: the line would step onto the player's head,
                    // so it moves elsewhere off the arrow instead.
                    Player player = game.CurStage.Player;
                    Vector3 stood = player.Owner.Position;
                    Vector2 under = new(line.Banner.ScreenRect.Center.X, line.Banner.ScreenRect.Min.Y - 20f);
                    player.thisAgent.Warp(camera.PickRay(under).AtHeight(2f)!.Value - Vector3.UnitY * 2f);
                    app.World.Step(2);
                    float head = camera.WorldToScreen(player.Owner.Position + Vector3.UnitY * 1.6f).XY.Y;
                    float feet = camera.WorldToScreen(player.Owner.Position).XY.Y;
                    Assert.True(
                        line.Banner.ScreenRect.Min.Y > head || line.Banner.ScreenRect.Max.Y < feet,
                        $"the line {line.Banner.ScreenRect} is on the player, from {feet} to {head}"
                    );
                    Vector2 tipSeen = camera.WorldToScreen(arrow.Model.Position).XY;
                    Assert.False(
                        line.Banner.ScreenRect.Contains(tipSeen),
                        $"the line {line.Banner.ScreenRect} covers the arrow's tip at {tipSeen}"
                    );
                    player.thisAgent.Warp(stood);

                    arrow.Owner.Position = clear;
                    app.World.Step(2);
                    Assert.Equal(home, line.Banner.ScreenRect.Center.Y, 0.5f);
                }
            )
        );

    /// <summary>
    /// Holds the camera still and stands the guide arrow's tip right behind the middle of the guide line; gives the
    /// line's own height and the arrow's place before the move.
    /// </summary>
    private static (GuideText Line, GuideArrow Arrow, Camera Camera, float Home, Vector3 Clear) ArrowBehindTheLine(
        TestWorld world
    )
    {
        GuideText line = Singletons.uiManager.GuideText;
        GuideArrow arrow = Singletons.guideManager.Arrow!;
        Camera camera = HeldCamera.Take();
        world.Step(2);
        Assert.True(line.Banner.ActiveSelf && arrow.Owner.ActiveSelf);
        float home = line.Banner.ScreenRect.Center.Y;
        Vector3 clear = arrow.Owner.Position;
        Vector3 lift = arrow.Model.Position - arrow.Owner.Position;
        arrow.Owner.Position = camera.PickRay(line.Banner.ScreenRect.Center).AtHeight(lift.Y)!.Value - lift;
        world.Step(2);
        return (line, arrow, camera, home, clear);
    }

    /// <summary>How far, in screen pixels, the top of a thing stood by the arrow's target is below its foot.</summary>
    private const float TopUnderFoot = 4f;

    public enum NearThing
    {
        CashPile,
        OrderBalloon,
    }

    [Theory]
    [InlineData(NearThing.CashPile)]
    [InlineData(NearThing.OrderBalloon)]
    public void The_stepped_down_line_keeps_clear_of_the_cash_and_the_balloon_by_the_arrows_target(NearThing near) =>
        Isolated.Run(() =>
            GameRun.Play(
                (app, game) =>
                {
                    var (line, arrow, camera, _, _) = ArrowBehindTheLine(app.World);
                    // Right under the arrow's foot on the screen, where the line steps down to.
                    float foot = camera.WorldToScreen(arrow.Owner.Position).XY.Y;
                    Vector2 under = new(line.Banner.ScreenRect.Center.X, foot - line.Banner.ScreenRect.Height);
                    Action<Vector2> standAt;
                    Func<IEnumerable<Vector3>> shown;
                    if (near == NearThing.CashPile)
                    {
                        MoneyArea pile = game.ZoneMoneyAreas[0][0];
                        Assert.NotEmpty(pile.money);
                        standAt = point => pile.Owner.Position = camera.PickRay(point).AtHeight(0f)!.Value;
                        shown = () => pile.money.Select(bill => bill.Owner.Position);
                    }
                    else
                    {
                        OrderBalloonManager balloons = Singletons.orderBalloonManager;
                        SceneObject balloon = balloons._zoneCustomerOrderBalloon[0]!.orderTransform;
                        // Floating over a customer who waits there; the balloon is 1.6 units across.
                        standAt = point =>
                            balloon.Position = camera.PickRay(point).AtHeight(0f)!.Value + balloons.localPosition;
                        balloon.SetActive(true);
                        Vector3 right = camera.Owner.Right * 0.8f;
                        Vector3 up = camera.Owner.Up * 0.8f;
                        shown = () => [balloon.Position - right - up, balloon.Position + right + up];
                    }
                    // What a player must see of it, with a little room round it, in screen pixels.
                    Rect Seen()
                    {
                        Vector2[] seen = [.. shown().Select(point => camera.WorldToScreen(point).XY)];
                        Vector2 room = new(20f);
                        return Rect.FromMinMax(seen.Aggregate(Vector2.Min) - room, seen.Aggregate(Vector2.Max) + room);
                    }
                    standAt(under);
                    app.World.Step(2);
                    // The line pulses, so its height gives the thing no steady place: its own top, just under the
                    // arrow's foot, does.
                    under.Y += foot - TopUnderFoot - Seen().Max.Y;
                    standAt(under);
                    app.World.Step(2);

                    Rect thing = Seen();
                    Assert.True(thing.Max.Y < foot, $"the {near} at {thing} is not under the arrow's foot {foot}");
                    Assert.False(
                        line.Banner.ScreenRect.Overlaps(thing),
                        $"the line {line.Banner.ScreenRect} lies over the {near} at {thing}"
                    );
                }
            )
        );

    public enum HiddenThing
    {
        // A step with no arrow, and a customer's order balloon behind the line.
        Balloon,

        // The arrow behind the line, with the player just under it, so that the line cannot step down.
        ArrowOverPlayer,

        // A step with no arrow, and the customer at the front of the counter's line, walking in behind the line: the
        // very first customer does so while the guide says to wait for it.
        FrontCustomer,
    }

    [Theory]
    [InlineData(HiddenThing.Balloon)]
    [InlineData(HiddenThing.ArrowOverPlayer)]
    [InlineData(HiddenThing.FrontCustomer)]
    public void The_line_moves_off_an_arrow_or_a_balloon_it_cannot_step_below(HiddenThing hidden) =>
        Isolated.Run(() =>
            GameRun.Play(
                (app, game) =>
                {
                    GuideText line = Singletons.uiManager.GuideText;
                    GuideArrow arrow = Singletons.guideManager.Arrow!;
                    Camera camera = HeldCamera.Take();
                    app.World.Step(2);
                    Rect home = line.Banner.ScreenRect;
                    // A quarter of the way along the line: there is room to slide off it either way.
                    Vector2 behind = new(home.Min.X + home.Width / 4f, home.Center.Y);
                    Func<Vector2[]> shown;
                    if (hidden == HiddenThing.Balloon)
                    {
                        arrow.Renderer.Enabled = false;
                        OrderBalloonManager balloons = Singletons.orderBalloonManager;
                        SceneObject balloon = balloons._zoneCustomerOrderBalloon[0]!.orderTransform;
                        balloon.Position = camera.PickRay(behind).AtHeight(balloons.localPosition.Y)!.Value;
                        balloon.SetActive(true);
                        Vector3 corner = (camera.Owner.Right + camera.Owner.Up) * 0.8f;
                        shown = () =>
                            [
                                camera.WorldToScreen(balloon.Position - corner).XY,
                                camera.WorldToScreen(balloon.Position + corner).XY,
                            ];
                    }
                    else if (hidden == HiddenThing.FrontCustomer)
                    {
                        arrow.Renderer.Enabled = false;
                        Node till = game.ZoneNodes[0].First(node => node.NodeType == ENodeType.Counter);
                        till.createArea.SetPrice(new Dictionary<ItemType, int> { [ItemType.Money] = 0 });
                        app.World.Step();
                        Customer front = Singletons
                            .objectPoolManager.PopFromPool(CustomerType.Customer, Vector3.Zero)
                            .Get<Customer>()!;
                        ((Counter)till.Station!).customerList.Insert(0, front);
                        front.Owner.SetActive(true);
                        // The figure's middle, at its waist, right behind the point.
                        front.Owner.Position =
                            camera.PickRay(behind).AtHeight(WaistHeight)!.Value - Vector3.UnitY * WaistHeight;
                        shown = () =>
                            [
                                camera.WorldToScreen(front.Owner.Position).XY,
                                camera.WorldToScreen(front.Owner.Position + Vector3.UnitY * 1.5f).XY,
                            ];
                    }
                    else
                    {
                        Vector3 lift = arrow.Model.Position - arrow.Owner.Position;
                        arrow.Owner.Position = camera.PickRay(behind).AtHeight(lift.Y)!.Value - lift;
                        Player player = game.CurStage.Player;
                        Vector2 under = new(home.Center.X, home.Min.Y - 20f);
                        player.thisAgent.Warp(camera.PickRay(under).AtHeight(2f)!.Value - Vector3.UnitY * 2f);
                        shown = () =>
                            [
                                camera.WorldToScreen(arrow.Model.Position).XY,
                                camera.WorldToScreen(arrow.Model.Position + Vector3.UnitY).XY,
                            ];
                    }
                    app.World.Step(2);

                    Vector2[] seen = shown();
                    var thing = Rect.FromMinMax(seen.Aggregate(Vector2.Min), seen.Aggregate(Vector2.Max));
                    Assert.True(home.Overlaps(thing), $"the {hidden} at {thing} is not behind the line at {home}");
                    // The line pulses: at every beat of a whole pulse it stays off the thing and on the screen.
                    for (int frame = 0; frame < PulseFrames; frame++)
                    {
                        app.World.Step();
                        Rect now = line.Banner.ScreenRect;
                        Assert.False(now.Overlaps(thing), $"the line {now} lies over the {hidden} at {thing}");
                        Assert.True(
                            Rect.FromMinMax(Vector2.Zero, Screen.Size).Contains(now.Min)
                                && Rect.FromMinMax(Vector2.Zero, Screen.Size).Contains(now.Max),
                            $"the line {now} leaves the screen"
                        );
                    }
                }
            )
        );

    // A customer's waist, in world units above its feet.
    private const float WaistHeight = 0.8f;

    // A whole pulse of the line, out and back, in frames.
    private const int PulseFrames = 60;

    /// <summary>
    /// A line that would step below a balloon onto the side buttons, there when a long left column has risen, moves
    /// elsewhere or stays: it never lies over a shown side tile, which would hide its first words or the tile.
    /// </summary>
    [Fact]
    public void The_line_never_steps_down_onto_a_side_tile() =>
        Isolated.Run(() =>
            GameRun.Play(
                (app, game) =>
                {
                    GuideText line = Singletons.uiManager.GuideText;
                    Singletons.guideManager.Arrow!.Renderer.Enabled = false;
                    Camera camera = HeldCamera.Take();
                    SceneObject column = Singletons.uiManager.SettingButton.Rect.Parent!;
                    RectObject[] tiles = [.. column.Children.ToArray().OfType<RectObject>()];
                    foreach (RectObject tile in tiles[..LongLeftColumn])
                        tile.SetActive(true);
                    // A line as wide as the longest, which reaches over the columns' width.
                    line.Text.Text = "Serve customers to earn more cash";
                    app.World.Step(2);
                    Rect home = line.Banner.ScreenRect;
                    Assert.True(
                        home.Min.X < tiles[0].ScreenRect.Max.X,
                        $"the line {home} is too short to reach a tile"
                    );

                    // A balloon behind the line's middle, its top just inside the line's foot: the line would step
                    // down to right below it, level with the risen column's first tiles.
                    OrderBalloonManager balloons = Singletons.orderBalloonManager;
                    SceneObject balloon = balloons._zoneCustomerOrderBalloon[0]!.orderTransform;
                    Vector2 behind = new(home.Center.X, home.Min.Y - BalloonHalfPixels + 8f);
                    balloon.Position = camera.PickRay(behind).AtHeight(balloons.localPosition.Y)!.Value;
                    balloon.SetActive(true);
                    app.World.Step(2);

                    Rect now = line.Banner.ScreenRect;
                    foreach (RectObject tile in tiles.Where(tile => tile.ActiveInHierarchy))
                        Assert.False(now.Overlaps(tile.ScreenRect), $"the line {now} lies over {tile.Name}");
                }
            )
        );

    // As many left tiles as make the column rise, and the balloon's half height on the screen, in screen pixels.
    private const int LongLeftColumn = 8;
    private const float BalloonHalfPixels = 46f;

    /// <summary>What a caller does when the player completes the current step.</summary>
    private static void Step(GameManager game)
    {
        game.RaiseGuideInActive();
        game.RaiseGuideNext();
        game.RaiseGuideActive(true);
    }

    private static Vector2 FloorPoint(SceneObject thing) => new(thing.Position.X, thing.Position.Z);
}
