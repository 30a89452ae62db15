using Quorvel.Util;
using Quorvel.Util.SimpleTF;

namespace Hearthline.Content;

/// <summary>
/// The keyed transform animator at work: a burger hops from plate to plate along curved paths, shakes and pops. The
/// plates, the tops of the hops and the popped size are snapshots placed on the stage and found by key.
/// </summary>
public static class TransformAnimatorSample
{
    private const int PlateCount = 3;
    private const float StageHeight = 440f;
    private const float PlateWidth = 148f;
    private const float PlateHeight = 40f;
    private const float PlateHeightShare = 0.2f;
    private const float BurgerSize = 128f;

    /// <summary>The burger stands on its foot, just below the plate's middle, so it sits on it and pops upward.</summary>
    private const float BurgerAbovePlate = -6f;
    private const float ButtonWidth = 184f;

    private const float HopSeconds = 0.55f;
    private const float PopSeconds = 0.3f;
    private const float PoppedScale = 1.45f;
    private const float ShakeSeconds = 0.36f;
    private const int ShakeLegs = 6;
    private const float ShakePixels = 22f;
    private const float ShakeFade = 0.7f;

    private const string HopCurve = "Hop";
    private const string PopCurve = "Pop";
    private const string Popped = "Popped";
    private const string Resting = "Resting";

    /// <summary>Across the stage, as shares of its width.</summary>
    private static readonly float[] PlateShares = [0.18f, 0.5f, 0.82f];

    /// <summary>The pull of each hop, from plate i to the next; the last goes back over the middle plate, higher.</summary>
    private static readonly Vector2[] HopTops = [new(0.34f, 1.05f), new(0.66f, 1.05f), new(0.5f, 1.45f)];

    /// <summary>A china plate with a rim, sitting on the stage.</summary>
    private static readonly BoxStyle Plate = (
        Theme.Glossy with
        {
            OutlineWidth = 4f,
            OutlineColor = Palette.DiningFloorAlt,
        }
    ).Floating();

    private static readonly SimpleTransformer2.CurveInfo[] Curves =
    [
        new(HopCurve, Curve.Smooth((0f, 0f), (1f, 1f))),
        // Leaves as steeply as an out-back ease, so the pop swells past its size and settles.
        new(PopCurve, new Curve(new CurveKey(0f, 0f, OutSlope: 4.7f), new CurveKey(1f, 1f))),
    ];

    public static DevSample Sample { get; } = new("Transform animator", Build);

    private static RectObject Build()
    {
        var root = new RectObject("Transform animator").Fill();
        RectObject column = root.Column(Theme.Gap).Cover();
        column
            .Label(TextStyle.Note, "Tap Hop, Shake or Pop: each moves the burger to a pose placed on the stage.")
            .Wrapped();

        RectObject stage = column
            .Slot(height: StageHeight, name: "Stage")
            .Stretched()
            .Backed(Theme.Well, Theme.Rounded);
        List<SimpleTransformInfo?> snapshots = [];
        for (int i = 0; i < PlateCount; i++)
        {
            stage
                .Box(Palette.White, Plate)
                .Sized(PlateWidth, PlateHeight)
                .CenteredOn(new(PlateShares[i], PlateHeightShare));
            snapshots.Add(Snapshot(stage, PlateKey(i), new(PlateShares[i], PlateHeightShare), BurgerAbovePlate));
            snapshots.Add(Snapshot(stage, HopKey(i), HopTops[i], 0f));
        }
        snapshots.Add(Snapshot(stage, Popped, Anchor.Center, 0f, PoppedScale));
        snapshots.Add(Snapshot(stage, Resting, Anchor.Center, 0f, 1f));

        Image burger = stage
            .Icon(Icons.Burger, BurgerSize)
            .CenteredOn(new(PlateShares[0], PlateHeightShare), y: BurgerAbovePlate)
            .Named("Burger");
        burger.Rect.Pivot = Anchor.Bottom;
        var animator = root.Add(new SimpleTransformer2 { _infos = snapshots, _curves = Curves });
        var moves = new Moves(animator, burger.Owner);

        RectObject buttons = column.Row().Aligned(Anchor.Center);
        Button(buttons, "Hop", Palette.Money, Icons.ArrowRight).OnClick(moves.Hop);
        Button(buttons, "Shake", Palette.Ad, Icons.Bolt).OnClick(moves.Shake);
        Button(buttons, "Pop", Palette.Jewel, Icons.Expand).OnClick(moves.Pop);
        return root;
    }

    private static string PlateKey(int plate) => $"Plate{plate}";

    private static string HopKey(int fromPlate) => $"Hop{fromPlate}";

    private static ButtonParts Button(RectObject row, string text, Color color, Sprite icon)
    {
        ButtonParts button = row.Button(null, color, icon).Wide(ButtonWidth).Named(text);
        button.Label.Text = text;
        return button;
    }

    private static SimpleTransformInfo Snapshot(RectObject stage, string key, Vector2 share, float y, float scale = 1f)
    {
        RectObject point = stage.Slot(name: key).CenteredOn(share, y: y);
        point.LocalScale = new Vector3(scale, scale, 1f);
        return point.Add(new SimpleTransformInfo { Key = key });
    }

    /// <summary>One move at a time, so that a hop never lands off its plate.</summary>
    private sealed class Moves(SimpleTransformer2 animator, SceneObject burger)
    {
        private int _plate;
        private bool _isMoving;

        public void Hop()
        {
            if (Begin())
            {
                int next = (_plate + 1) % PlateCount;
                animator.ChangePositionBezier(
                    burger,
                    SimpleTransformer2.EUpdateOption.Update,
                    HopSeconds,
                    HopKey(_plate),
                    PlateKey(next),
                    HopCurve,
                    End
                );
                _plate = next;
            }
        }

        public void Shake()
        {
            if (Begin())
            {
                animator.Shake(burger, ShakeSeconds, ShakeLegs, ShakePixels, ShakeFade, toSmall: true);
                // A shake reports no end of its own; it lasts one leg longer than its duration.
                animator.Invoke(Wait.Seconds(ShakeSeconds * (ShakeLegs + 1) / ShakeLegs), End);
            }
        }

        public void Pop()
        {
            if (Begin())
            {
                animator.Change(
                    burger,
                    SimpleTransformer2.EOption.Scale,
                    PopSeconds,
                    Popped,
                    PopCurve,
                    () =>
                        animator.Change(
                            burger,
                            SimpleTransformer2.EOption.Scale,
                            PopSeconds,
                            Resting,
                            PopCurve,
                            End,
                            false
                        ),
                    false
                );
            }
        }

        private bool Begin()
        {
            if (_isMoving)
                return false;
            _isMoving = true;
            return true;
        }

        private void End() => _isMoving = false;
    }
}
