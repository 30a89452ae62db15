using Quorvel.Statics;

namespace Hearthline.Tests;

/// <summary>
/// The map's tutorial, and the button's spring-in, come with the first restaurant's level that unlocks the map, also to
/// a player who passed that level over in a gain of several, or whose run ended before the tutorial could play. The
/// button springs in once: a player who saw it before their run ended finds it simply there.
/// </summary>
public sealed class MapTutorialTests
{
    private const float MostWaitSeconds = 10f;

    /// <summary>More than the side buttons' pause and growth take together.</summary>
    private const float SpringInSeconds = 1f;

    [Fact]
    public void A_map_level_passed_over_in_one_gain_springs_the_button_in_and_plays_the_tutorial_once_the_popup_closes() =>
        Isolated.Run(() =>
            GameRun.Play(
                (app, game) =>
                {
                    BehindThePassTutorial();
                    int mapLevel = MapLevel();
                    // One gain climbs past the map's level: only the level above it has a popup.
                    GainUpTo(game, mapLevel + 1);
                    app.World.RunUntil(() => StarLevelManager.IsOpenView, MostWaitSeconds);
                    app.Click(Singletons.uiManager.StarLevelUpView!.BTN_Close);

                    Assert.True(Singletons.worldMapManager.worldMapButton!.ActiveSelf);
                    SeeTheButtonSpringInAndTheTutorialPlay(app);
                }
            )
        );

    [Fact]
    public void A_run_that_ends_before_the_map_tutorial_plays_springs_the_button_in_and_brings_the_tutorial_at_the_next_start()
    {
        // The map's level is reached, but the run ends while its popup still waits.
        string saved = Isolated.Run(() =>
            GameRun.Play(
                (_, game) =>
                {
                    BehindThePassTutorial();
                    GainUpTo(game, MapLevel());
                }
            )
        );
        Isolated.Run(() =>
            GameRun.Play(
                (app, _) =>
                {
                    SeeTheButtonSpringInAndTheTutorialPlay(app);
                    // The hand points at the map button; the map it opens ends the tutorial for good.
                    app.Click(Singletons.worldMapManager.worldMapButton!.Require<Button>());
                    app.World.RunUntil(() => !TutorialManager.IsPlaying, MostWaitSeconds);
                    Assert.True(TutorialManager.IsCompleteTutorial(ETutorialType.Map));
                },
                from: saved
            )
        );
    }

    [Fact]
    public void A_button_seen_springing_in_before_a_run_ends_is_simply_there_at_the_next_start_when_the_tutorial_plays()
    {
        // The popup is closed and the button springs in, but the map's tutorial still waits for the pass's.
        string saved = Isolated.Run(() =>
            GameRun.Play(
                (app, game) =>
                {
                    GainUpTo(game, MapLevel());
                    app.World.RunUntil(() => StarLevelManager.IsOpenView, MostWaitSeconds);
                    app.Click(Singletons.uiManager.StarLevelUpView!.BTN_Close);
                    Assert.True(
                        PeakScaleUntil(
                            app,
                            peak => peak > 1f && Singletons.worldMapManager.worldMapButton!.LocalScale.X == 1f
                        ) > 1f
                    );
                    Assert.False(TutorialManager.IsPlayingType(ETutorialType.Map));
                }
            )
        );
        Isolated.Run(() =>
            GameRun.Play(
                (app, _) =>
                {
                    BehindThePassTutorial();
                    float peak = PeakScaleUntil(app, _ => TutorialManager.IsPlayingType(ETutorialType.Map));
                    // A spring-in that came with the tutorial would be over by now.
                    float waited = 0f;
                    peak = MathF.Max(
                        peak,
                        PeakScaleUntil(app, _ => (waited += app.World.FrameSeconds) > SpringInSeconds)
                    );
                    Assert.True(Singletons.worldMapManager.worldMapButton!.ActiveInHierarchy);
                    Assert.Equal(1f, peak);
                },
                from: saved
            )
        );
    }

    /// <summary>
    /// Runs until the map's tutorial plays and the map button has sprung in where the player sees it: grown past its
    /// full size and settled, with its sparkle.
    /// </summary>
    private static void SeeTheButtonSpringInAndTheTutorialPlay(TestApp app)
    {
        WorldMapManager map = Singletons.worldMapManager;
        SceneObject button = map.worldMapButton!;
        SceneObject sparkle = map.worldMapButtonParticle!;
        bool sparkled = false;
        float peak = PeakScaleUntil(
            app,
            peak =>
            {
                sparkled |= sparkle.ActiveInHierarchy;
                return peak > 1f && button.LocalScale.X == 1f && TutorialManager.IsPlayingType(ETutorialType.Map);
            }
        );
        Assert.True(peak > 1f);
        Assert.True(sparkled);
    }

    /// <summary>Runs until the condition holds of the map button's largest scale that the player saw so far, and returns that scale.</summary>
    private static float PeakScaleUntil(TestApp app, Func<float, bool> condition)
    {
        SceneObject button = Singletons.worldMapManager.worldMapButton!;
        GameManager game = Singletons.gameManager;
        float peak = 0f;
        app.World.RunUntil(
            () =>
            {
                if (button.ActiveInHierarchy && !game.isLoading)
                    peak = MathF.Max(peak, button.LocalScale.X);
                return condition(peak);
            },
            MostWaitSeconds
        );
        return peak;
    }

    /// <summary>The season pass's tutorial, which the map's waits for, is behind this player.</summary>
    private static void BehindThePassTutorial() => TutorialManager.SetCompleteTutorial(ETutorialType.BattlePath, true);

    /// <summary>The first restaurant's star level whose reward unlocks the map.</summary>
    private static int MapLevel() =>
        Enumerable
            .Range(1, StarLevelHelper.GetMaxStarLevel(0))
            .First(level =>
                StarLevelData
                    .Data[StarLevelHelper.GetStarLevelId(0, level)]
                    .RewardTypes.Contains(EStarLevelRewardType.MapUnLock)
            );

    /// <summary>Adds, in one gain, the experience that takes the first restaurant up to this level.</summary>
    private static void GainUpTo(GameManager game, int level)
    {
        InstanceSaveData record = game.CurInstanceData!;
        int need = StarLevelHelper.GetNeedExp(0, level - 1);
        StarLevelManager.AddExp(need - record.stageStarExp, levelUp: true, isRefreshUI: true, Vector3.Zero);
        Assert.Equal(level, record.stageStarLevel);
    }
}
