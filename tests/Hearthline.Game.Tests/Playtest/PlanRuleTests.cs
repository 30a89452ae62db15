using Hearthline.Playtest;

namespace Hearthline.Tests;

public sealed class PlanRuleTests
{
    [Theory]
    [InlineData("{ \"id\": \"worker3\", \"at\": [14.8, 3.0, 270] }", "", "2 worker homes but 3 hiring prices")]
    [InlineData("\"district0\", \"at\": [7.8, 3]", "\"district0\", \"at\": [10, 3]", "district0 stands inside office")]
    [InlineData("\"Stage0_HROffice\"", "\"Stage0_Attic\"", "\"Stage0_Attic\" is not in StageObjectData")]
    [InlineData("[-6.65, -5.95, 270]", "[-6.65, -5.95, 90]", "oven1/Machine's stand faces no floor")]
    [InlineData("\"upgrade\": [4.4, 2.8]", "\"upgrade\": [1.8, 2.6]", "table1/Upgrade and table1/")]
    [InlineData("[[-45, -13.6], [3.0, -13.6]]", "[[-45, -13.6], [3.0, -12.6]]", "drive1's lane runs neither along")]
    [InlineData("\"upgrade\": [0.1, -9.4]", "\"upgrade\": [3.0, -8.4]", "drive1/Upgrade and drive1/Window")]
    [InlineData("[[-7.35, 6.1], [-7.35, 8.5]]", "[[-7.35, 7.5], [-7.35, 8.5]]", "kiosk's first line is 1.0 long")]
    [InlineData(
        "\"bin1\", \"at\": [-7.2, -1.4]",
        "\"bin1\", \"at\": [-6.0, -1.4]",
        "bin1 stands within a player's width of counter1"
    )]
    public void A_plan_whose_staff_districts_zones_or_rows_cannot_work_is_reported(
        string shipped,
        string damaged,
        string expected
    ) => ShippedResources.AssertReported(Path.Combine("Stage", "Stage_01.plan.json"), shipped, damaged, expected);

    /// <summary>
    /// The first restaurant's bin shows once the counter is built. Laid on the door's pay zone, which is gone by then,
    /// it never stands beside it; laid on the hiring office's build zone, which shows later, it would.
    /// </summary>
    [Theory]
    [InlineData("[-5.4, 4.6]", "door", false)]
    [InlineData("[10.5, 1.6]", "hr0", true)]
    public void A_zone_beside_a_build_zone_is_reported_only_if_both_stand_together(
        string binAt,
        string buildZone,
        bool isReported
    ) =>
        Isolated.Run(() =>
        {
            using var resources = new ShippedResources();
            resources.Replace(
                Path.Combine("Stage", "Stage_01.plan.json"),
                "\"bin1\", \"at\": [-7.2, -1.4]",
                $"\"bin1\", \"at\": {binAt}"
            );

            string[] problems = resources.Problems();
            bool reported = problems.Any(problem =>
                problem.Contains(buildZone, StringComparison.Ordinal)
                && problem.Contains("bin1", StringComparison.Ordinal)
                && problem.Contains("lie closer", StringComparison.Ordinal)
            );

            Assert.True(reported == isReported, string.Join(Environment.NewLine, problems));
        });

    /// <summary>
    /// A station's spot under or beside another station's: the night fair's packing table with its pickup beneath the
    /// drive-through's selling spot and beside its storage spot, and its bin under the table's storage spot; the lodge's
    /// pickup reaching under its window's selling spot.
    /// </summary>
    [Theory]
    [InlineData(
        "StageEvent_01",
        "\"pack1\", \"at\": [5.0, -4.0, 180]",
        "\"pack1\", \"at\": [8.6, -4.4]",
        "pack1/PackageTable/Pickup and drive1/Window/Storage"
    )]
    [InlineData(
        "StageEvent_01",
        "\"bin1\", \"at\": [6.0, -7.3]",
        "\"bin1\", \"at\": [6.4, -2.2]",
        "pack1/PackageTable/Storage and bin1"
    )]
    [InlineData(
        "Stage_07",
        "\"pack1\", \"at\": [6.6, -4.4]",
        "\"pack1\", \"at\": [7.6, -4.4]",
        "pack1/PackageTable/Pickup and drive1/Window lie"
    )]
    public void Spots_of_two_stations_within_a_players_width_are_reported(
        string stage,
        string shipped,
        string damaged,
        string expected
    ) => ShippedResources.AssertReported(Path.Combine("Stage", $"{stage}.plan.json"), shipped, damaged, expected);
}
