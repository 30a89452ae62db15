namespace Hearthline.Playtest;

/// <summary>
/// The autoplayer's hand on the game: it drags the pointer as a player drags a finger, so the game's own stick turns
/// the drag into a direction. It writes nothing but the input state that the mouse feeds.
/// </summary>
public sealed class Stick(InputState input)
{
    /// <summary>Well past the stick's full tilt at any window size.</summary>
    private const float DragPixels = 240f;

    /// <summary>Frames after pressing by which the game's stick shows, or the press fell on a screen element.</summary>
    private const int FramesToGrip = 3;

    /// <summary>Where a finger goes down, as shares of the screen: below the middle, clear of the bars at the edges.</summary>
    private static readonly Vector2[] GripPlaces =
    [
        new(0.5f, 0.3f),
        new(0.3f, 0.45f),
        new(0.7f, 0.45f),
        new(0.5f, 0.6f),
    ];

    private Vector2? _grip;
    private int _place;
    private int _framesHeld;

    public bool IsHeld => _grip is not null;

    /// <summary>Presses in a row that the game's stick did not take up.</summary>
    public int Misses { get; private set; }

    /// <summary>Holds the drag towards a direction of the screen, with Y up.</summary>
    public void Push(Vector2 direction)
    {
        if (direction == Vector2.Zero)
        {
            Release();
            return;
        }
        if (_grip is not { } grip)
        {
            grip = GripPlaces[_place] * Screen.Size;
            _grip = grip;
            _framesHeld = 0;
            input.MovePointer(grip);
            input.SetPointerDown(true);
        }
        input.MovePointer(grip + Vector2.Normalize(direction) * DragPixels);

        // A press that lands on a button or panel moves nobody; the next drag starts somewhere else.
        if (++_framesHeld == FramesToGrip)
        {
            if (IsGameStickHeld())
                Misses = 0;
            else
            {
                Misses++;
                _place = (_place + 1) % GripPlaces.Length;
                Release();
            }
        }
        // The game can drop a drag under way (an interstitial clears the stick before it asks for its ad); a finger
        // still down then steers nothing, so it is lifted and put down again.
        else if (_framesHeld > FramesToGrip && !IsGameStickHeld())
            Release();
    }

    /// <summary>Lets go; the game's stick is then exactly at rest, which is what pay zones wait for.</summary>
    public void Release()
    {
        if (_grip is null)
            return;
        input.SetPointerDown(false);
        _grip = null;
    }

    /// <summary>A tap, for what the player touches rather than walks to.</summary>
    public void Click(Vector2 position)
    {
        Release();
        input.Click(position);
    }

    /// <summary>Whether a click at the button's middle reaches it, rather than something drawn over it.</summary>
    public static bool IsReachable(Button button) =>
        World.Current.Canvases.ControlAt(button.Rect.ScreenRect.Center) == button;

    /// <summary>Whether the stick that steers the player holds the drag; any stick where no player is steered.</summary>
    private static bool IsGameStickHeld() =>
        Singletons.Joystick is { } steering
            ? steering.IsRunning && steering.IsHeld
            : World.Current.Graph.FindAll<Joystick>().Any(stick => stick.IsRunning && stick.IsHeld);
}
