namespace Hearthline.Content;

/// <summary>
/// The look of a floor spot that opens a panel rather than taking money: a coloured rounded plate with white corner
/// brackets and the icon of what it opens.
/// </summary>
public static class SpotPlate
{
    public const float Size = 1.5f;

    private const float Pixels = Size * WorldCanvas.UnitsPerWorldUnit;
    private const float Corner = 30f;
    private const float IconSize = 84f;

    /// <summary>A plate under a holder, which gets the trigger.</summary>
    public static BoxTrigger Build(SceneObject holder, Sprite icon, Color colour)
    {
        var trigger = holder.Add(
            new BoxTrigger { Size = new Vector3(Size, 1f, Size), Center = new Vector3(0f, 0.5f, 0f) }
        );
        SceneObject face = holder.AddChild("Face");
        RectObject canvas = WorldCanvas.OnFloor(face, new Vector2(Pixels, Pixels));
        canvas.Box(colour, new BoxStyle { Radius = Corner, OutlineWidth = 6f });
        canvas.Icon(Icons.Brackets, Pixels * 0.9f).Tinted(Palette.White);
        PlatePrint.On(face, Pixels, new Vector2(IconSize / 2f)).Icon(icon, IconSize);
        return trigger;
    }
}
