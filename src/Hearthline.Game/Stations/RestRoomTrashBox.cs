namespace Hearthline;

/// <summary>
/// A toilet's bin, and the spot in front of it where the player empties it: its garbage becomes empty cups on the
/// player's stack, for a bin of the dining room.
/// </summary>
public class RestRoomTrashBox : Component
{
    /// <summary>The rest room it belongs to; the rest room's prefab sets it.</summary>
    public RestRoom? restRoom { get; set; }

    public SceneObject ThisTransform => Owner;

    /// <summary>The garbage shown inside, one piece a unit.</summary>
    public SceneObject[] GarbageObjects { get; init; } = [];

    /// <summary>Units of garbage in the bin.</summary>
    public int restRoomGarbageCount { get; set; }

    /// <summary>The player is emptying the bin, or was refused for what they carry and has not left yet.</summary>
    public bool playerCleanEnter { get; private set; }

    /// <summary>While set, the player's emptying does not start. Workers do not empty toilets, so nothing sets it.</summary>
    public bool workerCleanEnter { get; set; }

    /// <summary>Starts emptying the bin into the standing player's hands.</summary>
    public void Cleaning() => Cleaning(FloorGate.Player);

    private void Cleaning(Player? player)
    {
        if (player is not null && !IsRoutineRunning("CleaningCoroutine"))
            StartRoutine("CleaningCoroutine", CleaningCoroutine(player));
    }

    protected override void OnTriggerEnter(SceneObject other)
    {
        if (FloorGate.Admits(other) && FloorGate.PlayerOf(other) is { } player)
            StartRoutine("TriggerEnter", Entry(player));
    }

    // An emptying under way goes on wherever the player walks.
    protected override void OnTriggerExit(SceneObject other)
    {
        if (!FloorGate.IsPlayer(other))
            return;
        playerCleanEnter = false;
        StopRoutine("TriggerEnter");
    }

    private IEnumerator<Wait> Entry(Player player)
    {
        yield return Wait.Frame;
        if (!FloorGate.IsFree)
            yield break;
        yield return Wait.Until(() => restRoomGarbageCount > 0);
        Cleaning(player);
    }

    private IEnumerator<Wait> CleaningCoroutine(Player player)
    {
        if (workerCleanEnter)
            yield break;
        playerCleanEnter = true;
        // Food is not piled on rubbish: the player must carry nothing, or rubbish already.
        if (player.getItems is [var bottom, ..] && bottom.itemType != ItemType.EmptyCup)
            yield break;
        FloorGate.GuideStep((int)GuideIndex.Clean_Toilet);
        int total = restRoomGarbageCount;
        var pace = HandOverPace.For(total);
        float height = Flight.Height(player.getItems);
        while (restRoomGarbageCount > 0)
        {
            FloorGate.Sound(SoundId.GaugeFill, HandOverPace.Pitch(total, restRoomGarbageCount));
            Haptics.Tap();
            height = Flight.CupToPlayer(player, Owner.Position, height);
            restRoomGarbageCount--;
            GarbageObjects.ElementAtOrDefault(restRoomGarbageCount)?.SetActive(false);
            Singletons.gameManager?.ItemCountInit();
            yield return Wait.For(pace.Next());
        }
        playerCleanEnter = false;
        if (total > 0)
            FloorGate.Sound(SoundId.Toilet);
        if (restRoom is null)
            yield break;
        int toilet = Array.IndexOf(restRoom.restRoomTrashBox, this);
        if (toilet >= 0 && toilet < restRoom.toiletPoint.Length)
            FloorGate.Effect(ParticleType.BuildEffect, restRoom.toiletPoint[toilet].Position);
        restRoom.ToiletRefresh();
    }
}
