/*
 * Drives FrameHelper, a static frame-rate meter, with frames of chosen length and checks its
 * average, its extremes, its change reports and its on-screen rows. A test creates a TestWorld,
 * calls Init, sets FrameSeconds and steps; each step feeds one rate into the meter. The average
 * runs over a ring of the last frames and counts as valid only once that ring is full. Since the
 * meter is static, each body goes through Isolated.Run.
 */
using Quorvel.Util;

namespace Hearthline.Tests;

public sealed class FrameHelperTests
{
    private const int Ring = 10;

    [Fact]
    public void The_average_ramps_up_over_its_ring_then_restarts_the_extremes_without_a_report() =>
        Isolated.Run(() =>
        {
            using var world = new TestWorld();
            var reports = new List<float>();
            FrameHelper.AddOnChangeFrameListener(reports.Add);
            FrameHelper.Init(useAvg: true, Ring);

            var averages = new List<float>();
            for (int frame = 0; frame < Ring; frame++)
            {
                // Read before the step, so the average is still invalid after nine frames and
                // becomes valid with the tenth.
                Assert.False(FrameHelper.ValidAvgFPS);
                world.Step();
                averages.Add(MathF.Round(FrameHelper.AvgFPS, 3));
            }

            // The sum is divided by the full ring size from the start: one frame at 60 gives 60 /
            // 10 = 6.
            Assert.Equal([6f, 12f, 18f, 24f, 30f, 36f, 42f, 48f, 54f, 60f], averages);
            Assert.True(FrameHelper.ValidAvgFPS);
            // Filling the ring puts the extremes back to their starting values, 0 and 300, so that
            // any real rate replaces them on the next frame.
            Assert.Equal((0f, 300f), (FrameHelper.MaxFPS, FrameHelper.MinFPS));
            world.Step();
            Assert.Equal(60f, FrameHelper.MinFPS, 3);
            Assert.Equal(60f, FrameHelper.MaxFPS, 3);
            Assert.Empty(reports);
        });

    [Fact]
    public void A_drift_under_one_frame_a_second_is_not_reported_and_a_whole_one_is_once() =>
        Isolated.Run(() =>
        {
            using var world = new TestWorld();
            var reports = new List<float>();
            FrameHelper.AddOnChangeFrameListener(reports.Add);
            FrameHelper.Init(useAvg: true, Ring);
            world.Step(Ring + 2);

            // One slow frame in a ring of ten moves the average by a tenth of its loss.
            world.FrameSeconds = 1f / 55f;
            world.Step();
            // Nine frames at 60 and one at 55 average 59.5, only 0.5 away from 60.
            Assert.Equal(59.5f, FrameHelper.AvgFPS, 3);
            Assert.Empty(reports);

            world.FrameSeconds = 1f / 54f;
            world.Step();
            // Now (8 * 60 + 55 + 54) / 10 = 58.9. That is 0.6 below the previous frame but 1.1
            // below 60, so drift is measured from the last settled average and small steps add up.
            Assert.Equal(58.9f, Assert.Single(reports), 3);
            Assert.Equal(58.9f, FrameHelper.OldAvgFPS, 3);

            FrameHelper.RemoveallOnChangeFrameListeners();
            // This frame pulls the average down to 55.9, enough for another report had the
            // listener still been there.
            world.FrameSeconds = 1f / 30f;
            world.Step();
            Assert.Single(reports);
        });

    /// <summary>
    /// Either switch turns averaging off: the flag itself, or a ring of no frames.
    /// </summary>
    [Theory]
    [InlineData(false, 10)]
    [InlineData(true, 0)]
    public void Without_averaging_the_extremes_keep_every_frame_and_the_first_row_is_the_last_rate(
        bool useAvg,
        int avgCount
    ) =>
        Isolated.Run(() =>
        {
            using var world = new TestWorld();
            FrameHelper.Init(useAvg, avgCount);
            // A second Init must not add a second meter, which the count of roots below confirms.
            FrameHelper.Init(useAvg, avgCount);
            FrameHelper.Visible = true;
            world.FrameSeconds = 1f / 35f;
            world.Step();
            world.FrameSeconds = 1f / 60f;
            // Thirty frames would pass a ring of ten three times, yet the minimum of 35 survives,
            // as no ring restarts the extremes here.
            world.Step(Ring * 3);

            var meters = new List<SceneObject>();
            foreach (SceneObject root in world.World.Graph.Roots)
            {
                if (root.Name == "[FrameHelper]")
                    meters.Add(root);
            }
            Assert.Single(meters);
            Assert.False(FrameHelper.ShowsAverage);
            Assert.False(FrameHelper.ValidAvgFPS);
            Assert.Equal(35f, FrameHelper.MinFPS, 3);
            Assert.Equal(60f, FrameHelper.MaxFPS, 3);
            Label[] rows = [.. world.World.Graph.FindAll<Label>()];
            Assert.Equal(["60 FPS", "35 FPS (MIN)", "60 FPS (MAX)"], rows.Select(row => row.Text));
            Assert.Equal(Color.Black, rows[0].Color);
        });

    [Fact]
    public void The_rows_show_the_rounded_average_while_visible_and_leave_the_screen_when_hidden() =>
        Isolated.Run(() =>
        {
            using var world = new TestWorld();
            FrameHelper.Init(useAvg: true, Ring);
            world.FrameSeconds = 1f / 45f;
            // Ten frames fill the ring and one more gives the restarted extremes a value. Frames
            // count while the rows are hidden, otherwise the average shown later would still be
            // ramping up.
            world.Step(Ring + 1);
            Assert.Empty(world.World.Graph.FindAll<Label>());

            FrameHelper.Visible = true;
            // Showing and hiding are checked after a step, once the meter has had a frame to act
            // on the flag.
            world.Step();
            Assert.Equal(
                ["45 FPS (AVG)", "45 FPS (MIN)", "45 FPS (MAX)"],
                world.World.Graph.FindAll<Label>().Select(row => row.Text)
            );

            FrameHelper.Visible = false;
            world.Step();
            Assert.Empty(world.World.Graph.FindAll<Label>());
        });
}
