/*
 * Builds the frame-rate example for the development panel: a column of figure cards over a row of
 * two buttons. Build keeps the value label that Figure returns for each card and passes them, with
 * the buttons, to a FrameRateReadout on the root. From then on that component does the work;
 * nothing here reads the meter.
 */
using Quorvel.Core;

namespace Hearthline.Content;

/// <summary>The frame-rate meter's figures as cards, with its reset and its corner rows.</summary>
public static class FrameRateSample
{
    private const float CardWidth = 560f;

    /// <summary>
    /// Holds the method and not its result, so each opening of the example gets a tree of its own.
    /// </summary>
    public static DevSample Sample { get; } = new("Frame-rate meter", Build);

    private static RectObject Build()
    {
        var root = new RectObject("Frame-rate meter");
        root.Cover();
        RectObject column = root.Column(Theme.Gap).Named("Figures").Wide(CardWidth).At(Anchor.Top, y: -Theme.Gap);
        Label average = Figure(column, Icons.Speed, "Average of a second");
        Label last = Figure(column, Icons.Clock, "Last frame");
        Label lowest = Figure(column, Icons.ArrowDown, "Lowest");
        Label highest = Figure(column, Icons.ArrowUp, "Highest");
        Label reports = Figure(column, Icons.Bell, "Changes of a whole frame");

        // The buttons share the cards' width, which gives "Corner rows" its full size.
        RectObject buttons = column.Row().Named("Buttons").Stretched();
        ButtonParts reset = buttons.Button(color: Palette.Orange, icon: Icons.Minus).Named("Reset").Grow();
        reset.Label.Text = "Reset";
        ButtonParts corner = buttons.Button(color: Palette.Teal, icon: Icons.Expand).Named("Corner rows").Grow();
        corner.Label.Text = "Corner rows";

        root.Add(
            new FrameRateReadout
            {
                Average = average,
                Last = last,
                Lowest = lowest,
                Highest = highest,
                Reports = reports,
                Reset = reset,
                Corner = corner,
            }
        );
        // DevSample.Build promises an inactive tree, and the readout starts listening to the meter
        // only once it is enabled.
        root.SetActive(false);
        return root;
    }

    /// <summary>
    /// Returns the value label and not the row, since only the value changes later. The name grows
    /// to take the spare width, which pushes the value to the card's right edge.
    /// </summary>
    private static Label Figure(RectObject column, Sprite icon, string name)
    {
        RectObject row = column.Card().Row().Named(name);
        row.Icon(icon);
        row.Label(TextStyle.Body, name).Grow().AlignLeft();
        return row.Label(TextStyle.Heading, "-");
    }
}
