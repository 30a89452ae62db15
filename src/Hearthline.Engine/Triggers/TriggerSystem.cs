using System.Runtime.InteropServices;

namespace Hearthline.Engine;

/// <summary>Finds, once a frame, which bodies entered and left which volumes.</summary>
public sealed class TriggerSystem
{
    private readonly List<TriggerBody> _bodies = [];

    /// <summary>Each body's floor rectangle as (max, -min), so that one vector comparison tests all four sides.</summary>
    private readonly List<Vector4> _footprints = [];

    private readonly List<(TriggerVolume Volume, TriggerBody Body)> _exits = [];
    private readonly List<(TriggerVolume Volume, TriggerBody Body)> _entries = [];

    internal Roster<TriggerVolume> Volumes { get; } = new();

    /// <summary>Changes whenever a volume starts or stops running, so that a list of them can be kept until then.</summary>
    public int VolumesVersion => Volumes.Version;
    internal Roster<TriggerBody> Bodies { get; } = new();

    /// <summary>The first volume along a ray.</summary>
    public TriggerVolume? Raycast(Ray ray)
    {
        (TriggerVolume? Volume, float Distance) first = (null, float.PositiveInfinity);
        foreach (TriggerVolume volume in Volumes)
        {
            if (volume.Raycast(ray) is { } distance && distance < first.Distance)
            {
                first = (volume, distance);
            }
        }

        return first.Volume;
    }

    internal void Step()
    {
        PlaceBodies();
        foreach (TriggerVolume volume in Volumes)
        {
            FindChanges(volume);
        }

        // Exits come first: a step from one zone into the next must end in the state that the second one sets.
        // Any hook may hide a volume or a body, so each change is checked again when its turn comes.
        foreach ((TriggerVolume volume, TriggerBody body) in _exits)
        {
            if (volume.Inside.Remove(body))
            {
                volume.Owner.NotifyTrigger(body.Owner, entered: false);
            }
        }

        foreach ((TriggerVolume volume, TriggerBody body) in _entries)
        {
            if (volume.IsRunning && body.IsRunning)
            {
                volume.Inside.Add(body);
                volume.Owner.NotifyTrigger(body.Owner, entered: true);
            }
        }

        _exits.Clear();
        _entries.Clear();
    }

    private void PlaceBodies()
    {
        _bodies.Clear();
        _footprints.Clear();
        foreach (TriggerBody body in Bodies)
        {
            Bounds box = body.Place();
            _bodies.Add(body);
            _footprints.Add(new Vector4(box.Max.X, box.Max.Z, -box.Min.X, -box.Min.Z));
        }
    }

    private void FindChanges(TriggerVolume volume)
    {
        foreach (TriggerBody body in volume.Inside)
        {
            if (!body.IsRunning || !volume.Touches(body))
            {
                _exits.Add((volume, body));
            }
        }

        Bounds box = volume.Bounds;
        var sides = new Vector4(box.Min.X, box.Min.Z, -box.Max.X, -box.Max.Z);
        ReadOnlySpan<Vector4> footprints = CollectionsMarshal.AsSpan(_footprints);
        for (int i = 0; i < footprints.Length; i++)
        {
            if (
                Vector4.GreaterThanOrEqualAll(footprints[i], sides)
                && !volume.Inside.Contains(_bodies[i])
                && volume.Touches(_bodies[i])
            )
            {
                _entries.Add((volume, _bodies[i]));
            }
        }
    }
}
