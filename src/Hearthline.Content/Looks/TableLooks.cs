namespace Hearthline.Content;

/// <summary>
/// How each restaurant lays its tables at their first grade: its cloth, its wood and its seats' colour, gathered from
/// each restaurant's part. The later grades are the looks that every station shares, so an upgrade reads the same
/// everywhere; a restaurant with no first look of its own lays the first one's red checks.
/// </summary>
public static partial class TableLooks
{
    private const int Pizzeria = 0;

    private static PartRegistry<int, StationLook> Registry =>
        field ??= new(
            Part(nameof(Pizzeria), [(Pizzeria, StationLook.Rustic)]),
            Part(nameof(RoadsideTables), RoadsideTables),
            Part(nameof(CoastTables), CoastTables),
            Part(nameof(LodgeTables), LodgeTables)
        );

    /// <summary>A restaurant's tables at their first grade.</summary>
    public static StationLook FirstGrade(int stageId) =>
        Registry.Entries.GetValueOrDefault(stageId) ?? StationLook.Rustic;

    /// <summary>The looks of each grade of a restaurant's tables: its own first look, then the shared ones.</summary>
    public static IReadOnlyList<StationLook[]> ByGrade(int stageId) =>
        [
            [FirstGrade(stageId)],
            .. StationLook.ByGrade.Skip(1),
        ];

    /// <summary>Every restaurant's own first look, by stage id.</summary>
    public static IEnumerable<(int StageId, StationLook Look)> All =>
        Registry.Entries.Select(entry => (entry.Key, entry.Value));

    /// <summary>Every restaurant whose tables two parts lay.</summary>
    public static IReadOnlyList<string> Clashes => Registry.Clashes;

    /// <summary>A first look in a restaurant's colours; it keeps the first grade's plain shapes, which upgrades outgrow.</summary>
    private static StationLook Laid(string name, Color seat, Color trim, Color top, Color wood, TableCloth cloth) =>
        StationLook.Rustic with
        {
            Name = name,
            Main = seat,
            Trim = trim,
            Top = top,
            Frame = wood,
            Cloth = cloth,
        };

    private static (string, IEnumerable<KeyValuePair<int, StationLook>>) Part(
        string name,
        IEnumerable<(int StageId, StationLook Look)> looks
    ) => (name, looks.Select(entry => KeyValuePair.Create(entry.StageId, entry.Look)));
}
