using Hearthline.Content;

namespace Hearthline.Playtest;

// The spots where a player works a station: its selling spot, and the spots where food is stored or picked up.
internal sealed partial class StagePlanCheck
{
    /// <summary>Spots laid exactly a player's width apart measure a hair closer in floats; a body fits between them.</summary>
    private const float RoundingSlack = 0.001f;

    /// <summary>
    /// Spots of two stations that one player can touch at once. Some spots look at the player's hands only at the
    /// moment the player steps on, so a player who works one station while already standing on the other's spot is
    /// never served there; and one who picks up at one station hands it straight on at the other. The spots of one
    /// station lie side by side by design, and are not measured against each other.
    /// </summary>
    private static IEnumerable<string> StationSpotRule(Stage stage)
    {
        SceneObject root = stage.Owner;
        float reach = 2f * (stage.Player?.Owner.Get<TriggerBody>()?.Radius ?? 0f);
        Zone[] spots = [.. StationSpots(root)];
        foreach ((int index, Zone spot) in spots.Index())
        {
            foreach (Zone other in spots.Skip(index + 1).Where(other => other.Slot != spot.Slot))
            {
                float gap = Gap(spot.Box, other.Box);
                if (gap < reach - RoundingSlack)
                    yield return $"the station spots {spot.Name} and {other.Name} lie {gap:0.00} apart, closer than a player's width of {reach:0.00}";
            }
        }
    }

    /// <summary>The floor between two boxes along the axis where they lie furthest apart; below zero they overlap.</summary>
    private static float Gap(Bounds a, Bounds b) =>
        MathF.Max(MathF.Max(a.Min.X - b.Max.X, b.Min.X - a.Max.X), MathF.Max(a.Min.Z - b.Max.Z, b.Min.Z - a.Max.Z));

    private static IEnumerable<Zone> StationSpots(SceneObject root) =>
        StationFloors(root)
            .Where(zone => zone.Item1 is not null)
            .Select(zone => new Zone(NameOf(zone.Item2.Owner, root), zone.Item1!.Bounds, IsBuild: false));

    /// <summary>The floor volumes where a player works a station, with the station part each belongs to.</summary>
    private static IEnumerable<(TriggerVolume?, Component)> StationFloors(SceneObject root) =>
        Floor<Counter>(root)
            .Concat(Floor<CounterStorage>(root))
            .Concat(Floor<CoffeeMachine>(root))
            .Concat(Floor<PackageTable>(root))
            .Concat(Floor<PackageTableStorage>(root))
            .Concat(Floor<PackageTablePickup>(root))
            .Concat(Floor<DriveCarCounter>(root))
            .Concat(Floor<DriveCarCounterStorage>(root))
            .Concat(Floor<SelfServeStation>(root))
            .Concat(Floor<TrashBox>(root));
}
