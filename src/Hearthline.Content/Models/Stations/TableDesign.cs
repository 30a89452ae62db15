namespace Hearthline.Content;

/// <summary>The measures of a dining table, whose guests sit on its -X and +X sides.</summary>
/// <param name="Chairs">Two or four.</param>
public readonly record struct TableDesign(TableStyle Style, int Chairs)
{
    public const float Width = 1.2f;
    public const float SeatX = 0.92f;

    private const float SeatSpacing = 0.84f;

    public bool IsLong => Chairs > 2;
    public float Depth => IsLong ? 1.75f : Width;
    public float SeatHeight => Style == TableStyle.Bar ? Person.BarStoolHeight : Person.ChairHeight;
    public float TopHeight => SeatHeight + Person.TableHeight - Person.ChairHeight;

    /// <summary>The floor under a seat. Guests fill them in facing pairs.</summary>
    public Vector3 Seat(int index) =>
        new(index % 2 == 0 ? -SeatX : SeatX, 0, IsLong ? (index / 2 - 0.5f) * SeatSpacing : 0);

    /// <summary>Turns a chair, whose front is its +X, to the table.</summary>
    public static float SeatYaw(int index) => index % 2 * 180f;
}
