using System.Runtime.CompilerServices;

namespace Hearthline.Desktop;

/// <summary>Sets labels in the system's fonts, and keeps each one's layout for as long as it lives. It needs no window.</summary>
public sealed class Typesetter : ITextMeasurer
{
    private readonly TextShaper _shaper = new();
    private readonly ConditionalWeakTable<Label, TextLayout> _layouts = [];

    private Typesetter() { }

    /// <summary>Fonts are large, so they are opened once and kept until the process ends. For the main thread only.</summary>
    public static Typesetter Shared { get; } = new();

    public Vector2 Measure(Label label, float wrapWidth) => LayoutOf(label).Measure(label, wrapWidth);

    public int RunAt(Label label, Vector2 localPoint)
    {
        foreach (ref readonly PlacedGlyph glyph in Place(label))
        {
            if (glyph.Cell.Contains(localPoint))
                return glyph.Run;
        }
        return -1;
    }

    internal ReadOnlySpan<PlacedGlyph> Place(Label label) => LayoutOf(label).Place(label);

    /// <summary>How the label's text sits in its rectangle as it is drawn now.</summary>
    public TextFit FitOf(Label label)
    {
        TextLayout layout = LayoutOf(label);
        layout.Place(label);
        return layout.Fit;
    }

    private TextLayout LayoutOf(Label label) =>
        _layouts.GetOrAdd(label, static (_, shaper) => new TextLayout(shaper), _shaper);
}
