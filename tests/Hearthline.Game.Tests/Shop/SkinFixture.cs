using Quorvel.Statics;

namespace Hearthline.Tests;

/// <summary>
/// Eight skins over a bare game controller, without a HUD: three restaurants' outfits, one for money, one for jewels,
/// one for ads, an event restaurant's outfit and a season-pass skin that names a restaurant.
/// </summary>
internal static class SkinFixture
{
    public const int MoneySkin = 4;
    public const int JewelSkin = 5;
    public const int AdSkin = 6;
    public const int MoneyPrice = 100;
    public const int JewelPrice = 50;

    /// <summary>Looks are drawn for the three outfits only; the rest change the bonuses but not the look.</summary>
    public const int LookCount = 3;

    private const string Table = """
        [{"id":"number","skin_id":"number","cost_type":"number","cost_value":"number","cost_rv":"number","cost_stage":"number","battle_path":"flag","vip":"flag","ability_type_01":"number","ability_value_01":"number","ability_type_02":"number","ability_value_02":"number","ability_type_03":"number","ability_value_03":"number"},
         {"id":1,"skin_id":0,"cost_stage":0},
         {"id":2,"skin_id":1,"cost_stage":1},
         {"id":3,"skin_id":2,"cost_stage":2},
         {"id":4,"skin_id":3,"cost_type":1,"cost_value":100,"cost_stage":-1,"ability_type_01":1,"ability_value_01":1.5,"ability_type_02":2,"ability_value_02":2,"ability_type_03":2,"ability_value_03":3},
         {"id":5,"skin_id":4,"cost_type":2,"cost_value":50,"cost_stage":-1,"ability_type_01":7,"ability_value_01":1},
         {"id":6,"skin_id":5,"cost_rv":3,"cost_stage":-1,"ability_type_01":5,"ability_value_01":0.3},
         {"id":7,"skin_id":6,"cost_stage":1003},
         {"id":8,"skin_id":7,"cost_stage":1,"battle_path":true}]
        """;

    /// <summary>The world and its skins, not yet started: <see cref="SkinManager.Init"/> is the test's to call.</summary>
    public static TestWorld Start(out SkinManager skins)
    {
        var game = new TestWorld();
        Assert.True(DataBase.Parse<StageData>(HudFixture.Stages));
        Assert.True(DataBase.Parse<Skin>(Table));
        var controller = new GameManager();
        controller.StageManager.Init();
        Singletons.gameManager = controller;
        skins = new SceneObject("Skins").Add(new SkinManager { SkinLookCount = LookCount });
        Singletons.skinManager = skins;
        return game;
    }

    /// <summary>The stored unlocked list, as the next start reads it.</summary>
    public static string SavedUnlocks() => Prefs.Typed.GetString(GameManager.SkinUnlockKey);
}
