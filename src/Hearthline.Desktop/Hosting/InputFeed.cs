using Raylib_cs;

namespace Hearthline.Desktop;

/// <summary>Carries the mouse, the touch points, the keys and the window's focus into a world.</summary>
internal sealed class InputFeed(World world)
{
    private static readonly (KeyboardKey Device, Key Game)[] Keys =
    [
        .. Enum.GetValues<Key>().Select(key => (Enum.Parse<KeyboardKey>(key.ToString()), key)),
    ];

    private readonly InputState _input = world.Input;
    private readonly List<int> _fingers = [];
    private readonly List<int> _fingersBefore = [];
    private readonly X11Buttons? _x11 = OperatingSystem.IsLinux() ? new X11Buttons() : null;
    private bool _wasEverFocused;

    public void Poll()
    {
        if (_x11 is not null)
        {
            foreach ((Vector2 position, bool isDown) in _x11.Peek())
                FeedPointer(position, isDown);
        }
        Raylib.PollInputEvents();
        FeedPointer(Raylib.GetMousePosition(), Raylib.IsMouseButtonDown(MouseButton.Left));
        _input.TurnWheel(Raylib.GetMouseWheelMoveV().Y);
        FeedTouches();
        FeedKeys();

        // A desktop that never gives focus (there is no window manager) must not leave the game frozen.
        bool isFocused = Raylib.IsWindowFocused();
        _wasEverFocused |= isFocused;
        world.Lifecycle.SetFocused(isFocused || !_wasEverFocused);
    }

    private void FeedPointer(Vector2 position, bool isDown)
    {
        _input.MovePointer(ToScreen(position));
        _input.SetPointerDown(isDown);
    }

    // The device lists only the fingers that are down, so one it no longer lists has been lifted.
    private void FeedTouches()
    {
        _fingersBefore.Clear();
        _fingersBefore.AddRange(_fingers);
        _fingers.Clear();
        int count = Raylib.GetTouchPointCount();
        for (int i = 0; i < count; i++)
        {
            int finger = Raylib.GetTouchPointId(i);
            _fingers.Add(finger);
            _input.SetTouch(finger, ToScreen(Raylib.GetTouchPosition(i)));
        }
        foreach (int finger in _fingersBefore)
        {
            if (!_fingers.Contains(finger))
                _input.LiftTouch(finger);
        }
    }

    private static Vector2 ToScreen(Vector2 windowPoint)
    {
        float pixelsPerPoint = (float)Raylib.GetRenderWidth() / Math.Max(1, Raylib.GetScreenWidth());
        return GameWindow.Picture.ToScreen(windowPoint * pixelsPerPoint, Screen.Size);
    }

    private void FeedKeys()
    {
        // The queue remembers a key that went down and up again within one frame.
        for (int pressed; (pressed = Raylib.GetKeyPressed()) != 0; )
        {
            foreach ((KeyboardKey device, Key game) in Keys)
            {
                if ((int)device == pressed)
                    _input.SetKey(game, isDown: true);
            }
        }
        foreach ((KeyboardKey device, Key game) in Keys)
            _input.SetKey(game, Raylib.IsKeyDown(device));
    }
}
