using Quorvel.Statics;

namespace Hearthline.Content;

/// <summary>Small world signs over the stations.</summary>
public static class StationSigns
{
    private const float Width = 120f;
    private const float Height = 56f;

    /// <summary>
    /// A "Max" badge that floats over a full machine, hidden until it is full, and while the guide's arrow points there.
    /// </summary>
    public static SceneObject Full(SceneObject station, Vector3 at)
    {
        SceneObject sign = station.AddChild(new SceneObject("Full"), active: false);
        sign.LocalPosition = at;
        RectObject canvas = WorldCanvas.Floating(sign, new Vector2(Width, Height));
        sign.Add(new MakesWayForGuideArrow { Face = canvas.Add(new CanvasGroup { BlocksPointer = false }) });
        canvas.Box(Color.Hex(0xF2543D), new BoxStyle { Radius = BoxStyle.Round, OutlineWidth = 4f });
        Label label = canvas.Label(TextStyle.Outlined).Says(LocaleKey.Max);
        label.Rect.Cover();
        label.Align = new Vector2(0.5f, 0.5f);
        return sign;
    }

    /// <summary>The sell board's side in world units, a little smaller than a pay plate so the two never read alike.</summary>
    public const float BoardSize = 1.3f;

    private const float BoardPixels = BoardSize * WorldCanvas.UnitsPerWorldUnit;
    private const float BoardCorner = 30f;
    private const float BoardIcon = 70f;
    private static readonly Color BoardIdle = Color.Hex(0x2F6F8F);
    private static readonly Color BoardLit = Color.Hex(0xFFC83D);

    /// <summary>The parts of a sell board: the spot itself, and its lit look, which the counter shows while it sells.</summary>
    public readonly record struct Board(SceneObject Spot, SceneObject Lit);

    /// <summary>
    /// The counter's selling spot on the floor: a blue plate with a service bell, glowing yellow while someone sells.
    /// </summary>
    public static Board SellBoard(SceneObject station, Vector3 at)
    {
        SceneObject spot = station.AddChild("SellBoard", at);
        BoardPlate(spot, BoardIdle, Palette.White, sortOrder: 0);
        SceneObject lit = spot.AddChild(new SceneObject("On"), active: false);
        BoardPlate(lit, BoardLit, Color.Hex(0x5A3A12), sortOrder: 1);
        return new Board(spot, lit);
    }

    private static void BoardPlate(SceneObject holder, Color plate, Color marks, int sortOrder)
    {
        RectObject canvas = WorldCanvas.OnFloor(holder, new Vector2(BoardPixels, BoardPixels), sortOrder);
        canvas.Box(plate, new BoxStyle { Radius = BoardCorner, OutlineWidth = 6f });
        canvas.Icon(Icons.Brackets, BoardPixels * 0.9f).Tinted(marks);
        canvas.Icon(Icons.Bell, BoardIcon).Tinted(marks);
    }
}
