namespace Hearthline.Content;

/// <summary>
/// What is printed on a floor plate (its icon, price or count), on a canvas of its own over the plate's, so that it can
/// stand upright on screen while the plate, its brackets and its fill keep to the floor's lines.
/// </summary>
public static class PlatePrint
{
    /// <summary>
    /// A face under the plate's holder, which turns towards the camera, and the print's canvas on it: the same size as
    /// the plate's, drawn over it. <paramref name="printHalfSize"/> is half the size of what will be printed, in canvas
    /// units, and keeps it on the plate when it stands across it.
    /// </summary>
    public static RectObject On(SceneObject face, float pixels, Vector2 printHalfSize, int plateSortOrder = 0)
    {
        SceneObject print = face.AddChild("Print");
        face.Add(new ReadableFromCamera { Print = print, PrintExtent = printHalfSize / (pixels / 2f) });
        return WorldCanvas.OnFloor(print, new Vector2(pixels, pixels), plateSortOrder + 1);
    }
}
