/*
 * Sends goal texts through Goal.Parse and back through ToString: a valid one returns unchanged,
 * any other listed here gives null.
 */
using Hearthline.Playtest;

namespace Hearthline.Tests;

public sealed class GoalTests
{
    /// <summary>
    /// Guide steps run from 0 to 29, so both ends pass while -1 and 30 fail.
    /// </summary>
    [Theory]
    [InlineData("guide:14", "guide:14")]
    [InlineData("guide:0", "guide:0")]
    [InlineData("guide:29", "guide:29")]
    [InlineData("stage:1000", "stage:1000")]
    [InlineData("all", "all")]
    [InlineData("guide:30", null)]
    [InlineData("guide:-1", null)]
    [InlineData("stage:-1", null)]
    [InlineData("guide:x", null)]
    [InlineData("guide:1:2", null)]
    [InlineData("level:3", null)]
    [InlineData("", null)]
    public void A_goal_is_a_guide_step_a_stage_or_all(string text, string? read) =>
        Assert.Equal(read, Goal.Parse(text)?.ToString());
}
