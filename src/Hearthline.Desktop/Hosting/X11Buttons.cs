using System.Runtime.InteropServices;

namespace Hearthline.Desktop;

/// <summary>
/// Raylib keeps only the button's latest state, so it loses a click that begins and ends within one frame, as a tap on
/// a touchpad may. This reads such clicks in the X event queue before Raylib empties it.
/// </summary>
internal sealed unsafe class X11Buttons
{
    private const int ButtonPress = 4;
    private const int ButtonRelease = 5;
    private const int LeftButton = 1;

    private static readonly List<(Vector2 Position, bool IsDown)> Changes = [];

    private readonly nint _display = CurrentDisplay();

    /// <summary>The left button's waiting changes, oldest first. They stay in the queue.</summary>
    public List<(Vector2 Position, bool IsDown)> Peek()
    {
        Changes.Clear();
        ButtonEvent unused;
        if (_display != 0)
            CheckIfEvent(_display, &unused, &Note, 0);
        return Changes;
    }

    [UnmanagedCallersOnly]
    private static int Note(nint display, ButtonEvent* waiting, nint argument)
    {
        if (waiting->Type is ButtonPress or ButtonRelease && waiting->Button == LeftButton)
            Changes.Add((new Vector2(waiting->X, waiting->Y), waiting->Type == ButtonPress));
        return 0;
    }

    [DllImport("libGL.so.1", EntryPoint = "glXGetCurrentDisplay")]
    private static extern nint CurrentDisplay();

    [DllImport("libX11.so.6", EntryPoint = "XCheckIfEvent")]
    private static extern int CheckIfEvent(
        nint display,
        ButtonEvent* taken,
        delegate* unmanaged<nint, ButtonEvent*, nint, int> shouldTake,
        nint argument
    );

    /// <summary>The fields of XButtonEvent that matter here, on a 64-bit system.</summary>
    [StructLayout(LayoutKind.Explicit, Size = 192)]
    private struct ButtonEvent
    {
        [FieldOffset(0)]
        public int Type;

        [FieldOffset(64)]
        public int X;

        [FieldOffset(68)]
        public int Y;

        [FieldOffset(84)]
        public int Button;
    }
}
