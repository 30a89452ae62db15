namespace Hearthline.Desktop;

/// <summary>The largest picture of the game's shape that fits in the middle of a window, in pixels.</summary>
internal readonly record struct Letterbox(int X, int Y, int Width, int Height)
{
    public static Letterbox Fit(Vector2 window, Vector2 shape)
    {
        Vector2 size = Vector2.Max(
            Vector2.One,
            Vector2.Round(shape * MathF.Min(window.X / shape.X, window.Y / shape.Y))
        );
        Vector2 corner = (window - size) / 2f;
        return new Letterbox((int)corner.X, (int)corner.Y, (int)size.X, (int)size.Y);
    }

    /// <summary>From a window position, Y down, to the logical screen, Y up.</summary>
    public Vector2 ToScreen(Vector2 position, Vector2 screen) =>
        new Vector2((position.X - X) / Width, 1f - (position.Y - Y) / Height) * screen;
}
