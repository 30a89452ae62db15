using Quorvel.Localize;
using Quorvel.Statics;

namespace Hearthline;

/// <summary>
/// The pulsing line at the top of the HUD that says what to do next. Where the guide's arrow stands behind it, the
/// line steps down below the arrow's tip, and below the customer, the order balloon and the cash by its target, so
/// that neither the arrow nor what it shows is hidden by the words about it. Where it cannot step below them all, and
/// wherever it would cover an order balloon or the customer at the front of a line, it slides aside at its own height
/// or stands at the foot of the screen instead, so the arrow and the orders stay in sight. It never moves onto the player, who is then about to reach what the arrow shows and needs to see
/// where they walk more than the words, nor onto a tile of the HUD's side columns, which would hide its words or the
/// tile.
/// </summary>
public sealed class GuideText : Component
{
    private const float PulseScale = 1.1f;
    private const float PulseSeconds = 0.5f;

    // The arrow's height above its tip, bob included, and how much room the line leaves round it, in screen pixels.
    private const float ArrowLength = 2f;
    private const float ArrowHalfWidth = 48f;
    private const float Clearance = 24f;

    // The floor round the arrow's foot that its target covers, a pay plate and a little more, in world units.
    private const float TargetReach = 1f;
    private static readonly Vector3[] TargetCorners =
    [
        new(-TargetReach, 0f, -TargetReach),
        new(-TargetReach, 0f, TargetReach),
        new(TargetReach, 0f, -TargetReach),
        new(TargetReach, 0f, TargetReach),
    ];

    // What stands by the arrow's target and must stay in view with it: the customer waiting at it, its order balloon
    // and the cash laid beside it. Each within this floor distance of the arrow's foot counts (a customer waits a few
    // steps in front of the station the arrow names), and a bill reaches this far round its middle, in world units.
    private const float NearReach = 5f;
    private const float BillHalfSize = 0.3f;

    // The player's figure, hat included, in world units above its feet, and its half width in screen pixels.
    private const float PlayerHeight = 2f;
    private const float PlayerHalfWidth = 40f;

    // The line never steps lower than this share of the screen: the middle belongs to the world.
    private const float LowestShare = 0.5f;

    // A line slid aside keeps this far from the screen's edges, in screen pixels.
    private const float ScreenMargin = 8f;

    // Where the line's middle stands when nothing else will clear what it would hide, as a share of the screen's
    // height from the bottom.
    private const float FootShare = 0.12f;

    private Tween _tween;
    private Vector2 _home;

    // What the line never moves onto this frame: the player and the side columns' shown tiles, in screen pixels.
    private readonly List<Rect> _kept = [];

    // The order balloons shown and the customers at the front of the lines, this frame.
    private readonly List<Vector3> _balloons = [];
    private readonly List<Customer> _fronts = [];

    /// <summary>What pulses and is shown or hidden: the label with its backing.</summary>
    public required RectObject Banner { get; init; }

    public required Label Text { get; init; }

    /// <summary>The HUD's columns of side buttons, whose shown tiles the line keeps off.</summary>
    public RectObject[] SideColumns { get; set; } = [];

    public void Active(string textID)
    {
        if (string.IsNullOrEmpty(textID))
            Text.Text = "";
        else
            Text.Localize(StringManager.ChangeKey(textID));
        Banner.SetActive(true);
        _tween.Restart();
    }

    public void InActive()
    {
        Banner.SetActive(false);
        _tween.Pause();
    }

    protected override void OnCreate()
    {
        _home = Banner.AnchoredPosition;
        _tween = Banner
            .TweenScale(PulseScale, PulseSeconds)
            .From(1f)
            .Ease(Ease.InOutSine)
            .Yoyo()
            .Id(UIMotion.TweenId)
            .Pause();
    }

    protected override void OnLateUpdate()
    {
        if (!Banner.ActiveInHierarchy)
            return;
        Vector2 at = _home + Shift();
        if (Banner.AnchoredPosition != at)
            Banner.AnchoredPosition = at;
    }

    protected override void OnDestroy() => _tween.Kill();

    /// <summary>
    /// How far, in the canvas's units, the line moves from home to clear what it would hide: below the guide's arrow
    /// and what it shows; else off the arrow alone and the orders it would cover, sliding aside at its own height,
    /// standing at the foot of the screen or, with no arrow, stepping below them, whichever comes first that clears
    /// them.
    /// </summary>
    private Vector2 Shift()
    {
        if (Camera.Main is not { } camera)
            return Vector2.Zero;
        // Screen pixels count up from the bottom; the line's home is where it stands unmoved.
        Rect now = Fullest(Banner);
        // The parent's scale, not the line's own: the line pulses.
        float pixelsPerUnit = Banner.Parent is RectObject { Height: > 0f } parent
            ? parent.ScreenRect.Height / parent.Height
            : 1f;
        Vector2 moved = (Banner.AnchoredPosition - _home) * pixelsPerUnit;
        Rect home = now with { X = now.X - moved.X, Y = now.Y - moved.Y };
        KeepClear(camera);
        LineFigures.Balloons(_balloons);
        LineFigures.InLines(_fronts, frontOnly: true);

        Rect? keep = OrdersUnder(camera, home);
        bool arrowShown = false;
        if (Singletons.guideManager?.Arrow is { Owner.ActiveInHierarchy: true, Renderer.Enabled: true } arrow)
        {
            arrowShown = true;
            Rect whole = ArrowAndTargetSpan(camera, arrow);
            if (home.Overlaps(whole) && DropBelow(home, whole, _kept) is { } drop)
                return new Vector2(0f, -drop / pixelsPerUnit);
            // Too much to step below: the arrow's tip, at least, stays in sight.
            if (TipSpan(camera, arrow) is var tip && home.Overlaps(tip))
                keep = Union(keep, tip);
        }
        if (keep is not { } span)
            return Vector2.Zero;
        // Below the arrow alone the line would lie on what the arrow shows. With no arrow, right below a customer is
        // the counter where the player serves it, so the line steps below the orders only when no other place is free.
        Vector2? off = Aside(home, span, _kept) ?? AtFoot(home, span, _kept);
        if (off is null && !arrowShown && DropBelow(home, span, _kept) is { } under)
            off = new Vector2(0f, -under);
        return (off ?? Vector2.Zero) / pixelsPerUnit;
    }

    /// <summary>
    /// The line as it stands at the peak of its pulse, which grows it round its middle: measured so, it clears what it
    /// must not hide, and keeps on the screen, at every beat, and its place does not sway with the beat.
    /// </summary>
    private static Rect Fullest(RectObject banner)
    {
        Rect now = banner.ScreenRect;
        float scale = banner.LocalScale.X > 0f ? banner.LocalScale.X : 1f;
        Vector2 size = now.Size / scale * PulseScale;
        return Rect.FromMinMax(now.Center - size / 2f, now.Center + size / 2f);
    }

    private static Rect Union(Rect? a, Rect b) =>
        a is { } first ? Rect.FromMinMax(Vector2.Min(first.Min, b.Min), Vector2.Max(first.Max, b.Max)) : b;

    /// <summary>The arrow, the floor it stands over and what stands by it, with the line's room round them.</summary>
    private Rect ArrowAndTargetSpan(Camera camera, GuideArrow arrow)
    {
        (Vector2 min, Vector2 max) = ArrowEnds(camera, arrow);
        // The arrow stands over what it points at: the line clears that too, or it would sit on the very plate it names.
        Vector3 floor = arrow.Owner.Position;
        foreach (Vector3 corner in TargetCorners)
            LineFigures.Include(camera, floor + corner, 0f, ref min, ref max);
        IncludeNearThings(camera, floor, ref min, ref max);
        return Roomy(min, max);
    }

    /// <summary>The arrow's lower half, down to its tip: what must show of it for the player to see where it points.</summary>
    private static Rect TipSpan(Camera camera, GuideArrow arrow)
    {
        Vector3 tipWorld = arrow.Model.Position;
        Vector2 tip = camera.WorldToScreen(tipWorld).XY;
        Vector2 middle = camera.WorldToScreen(tipWorld + Vector3.UnitY * (ArrowLength / 2f)).XY;
        return Rect.FromMinMax(
            Vector2.Min(tip, middle) - new Vector2(ArrowHalfWidth, 0f),
            Vector2.Max(tip, middle) + new Vector2(ArrowHalfWidth, 0f)
        );
    }

    private static (Vector2 Min, Vector2 Max) ArrowEnds(Camera camera, GuideArrow arrow)
    {
        Vector3 tipWorld = arrow.Model.Position;
        Vector2 tip = camera.WorldToScreen(tipWorld).XY;
        Vector2 top = camera.WorldToScreen(tipWorld + Vector3.UnitY * ArrowLength).XY;
        return (Vector2.Min(tip, top), Vector2.Max(tip, top));
    }

    private static Rect Roomy(Vector2 min, Vector2 max) =>
        Rect.FromMinMax(min - new Vector2(ArrowHalfWidth, Clearance), max + new Vector2(ArrowHalfWidth, Clearance));

    /// <summary>
    /// How many screen pixels the line steps down to clear a span, or null where it cannot: lower than its share of
    /// the screen it would lie on the target itself, and it never steps onto the player or a side tile.
    /// </summary>
    private static float? DropBelow(Rect home, Rect span, List<Rect> kept)
    {
        float wanted = home.Max.Y - span.Min.Y;
        float lowest = home.Min.Y - Screen.Size.Y * LowestShare;
        if (wanted > lowest)
            return null;
        float drop = Math.Max(0f, wanted);
        return Clear(home, 0f, -drop, kept) ? drop : null;
    }

    /// <summary>
    /// The shortest slide, in screen pixels, that takes the line off a span while it stays whole on the screen and
    /// off the player and the side tiles; null when no slide will do.
    /// </summary>
    private static Vector2? Aside(Rect home, Rect span, List<Rect> kept)
    {
        float right = span.Max.X - home.Min.X;
        float left = home.Max.X - span.Min.X;
        bool rightFits = home.Max.X + right <= Screen.Size.X - ScreenMargin && Clear(home, right, 0f, kept);
        bool leftFits = home.Min.X - left >= ScreenMargin && Clear(home, -left, 0f, kept);
        return (rightFits, leftFits) switch
        {
            (true, true) => new Vector2(right <= left ? right : -left, 0f),
            (true, false) => new Vector2(right, 0f),
            (false, true) => new Vector2(-left, 0f),
            _ => null,
        };
    }

    /// <summary>
    /// The move, in screen pixels, down to the foot of the screen, where the world seldom holds what the player
    /// looks for; null when that too would hide the span, the player or a side tile.
    /// </summary>
    private static Vector2? AtFoot(Rect home, Rect span, List<Rect> kept)
    {
        float down = home.Center.Y - Screen.Size.Y * FootShare;
        var foot = home with { Y = home.Y - down };
        return foot.Overlaps(span) || !Clear(home, 0f, -down, kept) ? null : new Vector2(0f, -down);
    }

    private static bool Clear(Rect home, float slide, float lift, List<Rect> kept)
    {
        Rect moved = home with { X = home.X + slide, Y = home.Y + lift };
        foreach (Rect each in kept)
        {
            if (moved.Overlaps(each))
                return false;
        }
        return true;
    }

    /// <summary>Gathers what the line must not move onto: the player's figure and every shown side tile.</summary>
    private void KeepClear(Camera camera)
    {
        _kept.Clear();
        if (PlayerSpan(camera) is { } figure)
            _kept.Add(figure);
        foreach (RectObject column in SideColumns)
        {
            if (!column.ActiveInHierarchy)
                continue;
            foreach (SceneObject tile in column.Children)
            {
                // A group of tiles counts as a whole; an empty one covers nothing.
                if (tile is RectObject { ActiveInHierarchy: true, ScreenRect: { Width: > 0f, Height: > 0f } seen })
                    _kept.Add(seen);
            }
        }
    }

    /// <summary>
    /// The shown order balloons and the customers at the front of the lines that the line at home would cover, with
    /// room round them; null if none. The front customer is the one the player serves next, and the very first one
    /// walks in while the guide says to wait for it.
    /// </summary>
    private Rect? OrdersUnder(Camera camera, Rect home)
    {
        Rect? under = null;
        foreach (Vector3 balloon in _balloons)
            under = UnionIfUnder(under, LineFigures.BalloonSpan(camera, balloon, Clearance), home);
        foreach (Customer front in _fronts)
            under = UnionIfUnder(under, LineFigures.FigureSpan(camera, front, Clearance), home);
        return under;
    }

    private static Rect? UnionIfUnder(Rect? under, Rect seen, Rect home) =>
        home.Overlaps(seen) ? Union(under, seen) : under;

    /// <summary>
    /// Widens the span by the shown order balloons, the customers at the front of the lines and the cash piles by the
    /// arrow's foot.
    /// </summary>
    private void IncludeNearThings(Camera camera, Vector3 foot, ref Vector2 min, ref Vector2 max)
    {
        foreach (Vector3 balloon in _balloons)
        {
            if (IsNear(balloon, foot))
                Include(LineFigures.BalloonSpan(camera, balloon, 0f), ref min, ref max);
        }
        foreach (Customer front in _fronts)
        {
            if (IsNear(front.Owner.Position, foot))
                Include(LineFigures.FigureSpan(camera, front, 0f), ref min, ref max);
        }
        if (Singletons.gameManager is not { } game)
            return;
        foreach (List<MoneyArea> piles in game.ZoneMoneyAreas)
        {
            foreach (MoneyArea pile in piles)
            {
                if (!pile.Owner.ActiveInHierarchy || pile.money.Count == 0 || !IsNear(pile.Owner.Position, foot))
                    continue;
                foreach (Item bill in pile.money)
                    LineFigures.Include(camera, bill.Owner.Position, BillHalfSize, ref min, ref max);
            }
        }
    }

    private static void Include(Rect span, ref Vector2 min, ref Vector2 max)
    {
        min = Vector2.Min(min, span.Min);
        max = Vector2.Max(max, span.Max);
    }

    private static bool IsNear(Vector3 point, Vector3 foot) =>
        Vector2.DistanceSquared(point.XZ, foot.XZ) <= NearReach * NearReach;

    /// <summary>Where the player's figure stands on the screen, with the line's room round it; null without a player.</summary>
    private static Rect? PlayerSpan(Camera camera)
    {
        if (Singletons.gameManager?.CurStage?.Player is not { Owner.ActiveInHierarchy: true } player)
            return null;
        Vector2 feet = camera.WorldToScreen(player.Owner.Position).XY;
        Vector2 head = camera.WorldToScreen(player.Owner.Position + Vector3.UnitY * PlayerHeight).XY;
        return Rect.FromMinMax(
            Vector2.Min(feet, head) - new Vector2(PlayerHalfWidth, Clearance),
            Vector2.Max(feet, head) + new Vector2(PlayerHalfWidth, Clearance)
        );
    }
}
