using Hearthline.Playtest;

namespace Hearthline.Tests;

/// <summary>
/// Leaving the first restaurant while its work is under way, and coming back: what was half done is neither lost nor
/// doubled, and the work goes on as if nobody had left.
/// </summary>
public sealed class StageChangeMidWorkTests
{
    /// <summary>A data folder whose first restaurant is finished: every station built, phone orders granted.</summary>
    private static string FinishedFirstRestaurant()
    {
        string data = Directory.CreateTempSubdirectory("hearthline-finished-").FullName;
        Assert.Null(StartSave.Write(new RunOptions(data), 1));
        return data;
    }

    private static void Switch(TestApp app, GameManager game, int stageId)
    {
        game.StageChange(stageId);
        app.World.RunUntil(() => !game.isLoading && game.StageId == stageId);
    }

    /// <summary>Food of a packaging table wherever packing has put it: its stacks, its tray and its pile.</summary>
    private static int FoodIn(PackageTable table) =>
        table.StorageIngredients.Values.Sum(stack => stack.Count)
        + table.TempItem.Count(item => item is not null)
        + table.StorageItems.Count * table.maxCountInPackage;

    public enum PackingMoment
    {
        FoodOnTheTray,
        PackageInTheAir,
    }

    [Theory]
    [InlineData(PackingMoment.FoodOnTheTray)]
    [InlineData(PackingMoment.PackageInTheAir)]
    public void A_switch_in_the_middle_of_packing_loses_no_food_and_the_next_packages_are_whole(PackingMoment moment) =>
        Isolated.Run(() =>
            GameRun.Play(
                (app, game) =>
                {
                    Switch(app, game, 0);
                    PackageTable table = game.ZonePackageTables[0].First(table => table.Owner.ActiveInHierarchy);
                    Player player = game.CurStage.Player;
                    const int Stocked = 6;
                    player.getItems.Clear();
                    table.SetIngredientCount(EFoodType.Type1, Stocked);
                    player.thisAgent.Warp(table.sellBoard.Position);
                    Func<bool> reached = moment switch
                    {
                        PackingMoment.FoodOnTheTray => () => table.TempItem[0] is not null,
                        _ => () => table.StorageItems.Count == 0 && FoodIn(table) < Stocked,
                    };
                    app.World.RunUntil(reached, timeoutSeconds: 10f);

                    Switch(app, game, 1);
                    Switch(app, game, 0);

                    // What was packed or on its way is back: in the stacks, or on the pile as whole packages.
                    Assert.Equal(Stocked, FoodIn(table));
                    Assert.All(table.TempItem, Assert.Null);
                    player.getItems.Clear();
                    player.thisAgent.Warp(table.sellBoard.Position);
                    int packages = Stocked / table.maxCountInPackage;
                    app.World.RunUntil(() => table.StorageItems.Count >= packages, timeoutSeconds: 20f);
                    app.World.Run(1f);
                    Assert.Equal(packages, table.StorageItems.Count);
                    Assert.Equal(Stocked, FoodIn(table));
                    Assert.All(table.TempItem, Assert.Null);
                },
                from: FinishedFirstRestaurant()
            )
        );
}
