namespace Hearthline.Engine;

public sealed partial class InputState
{
    // Fingers as the host reported them, in the order they came down, until their end has been seen.
    private readonly List<FedTouch> _fedTouches = [];
    private readonly List<Touch> _touches = [];

    /// <summary>The fingers of this frame, in the order they came down; a finger that ended stays for that frame.</summary>
    internal IReadOnlyList<Touch> Touches => _touches;

    /// <summary>A finger is down at a point of the logical screen, with Y up.</summary>
    public void SetTouch(int fingerId, Vector2 position)
    {
        int index = FedIndex(fingerId);
        if (index < 0)
            _fedTouches.Add(new FedTouch(fingerId, position));
        else
            _fedTouches[index] = _fedTouches[index] with { Position = position, End = TouchPhase.Moved };
    }

    /// <summary>The finger came up. One that went down and up within one frame still begins, a frame before it ends.</summary>
    public void LiftTouch(int fingerId) => EndTouch(FedIndex(fingerId), TouchPhase.Ended);

    /// <summary>Every finger ends without having been lifted; one that has not begun yet never does.</summary>
    public void CancelTouches()
    {
        _fedTouches.RemoveAll(fed => !fed.HasBegun);
        for (int i = 0; i < _fedTouches.Count; i++)
            EndTouch(i, TouchPhase.Canceled);
    }

    private void StepTouches()
    {
        _touches.Clear();
        for (int i = 0; i < _fedTouches.Count; i++)
        {
            FedTouch fed = _fedTouches[i];
            Vector2 delta = fed.HasBegun ? fed.Position - fed.SeenPosition : Vector2.Zero;
            TouchPhase phase =
                !fed.HasBegun ? TouchPhase.Began
                : fed.End is TouchPhase.Ended or TouchPhase.Canceled ? fed.End
                : delta == Vector2.Zero ? TouchPhase.Stationary
                : TouchPhase.Moved;
            _touches.Add(new Touch(fed.FingerId, fed.Position, delta, phase));
            _fedTouches[i] = fed with { HasBegun = true, SeenPosition = fed.Position };
        }

        // The two lists stand side by side here; a finger whose end was just reported is done.
        for (int i = _touches.Count - 1; i >= 0; i--)
        {
            if (_touches[i].IsOver)
                _fedTouches.RemoveAt(i);
        }
    }

    private void EndTouch(int index, TouchPhase end)
    {
        if (index >= 0)
            _fedTouches[index] = _fedTouches[index] with { End = end };
    }

    private int FedIndex(int fingerId)
    {
        for (int i = 0; i < _fedTouches.Count; i++)
        {
            if (_fedTouches[i].FingerId == fingerId)
                return i;
        }
        return -1;
    }

    /// <param name="End">Moved while the finger is down; Ended or Canceled once it is over.</param>
    private readonly record struct FedTouch(int FingerId, Vector2 Position)
    {
        public TouchPhase End { get; init; } = TouchPhase.Moved;
        public bool HasBegun { get; init; }
        public Vector2 SeenPosition { get; init; }
    }
}
