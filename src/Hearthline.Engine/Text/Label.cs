using System.Runtime.InteropServices;

namespace Hearthline.Engine;

/// <summary>Text with <see cref="Markup"/>, on the screen or on a canvas in the world.</summary>
public sealed class Label : Graphic, IReadsDirection
{
    private readonly List<char> _characters = [];
    private readonly List<TextRun> _runs = [];
    private string? _text = "";
    private int _parsedVersion = -1;
    private (int Version, float Width) _oneLine = (-1, 0f);

    /// <summary>The raw text, tags included, exactly as it was set.</summary>
    public string Text
    {
        get => _text ??= new string(Characters);
        set
        {
            SetText(value);
            _text = value;
        }
    }

    /// <summary><see cref="Text"/> without making a string.</summary>
    public ReadOnlySpan<char> Characters => CollectionsMarshal.AsSpan(_characters);

    public ReadOnlySpan<TextRun> Runs
    {
        get
        {
            if (_parsedVersion != Version)
                Markup.Parse(Characters, FontSize, _runs);
            _parsedVersion = Version;
            return CollectionsMarshal.AsSpan(_runs);
        }
    }

    /// <summary>Changes with everything that shapes the text, except the size of the rectangle and the colour.</summary>
    public int Version { get; private set; }

    public float FontSize
    {
        get;
        set => Change(ref field, value);
    } = 28f;

    public Font Font
    {
        get;
        set => Change(ref field, value);
    } = Font.Default;

    public FontMaterial Material
    {
        get;
        set => Change(ref field, value);
    } = FontMaterial.Plain;

    /// <summary>The pictures that its sprite tags stand for, if not <see cref="CanvasSystem.InlineSprites"/>.</summary>
    public IReadOnlyList<Sprite>? InlineSprites { get; set; }

    /// <summary>Where the text stands in the rectangle; see <see cref="Anchor"/>.</summary>
    public Vector2 Align
    {
        get;
        set => Change(ref field, value);
    } = Anchor.Center;

    /// <summary>
    /// Where the text is drawn in the rectangle: <see cref="Align"/>, taken from the other side while the screens read
    /// from the right, so that a text set against a row's first item stays against it when the row is mirrored.
    /// </summary>
    public Vector2 DrawnAlign => ReadsRightToLeft ? Align with { X = 1f - Align.X } : Align;

    /// <summary>Lines break at the rectangle's width.</summary>
    public bool Wrap
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>Text that would leave the rectangle is drawn smaller.</summary>
    public bool ShrinkToFit
    {
        get;
        set => Change(ref field, value);
    } = true;

    /// <summary>The rectangle takes the width of the text, up to <see cref="MaxWidth"/>.</summary>
    public bool FitWidth
    {
        get;
        set => ChangeLayout(ref field, value);
    }

    public float MaxWidth
    {
        get;
        set => ChangeLayout(ref field, value);
    } = float.PositiveInfinity;

    /// <summary>The rectangle takes the height of the text.</summary>
    public bool FitHeight
    {
        get;
        set => ChangeLayout(ref field, value);
    }

    /// <summary>The width of the text at full size with no wrapping.</summary>
    public float PreferredWidth
    {
        get
        {
            if (_oneLine.Version != Version)
                _oneLine = (Version, MathF.Ceiling(Measurer.Measure(this, float.PositiveInfinity).X));
            return _oneLine.Width;
        }
    }

    /// <summary>The height of the text at full size in the rectangle's present width.</summary>
    public float PreferredHeight => MathF.Ceiling(Measurer.Measure(this, Wrap ? Rect.Width : float.PositiveInfinity).Y);

    internal float FittedWidth => Math.Min(PreferredWidth, MaxWidth);

    /// <summary>The share of its fitted width that a crowded row leaves it.</summary>
    internal float Squeeze
    {
        get;
        set => ChangeLayout(ref field, value);
    } = 1f;

    private bool ReadsRightToLeft
    {
        get;
        set => Change(ref field, value);
    }

    private static ITextMeasurer Measurer => World.Current.Canvases.TextMeasurer;

    /// <summary>Sets the text without making a string, for labels that change every frame.</summary>
    public void SetText(ReadOnlySpan<char> text)
    {
        if (text.SequenceEqual(Characters))
            return;
        CollectionsMarshal.SetCount(_characters, text.Length);
        text.CopyTo(CollectionsMarshal.AsSpan(_characters));
        _text = null;
        Version++;
        if (FitWidth || FitHeight)
            InvalidateLayout();
    }

    /// <summary>The id of the link that is drawn at a screen point, if any.</summary>
    public string? LinkAt(Vector2 screenPoint)
    {
        int run = Measurer.RunAt(this, Rect.FromScreen(screenPoint));
        return run >= 0 && Runs[run].Link is { } link ? new string(Characters[link]) : null;
    }

    internal void FitOwner()
    {
        if (FitWidth)
            Rect.Width = FittedWidth * Squeeze;
        if (FitHeight)
            Rect.Height = PreferredHeight;
    }

    protected override void OnEnable()
    {
        ReadsRightToLeft = World.Current.Canvases.RightToLeft;
        InvalidateLayout();
    }

    void IReadsDirection.OnDirectionChanged() => ReadsRightToLeft = World.Current.Canvases.RightToLeft;

    private void Change<T>(ref T setting, T value)
    {
        if (ChangeLayout(ref setting, value))
            Version++;
    }
}
