using System.Globalization;
using Hearthline.Desktop;

namespace Hearthline.Playtest;

/// <summary>
/// Names each label on screen whose text runs out of its rectangle, or was shrunk so far to fit that it is hard to
/// read: in a long language, a layout that has no room for it shows here before anyone looks at the picture.
/// </summary>
public static class TextFitReport
{
    /// <summary>
    /// Below this share of its font size a shrunk text is reported: a word shrunk by more than a tenth reads smaller
    /// than its neighbours, though it is still legible, and a layout that squeezes it should give it room.
    /// </summary>
    private const float SmallestReadableScale = 0.9f;

    /// <summary>Writes a line to standard error for each label at fault; returns how many there are.</summary>
    public static int Write(World world, string picture)
    {
        int faults = 0;
        foreach (Label label in world.Graph.FindAll<Label>())
        {
            if (label.Characters.IsWhiteSpace() || label.Color.A <= 0f)
                continue;
            TextFit fit = Typesetter.Shared.FitOf(label);
            string? fault =
                !fit.Fits ? "runs out of its box"
                : fit.Scale < SmallestReadableScale
                    ? string.Create(CultureInfo.InvariantCulture, $"is shrunk to {fit.Scale:P0}")
                : null;
            if (fault is null)
                continue;
            Console.Error.WriteLine(
                $"text: {picture}: \"{label.Text.ReplaceLineEndings(" ")}\" {fault} ({label.Owner.Path})"
            );
            faults++;
        }
        return faults;
    }
}
