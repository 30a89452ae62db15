namespace Hearthline;

/// <summary>
/// A sign over a station that fades out while the guide's arrow points at that station. Such a sign floats over
/// everything, and the "Max" over a full oven stands right where the arrow that says to take its food comes down, so
/// the new player would see the sign and not the arrow's tip; the arrow says more then, and the full stock shows
/// anyway.
/// </summary>
public sealed class MakesWayForGuideArrow : Component
{
    /// <summary>Within this floor distance of the sign, in world units, the arrow points at its station.</summary>
    public const float Reach = 1.5f;

    /// <summary>What fades: the sign's face.</summary>
    public required CanvasGroup Face { get; init; }

    protected override void OnLateUpdate()
    {
        float wanted = ArrowIsHere() ? 0f : 1f;
        if (Face.Alpha != wanted)
            Face.Alpha = wanted;
    }

    private bool ArrowIsHere() =>
        Singletons.guideManager?.Arrow is { Owner.ActiveInHierarchy: true, Renderer.Enabled: true } arrow
        && Vector2.DistanceSquared(arrow.Owner.Position.XZ, Owner.Position.XZ) <= Reach * Reach;
}
