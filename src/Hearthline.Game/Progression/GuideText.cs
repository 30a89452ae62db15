using Quorvel.Localize;
using Quorvel.Statics;

namespace Hearthline;

/// <summary>
/// The pulsing line at the top of the HUD that says what to do next. Where the guide's arrow stands behind it, the
/// line steps down below the arrow's tip, and below the order balloon and the cash by its target, so that neither
/// the arrow nor what it shows is hidden by the words about it; where it cannot clear them all it stays home. It
/// never steps onto the player, who is then about to reach what the arrow shows and needs to see where they walk
/// more than the words.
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

    // What stands by the arrow's target and must stay in view with it: the order balloon of the customer waiting at
    // it and the cash laid beside it. Each within this floor distance of the arrow's foot counts (a customer waits
    // a few steps in front of the station the arrow names), and a balloon or a bill reaches this far round its
    // middle, in world units.
    private const float NearReach = 5f;
    private const float BalloonHalfSize = 0.8f;
    private const float BillHalfSize = 0.3f;

    // The player's figure, hat included, in world units above its feet, and its half width in screen pixels.
    private const float PlayerHeight = 2f;
    private const float PlayerHalfWidth = 40f;

    // The line never steps lower than this share of the screen: the middle belongs to the world.
    private const float LowestShare = 0.5f;

    private Tween _tween;
    private Vector2 _home;

    /// <summary>What pulses and is shown or hidden: the label with its backing.</summary>
    public required RectObject Banner { get; init; }

    public required Label Text { get; init; }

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
        float drop = DropBelowArrow();
        Vector2 at = _home - new Vector2(0f, drop);
        if (Banner.AnchoredPosition != at)
            Banner.AnchoredPosition = at;
    }

    protected override void OnDestroy() => _tween.Kill();

    /// <summary>How far, in the canvas's units, the line must step down to clear the guide's arrow; 0 if it is clear.</summary>
    private float DropBelowArrow()
    {
        if (
            Singletons.guideManager?.Arrow is not { Owner.ActiveInHierarchy: true, Renderer.Enabled: true } arrow
            || Camera.Main is not { } camera
        )
            return 0f;
        Vector3 tipWorld = arrow.Model.Position;
        Vector2 tip = camera.WorldToScreen(tipWorld).XY;
        Vector2 top = camera.WorldToScreen(tipWorld + Vector3.UnitY * ArrowLength).XY;
        Vector2 min = Vector2.Min(tip, top);
        Vector2 max = Vector2.Max(tip, top);
        // The arrow stands over what it points at: the line clears that too, or it would sit on the very plate it names.
        Vector3 floor = arrow.Owner.Position;
        foreach (Vector3 corner in TargetCorners)
            Include(camera, floor + corner, 0f, ref min, ref max);
        IncludeNearThings(camera, floor, ref min, ref max);
        var span = Rect.FromMinMax(
            min - new Vector2(ArrowHalfWidth, Clearance),
            max + new Vector2(ArrowHalfWidth, Clearance)
        );

        // Screen pixels count up from the bottom: stepping down lowers Y.
        Rect now = Banner.ScreenRect;
        // The parent's scale, not the line's own: the line pulses.
        float pixelsPerUnit = Banner.Parent is RectObject { Height: > 0f } parent
            ? parent.ScreenRect.Height / parent.Height
            : 1f;
        float dropPixels = (_home.Y - Banner.AnchoredPosition.Y) * pixelsPerUnit;
        Rect home = now with { Y = now.Y + dropPixels };
        if (!home.Overlaps(span))
            return 0f;
        float wanted = home.Max.Y - span.Min.Y;
        float lowest = home.Min.Y - Screen.Size.Y * LowestShare;
        // A line that cannot step below it all stays home: half way down it would lie on the target itself.
        if (wanted > lowest)
            return 0f;
        float drop = Math.Max(0f, wanted);
        if (PlayerSpan(camera) is { } player && (home with { Y = home.Y - drop }).Overlaps(player))
            return 0f;
        return drop / pixelsPerUnit;
    }

    /// <summary>Widens a screen span by a point in the world and the room round it, in world units.</summary>
    private static void Include(Camera camera, Vector3 point, float reach, ref Vector2 min, ref Vector2 max)
    {
        Vector2 seen = camera.WorldToScreen(point).XY;
        Vector2 room = Vector2.Zero;
        if (reach > 0f)
        {
            Vector2 aside = camera.WorldToScreen(point + camera.Owner.Right * reach).XY;
            room = new Vector2(Vector2.Distance(seen, aside));
        }
        min = Vector2.Min(min, seen - room);
        max = Vector2.Max(max, seen + room);
    }

    /// <summary>Widens the span by the shown order balloons and the cash piles by the arrow's foot.</summary>
    private static void IncludeNearThings(Camera camera, Vector3 foot, ref Vector2 min, ref Vector2 max)
    {
        if (Singletons.orderBalloonManager is { IsDestroyed: false } balloons)
        {
            foreach (CustomerOrderBalloon? balloon in balloons._zoneCustomerOrderBalloon)
            {
                if (balloon?.orderTransform is { ActiveInHierarchy: true } shown && IsNear(shown.Position, foot))
                    Include(camera, shown.Position, BalloonHalfSize, ref min, ref max);
            }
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
                    Include(camera, bill.Owner.Position, BillHalfSize, ref min, ref max);
            }
        }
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
