namespace Hearthline.Content;

/// <summary>Small world signs over the stations.</summary>
public static class StationSigns
{
    private const float Width = 120f;
    private const float Height = 56f;

    /// <summary>A "MAX" badge that floats over a full machine, hidden until it is full.</summary>
    public static SceneObject Full(SceneObject station, Vector3 at)
    {
        SceneObject sign = station.AddChild(new SceneObject("Full"), active: false);
        sign.LocalPosition = at;
        RectObject canvas = WorldCanvas.Floating(sign, new Vector2(Width, Height));
        canvas.Box(Color.Hex(0xF2543D), new BoxStyle { Radius = BoxStyle.Round, OutlineWidth = 4f });
        Label label = canvas.Label(TextStyle.Outlined, "MAX");
        label.Rect.Cover();
        label.Align = new Vector2(0.5f, 0.5f);
        return sign;
    }
}
