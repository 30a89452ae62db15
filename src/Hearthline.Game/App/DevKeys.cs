using Quorvel.Ads;
using Quorvel.BuildTools;
using Quorvel.Util;

namespace Quorvel.Core;

/// <summary>
/// The development tools' keys, wherever the game is: F2 opens the ad test panel and F3 shows or hides the frame-rate
/// meter. The application's root has it only in development builds.
/// </summary>
public sealed class DevKeys : Component
{
    /// <summary>A second of frames at the game's rate: long enough to steady the figure, short enough to follow it.</summary>
    private const int MeterFrames = 60;

    public const Key AdTestKey = Key.F2;
    public const Key FrameMeterKey = Key.F3;

    /// <summary>Starts the meter the first time, averaging over a second, and flips whether it is drawn.</summary>
    public static void ToggleFrameMeter()
    {
        if (!BuildSetting.IS_DEV)
            return;
        FrameHelper.Init(useAvg: true, MeterFrames);
        FrameHelper.Visible = !FrameHelper.Visible;
    }

    protected override void OnUpdate()
    {
        if (!BuildSetting.IS_DEV)
            return;
        if (Input.WasPressed(AdTestKey))
            AdTestUI.Create();
        if (Input.WasPressed(FrameMeterKey))
            ToggleFrameMeter();
    }
}
