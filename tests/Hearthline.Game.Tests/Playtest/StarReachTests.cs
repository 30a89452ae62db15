using System.Globalization;
using System.Text.RegularExpressions;
using Hearthline.Playtest;

namespace Hearthline.Tests;

/// <summary>What the content check counts of the star experience that a restaurant's builds give.</summary>
public sealed partial class StarReachTests
{
    private static readonly string LadderTable = Path.Combine("text", "statics", "StarLevelData_1.json");
    private static readonly string ChickenShop = Path.Combine("Stage", "Stage_03.plan.json");

    /// <summary>The chicken shop's top level, and the same made far out of reach.</summary>
    private const string ShippedTop = "{\"id\": 3008, \"level\": 8, \"exp\": 385,";
    private const int Unreachable = 9999;

    /// <summary>The last step of the flow that upgrades the drive-through and, between, the counter twice.</summary>
    private const string LastDriveStep = "{ \"check\": [\"drive1.grade2\"] }";

    [Fact]
    public void A_short_ladder_is_reported_and_each_upgrade_counts_while_its_station_has_a_grade_for_it()
    {
        (int shipped, int tableStars) = BuildStars(released: null);
        // The counter has had both its upgrades: a third release sells nothing.
        int thirdCounterUpgrade = BuildStars(released: "counter1").Given;
        // The third table is never upgraded by the shipped flows: a release sells it its first upgrade.
        int tableUpgrade = BuildStars(released: "table3").Given;

        Assert.Equal(shipped, thirdCounterUpgrade);
        Assert.Equal(shipped + tableStars, tableUpgrade);
    }

    private static string Released(string station) =>
        LastDriveStep.Replace(" }", $", \"upgrades\": [\"{station}.upgrade\"] }}", StringComparison.Ordinal);

    /// <summary>
    /// The chicken shop's builds as the check counts them, with one more upgrade of a station when asked, and the
    /// stars of a table upgrade. Its top level is put out of reach so that the check tells the count; the shortfall
    /// must be what the count leaves of the top level.
    /// </summary>
    private static (int Given, int TableStars) BuildStars(string? released) =>
        Isolated.Run(() =>
        {
            using var resources = new ShippedResources();
            resources.Replace(
                LadderTable,
                ShippedTop,
                ShippedTop.Replace("385", Unreachable.ToString(CultureInfo.InvariantCulture), StringComparison.Ordinal)
            );
            if (released is not null)
                resources.Replace(ChickenShop, LastDriveStep, Released(released));
            string[] problems = resources.Problems();
            Match found = Assert.Single(problems.Select(problem => Shortfall().Match(problem)), match => match.Success);
            int given = int.Parse(found.Groups["given"].Value, CultureInfo.InvariantCulture);
            Assert.Equal(Unreachable - given, int.Parse(found.Groups["short"].Value, CultureInfo.InvariantCulture));
            return (given, StarLevelHelper.GetExp(EStarLevelFacilityType.Table, isBasic: true));
        });

    [GeneratedRegex(
        @"^StarLevelData of stage 2: its builds give (?<given>\d+) star experience, (?<short>\d+) short of the 9999 "
    )]
    private static partial Regex Shortfall();
}
