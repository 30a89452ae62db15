using Hearthline.Content;
using Hearthline.Playtest;

namespace Hearthline.Tests.Areas;

/// <summary>
/// The districts a star level unlocks stay unlocked when the game is quit and started again: in the mountain lodge,
/// level 1 unlocks the ski room, level 2 the sun deck, and level 5 both the fireside and the car park.
/// </summary>
public sealed class DistrictRestartTests
{
    private const int Lodge = 6;

    [Theory]
    // the district whose zone the tutorial shows last, the star level reached
    [InlineData(1, 2)] // the sun deck, unlocked alone
    [InlineData(2, 5)] // the fireside, unlocked with the car park, whose zone is still hidden
    public void A_district_its_level_unlocked_comes_back_unlocked_with_its_trigger_and_the_walls_as_they_were(
        int shown,
        int level
    )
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
                    PlayUpTo(game, shown);
                    StarLevels.Reach(app, game, level);
                    Assert.Equal(EDistrictAreaState.UnLock, Districts(game)[shown].thisState);
                    described = Describe(game);
                },
                from: data
            );
            return (saved, described);
        });

        (string after, string[] unlocked) = Isolated.Run(() =>
        {
            string described = "";
            string[] unlocked = [];
            GameRun.Play(
                (_, game) =>
                {
                    described = Describe(game);
                    // Every district of a level reached shows its price once the tutorial shows its zone.
                    DistrictArea[] reached = [.. Districts(game).Where(district => district.Level <= level)];
                    foreach (DistrictArea district in reached)
                        district.Owner.SetActive(true);
                    unlocked =
                    [
                        .. reached
                            .Where(district => district.thisState != EDistrictAreaState.Expand)
                            .Select(district => $"{district.Owner.Name} {district.thisState} {Faces(district)}"),
                    ];
                },
                from: saved
            );
            return (described, unlocked);
        });

        Assert.Equal(before, after);
        Assert.NotEmpty(unlocked);
        Assert.All(unlocked, district => Assert.EndsWith("UnLock lock False, price True", district));
    }

    private static DistrictArea[] Districts(GameManager game) => game.CurStage.DistrictController!.districtAreas;

    /// <summary>
    /// Plays the tutorial up to the step that shows the zone of district <paramref name="shown"/>: the districts
    /// before it are open, as that step needs, and those after it still hidden.
    /// </summary>
    private static void PlayUpTo(GameManager game, int shown)
    {
        Stage stage = game.CurStage;
        Progress[] tutorial = stage.StageFlows[0].Progresses;
        DistrictArea[] districts = Districts(game);
        game.StageFlowIndex[0] =
            1 + Array.FindIndex(tutorial, step => step.createObjects.Contains(districts[shown].Owner));
        for (int i = 0; i <= shown; i++)
            districts[i].Owner.SetActive(true);
        for (int i = 0; i < shown; i++)
            districts[i].Expand(true);
    }

    /// <summary>Each district's state, faces and trigger, and which of the site's walls and lots stand.</summary>
    private static string Describe(GameManager game)
    {
        Stage stage = game.CurStage;
        IEnumerable<string> districts = stage.DistrictController!.TotalDistrictAreas.Select(district =>
            $"{district.Owner.Name}: {district.thisState}, shown {district.Owner.ActiveSelf}, {Faces(district)}, "
            + $"room {district.GO_Opened!.ActiveSelf}, trigger {district.createCollider!.Enabled}"
        );
        SceneObject site = stage.Owner.Find("Site") ?? throw new InvalidOperationException("The stage has no site.");
        IEnumerable<string> layers = site
            .Children.ToArray()
            .Where(IsWallOrLot)
            .Select((part, index) => $"{index} {part.Name} {part.ActiveSelf}");
        return string.Join('\n', districts.Concat(layers));
    }

    private static string Faces(DistrictArea district) =>
        $"lock {district.GO_Lock!.ActiveSelf}, price {district.GO_Unlock!.ActiveSelf}";

    private static bool IsWallOrLot(SceneObject part) =>
        part.Name.EndsWith(" wall", StringComparison.Ordinal)
        || part.Name.EndsWith(" doorway", StringComparison.Ordinal)
        || part.Name.EndsWith(Site.LotSuffix, StringComparison.Ordinal);
}
