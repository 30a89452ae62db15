namespace Hearthline;

/// <summary>
/// Steps the player out of a station that has just popped in where they stand. The floor's obstacles are kept a
/// little inside a station's model (guests reach the chairs beside a table), so being pushed off the obstacle alone
/// can leave the figure inside the table top or a chair; this puts it beside the whole model instead.
/// </summary>
public static class StandClear
{
    /// <summary>Half the player's figure across, in world units: the room kept between its middle and the model.</summary>
    public const float PlayerHalfWidth = 0.35f;

    /// <summary>
    /// The name of the paint on the floor that shows where a station is used: it lies flat where the player stands, so
    /// it is no part of the body that they step out of.
    /// </summary>
    public const string FloorPaintName = "FloorMark";

    /// <summary>The box round a station's shown meshes, the paint on the floor in front of it left out.</summary>
    public static Bounds BodyOf(SceneObject station) =>
        MeshRenderer.Extent(station, Quaternion.Identity, renderer => renderer.Owner.Name != FloorPaintName);

    /// <summary>
    /// Moves the player, if they stand over the station's model, to the nearest side of it on which there is floor.
    /// Call it as the station starts to grow in: it measures the model at its full size.
    /// </summary>
    public static void Of(SceneObject station)
    {
        if (FloorGate.Player is not { } player || !player.thisAgent.IsRunning)
            return;
        Bounds model = BodyOf(station);
        if (model == default)
            return;
        // A popping station grows from a speck about its own place: scale the box up to the size it grows to.
        float growth = station.LocalScale.X;
        if (growth <= 0f)
            return;
        Vector3 centre = station.Position;
        Vector3 min = centre + (model.Min - centre) / growth - new Vector3(PlayerHalfWidth);
        Vector3 max = centre + (model.Max - centre) / growth + new Vector3(PlayerHalfWidth);
        Vector3 at = player.Owner.Position;
        if (at.X <= min.X || at.X >= max.X || at.Z <= min.Z || at.Z >= max.Z)
            return;
        Vector3[] sides = [at with { X = min.X }, at with { X = max.X }, at with { Z = min.Z }, at with { Z = max.Z }];
        NavigationSystem floor = World.Current.Navigation;
        foreach (Vector3 side in sides.OrderBy(side => Vector3.DistanceSquared(side, at)))
        {
            if (floor.IsOnSurface(side))
            {
                player.thisAgent.Warp(side);
                return;
            }
        }
    }
}
