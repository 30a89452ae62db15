using Hearthline.Content;
using Quorvel.Statics;

namespace Hearthline.Tests;

/// <summary>The game scene's HUD and guide over a bare game controller, running in the real loop.</summary>
internal static class HudFixture
{
    private const string Texts = """
        [{"key":"key","en":"en","ko":"ko"},
         {"key":"Free","en":"Free","ko":"무료"},
         {"key":"Max","en":"Max","ko":"최대"},
         {"key":"LEVEL_SHORT","en":"Lv.{0}","ko":"Lv.{0}"},
         {"key":"SETTING_TITLE","en":"Settings","ko":"설정"},
         {"key":"LANGUAGE_en","en":"English","ko":"English"},
         {"key":"LANGUAGE_ko","en":"한국어","ko":"한국어"}]
        """;

    /// <summary>Clicks the middle of a control as a player would, and lets the frame run.</summary>
    public static void Click(TestWorld game, Control control)
    {
        game.World.Input.Click(control.Rect.ScreenRect.Center);
        game.Step(2);
    }

    /// <summary>Three restaurants, and two event stages.</summary>
    public const string Stages = """
        [{"id":"number","stage_id":"number","event_stage":"flag","money_unit":"number"},
         {"id":1,"stage_id":0,"event_stage":false,"money_unit":1},
         {"id":2,"stage_id":1,"event_stage":false,"money_unit":1},
         {"id":3,"stage_id":2,"event_stage":false,"money_unit":1},
         {"id":4,"stage_id":1003,"event_stage":true,"money_unit":1},
         {"id":5,"stage_id":1004,"event_stage":true,"money_unit":1}]
        """;

    /// <param name="noRewardAds">Grants what an ad would pay for at once, as the authored switch does.</param>
    /// <param name="gains">Authored boost multipliers in place of the defaults.</param>
    public static TestWorld Start(out UIManager ui, bool noRewardAds = false, BoostADData? gains = null)
    {
        var game = new TestWorld();
        InterfaceAssets.Register(game.World.Assets);
        // The views the rolling quests and the season pass spawn, as the game scene offers them.
        RollingQuestScreens.Register(game.World.Assets);
        BattlePathScreens.Register(game.World.Assets);
        Assert.True(DataBase.Parse<Locale>(Texts));
        Assert.True(DataBase.Parse<StageData>(Stages));
        // As in the game scene, every object exists before the first create hook runs.
        var root = new SceneObject("Scene");
        root.AddChild("Pools")
            .Add(
                new ObjectPoolManager
                {
                    Sources = new PoolSources
                    {
                        GuideArrow = GuidePrefabs.GuideArrow,
                        UIPrefab = HudPoolPrefabs.UIPrefab,
                        Particle = Effects.Build,
                    },
                }
            );
        root.AddChild(HudPrefabs.Hud());
        root.AddChild(GuidePrefabs.Guide());
        root.AddChild("Phone orders").Add(new PhoneOrderManager());
        root.AddChild("Game")
            .Add(
                new GameManager
                {
                    isEnablePlayBGM = true,
                    MoneySprite = MoneySprites.Storage(),
                    NoRewardADS = noRewardAds,
                    boostADData = gains ?? new BoostADData(),
                }
            );
        root.SetActive(true);
        game.Step();
        ui = Singletons.uiManager;
        return game;
    }
}
