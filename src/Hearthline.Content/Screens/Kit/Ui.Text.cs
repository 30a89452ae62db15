using Quorvel.Localize;

namespace Hearthline.Content;

public static partial class Ui
{
    private const float LineHeight = 1.35f;

    /// <summary>A fixed text by its key, which follows the language.</summary>
    public static Label Text(this IHasRect parent, string key, TextStyle? style = null) =>
        parent.Label(style).Says(key);

    /// <summary>A label for a rule to fill. In a column it wraps; elsewhere it is one line, which shrinks if it must.</summary>
    public static Label Label(this IHasRect parent, TextStyle? style = null, string text = "")
    {
        style ??= TextStyle.Body;
        bool wraps = parent.Rect.Get<ColumnLayout>() is { FitWidth: false };
        RectObject rect = parent.Slot(height: style.Size * LineHeight, name: "Label");
        rect.Stretch = wraps;
        Label label = rect.Add(
            new Label
            {
                Text = text,
                FontSize = style.Size,
                Color = style.Color,
                Material = style.Material,
                Wrap = wraps,
                FitHeight = wraps,
                FitWidth = !wraps,
                MaxWidth = Screen.ReferenceWidth - 2f * Theme.Margin,
            }
        );
        return label.With(new FontChangeListener { TMP = label });
    }

    /// <summary>Gives a label a fixed text by its key; without a key it is left for a rule to fill.</summary>
    public static Label Says(this Label label, string? key) =>
        key is null ? label : label.With(new LocaleInfo { TMP = label, LocaleKey = key });

    /// <summary>Breaks into lines, and grows as tall as they need.</summary>
    public static Label Wrapped(this Label label)
    {
        label.Wrap = label.FitHeight = true;
        return label;
    }

    /// <summary>
    /// Breaks into lines in a box as tall as a number of them, and shrinks if it needs more: a long translation stays
    /// within its row.
    /// </summary>
    public static Label Wrapped(this Label label, int mostLines)
    {
        label.Wrap = label.ShrinkToFit = true;
        label.FitHeight = false;
        return label.Tall(MathF.Ceiling(label.FontSize * LineHeight * mostLines));
    }

    /// <summary>Stays on one line, and shrinks if it must.</summary>
    public static Label OneLine(this Label label)
    {
        label.Wrap = false;
        return label.Tall(label.FontSize * LineHeight);
    }

    public static T Tinted<T>(this T graphic, Color color)
        where T : Graphic
    {
        graphic.Color = color;
        return graphic;
    }
}
