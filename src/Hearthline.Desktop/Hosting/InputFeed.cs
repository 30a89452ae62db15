using Raylib_cs;

namespace Hearthline.Desktop;

/// <summary>Carries the mouse, the keys and the window's focus into a world.</summary>
internal sealed class InputFeed(World world)
{
    private static readonly (KeyboardKey Device, Key Game)[] Keys =
    [
        .. Enum.GetValues<Key>().Select(key => (Enum.Parse<KeyboardKey>(key.ToString()), key)),
    ];

    private readonly InputState _input = world.Input;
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
        FeedKeys();

        // A desktop that never gives focus (there is no window manager) must not leave the game frozen.
        bool isFocused = Raylib.IsWindowFocused();
        _wasEverFocused |= isFocused;
        world.Lifecycle.SetFocused(isFocused || !_wasEverFocused);
    }

    private void FeedPointer(Vector2 position, bool isDown)
    {
        float pixelsPerPoint = (float)Raylib.GetRenderWidth() / Math.Max(1, Raylib.GetScreenWidth());
        _input.MovePointer(GameWindow.Picture.ToScreen(position * pixelsPerPoint, Screen.Size));
        _input.SetPointerDown(isDown);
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
