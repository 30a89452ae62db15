namespace Hearthline.Engine;

/// <summary>The pointer, wheel and keys. A host or the autoplayer feeds it, and rules read it through <see cref="Input"/>.</summary>
public sealed partial class InputState
{
    // Changes of the button wait their turn, one a step, so that a click within one frame is still a click.
    private readonly Queue<(bool IsDown, Vector2 Position)> _buttonChanges = [];
    private Vector2 _fedPosition;
    private bool _fedDown;
    private float _fedWheel;
    private int _fedKeys;
    private int _fedPresses;
    private int _keys;
    private int _presses;

    internal Vector2 Position { get; private set; }
    internal Vector2 Delta { get; private set; }
    internal bool IsDown { get; private set; }
    internal bool WentDown { get; private set; }
    internal bool WentUp { get; private set; }
    internal float Wheel { get; private set; }
    internal PointerRouter Router { get; } = new();
    internal Roster<Joystick> Sticks { get; } = new();

    /// <summary>In the logical screen's pixels, with Y up.</summary>
    public void MovePointer(Vector2 position) => _fedPosition = position;

    public void SetPointerDown(bool isDown)
    {
        if (isDown != _fedDown)
            _buttonChanges.Enqueue((isDown, _fedPosition));
        _fedDown = isDown;
    }

    /// <summary>Moves, presses and releases; it takes two frames to play out.</summary>
    public void Click(Vector2 position)
    {
        SetPointerDown(false);
        MovePointer(position);
        SetPointerDown(true);
        SetPointerDown(false);
    }

    /// <summary>Positive notches are away from the player.</summary>
    public void TurnWheel(float notches) => _fedWheel += notches;

    public void SetKey(Key key, bool isDown)
    {
        if (isDown)
            _fedPresses |= Bit(key) & ~_fedKeys;
        _fedKeys = isDown ? _fedKeys | Bit(key) : _fedKeys & ~Bit(key);
    }

    /// <summary>Lets go of the button and every key, for when the window will not hear of their release.</summary>
    public void ReleaseAll()
    {
        SetPointerDown(false);
        _fedKeys = 0;
        CancelTouches();
    }

    internal bool IsHeld(Key key) => (_keys & Bit(key)) != 0;

    internal bool WasPressed(Key key) => (_presses & Bit(key)) != 0;

    internal void Step()
    {
        (bool isDown, Vector2 position) = _buttonChanges.Count > 0 ? _buttonChanges.Dequeue() : (IsDown, _fedPosition);
        WentDown = isDown && !IsDown;
        WentUp = !isDown && IsDown;
        IsDown = isDown;
        Delta = WentDown ? Vector2.Zero : position - Position;
        Position = position;
        (Wheel, _fedWheel) = (_fedWheel, 0f);
        (_keys, _presses, _fedPresses) = (_fedKeys | _fedPresses, _fedPresses, 0);

        StepTouches();
        Router.Route(this);
        foreach (Joystick stick in Sticks)
            stick.Step();
    }

    private static int Bit(Key key) => 1 << (int)key;
}
