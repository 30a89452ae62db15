/*
 * Picks a frame rate target and quality level by device memory at start; at 3072 MB or less, a
 * routine then keeps adjusting the target from the average rate of each interval.
 */
namespace Quorvel.Core;

/// <summary>Asks less of a device with little memory, and on the smallest follows the frame rate that it reaches.</summary>
public sealed class AutoFrameRate : Component
{
    private const int SmallDeviceMegabytes = 3 * 1024;
    private const int MiddlingDeviceMegabytes = 6 * 1024;
    private const int LowQuality = 1;
    private const int MiddleQuality = 2;

    public int targetMaxFrameRate = 60;
    public int targetMinFrameRate = 30;
    public float upperThreshold = 50;
    public float lowerThreshold = 40;
    public int adjustmentAmount = 5;
    public float updateInterval = 1;

    private static Lifecycle Host => World.Current.Lifecycle;

    protected override void OnStart()
    {
        Host.TargetFrameRate = targetMaxFrameRate;
        switch (World.Current.Settings.Device.MemoryMegabytes)
        {
            // Cases are tried in order, so 4096 MB reaches the second, while 8192 MB matches
            // neither and keeps the maximum rate.
            case <= SmallDeviceMegabytes:
                Host.TargetFrameRate = targetMinFrameRate;
                Host.QualityLevel = LowQuality;
                StartRoutine(Adjust());
                break;
            case <= MiddlingDeviceMegabytes:
                Host.QualityLevel = MiddleQuality;
                break;
        }
    }

    private IEnumerator<Wait> Adjust()
    {
        while (true)
        {
            var (seconds, rates, frames) = (0f, 0f, 0);
            do
            {
                yield return Wait.Frame;
                // A paused game says nothing about the device.
                if (Time.Delta > 0)
                {
                    // Scaled time fills the interval but the rate uses unscaled time, so game
                    // speed changes the window's length, not the measured rate.
                    seconds += Time.Delta;
                    rates += 1 / Time.UnscaledDelta;
                    frames++;
                }
            } while (seconds < updateInterval);

            var average = rates / frames;
            // With the defaults, an average of 38 gives -5, 45 gives 0 and 55 gives 5; the clamp
            // below keeps a target of 30 from dropping to 25.
            var step =
                average < lowerThreshold ? -adjustmentAmount
                : average > upperThreshold ? adjustmentAmount
                : 0;
            Host.TargetFrameRate = Math.Clamp(Host.TargetFrameRate + step, targetMinFrameRate, targetMaxFrameRate);
        }
    }
}
