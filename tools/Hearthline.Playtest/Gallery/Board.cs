/*
 * Builds a canvas with one paper-coloured sheet under the given root, and Put then adds boxes to
 * that sheet, each holding the components it is handed.
 */
namespace Hearthline.Playtest;

/// <summary>A cream sheet that covers a picture, on which samples are pinned by pixels from its top left.</summary>
internal sealed class Board
{
    public static readonly Color Ink = Color.Hex(0x5F3C26);
    public static readonly Color Paper = Color.Hex(0xFFF6E3);

    private readonly RectObject _sheet;

    public Board(SceneObject root, Vector2 size)
    {
        RectObject canvas = root.AddChild(new RectObject("Canvas"));
        canvas.Add(new Canvas());
        _sheet = canvas.AddChild(
            new RectObject("Sheet") { Size = size, LocalScale = Vector3.One / Canvas.ScreenScale }
        );
        _sheet.Add(new Image { Color = Paper });
    }

    public RectObject Put(float x, float y, float width, float height, params ReadOnlySpan<Component> components)
    {
        RectObject sample = _sheet.AddChild(
            new RectObject("Sample") { AnchorMin = Anchor.TopLeft, AnchorMax = Anchor.TopLeft }
        );
        sample.Size = new Vector2(width, height);
        // The caller gives the top left corner with y growing downwards, while the anchored
        // position is the box's centre with y growing upwards: Put(10, 20, 100, 40) lands at (60,
        // -40).
        sample.AnchoredPosition = new Vector2(x + width / 2f, -y - height / 2f);
        foreach (Component component in components)
            sample.Add(component);
        return sample;
    }
}
