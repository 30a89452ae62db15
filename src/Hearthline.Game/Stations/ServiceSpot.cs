namespace Hearthline;

/// <summary>
/// A floor spot where the player stands a moment to service one slot of a facility: a drink slot's refill, a car park
/// bay's clearing. Leaving stops the service; the kind says what a service cut short leaves behind.
/// </summary>
public abstract class ServiceSpot : Component
{
    private const string WorkKey = "Work";
    private const float TapSeconds = 0.25f;

    /// <summary>The slot it services.</summary>
    public int index { get; init; }

    public SceneObject ThisTransform => Owner;

    /// <summary>This spot's service is under way.</summary>
    public bool playerCleanEnter { get; protected set; }

    /// <summary>Who stands on the spot.</summary>
    protected Player? StandingPlayer { get; private set; }

    /// <summary>The name the service runs under.</summary>
    protected abstract string ServiceRoutine { get; }

    /// <summary>The name the service's light taps run under.</summary>
    protected abstract string HapticRoutine { get; }

    /// <summary>What the spot does with the player who stepped on, once the floor gate lets it.</summary>
    protected abstract IEnumerator<Wait> Entry(Player player);

    /// <summary>The player left while the service ran.</summary>
    protected abstract void OnLeftMidway();

    protected override void OnTriggerEnter(SceneObject other)
    {
        if (!FloorGate.Admits(other) || FloorGate.PlayerOf(other) is not { } player)
            return;
        StandingPlayer = player;
        StartRoutine("TriggerEnter", Entry(player));
    }

    protected override void OnTriggerExit(SceneObject other)
    {
        if (!FloorGate.IsPlayer(other))
            return;
        if (playerCleanEnter)
            OnLeftMidway();
        StopRoutine("TriggerEnter");
        StopRoutine(ServiceRoutine);
        StopRoutine(HapticRoutine);
    }

    /// <summary>The player's working pose, on or off.</summary>
    protected static void Working(Player? player, bool on) => player?.ThisAnimator?.SetBool(WorkKey, on);

    protected void StartHaptics() => StartRoutine(HapticRoutine, Haptic());

    protected void StopHaptics() => StopRoutine(HapticRoutine);

    /// <summary>A light tap every quarter second while the service runs.</summary>
    private static IEnumerator<Wait> Haptic()
    {
        float sum = 0f;
        while (true)
        {
            yield return Wait.Frame;
            sum += Time.Delta;
            if (sum >= TapSeconds)
            {
                sum = 0f;
                Haptics.Tap();
            }
        }
    }
}
