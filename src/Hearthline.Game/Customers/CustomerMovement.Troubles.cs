namespace Hearthline;

// The troubles on the customer's side: the phone call that holds up a counter line and the angry customers behind
// it, the sleep after a meal, and the player's check that settles either by standing still beside the customer.
public sealed partial class CustomerMovement
{
    private const float CheckPollSeconds = 0.1f;
    private const float TapSeconds = 0.5f;

    /// <summary>The stick counts as let go below this squared length.</summary>
    private const float StillStickSquared = 0.01f;

    private const int AngryPauseMinSeconds = 1;
    private const int AngryPauseMaxSeconds = 3;
    private const int CalmPauseMaxSeconds = 2;
    private const float AngrySeconds = 2f;

    /// <summary>The customer has just taken its slot: a phone call may start on it when the zone's call is due here.</summary>
    public void WaitTroubleCheck(int zone)
    {
        if (Singletons.troubleManager is { } troubles && troubles.IsWaitCounterTroubleDue(zone, customer.customerIndex))
            troubles.TryWaitCounterTrouble(customer, zone);
    }

    /// <summary>
    /// Starts the phone call: the customer stops where it stands, everyone behind it in the line keeps its slot and
    /// grows angry while it waits, and the settling check starts.
    /// </summary>
    public void BeginPhoneCall(List<Customer> line, int place)
    {
        customer.IsTrouble = true;
        customer.ThisAnimator?.SetBool(Customer.ANIMATION_PHONE_KEY, true);
        customer.phone?.SetActive(true);
        for (int i = place; i < line.Count; i++)
        {
            Customer behind = line[i];
            behind.movement.WaveStart();
            if (behind != customer && behind.movement.WaitCounter)
                behind.movement.StartRoutine(nameof(AngryBalloon), behind.movement.AngryBalloon());
        }
        StartRoutine(nameof(CounterWaitTroublePlayerCheck), CounterWaitTroublePlayerCheck());
        if (Singletons.gameManager is { WaitCounterTroubleGuide: false } gm)
        {
            gm.WaitCounterTroubleGuide = true;
            Singletons.followCamera?.Focus(Owner);
        }
        customer.ShowTroubleMarks(ObjectGaugeType.Trouble_Call);
    }

    /// <summary>Falls asleep in its chair after the meal, instead of leaving with the others.</summary>
    public void TableSleep()
    {
        customer.InActiveEatBalloon();
        foreach (ParticleBalloon? particle in customer.EatParticleBalloon)
            particle?.Stop();
        customer.IsTrouble = true;
        customer.ThisAnimator?.SetBool(Customer.ANIMATION_SLEEP_KEY, true);
        if (customer.sleepBalloon is { } balloon)
        {
            balloon.Euler = Customer.orderBalloonAngle;
            balloon.SetActive(true);
        }
        customer.SleepParticleBalloon?.Play();
        StartRoutine(nameof(TableSleepTroublePlayerCheck), TableSleepTroublePlayerCheck());
        if (Singletons.gameManager is { TableSleepTroubleGuide: false } gm)
        {
            gm.TableSleepTroubleGuide = true;
            Singletons.followCamera?.Focus(Owner);
        }
        customer.ShowTroubleMarks(ObjectGaugeType.Trouble_Sleep);
    }

    /// <summary>Ends the anger: the line moves again.</summary>
    public void CalmDown()
    {
        StopRoutine(nameof(AngryBalloon));
        customer.AngryParticleBalloon?.Stop();
        customer.angryBalloon?.SetActive(false);
        customer.ThisAnimator?.SetBool(Customer.ANIMATION_ANGRY_KEY, false);
    }

    /// <summary>A caller holds up this customer's counter line from a place ahead of it.</summary>
    private bool IsBehindCall()
    {
        TroubleManager? troubles = Singletons.troubleManager;
        int zone = customer.Zone;
        return troubles is not null
            && troubles.ZoneHasWaitCounterTrouble.ElementAtOrDefault(zone)
            && troubles.ZoneWaitCounterTroubleCheckIndex[zone] < customer.customerIndex;
    }

    /// <summary>While it waits behind a caller, the customer now and then shows that it is cross.</summary>
    private IEnumerator<Wait> AngryBalloon()
    {
        while (WaitCounter)
        {
            yield return Yielders.WaitForSeconds(Rng.Range(AngryPauseMinSeconds, AngryPauseMaxSeconds + 1));
            if (customer.angryBalloon is { } balloon)
            {
                balloon.Euler = Customer.orderBalloonAngle;
                balloon.SetActive(true);
            }
            customer.AngryParticleBalloon?.Play();
            customer.ThisAnimator?.SetBool(Customer.ANIMATION_ANGRY_KEY, true);
            yield return Yielders.WaitForSeconds(AngrySeconds);
            customer.AngryParticleBalloon?.Stop();
            customer.angryBalloon?.SetActive(false);
            customer.ThisAnimator?.SetBool(Customer.ANIMATION_ANGRY_KEY, false);
            yield return Yielders.WaitForSeconds(Rng.Range(AngryPauseMinSeconds, CalmPauseMaxSeconds + 1));
        }
    }

    private IEnumerator<Wait> CounterWaitTroublePlayerCheck() =>
        TroublePlayerCheck(reward => customer.WaitCounterTroubleEnd(reward));

    private IEnumerator<Wait> TableSleepTroublePlayerCheck() =>
        TroublePlayerCheck(reward => customer.TableSleepTroubleEnd(reward));

    /// <summary>
    /// Settles the trouble once the player has stood within reach with the stick let go for the hold time; any step
    /// away or touch of the stick starts the hold again. Left alone, the trouble gives up, unpaid.
    /// </summary>
    private IEnumerator<Wait> TroublePlayerCheck(Action<bool> end)
    {
        TroubleManager? troubles = Singletons.troubleManager;
        float reach = troubles?.TroublePlayerCheckDistance ?? 1.5f;
        float hold = troubles?.TroublePlayerCheckTime ?? 2f;
        float giveUp = troubles?.TroubleAutoEndTime ?? 60f;
        float age = 0f;
        while (customer.IsTrouble && age < giveUp)
        {
            float held = 0f;
            float tap = 0f;
            while (IsPlayerNear(reach) && IsStickStill())
            {
                customer.TroubleGauge?.SetFill(held / hold);
                held += Time.Delta;
                if (held >= hold)
                {
                    customer.TroubleGauge?.SetFill(1f);
                    end(true);
                    yield break;
                }
                tap += Time.Delta;
                if (tap >= TapSeconds)
                {
                    tap = 0f;
                    Haptics.Tap();
                }
                yield return Wait.Frame;
                age += Time.Delta;
            }
            if (!IsStickStill())
                customer.TroubleGauge?.SetFill(0f);
            yield return Yielders.WaitForSeconds(CheckPollSeconds);
            age += CheckPollSeconds;
        }
        if (customer.IsTrouble)
            end(false);
    }

    private bool IsPlayerNear(float reach) =>
        FloorGate.Player is { } player && Vector3.Distance(player.Owner.Position, Owner.Position) < reach;

    private static bool IsStickStill() =>
        Singletons.Joystick is not { } stick || stick.Direction.LengthSquared() <= StillStickSquared;
}
