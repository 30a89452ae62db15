/*
 * Shows the figures of the static FrameHelper on labels that the sample's builder hands in. While
 * enabled, it listens for FrameHelper's change reports and counts them, and on every late update
 * it reads the current figures and writes them out. The meter's state lives in FrameHelper, not
 * here, so its reset button acts on that shared state.
 */
using System.Globalization;
using Quorvel.Core;
using Quorvel.Util;

namespace Hearthline.Content;

/// <summary>Writes the frame-rate meter's figures into the example's cards, and counts the changes it reports.</summary>
public sealed class FrameRateReadout : Component
{
    private const int MeterFrames = 60;

    /// <summary>
    /// Raised only by Count, and kept when the component is disabled and enabled again.
    /// </summary>
    private int _reports;

    public required Label Average { get; init; }
    public required Label Last { get; init; }
    public required Label Lowest { get; init; }
    public required Label Highest { get; init; }
    public required Label Reports { get; init; }
    public required Button Reset { get; init; }
    public required Button Corner { get; init; }

    protected override void OnCreate()
    {
        // Hooked up here and not in OnEnable, which can run again and would then add a second
        // handler to each button.
        Reset.Clicked += FrameHelper.Clear;
        Corner.Clicked += DevKeys.ToggleFrameMeter;
    }

    protected override void OnEnable()
    {
        FrameHelper.Init(useAvg: true, MeterFrames);
        FrameHelper.AddOnChangeFrameListener(Count);
    }

    /// <summary>
    /// Pairs with OnEnable: without it the static FrameHelper would go on holding this component,
    /// and each new showing would count every report once more.
    /// </summary>
    protected override void OnDisable() => FrameHelper.RemoveOnChangeFrameListener(Count);

    protected override void OnLateUpdate()
    {
        // NaN stands for "no average yet" and comes out of Write as a dash.
        Write(Average, FrameHelper.ValidAvgFPS ? FrameHelper.AvgFPS : float.NaN);
        Write(Last, FrameHelper.FPS);
        Write(Lowest, FrameHelper.MinFPS);
        Write(Highest, FrameHelper.MaxFPS);
        Write(Reports, _reports);
    }

    private void Count(float average) => _reports++;

    /// <summary>A figure not known yet, such as the average while its second fills, shows as a dash.</summary>
    private static void Write(Label label, float value)
    {
        // For example, 59.94 shows as "59.9" and 60 as "60.0", while NaN, infinity and
        // float.MaxValue give "-".
        string text =
            float.IsFinite(value) && value < float.MaxValue
                ? MathF.Round(value, 1).ToString("0.0", CultureInfo.InvariantCulture)
                : "-";
        // Runs every frame, so the label is touched only when the rounded text differs.
        if (label.Text != text)
            label.Text = text;
    }

    private static void Write(Label label, int value)
    {
        string text = value.ToString(CultureInfo.InvariantCulture);
        if (label.Text != text)
            label.Text = text;
    }
}
