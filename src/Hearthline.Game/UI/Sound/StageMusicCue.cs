namespace Hearthline;

/// <summary>
/// Starts the stage's music once the stage stands with a built counter, as a counter does when it is built. It looks
/// twice a second, so that a restored stage, whose counters stood before the music could, is heard too.
/// </summary>
public sealed class StageMusicCue : Component
{
    private const float LookSeconds = 0.5f;

    public required SoundManager Sound { get; init; }

    protected override void OnEnable() => StartRoutine(nameof(Watch), Watch());

    private IEnumerator<Wait> Watch()
    {
        while (true)
        {
            yield return Yielders.WaitForSeconds(LookSeconds);
            if (Singletons.gameManager is not { isLoading: false } gm || Sound.BGMIsPlaying && gm.isEnablePlayBGM)
                continue;
            if (gm.ZoneCounters.Any(counters => counters.Any(counter => counter.Owner.ActiveInHierarchy)))
                Sound.CounterActivated();
        }
    }
}
