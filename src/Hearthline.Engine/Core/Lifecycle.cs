namespace Hearthline.Engine;

/// <summary>The application's focus, pause and end. It starts focused, and components hear only of changes.</summary>
public sealed class Lifecycle(SceneGraph graph)
{
    public bool IsFocused { get; private set; } = true;
    public bool IsPaused { get; private set; }
    public bool HasQuit { get; private set; }

    /// <summary>The game wants to end; the host then calls <see cref="World.Quit"/>.</summary>
    public bool IsQuitRequested { get; private set; }

    /// <summary>Why the game cannot go on, as one line for the player; null while all is well.</summary>
    public string? Failure { get; private set; }

    public int TargetFrameRate { get; set; } = 60;

    /// <summary>A hint to the host on a small device, 1 being the plainest picture; null asks for the best.</summary>
    public int? QualityLevel { get; set; }

    public void SetFocused(bool focused)
    {
        if (focused == IsFocused)
            return;
        IsFocused = focused;
        graph.Broadcast(focused ? Hook.FocusGained : Hook.FocusLost);
    }

    public void SetPaused(bool paused)
    {
        if (paused == IsPaused)
            return;
        IsPaused = paused;
        graph.Broadcast(paused ? Hook.Paused : Hook.Resumed);
    }

    public void RequestQuit() => IsQuitRequested = true;

    /// <summary>Ends the game with a message and a failing exit code.</summary>
    public void Fail(string message)
    {
        Failure ??= message;
        RequestQuit();
    }

    internal void Quit()
    {
        if (HasQuit)
            return;
        HasQuit = true;
        graph.Broadcast(Hook.Quit);
    }
}
