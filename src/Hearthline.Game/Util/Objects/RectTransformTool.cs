namespace Quorvel.Util;

/// <summary>Measures trees of rectangles.</summary>
public static class RectTransformTool
{
    /// <summary>The world box round a rectangle and all below it, each taken as centred on its pivot.</summary>
    public static Bounds CalculateBoundsIncludingChildren(RectObject current)
    {
        var bounds = Bounds.FromCenter(
            current.Position,
            new Vector3(current.Size, 0) * Vector3.Abs(current.WorldScale)
        );
        foreach (SceneObject child in current.Children)
            bounds = bounds.Including(CalculateBoundsIncludingChildren((RectObject)child));
        return bounds;
    }
}
