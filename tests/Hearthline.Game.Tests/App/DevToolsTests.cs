/*
 * Checks the tools of a development build: the cheat panel, the ad test, the frame meter and the
 * library of interface examples. Each test starts the game through Play with the content's Dev
 * flag set to match, then works the tools by key or by clicking their buttons. The effects are
 * read from the game manager, the HUD texts and the scene graph. The first test also runs a
 * release build, where the same input must change nothing.
 */
using Hearthline.Content;
using Quorvel.Ads;
using Quorvel.Core;
using Quorvel.Statics;
using Quorvel.Util;

namespace Hearthline.Tests;

public sealed class DevToolsTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Only_a_development_build_has_the_panel_the_ad_test_and_the_meter_by_button_or_key(bool dev) =>
        Isolated.Run(() =>
            TestApp.Run(
                app =>
                {
                    GameManager game = Play(app, dev);
                    // In a release build the toggle is still in the scene but inactive, so the
                    // search has to include inactive objects.
                    ToggleCheat toggle = app.World.World.Graph.Find<ToggleCheat>(includeInactive: true)!;
                    Assert.Equal(dev, toggle.Owner.ActiveInHierarchy);

                    foreach (Key key in (Key[])[ToggleCheat.PanelKey, DevKeys.AdTestKey, DevKeys.FrameMeterKey])
                        Press(app, key);
                    int money = game.Money;
                    // Called directly and not through a button, so the cheat itself has to refuse
                    // in a release build.
                    game.PlayMoneyCheat();

                    Assert.Equal(dev, Singletons.uiManager.cheatKey!.ActiveInHierarchy);
                    Assert.Equal(dev, app.Find<AdTestUI>() is not null);
                    Assert.Equal(dev, FrameHelper.Visible);
                    Assert.Equal(dev, game.Money > money);
                },
                GameContent.Release with
                {
                    Dev = dev,
                }
            )
        );

    [Fact]
    public void Each_cheat_button_does_what_it_says_and_the_read_outs_follow() =>
        Isolated.Run(() =>
            TestApp.Run(
                app =>
                {
                    GameManager game = Play(app, dev: true);
                    UIManager hud = Singletons.uiManager;
                    app.Click(app.Find<ToggleCheat>()!.BtnSelf);
                    var quests = new List<ERollingQuestType>();
                    // One listener for each type from None up to, but not including, Total. The
                    // "Quests" button must then raise each of them once and in order, which the
                    // comparison without the enum's last value checks.
                    for (var type = ERollingQuestType.None; type < ERollingQuestType.Total; type++)
                        RollingQuestEventTrigger.RegisterListener(type, (kind, _) => quests.Add(kind));
                    int money = game.Money;
                    int jewels = game.Jewel;
                    // Taken before any button is pressed, so that the later count shows exactly
                    // one more from the "Interstitial" button.
                    int shown = InterstitialDynamicInterval.GetLastCount(game.InstallDay);

                    // These are the names of the button objects under cheatKey. The order counts
                    // for the quests list, which is compared as a whole.
                    foreach (
                        string name in (string[])["Money", "Jewels", "Scooter", "Next day", "Sharing day", "Quests"]
                    )
                        app.Click(hud.cheatKey!.Find(name)!.Require<Button>());

                    Assert.Equal(money + 10000 * game.CurStageData!.money_unit, game.Money);
                    Assert.Equal(jewels + 10, game.Jewel);
                    Assert.True(game.SegwayPurchased);
                    Assert.Equal(2f, game.SegwayMoveSpeedDouble);
                    Assert.Equal("Day 1", hud.cheatKeyDayText!.Text);
                    Assert.Equal(1, game.CheatDay);
                    Assert.Equal((0, false), (game.BrightdataCheckCount, game.BrightDataStoreClose));
                    Assert.Equal("Bright Data\n-1", hud.cheatKeyBrightDataDayText!.Text);
                    Assert.Equal(Enum.GetValues<ERollingQuestType>().SkipLast(1), quests);

                    app.Click(hud.cheatKey!.Find("Interstitial")!.Require<Button>());
                    Assert.Equal(shown + 1, InterstitialDynamicInterval.GetLastCount(game.InstallDay));
                    Assert.StartsWith($"Interstitial\n({shown + 1}, ", hud.cheatKeyInterstitialText!.Text);
                    Assert.True(hud.IsInterstitialAnnounced);

                    int level = StarLevelHelper.GetCurrentStarLevel();
                    app.Click(hud.cheatKey!.Find("Max level")!.Require<Button>());
                    // The level is compared only after a second of frames, not straight after the
                    // click.
                    app.World.Run(1f);
                    Assert.True(StarLevelHelper.GetCurrentStarLevel() > level);
                },
                GameContent.Release with
                {
                    Dev = true,
                }
            )
        );

    [Fact]
    public void The_library_keeps_the_sheets_height_and_opens_every_example_full_size_and_closing_throws_it_away() =>
        Isolated.Run(() =>
            TestApp.Run(
                app =>
                {
                    Play(app, dev: true);
                    Press(app, ToggleCheat.PanelKey);
                    DevPanelView panel = app.Find<DevPanelView>()!;
                    var sheet = (RectObject)panel.Owner.Find("Panel")!;
                    // A frame has to pass before the height is read, here and after the tab
                    // changes, so that both readings come from a finished layout.
                    app.World.Step();
                    float height = sheet.Height;
                    app.Click(panel.LibraryTab);
                    app.World.Step();
                    Assert.Equal(height, sheet.Height);
                    // Without this check an empty library would let the loop below pass without
                    // testing anything.
                    Assert.NotEmpty(DevSamples.All);

                    foreach (DevSample sample in DevSamples.All)
                    {
                        // The title serves both as the name of the list's button and as the
                        // viewer's heading, so a sample whose title differs in either place fails
                        // here.
                        app.Click(panel.List.Content.Find(sample.Title)!.Require<Button>());
                        SceneObject opened = panel.Opened!;
                        Assert.True(opened.ActiveInHierarchy);
                        Assert.Equal(sample.Title, panel.ViewerTitle.Text);
                        Assert.Equal(panel.Example.ScreenRect, ((RectObject)opened).ScreenRect);

                        app.Click(panel.ViewerClose);
                        // No frame runs after the click: closing destroys the example at once, and
                        // does not merely hide it.
                        Assert.True(opened.IsDestroyed);
                        Assert.False(panel.Viewer.ActiveSelf);
                    }
                },
                GameContent.Release with
                {
                    Dev = true,
                }
            )
        );

    /// <summary>Starts the game, answering the consent form that a development build always shows.</summary>
    private static GameManager Play(TestApp app, bool dev)
    {
        if (dev)
            app.Choose(1);
        app.Start();
        GameManager game = app.Find<GameManager>()!;
        // The manager can be found while the game is still loading, so the tests wait until that
        // is over before they read money or press keys.
        app.World.RunUntil(() => !game.isLoading);
        return game;
    }

    /// <summary>
    /// Holds the key for one frame and leaves it up for another, so that each call counts as a new
    /// press.
    /// </summary>
    private static void Press(TestApp app, Key key)
    {
        app.World.World.Input.SetKey(key, isDown: true);
        app.World.Step();
        app.World.World.Input.SetKey(key, isDown: false);
        app.World.Step();
    }
}
