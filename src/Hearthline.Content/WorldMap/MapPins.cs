/*
 * Builds the objects that hover over one restaurant on the map and hands them back for a caller to
 * show and update. Build hangs three holders on the stage object, all inactive, and returns them
 * in a Pins record with the label, gauge and coin that change later; Title makes the name ribbon
 * separately. Flat parts are laid out on floating world canvases, while the marker is a solid
 * model. Bobbing moves a holder only while it is enabled.
 */
using Quorvel.Localize;

namespace Hearthline.Content;

/// <summary>
/// What floats over a restaurant on the map: the marker of the one being played, the balloon with what it earned while
/// away and the gauge that fills every ten seconds, the lock of the next one to open, and its name.
/// </summary>
internal static class MapPins
{
    /// <summary>
    /// Turns world units into canvas units. Sizes multiplied by it are in world units; bare numbers
    /// on a canvas, such as insets and outline widths, are canvas units.
    /// </summary>
    private const float Units = WorldCanvas.UnitsPerWorldUnit;
    private const float PinHeight = 9.5f;
    private const float TitleHeight = 7.2f;

    /// <summary>The gauge's coin sits at a small scale, so that its pulse on each unit earned can grow from it.</summary>
    private const float CoinRestingScale = 0.4f;

    public sealed record Pins(
        SceneObject Current,
        SceneObject Reward,
        Label RewardText,
        ObjectGauge Gauge,
        SceneObject GaugeIcon,
        SceneObject Next
    );

    /// <summary>A map marker: a red drop over its point, with a star in it.</summary>
    public static readonly Model Marker = new(s =>
    {
        s.Sphere(0.9f, Palette.Red, 14).At(0, 1.6f, 0);
        s.Cone(0.62f, 1.2f, Palette.Red, 0, 12).Turn(180, 0, 0).At(0, 0.75f, 0);
        // The star sits on the low-z side because the map's camera stands at a lower z than the
        // restaurant.
        s.Group().At(0, 1.65f, -0.84f).Panel(Outlines.Star(0.5f, 0.22f), Palette.Star).Glow(0.5f);
        // The shadow undoes the holder's height: 9.5 up and 9.3 down leaves it 0.2 above the
        // stage's origin at rest.
        s.Disc(0.6f, Palette.Ink.WithAlpha(0.3f), 12).At(0, -PinHeight + 0.2f, 0);
    });

    /// <summary>
    /// Each call adds new children to the stage, and the index is what ties the reward to its
    /// restaurant.
    /// </summary>
    public static Pins Build(SceneObject stage, int index)
    {
        SceneObject current = stage.AddChild(
            new SceneObject("Here") { LocalPosition = new Vector3(0f, PinHeight, 0f) },
            active: false
        );
        current.AddModel(Marker, castsShadow: false).Add(new Bobbing());

        SceneObject reward = stage.AddChild(
            new SceneObject("Earned") { LocalPosition = new Vector3(0f, PinHeight, 0f) },
            active: false
        );
        RectObject canvas = WorldCanvas.Floating(reward, new Vector2(3.2f, 1.3f) * Units, sortOrder: 2);
        RectObject bubble = canvas.Slot(3f * Units, 1.1f * Units, "Bubble").CenteredOn(Anchor.Center);
        bubble.Backed(Palette.Panel, Theme.Pill with { OutlineWidth = 6f, OutlineColor = Palette.Text });
        bubble.Icon(Icons.Tail, 70f).Tinted(Palette.Text).CenteredOn(Anchor.Bottom, y: -24f);

        RectObject ring = bubble.Slot(1.2f * Units, 1.2f * Units, "Gauge").CenteredOn(Anchor.Left, x: 0.5f * Units);
        ring.Backed(Color.Hex(0x3A3F4B), Theme.Pill);
        Image fill = ring.Box(Palette.Money, Theme.Pill);
        fill.Rect.Cover(8f);
        fill.Fill = FillMode.Clockwise;
        fill.FillAmount = 0f;
        // This disc covers the middle of the fill: insets of 8 and 20 leave a ring 12 canvas units
        // wide. It must come after the fill and before the coin.
        ring.Box(Palette.Panel, Theme.Pill).Rect.Cover(20f);
        SceneObject gaugeShown = ring;
        // Dividing by the resting scale cancels it: laid out at 2 world units, the coin shows at
        // 0.8.
        Image coin = ring.Icon(Icons.Money, 0.8f * Units / CoinRestingScale).CenteredOn(Anchor.Center);
        coin.Rect.LocalScale = new Vector3(CoinRestingScale);

        Label amount = bubble.Label(TextStyle.Heading, "0").Cover(new Insets(1.1f * Units, 0f, 0.2f * Units, 0f));
        amount.FontSize = 64f;
        amount.ShrinkToFit = true;

        ObjectGauge gauge = reward.Add(new ObjectGauge { gaugeObject = gaugeShown, gauge = fill });
        reward.Add(new SphereTrigger { Radius = 1.6f });
        // The trigger has to be added first, since Require looks it up on this same object.
        reward.Add(new WorldMapOfflineReward { stageIndex = index, Collider = reward.Require<SphereTrigger>() });
        reward.Add(new Bobbing { Height = 0.25f });

        SceneObject next = stage.AddChild(
            new SceneObject("Next") { LocalPosition = new Vector3(0f, PinHeight - 1f, 0f) },
            active: false
        );
        RectObject lockCanvas = WorldCanvas.Floating(next, new Vector2(1.6f, 1.6f) * Units, sortOrder: 2);
        RectObject lockBubble = lockCanvas.Slot(1.4f * Units, 1.4f * Units, "Bubble").CenteredOn(Anchor.Center);
        lockBubble.Backed(Palette.Star, Theme.Pill with { OutlineWidth = 6f, OutlineColor = Palette.Text });
        lockBubble.Icon(Icons.Lock, 0.9f * Units).Tinted(Palette.Text).CenteredOn(Anchor.Center);
        next.Add(new Bobbing { Height = 0.3f });

        return new Pins(current, reward, amount, gauge, coin.Rect, next);
    }

    /// <summary>The restaurant's name on a ribbon over its roof, shown while it is opened.</summary>
    public static SceneObject Title(SceneObject stage, int index)
    {
        SceneObject holder = stage.AddChild(
            new SceneObject("Title") { LocalPosition = new Vector3(0f, TitleHeight, -3.4f) },
            active: false
        );
        RectObject canvas = WorldCanvas.Floating(holder, new Vector2(9.4f, 1.6f) * Units, sortOrder: 1);
        RectObject ribbon = canvas.Slot(9.2f * Units, 1.4f * Units, "Ribbon").CenteredOn(Anchor.Center);
        ribbon.Backed(Palette.Accent, Theme.Pill with { OutlineWidth = 5f, OutlineColor = Palette.White });
        Label name = ribbon.Label(TextStyle.Title).Cover(new Insets(24f, 4f));
        name.FontSize = 80f;
        name.ShrinkToFit = true;
        // Index 3 gives the key Cafe_Name3, whatever the player's culture.
        name.Localize(string.Create(System.Globalization.CultureInfo.InvariantCulture, $"Cafe_Name{index}"));
        return holder;
    }

    /// <summary>Floats a marker gently up and down.</summary>
    private sealed class Bobbing : Component
    {
        /// <summary>
        /// Radians per second, so one full bob takes about 2.6 seconds.
        /// </summary>
        private const float PerSecond = 2.4f;
        private float _phase;
        private Vector3 _rest;

        public float Height { get; init; } = 0.4f;

        /// <summary>
        /// The rest position is read only here, so moving the owner while it bobs is undone by the
        /// next update.
        /// </summary>
        protected override void OnEnable() => _rest = Owner.LocalPosition;

        /// <summary>
        /// Without this, hiding the owner mid-swing would make that offset its next rest position,
        /// and it would drift.
        /// </summary>
        protected override void OnDisable() => Owner.LocalPosition = _rest;

        protected override void OnUpdate()
        {
            _phase += Time.Delta * PerSecond;
            // Height is the swing to either side: 0.25 travels 0.5 in all.
            Owner.LocalPosition = _rest + new Vector3(0f, Height * MathF.Sin(_phase), 0f);
        }
    }
}
