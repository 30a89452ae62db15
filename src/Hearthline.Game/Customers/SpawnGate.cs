namespace Hearthline;

/// <summary>When a spawner's channel opens: once a station of the first zone stands.</summary>
public static class SpawnGate
{
    private const float StationPollSeconds = 0.25f;

    /// <summary>
    /// Waits for the first zone's list to hold a station, then polls until one of them is shown, and opens the
    /// channel a poll later. Stations of the second zone alone never open it.
    /// </summary>
    public static IEnumerator<Wait> UntilFirstZoneStands<T>(Func<GameManager, List<T>> stations, Action open)
        where T : Component
    {
        yield return Wait.EndOfFrame;
        yield return Wait.While(() => Singletons.gameManager is not { } gm || stations(gm) is not [_, ..]);
        while (true)
        {
            bool anyShown = false;
            foreach (T station in stations(Singletons.gameManager!))
                anyShown |= IsShown(station);
            yield return Yielders.WaitForSeconds(StationPollSeconds);
            if (anyShown)
            {
                open();
                yield break;
            }
        }
    }

    /// <summary>Waits for a single station of the stage to be there and shown, then opens the channel at once.</summary>
    public static IEnumerator<Wait> UntilStands(Func<GameManager, Component?> station, Action open)
    {
        yield return Wait.EndOfFrame;
        yield return Wait.While(() => Singletons.gameManager is not { } gm || station(gm) is null);
        while (!IsShown(station(Singletons.gameManager!)))
            yield return Yielders.WaitForSeconds(StationPollSeconds);
        open();
    }

    public static bool IsShown(Component? station) => station is { IsDestroyed: false, Owner.ActiveInHierarchy: true };
}
