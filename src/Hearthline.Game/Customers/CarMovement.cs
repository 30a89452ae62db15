namespace Hearthline;

/// <summary>
/// Drives a car in straight lines from waypoint to waypoint of its station's paths: in to its place in the line, up
/// to the window or into a parking slot, and out again; at the end of the out path the car goes back to its pool.
/// </summary>
public sealed class CarMovement : Component
{
    /// <summary>At the window, or at the head of the car park's line.</summary>
    public bool inPathEnd { get; set; }

    /// <summary>The car may leave.</summary>
    public bool outPathStart { get; set; }

    public bool outPathEnd { get; set; }

    /// <summary>A parking car has a slot and drives to it.</summary>
    public bool parkingStart { get; set; }

    /// <summary>A parking car stands in its slot.</summary>
    public bool parkingEnd { get; set; }

    /// <summary>Waiting for the drive-through line to move.</summary>
    public bool waitCounter { get; set; }

    /// <summary>Waiting for the car park's line to move.</summary>
    public bool waitParking { get; set; }

    /// <summary>Picks the first target by the car's state.</summary>
    public void WaveStart()
    {
        // TODO(#7)
    }
}
