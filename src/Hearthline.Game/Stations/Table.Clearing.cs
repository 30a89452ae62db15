/*
 * Garbage is one state held in garbage, with cupCount beside it: LayGarbage sets the kind, takes
 * an object from the pool and turns the chairs, and ClearGarbage undoes this. A meal's end,
 * SetGarbage or SetGarbageCount leads to the first, and cupCount is left to those callers. The
 * player's trigger starts CleanEntry, which waits for a dirty table without a sleeper, then runs
 * CleaningTableCoroutine as a separate routine, so stepping out stops only the waiting.
 */
namespace Hearthline;

/// <summary>A table's garbage: laid after a meal with the chairs askew, cleared into the player's hands.</summary>
public partial class Table
{
    private const float ChairTurnSeconds = 0.3f;
    private const float ChairTurnDegrees = 80f;

    /// <summary>Restores the garbage of a dirty table.</summary>
    public void SetGarbage(GarbageType kind)
    {
        if (IsDirty || kind == GarbageType.Total)
            return;
        LayGarbage(kind);
        tray?.SetActive(true);
    }

    /// <summary>
    /// On a table already dirty, a count above zero changes only the number of cups; zero clears
    /// it.
    /// </summary>
    public void SetGarbageCount(int count)
    {
        cupCount = count;
        if (count > 0 && !IsDirty && garbageType.Length > 0)
            LayGarbage(AnyGarbage());
        else if (count == 0 && IsDirty)
            ClearGarbage();
    }

    private GarbageType AnyGarbage() => garbageType[Rng.Range(0, garbageType.Length)];

    private IEnumerator<Wait> CleanEntry(Player player)
    {
        yield return Wait.For(FloorGate.Arrive());
        if (!FloorGate.IsFree)
            yield break;
        yield return Wait.Until(() => IsDirty && !customerSleep);
        // One cleaning at a time: stepping out and in again must not start a second one and double the cups.
        if (!IsRoutineRunning(nameof(CleaningTableCoroutine)))
            StartRoutine(nameof(CleaningTableCoroutine), CleaningTableCoroutine(player));
    }

    private IEnumerator<Wait> CleaningTableCoroutine(Player player)
    {
        // Hands with food take no cups: the table is not claimed, so a worker may still clear it.
        if (workerCleanEnter || player.getItems is [var bottom, ..] && bottom.itemType != ItemType.EmptyCup)
            yield break;
        playerCleanEnter = true;
        FloorGate.GuideStep((int)GuideIndex.Clean_Table, active: true);
        // Fixed before the loop yields, so pace and pitch keep to one total: three cups run with
        // left at 3, 2, 1.
        int cups = cupCount;
        var pace = HandOverPace.For(cups);
        float height = Flight.Height(player.getItems);
        SceneObject from = ItemParent;
        for (int left = cups; left > 0; left--)
        {
            FloorGate.Sound(SoundId.GaugeFill, HandOverPace.Pitch(cups, left));
            Haptics.Tap();
            // Each flight returns the height at which the next cup lands.
            height = Flight.CupToPlayer(player, from.Position, height);
            Singletons.gameManager?.ItemCountInit();
            yield return Wait.For(pace.Next());
        }
        ClearGarbage();
        playerCleanEnter = false;
    }

    private void LayGarbage(GarbageType kind)
    {
        garbage = kind;
        if (Singletons.objectPoolManager is { } pools)
            _garbageObject = pools.PopFromPool(kind, ItemParent.Position);
        for (int i = 0; i < chairs.Length; i++)
        {
            Tween.KillByTarget(chairs[i]);
            float askew = Rng.Range(-ChairTurnDegrees, ChairTurnDegrees);
            // Turned from the resting angle, not the present one, so meals don't add up: a rest of
            // 90 gives 10 to 170.
            chairs[i].TweenLocalEuler(Rest(i) + new Vector3(0f, askew, 0f), ChairTurnSeconds);
        }
    }

    private void StraightenChairs()
    {
        for (int i = 0; i < chairs.Length; i++)
        {
            Tween.KillByTarget(chairs[i]);
            chairs[i].TweenLocalEuler(Rest(i), ChairTurnSeconds);
        }
    }

    /// <summary>
    /// A chair without a recorded rest keeps its present turn.
    /// </summary>
    private Vector3 Rest(int chair) => chair < _chairRest.Length ? _chairRest[chair] : chairs[chair].LocalEuler;

    public void ClearGarbage()
    {
        // Returned before garbage is reset, since the kind selects the pool.
        if (_garbageObject is not null && Singletons.objectPoolManager is { } pools)
            pools.PushToPool(garbage, _garbageObject);
        _garbageObject = null;
        garbage = GarbageType.Total;
        cupCount = 0;
        tray?.SetActive(false);
        StraightenChairs();
    }
}
