using Quorvel.Statics;

namespace Hearthline.Tests;

/// <summary>A skin bought in the real game's shop is worn in the restaurant, gives its bonus, and keeps both after a restart.</summary>
public sealed class SkinPurchaseTests
{
    [Fact]
    public void A_money_skin_bought_by_its_price_button_is_worn_with_its_bonus_after_a_restart()
    {
        // What the first launch saw comes back as plain data: each launch has statics of its own.
        (string quit, int capacity) = Isolated.Run(() =>
        {
            int before = 0;
            string folder = GameRun.Play(
                (app, game) =>
                {
                    Skin skin = CheapestCapacitySkin();
                    int look = skin.skin_id;
                    Player player = game.CurStage.Player;
                    before = player.MaxCount;
                    game.MainMoney = skin.cost_value + 100;
                    UIManager hud = Singletons.uiManager;
                    hud.SkinShopOpen(true);
                    app.World.RunUntil(() => hud.SkinView is { IsShown: true });
                    app.World.Run(1f);
                    SkinView view = hud.SkinView!;
                    SkinForm card = view.Cards.First(each => each.Data == skin);
                    view.SetScrollPosition(card.MenuIndex);
                    app.World.Step(2);

                    Click(app, card.CostButton);
                    Assert.Equal(100, game.MainMoney);
                    // Chosen, not yet worn: the player changes at the close.
                    Assert.NotEqual(look, player.PlayerSkin!.CurrentIndex);
                    Click(app, view.CloseButton);
                    app.World.RunUntil(() => !hud.IsSkinShopShown);

                    Assert.Equal(look, player.PlayerSkin!.CurrentIndex);
                    Assert.Equal(before + 1, player.MaxCount);
                    Assert.Empty(app.World.TakeErrors());
                }
            );
            return (folder, before);
        });

        Isolated.Run(() =>
            GameRun.Play(
                (app, game) =>
                {
                    Skin skin = CheapestCapacitySkin();
                    int look = skin.skin_id;
                    Player player = game.CurStage.Player;
                    Assert.Contains(skin.id, game.SkinUnlockId);
                    Assert.Equal(look, player.PlayerSkin!.CurrentIndex);
                    Assert.Equal(capacity + 1, player.MaxCount);
                },
                from: quit
            )
        );
    }

    [Fact]
    public void The_skin_button_follows_each_restaurants_gate_and_shows_once_the_skin_room_is_built() =>
        Isolated.Run(() =>
            GameRun.Play(
                (app, game) =>
                {
                    SceneObject button = Singletons.uiManager.skinButton!;
                    // A young first restaurant has not earned it yet; every other restaurant has.
                    Assert.False(button.ActiveSelf);
                    GameRun.Switch(app, game, 1);
                    app.World.Run(1f);
                    Assert.True(button.ActiveSelf);
                    GameRun.Switch(app, game, 0);
                    app.World.Run(1f);
                    Assert.False(button.ActiveSelf);

                    game.SkinRoomArea!.skinRoom!.SetActive(true);
                    app.World.Run(1f);
                    Assert.True(button.ActiveSelf);
                }
            )
        );

    [Fact]
    public void Building_the_skin_room_in_the_first_restaurant_opens_the_shop_once_the_camera_has_shown_it() =>
        Isolated.Run(() =>
            GameRun.Play(
                (app, game) =>
                {
                    SkinRoomArea zone = game.SkinRoomArea!;
                    UIManager hud = Singletons.uiManager;
                    zone.Owner.SetActive(true);
                    game.Money = 1_000_000;
                    app.World.RunUntil(() => zone.areaObject.ActiveInHierarchy, timeoutSeconds: 5f);
                    app.World.RunUntil(() => FloorGate.IsFree, timeoutSeconds: 10f);

                    // The room's zone lies past a wall that a later district opens: the player is held on it.
                    SceneObject player = game.CurStage.Player.Owner;
                    app.World.RunUntil(
                        () =>
                        {
                            player.Position = zone.areaObject.Position;
                            return zone.skinRoom!.ActiveSelf;
                        },
                        timeoutSeconds: 10f
                    );
                    // The camera shows the new room first; the shop waits for the end of that look.
                    Assert.False(hud.IsSkinShopShown);
                    app.World.RunUntil(() => hud.SkinView is { IsShown: true }, timeoutSeconds: 5f);
                    Assert.Empty(app.World.TakeErrors());
                }
            )
        );

    /// <summary>The cheapest skin sold for money whose only bonus is one more in the player's stack.</summary>
    private static Skin CheapestCapacitySkin() =>
        DataBase
            .GetValues<Skin>(DataBase.TYPE_BY.ID)
            .Where(row =>
                row.CostType == ECurrencyType.Coin
                && row.AbilityType01 == ESkinAbilityType.PlayerCapUp
                && row.ability_value_01 == 1f
                && row.AbilityType02 == ESkinAbilityType.None
            )
            .MinBy(row => row.cost_value)!;

    private static void Click(TestApp app, Control control)
    {
        app.World.World.Input.Click(control.Rect.ScreenRect.Center);
        app.World.Step(2);
    }
}
