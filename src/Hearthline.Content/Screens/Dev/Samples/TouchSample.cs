using System.Globalization;

namespace Hearthline.Content;

/// <summary>
/// The touch widgets at work: a pad with a floating stick whose direction, push and angle read out live, and a pizza
/// to drag about its tray.
/// </summary>
public static class TouchSample
{
    public const string Title = "Touch widgets";

    private const float BaseSize = 176f;
    private const float KnobSize = 80f;
    private const float DialSize = 96f;
    private const float PizzaSize = 128f;

    /// <summary>How far the pizza keeps from the tray's edge, past its rim.</summary>
    private const float TrayMargin = Theme.Gap;

    // The pad gets the larger share of the height that the cards leave.
    private const float PadShare = 3f;
    private const float TrayShare = 2f;

    private static readonly BoxStyle Ring = Theme.Pill with { OutlineWidth = 5f, OutlineColor = Palette.White };
    private static readonly BoxStyle KnobFace = (Theme.Glossy with { Lip = 6f }).Floating();
    private static readonly BoxStyle TrayFace = Theme.Rounded with { OutlineWidth = 6f, OutlineColor = Palette.Wood };
    private static readonly Color BaseColor = Palette.Tan.WithAlpha(0.6f);

    public static DevSample Sample { get; } = new(Title, Build);

    public static RectObject Build()
    {
        var root = new RectObject(Title);
        root.SetActive(false);
        root.Cover();
        RectObject column = root.Column(Theme.Margin - Theme.SmallGap).Cover();
        BuildStick(column.Card().Grow(PadShare));
        BuildTray(column.Card().Grow(TrayShare), root);
        return root;
    }

    private static void BuildStick(RectObject card)
    {
        card.Label(TextStyle.Heading, "Virtual stick").OneLine().AlignLeft();
        card.Label(TextStyle.Note, "Press anywhere on the pad and drag.").OneLine().AlignLeft();

        // The stick finds its base as the pad's first child, and its knob as the base's.
        RectObject pad = card.Slot(name: "Pad").Stretched().Grow().Backed(Theme.Well, Theme.Rounded).Solid();
        RectObject stickBase = pad.Slot(BaseSize, BaseSize, "Base").Backed(BaseColor, Ring);
        stickBase.Slot(KnobSize, KnobSize, "Knob").Backed(Palette.Accent, KnobFace);
        // The sample is shown in the development panel's viewer, above every HUD popup, while the panel itself (and
        // often an offer under it) is open: those popups lie beneath the stick and must not silence it.
        var stick = pad.Add(new VirtualJoystick { IsSilencedByHudPopups = false });

        RectObject readout = card.Row(Theme.Gap).Named("Readout");
        RectObject dial = readout.Slot(DialSize, DialSize, "Dial").Backed(Palette.White, Theme.Rimmed.Floating());
        Image arrow = dial.Icon(Icons.ArrowRight, DialSize * 0.6f);
        RectObject lines = readout.Column(0f).Grow();
        card.Add(
            new StickReadout
            {
                Stick = stick,
                Arrow = arrow,
                State = lines.Label(TextStyle.Body).OneLine().AlignLeft(),
                Numbers = lines.Label(TextStyle.Note).OneLine().AlignLeft(),
            }
        );
    }

    private static void BuildTray(RectObject card, RectObject root)
    {
        card.Label(TextStyle.Heading, "Drag image").OneLine().AlignLeft();
        card.Label(TextStyle.Note, "Drag the pizza: it stays on its tray.").OneLine().AlignLeft();
        RectObject tray = card.Slot(name: "Tray").Stretched().Grow().Backed(Palette.LightWood, TrayFace);
        Image pizza = tray.Icon(Icons.Pizza, PizzaSize).Named("Pizza");
        pizza.BlocksPointer = true;
        var drag = pizza.Rect.Add(new DragImage { canvasTransform = root });
        card.Add(new TrayBound { Tray = tray, Image = drag });
    }

    /// <summary>Writes what the stick reports, and turns the dial's arrow to its angle.</summary>
    private sealed class StickReadout : Component
    {
        private const float RestAlpha = 0.35f;

        private (bool Held, int Angle, int Push, int Releases) _shown = (true, -1, -1, -1);
        private int _releases;

        public required VirtualJoystick Stick { get; init; }
        public required Image Arrow { get; init; }
        public required Label State { get; init; }
        public required Label Numbers { get; init; }

        protected override void OnCreate() => Stick.TouchInputEvent += () => _releases++;

        protected override void OnLateUpdate()
        {
            bool held = Stick.touched;
            var now = (
                held,
                (int)MathF.Round(Stick.inputAngle),
                (int)MathF.Round(Stick.inputVectorDistance * 100f),
                _releases
            );
            if (now == _shown)
                return;
            _shown = now;
            Arrow.Rect.LocalEuler = new Vector3(0f, 0f, now.Item2);
            Arrow.Alpha = held ? 1f : RestAlpha;
            Vector2 direction = Stick.Direction;
            State.Text = held ? Invariant($"Angle {now.Item2}°  ·  push {now.Item3}%") : "At rest";
            Numbers.Text = Invariant($"Direction {direction.X:0.00}, {direction.Y:0.00}  ·  let go {_releases}×");
        }

        private static string Invariant(FormattableString text) => text.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>Keeps the pizza's allowed positions on the tray, however tall the layout makes it.</summary>
    private sealed class TrayBound : Component
    {
        private Vector2 _traySize;

        public required RectObject Tray { get; init; }
        public required DragImage Image { get; init; }

        protected override void OnLateUpdate()
        {
            if (Tray.Size == _traySize)
                return;
            _traySize = Tray.Size;
            Vector2 reach = Vector2.Max(Vector2.Zero, (_traySize - Image.Rect.Size) / 2f - new Vector2(TrayMargin));
            Image.bound = new Rect(-reach.X, -reach.Y, reach.X, reach.Y);
            Image.Rect.AnchoredPosition = Vector2.Clamp(Image.Rect.AnchoredPosition, -reach, reach);
        }
    }
}
