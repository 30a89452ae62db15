namespace Hearthline;

/// <summary>The tutorials' pointing hand.</summary>
public static partial class TutorialManager
{
    /// <summary>A tutorial plays; the camera's looks wait for its end.</summary>
    public static bool IsPlaying => false; // TODO(#6)
}
