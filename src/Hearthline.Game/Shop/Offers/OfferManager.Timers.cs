using Quorvel.Core;
using Quorvel.Util;

namespace Hearthline;

/// <summary>
/// The clocks of the running offers: each offer's timer ends it at its time of day, and the end of some offers leads
/// into the next of their chain.
/// </summary>
public static partial class OfferManager
{
    // The timers wake this often to read the clock: an offer ends within a second of its time.
    private const float TimerPollSeconds = 1f;

    // Raised each time a slot's timer starts, so that an older timer of the same slot knows it is stale.
    private static readonly int[] _timerGenerations = new int[SlotCount];
    private static readonly Routine?[] _timers = new Routine?[SlotCount];

    /// <summary>Shows the buttons of the offers loaded as running and restarts the timers of those that end.</summary>
    private static void InitCurrentOffer()
    {
        for (int slot = 0; slot < SlotCount; slot++)
        {
            var type = (OfferInfoType)slot;
            if (!_currentOffers.TryGetValue(type, out OfferInfo? info))
                continue;
            OpenButton(info.productName);
            DateTime start = Prefs.Typed.GetString(OfferKeys.Of(info.offerType).StartTime).ToDateTime();
            if (start != DateTime.MinValue)
                FlowTime(type, GetRemainTime(start, info.durationTime));
        }
    }

    private static void FlowTime(OfferInfoType type, float seconds)
    {
        if (seconds <= 0f)
            return;
        int slot = (int)type;
        int generation = ++_timerGenerations[slot];
        _timers[slot]?.Stop();
        _timers[slot] = App.Coroutine(Timer(type, generation, Clock.UtcNow.AddSeconds(seconds)));
    }

    // Reads the clock rather than counting frames, so that the end comes at its time of day however the game ran.
    private static IEnumerator<Wait> Timer(OfferInfoType type, int generation, DateTime endUtc)
    {
        while (Clock.UtcNow < endUtc)
            yield return Yielders.WaitForSeconds(TimerPollSeconds);
        // A renewed offer has a timer of its own; this one no longer speaks for it.
        if (_timerGenerations[(int)type] != generation)
            yield break;
        _timers[(int)type] = null;
        Exit(type);
    }

    private static void Exit(OfferInfoType type)
    {
        if (!_currentOffers.TryGetValue(type, out OfferInfo? info))
            return;
        OfferPopupOpeners.CloseOffer(type);
        CloseButton(info.productName);
        // The family's keys may by now name a newer offer of the family, which is not this one's to end.
        OfferKeys keys = OfferKeys.Of(info.offerType);
        string stored = Prefs.Typed.GetString(keys.Name);
        if (stored == type.ToString())
            Forget(keys);
        else
            GiveButtonToNewer(info, stored);
        _currentOffers.Remove(type);
        EndPeriod(type);
    }

    // The chain goes on: on the first day the starter pack follows the 15 % offer, on the second the 30 % ads-free
    // offer follows the 10 % premium one.
    private static void EndPeriod(OfferInfoType type)
    {
        if (
            (type == OfferInfoType.ADSFREEPACK_15 && _elapsedDay == 0)
            || (type == OfferInfoType.PREMIUM_10 && _elapsedDay == 1)
        )
            Open(OfferType.ADSFREEPACK);
    }

    private static bool GetIsPassedTime(DateTime start, int durationSeconds) =>
        start.AddSeconds(durationSeconds) < Clock.Now;

    private static float GetRemainTime(DateTime start, int durationSeconds) =>
        (float)(start.AddSeconds(durationSeconds) - Clock.Now).TotalSeconds;
}
