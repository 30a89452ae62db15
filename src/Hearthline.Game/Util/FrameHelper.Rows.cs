namespace Quorvel.Util;

// The meter's three rows, laid out in screen pixels as a fraction of the screen, so that they read the same at any
// window size. Each row is a label on a canvas above every screen of the game.
public static partial class FrameHelper
{
    /// <summary>In front of every screen, the development panels and prompts included.</summary>
    private const int MeterSortOrder = 100;

    private const float FontPixels = 30f;
    private const float MarginPixels = 15f;
    private const float RowWidthShare = 0.1f;
    private const float RowHeightShare = 0.02f;
    private const float RowStepShare = 0.0225f;

    /// <summary>On a short screen the rows would touch: they stand at least this many lines of text apart.</summary>
    private const float LeastRowStepLines = 1.2f;

    /// <summary>A safe area this close to the screen's height leaves no inset at the top.</summary>
    private const float FullHeightTolerance = 0.5f;

    private const string AverageFormat = "{0} FPS (AVG)";
    private const string RateFormat = "{0} FPS";
    private const string MinimumFormat = "{0} FPS (MIN)";
    private const string MaximumFormat = "{0} FPS (MAX)";

    private static readonly Color Yellow = new(1f, 0.92f, 0.016f);
    private static readonly Color Red = new(1f, 0f, 0f);
    private static readonly Color Green = new(0f, 1f, 0f);

    // Black rows get a light rim and the coloured ones a dark rim, so every row reads over the bright world.
    private static readonly FontMaterial DarkRim = new() { OutlineWidth = 0.12f, OutlineColor = new(0.1f, 0.1f, 0.1f) };
    private static readonly FontMaterial LightRim = new()
    {
        OutlineWidth = 0.12f,
        OutlineColor = new(0.95f, 0.95f, 0.95f),
    };

    /// <summary>The first row's form, chosen once when the meter starts: the average, or the last rate.</summary>
    public static bool ShowsAverage => _comp?.ShowsAverage ?? false;

    private sealed partial class _Comp
    {
        private RectObject? _canvas;
        private readonly Label[] _rows = new Label[3];

        public bool ShowsAverage => _useAvg;

        private void BuildRows()
        {
            _canvas = new RectObject("Meter");
            _canvas.Add(new Canvas { SortOrder = MeterSortOrder });
            (Color, FontMaterial)[] looks =
            [
                _useAvg ? (Yellow, DarkRim) : (Color.Black, LightRim),
                (Red, DarkRim),
                (Green, DarkRim),
            ];
            for (int i = 0; i < _rows.Length; i++)
            {
                RectObject row = _canvas.AddChild(new RectObject($"Row {i + 1}"));
                (row.AnchorMin, row.AnchorMax, row.Pivot) = (Anchor.TopLeft, Anchor.TopLeft, Anchor.TopLeft);
                // The figures are wider than a tenth of a phone's screen: the row grows with them, and is never shrunk.
                _rows[i] = row.Add(
                    new Label
                    {
                        Color = looks[i].Item1,
                        Material = looks[i].Item2,
                        Align = Anchor.TopLeft,
                        BlocksPointer = false,
                        FitWidth = true,
                        FitHeight = true,
                    }
                );
            }
            Owner.AddChild(_canvas);
            _canvas.SetActive(Visible);
        }

        private void ShowRows()
        {
            if (_canvas is null)
                return;
            if (_canvas.ActiveSelf != Visible)
                _canvas.SetActive(Visible);
            if (!Visible)
                return;
            Place();
            Write(_rows[0], _useAvg ? AverageFormat : RateFormat, _useAvg ? AvgFPS : FPS);
            Write(_rows[1], MinimumFormat, MinFPS);
            Write(_rows[2], MaximumFormat, MaxFPS);
        }

        /// <summary>Below the inset at the top of the screen, if the safe area leaves one.</summary>
        private void Place()
        {
            float width = Screen.Width;
            float height = Screen.Height;
            Rect safe = Screen.SafeArea;
            float top = MathF.Abs(safe.Height - height) < FullHeightTolerance ? 0f : height - safe.Y - safe.Height;
            float toCanvas = 1f / Canvas.ScreenScale;
            float step = Math.Max(RowStepShare * height, LeastRowStepLines * FontPixels);
            for (int i = 0; i < _rows.Length; i++)
            {
                Label label = _rows[i];
                label.MaxWidth = width * toCanvas;
                label.Rect.Size = new Vector2(RowWidthShare * width, RowHeightShare * height) * toCanvas;
                label.Rect.AnchoredPosition = new Vector2(MarginPixels, -(top + MarginPixels + i * step)) * toCanvas;
                label.FontSize = FontPixels * toCanvas;
            }
        }

        private static void Write(Label row, string format, float value)
        {
            string text = string.Format(System.Globalization.CultureInfo.InvariantCulture, format, Rounded(value));
            if (row.Text != text)
                row.Text = text;
        }
    }
}
