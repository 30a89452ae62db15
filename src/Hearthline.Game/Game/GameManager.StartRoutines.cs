using Quorvel.Util;

namespace Hearthline;

// The timed services that the game scene starts once it runs: the store and the interstitials, the boosts, the
// rewarded floor objects and the upgrade zones' ad faces. Each cycle keeps its own pace once started.
public sealed partial class GameManager
{
    /// <summary>With the three-slot floor-object layout, one slot of the staggered start lasts this long.</summary>
    private const float FloorAdSlotSeconds = 15f;

    /// <summary>With the two-slot layout, one slot of the staggered start lasts this long.</summary>
    private const float FloorAdTwoSlotSeconds = 20f;

    private const int ThreeSlotLayout = 1;

    /// <summary>The store button shows once interstitials may play, and with it the banner and the pacing.</summary>
    private void StartStoreAndInterstitials()
    {
        if (Singletons.uiManager is not { } hud)
            return;
        if (!CheckInterstitialTime())
        {
            hud.CloseStoreButtonUI();
            return;
        }
        hud.OpenStoreButtonUI();
        if (Quorvel.Core.User.NoAds)
            return;
        StartRoutine(nameof(WaitShowBanner), WaitShowBanner());
        RestartRoutine(nameof(InterstitialCoroutine), InterstitialCoroutine(false));
    }

    /// <summary>
    /// Starts the rewarded floor objects staggered by slots, so that two offers never appear together: the money
    /// cycle and the speed cycle (or, with the two-slot layout, the speed-and-capacity cycle) each take a slot.
    /// </summary>
    private void StartFloorAdCycles()
    {
        bool threeSlots = FloorADObject == ThreeSlotLayout;
        List<int> slots = threeSlots ? [0, 1, 2] : [0, 1];
        slots.Shuffle();
        float slot = threeSlots ? FloorAdSlotSeconds : FloorAdTwoSlotSeconds;
        StartRoutine(nameof(MoneyADObjectCheck), MoneyADObjectCheck(slots[0] * slot));
        if (threeSlots)
            StartRoutine(nameof(SpeedBoostADObjectCheck), SpeedBoostADObjectCheck(slots[1] * slot));
        else
            StartRoutine(nameof(SpeedCapacityBoostADObjectCheck), SpeedCapacityBoostADObjectCheck(slots[1] * slot));
    }
}
