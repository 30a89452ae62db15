/*
 * Plays the cut scene that opens a restaurant and checks what it does to the camera, the player's
 * skin, the HUD and the paid door. Two tests add OnBoarding_CafeOpen to the stage and start
 * Co_OnStart by hand; the third has the player pay a door and lets the game start the scene. They
 * follow its progress through the static flag IsOnBoarding. Game time moves through app.World.Run
 * and RunUntil, so the moment at which an assertion stands is part of what it checks.
 */
using Hearthline.Tests.Areas;

namespace Hearthline.Tests;

public sealed class OnBoardingTests
{
    [Fact]
    public void The_opening_holds_other_flows_back_opens_the_door_once_and_gives_the_camera_back_as_it_was() =>
        Isolated.Run(() =>
            GameRun.Play(
                (app, game) =>
                {
                    Camera camera = Camera.Main!;
                    (Vector3 position, float size) = (camera.Owner.Position, camera.Size);
                    var opening = game.CurStage.Owner.AddChild("Opening").Add(new OnBoarding_CafeOpen());
                    int opened = 0;
                    Vector3 door = game.ZoneDoorCreateAreas[0][0].Owner.Position;
                    // The callback counts instead of setting a flag, so a door opened twice would
                    // show as 2 in the later comparisons.
                    opening.StartRoutine(opening.Co_OnStart(0, door, DoorDirection.UpperLeft, () => opened++));

                    // At 1.2 seconds the scene is still running but has already called the door
                    // callback, so the door opens during the scene and not at its end.
                    app.World.Run(1.2f);
                    Assert.True(OnBoarding_CafeOpen.IsOnBoarding);
                    Assert.False(Singletons.followCamera.following);
                    Assert.Equal(1, opened);
                    Assert.NotEqual(size, camera.Size);

                    app.World.RunUntil(() => !OnBoarding_CafeOpen.IsOnBoarding);
                    Assert.True(Singletons.followCamera.following);
                    Assert.Equal((position, size, 1), (camera.Owner.Position, camera.Size, opened));

                    // With an Unknown direction the routine is over by the time StartRoutine
                    // returns, as no time is run before the next assertion. It does not call the
                    // callback either: opened stays at 1, so a caller that needs the door open has
                    // to see to that itself.
                    opening.StartRoutine(opening.Co_OnStart(0, door, DoorDirection.Unknown, () => opened++));
                    Assert.Equal((false, 1), (OnBoarding_CafeOpen.IsOnBoarding, opened));
                }
            )
        );

    [Theory]
    // The worn skin, the restaurant opened, the player's pose and the skin worn after it: in a new restaurant the
    // player changes into its outfit, a bought skin stays on, and the first restaurant is cheered in its own.
    [InlineData(0, 1, "ChangeCloth_CafeOpen", 1)]
    [InlineData(7, 1, "ChangeCloth_CafeOpen", 7)]
    [InlineData(0, 0, "NoneChangeCloth_CafeOpen", 0)]
    public void The_opening_of_a_restaurant_dresses_the_player_in_its_outfit_unless_a_bought_skin_is_worn(
        int worn,
        int stageIndex,
        string pose,
        int wornAfter
    ) =>
        Isolated.Run(() =>
            GameRun.Play(
                (app, game) =>
                {
                    SkinManager skins = Singletons.skinManager;
                    // The skin has to be on before the routine starts, since the outcome depends
                    // on what the player wears at the opening.
                    skins.ChangeSkin(worn);
                    var opening = game.CurStage.Owner.AddChild("Opening").Add(new OnBoarding_CafeOpen());
                    Vector3 door = game.ZoneDoorCreateAreas[0][0].Owner.Position;
                    Player player = game.CurStage.Player;
                    opening.StartRoutine(opening.Co_OnStart(stageIndex, door, DoorDirection.UpperLeft, () => { }));

                    app.World.Run(1.2f);
                    Assert.Equal(pose, player.ThisAnimator!.CurrentState);
                    // The pose is already playing while the skin is still the old one. For skin 0
                    // in restaurant 1 the index reads 0 here and 1 once the scene has ended.
                    Assert.Equal(worn, skins.SelectedSkinIndex);
                    app.World.RunUntil(() => !OnBoarding_CafeOpen.IsOnBoarding);
                    // The manager's selection and the skin shown on the player are held apart, so
                    // both are compared.
                    Assert.Equal((wornAfter, wornAfter), (skins.SelectedSkinIndex, player.PlayerSkin!.CurrentIndex));
                }
            )
        );

    [Theory]
    [InlineData(DoorDirection.UpperLeft, false, true)]
    // A sequence that cannot play for the stage's door ends at once; the paid door opens all the same.
    [InlineData(DoorDirection.Unknown, false, false)]
    // Under a closing curtain the door opens at once, without the sequence.
    [InlineData(DoorDirection.UpperLeft, true, false)]
    public void Paying_the_door_plays_the_opening_as_a_cut_scene_the_door_always_opens_and_the_camera_looks_at_the_first_table(
        DoorDirection direction,
        bool curtain,
        bool plays
    ) =>
        Isolated.Run(() =>
            GameRun.Play(
                (app, game) =>
                {
                    // Set before the door is paid, because the direction decides whether the scene
                    // can play.
                    game.CurStage.DoorDirectionType = direction;
                    Player player = game.CurStage.Player;
                    FirstPurchase.Stand(app, player, game.ZoneMoneyAreas[0][0].Owner);
                    DoorCreateArea door = game.ZoneDoorCreateAreas[0][0];
                    // Puts the player straight onto the door; the payment itself happens while the
                    // world runs below.
                    player.thisAgent.Warp(door.Owner.Position);
                    bool seen = false;
                    // The camera's looks: once the door is open it glances at the first table, and only there.
                    List<SceneObject> looks = [];
                    // Records a change of target, not a target per poll. Table, table, player,
                    // table gives one entry, because the player is skipped and the last entry is
                    // still the table; a look at another object in between would add entries and
                    // fail the final comparison.
                    void NoteLook()
                    {
                        if (Singletons.followCamera.TargetTransform is { } look && look != player.Owner)
                            if (looks.LastOrDefault() != look)
                                looks.Add(look);
                    }
                    // The condition also does the checking: it runs again and again while the
                    // world advances, so its assertions cover the whole scene and not one moment
                    // of it.
                    app.World.RunUntil(
                        () =>
                        {
                            NoteLook();
                            // Closes the curtain between the payment and the opening. The
                            // isTransitioning test keeps a later poll from asking again while the
                            // curtain is moving.
                            if (curtain && door.IsPaid && !Singletons.transitionManager.isTransitioning)
                                Singletons.transitionManager.TransitionClose(false);
                            if (OnBoarding_CafeOpen.IsOnBoarding)
                            {
                                // A player drags on the world all through the scene.
                                if (!seen)
                                    PressOnTheWorld(app);
                                // Comes after the first press, as a move without a held pointer
                                // would be no drag.
                                DragOnTheWorld(app);
                                seen = true;
                                // Nothing else is paid, and no HUD or stick shows, while the camera is away.
                                Assert.False(FloorGate.IsFree);
                                Assert.Equal(0f, Singletons.uiManager.UICanvasGroup.Alpha);
                                Assert.DoesNotContain(
                                    app.World.World.Graph.FindAll<Joystick>(),
                                    stick => stick.IsHeld || stick.Direction != Vector2.Zero
                                );
                                // Once the door stands, its ribbon is up and its leaf lets the posed player be.
                                if (door.door!.ActiveSelf)
                                    Assert.Equal((true, false), (door._ribon!.ActiveSelf, door.doorCollider!.Enabled));
                            }
                            // Both halves are needed: the door already stands while the scene is
                            // still running, and the flag is also false before the scene has
                            // begun.
                            return door.door!.ActiveSelf && !OnBoarding_CafeOpen.IsOnBoarding;
                        },
                        timeoutSeconds: 20f
                    );
                    // Ends the drag, which would otherwise go on holding the pointer through the
                    // wait below.
                    app.World.World.Input.SetPointerDown(false);
                    if (curtain)
                        Singletons.transitionManager.TransitionOpen(false);
                    // Shows which path was taken. Without this line, a case in which the scene
                    // wrongly failed to start would skip the assertions inside the condition and
                    // still pass.
                    Assert.Equal(plays, seen);
                    Assert.Equal((false, true), (door._ribon!.ActiveSelf, door.doorCollider!.Enabled));
                    SceneObject table = game.ZoneTableAreas[0][0].Owner;
                    Assert.Same(table, door._targetTransform);
                    // A free gate alone is not enough, since it could be free before the glance at
                    // the table has begun; the recorded look proves that the glance took place.
                    app.World.RunUntil(
                        () =>
                        {
                            NoteLook();
                            return FloorGate.IsFree && looks.Contains(table);
                        },
                        timeoutSeconds: 10f
                    );
                    // Compares the whole list, so a look at anything besides the table and the
                    // player fails here, whichever way the door was opened.
                    Assert.Equal([table], looks);
                    Assert.Equal(1f, Singletons.uiManager.UICanvasGroup.Alpha);
                    Assert.Equal((int)GuideIndex.Create_Table1, Singletons.guideManager.GuideIndex);
                    Assert.True(Singletons.guideManager.Arrow!.Owner.ActiveSelf);
                    Assert.Equal("Build a table", Singletons.uiManager.GuideText.Text.Text);
                }
            )
        );

    /// <summary>
    /// Computed from the current screen size at each use, so press and drag share one starting
    /// point at any resolution.
    /// </summary>
    private static Vector2 DragStart => new(Screen.Size.X / 2f, Screen.Size.Y / 3f);

    private static void PressOnTheWorld(TestApp app)
    {
        app.World.World.Input.MovePointer(DragStart);
        app.World.World.Input.SetPointerDown(true);
    }

    /// <summary>
    /// Moves to a fixed point, an eighth of the screen height from the start. On a height of 2400
    /// that is from 800 to 1100, and repeated calls hold the drag there instead of lengthening it.
    /// </summary>
    private static void DragOnTheWorld(TestApp app) =>
        app.World.World.Input.MovePointer(DragStart + new Vector2(0f, Screen.Size.Y / 8f));
}
