namespace Hearthline;

/// <summary>
/// Starts the stage's music once the player's zone has a built counter, as a counter does when it is built. It looks
/// twice a second, so that a restored stage, whose counters stood before the music could, is heard too. A zone
/// without its counter keeps its track silent.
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
            if (HasBuiltCounter(gm, PlayersZone(gm)))
                Sound.CounterActivated();
        }
    }

    /// <summary>The zone whose track plays: the second one's while the player is in it, else the first's.</summary>
    private static int PlayersZone(GameManager gm) => gm.CurStage?.Player is { Zone: Zone.Zone_2 } ? 1 : 0;

    private static bool HasBuiltCounter(GameManager gm, int zone)
    {
        if (gm.ZoneCounters.ElementAtOrDefault(zone) is not { } counters)
            return false;
        foreach (Counter counter in counters)
        {
            if (counter.Owner.ActiveInHierarchy)
                return true;
        }
        return false;
    }
}
