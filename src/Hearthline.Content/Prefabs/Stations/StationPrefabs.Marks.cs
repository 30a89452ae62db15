namespace Hearthline.Content;

// The paint on the floor where the player stands to use a station, so that a new player finds where to take and
// where to leave things without being shown each time.
public static partial class StationPrefabs
{
    /// <summary>The name of every mark's model, which shows where a station is used.</summary>
    public const string FloorMarkName = StandClear.FloorPaintName;

    private static readonly Color PutDownMark = Color.Hex(0x5CC93B);
    private static readonly Color PickUpMark = Color.Hex(0x3FA7F5);

    /// <summary>
    /// Paints an arrow on the floor under a holder that stands where its station is used: towards the station (the
    /// holder's +Z) where things are put down, away from it where they are picked up.
    /// </summary>
    private static void PaintMark(SceneObject holder, bool pickUp = false)
    {
        SceneObject mark = holder.AddModel(
            MarkModels.Arrow(pickUp ? PickUpMark : PutDownMark),
            yaw: pickUp ? 180f : 0f,
            castsShadow: false
        );
        mark.Name = FloorMarkName;
    }
}
