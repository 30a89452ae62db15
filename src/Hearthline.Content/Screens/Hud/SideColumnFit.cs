namespace Hearthline.Content;

/// <summary>
/// Keeps a column of HUD tiles at its own top while it fits above a floor line, and lifts it just as far as it must
/// when it has grown too long for that room, though never above its highest top. A tile that shows or hides moves it
/// on the next frame.
/// </summary>
public sealed class SideColumnFit : Component
{
    /// <summary>The column, anchored by its top to the top of the screen.</summary>
    public required RectObject Column { get; init; }

    /// <summary>Where the column's top stands while it fits, measured down from the top of the screen.</summary>
    public required float Top { get; init; }

    /// <summary>The highest the column's top may rise to, measured down from the top of the screen.</summary>
    public required float HighestTop { get; init; }

    /// <summary>The lowest line the column's foot may reach, measured down from the top of the screen.</summary>
    public required float Floor { get; init; }

    protected override void OnLateUpdate()
    {
        float top = Math.Clamp(Floor - Column.Height, HighestTop, Top);
        if (Column.AnchoredPosition.Y != -top)
            Column.AnchoredPosition = Column.AnchoredPosition with { Y = -top };
    }
}
