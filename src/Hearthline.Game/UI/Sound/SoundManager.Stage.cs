namespace Hearthline;

// Which track a stage plays: its purse chooses the family, and the player's zone the main or the expansion track.
public sealed partial class SoundManager
{
    private const int TracksPerFamily = 3;

    /// <summary>A sales counter stands: the music gate opens and, unless music plays, the stage's track starts.</summary>
    public void CounterActivated()
    {
        GameManager gm = Singletons.gameManager;
        gm.isEnablePlayBGM = true;
        if (BGMIsPlaying)
            return;
        if (gm.IsEventStage())
            PlayBGM(EventBGMId.Hawaii);
        else if (IsInExpansion(gm))
            PlayBGM((ExpandBGMId)TrackNumber(gm));
        else
            PlayBGM((MainBGMId)TrackNumber(gm));
    }

    /// <summary>The player walked into a zone: its track, playing only once that zone has its counter.</summary>
    public void ZoneEntered(Zone zone, bool hasCounter)
    {
        GameManager gm = Singletons.gameManager;
        if (gm.IsEventStage())
            BGMChange(EventBGMId.Hawaii, hasCounter || gm.GetStageIndex() >= 1);
        else if (zone == Zone.Zone_2)
            BGMChange((ExpandBGMId)TrackNumber(gm), hasCounter);
        else
            BGMChange((MainBGMId)TrackNumber(gm), hasCounter);
    }

    /// <summary>The stage's purse numbers its track; purses beyond the three families play the first.</summary>
    private static int TrackNumber(GameManager gm)
    {
        int number = gm.CurStage?.moneyIndex ?? 0;
        return number is >= 0 and < TracksPerFamily ? number : 0;
    }

    private static bool IsInExpansion(GameManager gm) => gm.CurStage?.Player is { _zone: Zone.Zone_2 };
}

// The rooms' ambience: one count for every ambience trigger, so that passing from room to room keeps it playing.
public sealed partial class SoundManager
{
    private int _ambientAreaCount;

    /// <summary>The player walked into a lively room.</summary>
    public void AmbientAreaEntered()
    {
        PlayAmbientBGM();
        _ambientAreaCount++;
    }

    /// <summary>The player left a room; the ambience stops when they are in none.</summary>
    public void AmbientAreaLeft()
    {
        if (--_ambientAreaCount > 0)
            return;
        _ambientAreaCount = 0;
        StopAmbientBGM();
    }
}
