using Hearthline.Content;
using Hearthline.Playtest;

namespace Hearthline.Tests.Areas;

/// <summary>
/// The districts a star level opens stay open when the game is quit and started again: in the mountain lodge, level 1
/// opens the ski room, level 2 the sun deck, and level 5 both the fireside and the car park.
/// </summary>
public sealed class DistrictRestartTests
{
    private const int Lodge = 6;

    [Fact]
    public void Every_district_its_level_opened_comes_back_open_with_its_trigger_and_the_walls_as_they_were()
    {
        string data = Directory.CreateTempSubdirectory("hearthline-districts-").FullName;
        Assert.Null(Isolated.Run(() => StartSave.Write(new RunOptions(data), Lodge)));
        (string saved, string before) = Isolated.Run(() =>
        {
            string described = "";
            string saved = GameRun.Play(
                (app, game) =>
                {
                    Assert.Equal(Lodge, game.StageId);
                    DistrictController districts = game.CurStage.DistrictController!;
                    ShowSunDeck(game);
                    ReachLevel(app, game, 5);
                    // The ski room is free and was stood on; the others wait for their price, the last two still hidden.
                    districts.districtAreas[0].Expand(true);
                    Assert.All(
                        districts.districtAreas.Skip(1),
                        district => Assert.Equal(EDistrictAreaState.UnLock, district.thisState)
                    );
                    described = Describe(game);
                },
                from: data
            );
            return (saved, described);
        });

        string after = Isolated.Run(() =>
        {
            string described = "";
            GameRun.Play((_, game) => described = Describe(game), from: saved);
            return described;
        });

        Assert.Equal(before, after);
    }

    /// <summary>Plays the tutorial up to the step that shows the sun deck's zone, the ski room opened before it.</summary>
    private static void ShowSunDeck(GameManager game)
    {
        Stage stage = game.CurStage;
        DistrictArea sunDeck = stage.DistrictController!.districtAreas[1];
        Progress[] tutorial = stage.StageFlows[0].Progresses;
        game.StageFlowIndex[0] = 1 + Array.FindIndex(tutorial, step => step.createObjects.Contains(sunDeck.Owner));
        sunDeck.Owner.SetActive(true);
    }

    /// <summary>Gains the levels one at a time, each popup closed, as a player who builds gains them.</summary>
    private static void ReachLevel(TestApp app, GameManager game, int level)
    {
        InstanceSaveData record = game.CurInstanceData!;
        while (record.stageStarLevel < level)
        {
            int need = StarLevelHelper.GetNeedExp(game.StageId, record.stageStarLevel);
            StarLevelManager.AddExp(need - record.stageStarExp, levelUp: true, isRefreshUI: true, Vector3.Zero);
            app.World.RunUntil(() => StarLevelManager.IsOpenView, timeoutSeconds: 5f);
            StarLevelManager.StarLevelUpManager.Close(false);
            app.World.RunUntil(() => StarLevelManager.IsOpenView is false, timeoutSeconds: 5f);
        }
    }

    /// <summary>Each district's state, faces and trigger, and which of the site's walls and lots stand.</summary>
    private static string Describe(GameManager game)
    {
        Stage stage = game.CurStage;
        IEnumerable<string> districts = stage.DistrictController!.TotalDistrictAreas.Select(district =>
            $"{district.Owner.Name}: {district.thisState}, lock {district.GO_Lock!.ActiveSelf}, "
            + $"price {district.GO_Unlock!.ActiveSelf}, room {district.GO_Opened!.ActiveSelf}, "
            + $"trigger {district.createCollider!.Enabled}"
        );
        SceneObject site = stage.Owner.Find("Site") ?? throw new InvalidOperationException("The stage has no site.");
        IEnumerable<string> layers = site
            .Children.ToArray()
            .Where(IsWallOrLot)
            .Select((part, index) => $"{index} {part.Name} {part.ActiveSelf}");
        return string.Join('\n', districts.Concat(layers));
    }

    private static bool IsWallOrLot(SceneObject part) =>
        part.Name.EndsWith(" wall", StringComparison.Ordinal)
        || part.Name.EndsWith(" doorway", StringComparison.Ordinal)
        || part.Name.EndsWith(Site.LotSuffix, StringComparison.Ordinal);
}
