/*
 * Pins down which differences between a quit and the next launch count as a loss. Each case
 * changes a fresh copy of the same quit mark into what the relaunch shows, and the test asks
 * RestartCheck.Losses, quit mark first, whether it finds anything. Only whether there is a loss is
 * checked, not which one.
 */
using Hearthline.Playtest;

namespace Hearthline.Tests;

/// <summary>What a play run takes for a loss across a restart, and what it takes for the next launch's first frame.</summary>
public sealed class RestartCheckTests
{
    private const string Table = "table3 at (2.2, 9.6)";
    private const string Upgrade = "Upgrade at (16.6, 8.0)";

    /// <summary>A restaurant quit with 300 money, table 3 part paid and a station's upgrade just paid off.</summary>
    private static RestartMark Quit() =>
        new()
        {
            StageId = 2,
            GuideStep = 29,
            StepsDone = 20,
            Money = 300,
            MoneyUnit = 5,
            Workers = 3,
            Owed = new() { [Table] = 40, [Upgrade] = 0 },
        };

    /// <summary>
    /// Money may fall only by what the debts fell by, at MoneyUnit each: one unit off the table
    /// takes 5, so 300 becomes 295 and 40 becomes 39, and paying off all 40 takes 200, leaving 100.
    /// A debt that rises from 0 is a new sale, but one that rises from 40 to 41 is a lost payment.
    /// </summary>
    public static TheoryData<string, Action<RestartMark>, bool> Cases =>
        new()
        {
            { "all kept", _ => { }, false },
            {
                "a unit paid into the table on the first frame",
                back => (back.Money, back.Owed[Table]) = (295, 39),
                false
            },
            {
                "the table paid off on the first frame",
                back => (back.Money, _) = (100, back.Owed.Remove(Table)),
                false
            },
            { "cash picked up on the first frame", back => back.Money = 310, false },
            { "a step that counted as its building showed", back => back.StepsDone = 21, false },
            { "the upgrade's next grade on sale", back => back.Owed[Upgrade] = 400, false },
            { "money gone", back => back.Money = 299, true },
            { "the table's payment gone", back => back.Owed[Table] = 41, true },
            { "a step undone", back => back.StepsDone = 19, true },
            { "the guide set back", back => back.GuideStep = 28, true },
            { "a worker gone", back => back.Workers = 2, true },
            { "another restaurant", back => back.StageId = 1, true },
        };

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_restart_loses_only_what_the_player_had(string story, Action<RestartMark> change, bool isLoss)
    {
        // Quit builds a new mark with its own Owed on each call, so the change cannot reach the
        // mark compared against.
        RestartMark back = Quit();
        change(back);
        Assert.True(RestartCheck.Losses(Quit(), back).Any() == isLoss, story);
    }
}
