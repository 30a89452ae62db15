namespace Hearthline.Engine;

/// <summary>What the player is doing in this frame. Positions are screen pixels with Y up.</summary>
public static class Input
{
    public static Vector2 PointerPosition => State.Position;
    public static bool PointerHeld => State.IsDown;

    /// <summary>The button went down in this frame.</summary>
    public static bool PointerPressed => State.WentDown;

    /// <summary>The button came up in this frame.</summary>
    public static bool PointerReleased => State.WentUp;

    /// <summary>A graphic stands between the pointer and the world.</summary>
    public static bool IsPointerOverCanvas => State.Router.IsOverCanvas;

    /// <summary>Notches turned in this frame; positive is away from the player.</summary>
    public static float Wheel => State.Wheel;

    /// <summary>WASD and the arrow keys; each axis is -1, 0 or 1.</summary>
    public static Vector2 KeyAxes =>
        new(Either(Key.D, Key.Right) - Either(Key.A, Key.Left), Either(Key.W, Key.Up) - Either(Key.S, Key.Down));

    /// <summary>The fingers on the screen, in the order they came down; each is listed once more in the frame it ends.</summary>
    public static IReadOnlyList<Touch> Touches => State.Touches;

    public static int TouchCount => State.Touches.Count;

    private static InputState State => World.Current.Input;

    public static bool IsHeld(Key key) => State.IsHeld(key);

    /// <summary>The key went down in this frame.</summary>
    public static bool WasPressed(Key key) => State.WasPressed(key);

    public static Touch GetTouch(int index) => State.Touches[index];

    private static float Either(Key first, Key second) => IsHeld(first) || IsHeld(second) ? 1f : 0f;
}
