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

    public static TestWorld Start(out UIManager ui)
    {
        var game = new TestWorld();
        InterfaceAssets.Register(game.World.Assets);
        Assert.True(DataBase.Parse<Locale>(Texts));
        // As in the game scene, every object exists before the first create hook runs.
        var root = new SceneObject("Scene");
        root.AddChild("Pools")
            .Add(new ObjectPoolManager { Sources = new PoolSources { GuideArrow = HudPrefabs.GuideArrow } });
        root.AddChild(HudPrefabs.Hud());
        root.AddChild(HudPrefabs.Guide());
        root.AddChild("Game").Add(new GameManager { isEnablePlayBGM = true });
        root.SetActive(true);
        game.Step();
        ui = Singletons.uiManager;
        return game;
    }
}
