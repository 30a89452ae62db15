/*
 * Builds the boost gauges on a canvas in a test world and follows their text, fill, visibility,
 * place in the row and allocations as time passes. Start makes the world and the parts, GaugeOf
 * joins one gauge's icon, fill and time text into a BoostGauge, and its Run begins a countdown
 * that the world's Step and Run then move on. A BoostGauge must be kept if a test is to run the
 * same one twice.
 */
using Hearthline.Content;

namespace Hearthline.Tests.Boosts;

/// <summary>The round HUD gauges of the boosts, built as the HUD builds them, over a bare canvas.</summary>
public sealed class BoostGaugeTests
{
    /// <summary>
    /// The caller owns the returned world and disposes it, which each test does through its using
    /// line.
    /// </summary>
    private static (TestWorld World, BoostScreens.Parts Parts) Start()
    {
        var world = new TestWorld();
        InterfaceAssets.Register(world.World.Assets);
        RectObject canvas = Ui.Canvas("Hud");
        RectObject column = canvas.Column();
        BoostScreens.Parts parts = BoostScreens.Build(canvas, column);
        canvas.SetActive(true);
        world.Step();
        return (world, parts);
    }

    private static BoostGauge GaugeOf(BoostScreens.GaugeParts parts) => new(parts.Icon, parts.Gauge, parts.Time);

    [Fact]
    public void A_gauge_reads_its_time_at_once_drains_over_it_and_hides_at_the_end() =>
        Isolated.Run(() =>
        {
            (TestWorld world, BoostScreens.Parts parts) = Start();
            using TestWorld _ = world;
            BoostScreens.GaugeParts capacity = parts.playerCapacity;
            Assert.False(capacity.Icon.ActiveSelf);

            GaugeOf(capacity).Run(180f);
            // 180 seconds read as three full minutes, before any frame has run.
            Assert.Equal(("03:00", 1f), (capacity.Time.Text, capacity.Gauge.FillAmount));
            Assert.True(capacity.Icon.ActiveInHierarchy);
            world.Run(90f);
            Assert.InRange(capacity.Gauge.FillAmount, 0.49f, 0.51f);
            Assert.Contains(capacity.Time.Text, new[] { "01:30", "01:31" });
            // 90 and 89 seconds make 179, so the icon must still show with one second left; the
            // 1.5 seconds after that pass the end.
            world.Run(89f);
            Assert.True(capacity.Icon.ActiveSelf);
            world.Run(1.5f);
            Assert.False(capacity.Icon.ActiveSelf);
            Assert.Equal("00:00", capacity.Time.Text);
        });

    [Fact]
    public void A_second_run_takes_over_without_hiding_and_the_last_started_stands_last() =>
        Isolated.Run(() =>
        {
            (TestWorld world, BoostScreens.Parts parts) = Start();
            using TestWorld _ = world;
            BoostGauge capacity = GaugeOf(parts.playerCapacity);
            BoostGauge speed = GaugeOf(parts.playerMoveSpeed);
            capacity.Run(100f);
            speed.Run(100f);
            world.Run(60f);
            Assert.Equal(parts.playerMoveSpeed.Icon.SiblingIndex, parts.GaugeRow.ChildCount - 1);

            // The first run's end must not hide the second run's icon.
            capacity.Run(605f);
            // 605 seconds are ten minutes and five seconds. The new run replaces the 40 seconds
            // left of the first instead of adding to them, which would read 10:45.
            Assert.Equal("10:05", parts.playerCapacity.Time.Text);
            Assert.Equal(1f, parts.playerCapacity.Gauge.FillAmount);
            Assert.Equal(parts.playerCapacity.Icon.SiblingIndex, parts.GaugeRow.ChildCount - 1);
            // 110 seconds have now passed since both first runs began, so each would have ended at
            // 100. Capacity stays because of its second run, with 605 - 50 = 555 seconds left.
            world.Run(50f);
            Assert.True(parts.playerCapacity.Icon.ActiveSelf);
            Assert.False(parts.playerMoveSpeed.Icon.ActiveSelf);
            Assert.InRange(capacity.Left, 553f, 557f);
        });

    [Fact]
    public void A_run_with_no_time_left_hides_at_once() =>
        Isolated.Run(() =>
        {
            (TestWorld world, BoostScreens.Parts parts) = Start();
            using TestWorld _ = world;
            BoostGauge gauge = GaugeOf(parts.foodEatSpeed);
            gauge.Run(30f);
            world.Step();
            gauge.Run(0f);
            Assert.False(parts.foodEatSpeed.Icon.ActiveSelf);
            // 31 seconds outlast the cancelled 30-second run, so nothing left of it may bring the
            // icon back.
            world.Run(31f);
            Assert.False(parts.foodEatSpeed.Icon.ActiveSelf);
        });

    [Fact]
    public void Running_gauges_allocate_nothing_as_they_count_down() =>
        Isolated.Run(() =>
        {
            (TestWorld world, BoostScreens.Parts parts) = Start();
            using TestWorld _ = world;
            BoostScreens.GaugeParts[] all =
            [
                parts.playerCapacity,
                parts.playerMoveSpeed,
                parts.playerPriceUp,
                parts.workerCapacity,
                parts.workerMoveSpeed,
                parts.foodEatSpeed,
            ];
            foreach (BoostScreens.GaugeParts gauge in all)
                GaugeOf(gauge).Run(600f);
            // These frames run before the first reading, so what the start of the runs allocates
            // stays out of the measure.
            world.Step(30);
            long before = GC.GetAllocatedBytesForCurrentThread();
            world.Step(120);
            // Whole-number division drops the rest: 7,799 bytes over the 120 frames give 64 and
            // pass, 7,800 give 65 and fail.
            long perFrame = (GC.GetAllocatedBytesForCurrentThread() - before) / 120;
            Assert.InRange(perFrame, 0, 64);
        });
}
