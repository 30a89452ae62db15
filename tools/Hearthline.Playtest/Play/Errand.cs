namespace Hearthline.Playtest;

/// <summary>
/// Somewhere the autoplayer means to stand, and why. The thing there is a rule component (a pay zone, a cash pile, a
/// station); what happens when the player stands in its trigger volume is the game's business.
/// </summary>
public sealed record Errand(string What, SceneObject Place, TriggerVolume? Volume)
{
    /// <summary>Without a volume, standing this near the place counts as being there.</summary>
    private const float PlainReach = 0.6f;

    /// <summary>How far inside a volume's edge the player's foot must be, so that the body is well in.</summary>
    private const float Inside = 0.15f;

    public Vector3 Spot => Volume?.Bounds.Center ?? Place.Position;

    public bool IsThere(Vector3 foot)
    {
        if (Volume is null)
            return Vector2.Distance(foot.XZ, Place.Position.XZ) <= PlainReach;
        Bounds box = Volume.Bounds;
        // A round volume's box reaches past it at the corners: the foot must be inside the circle itself.
        if (Volume is SphereTrigger)
            return Vector2.Distance(foot.XZ, box.Center.XZ) <= box.Size.X / 2f - Inside;
        Vector2 min = box.Min.XZ + new Vector2(Inside);
        Vector2 max = box.Max.XZ - new Vector2(Inside);
        Vector2 nearest = Vector2.Clamp(foot.XZ, Vector2.Min(min, max), Vector2.Max(min, max));
        return Vector2.Distance(nearest, foot.XZ) < 1e-3f;
    }

    public bool IsGone => Place.IsDestroyed || !Place.ActiveInHierarchy;

    public override string ToString() =>
        FormattableString.Invariant($"{What} at {Place.Name} ({Spot.X:0.0}, {Spot.Z:0.0})");
}
