namespace Hearthline;

/// <summary>Decides whether a one-shot tutorial is due and drives the overlay that points a hand at its controls.</summary>
public static class TutorialManager
{
    public const int SortingOrder = 4;

    /// <summary>A tutorial is on screen; the camera and the cut-scenes hold back meanwhile.</summary>
    public static bool IsPlaying { get; private set; }

    public static bool IsTutorial(ETutorialType type) => false; // TODO(#6)

    public static bool IsPlayingType(ETutorialType type) => false; // TODO(#6)

    public static void Play(ETutorialType type, int step)
    {
        // TODO(#6)
    }
}
