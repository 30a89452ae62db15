namespace Hearthline;

// The ticket guide's start: a stage event of the first restaurant, raised when its plan says so.
public sealed partial class GameManager
{
    /// <summary>Remembers that the guide's jewels were handed out.</summary>
    public const string TutorialJewelKey = "GetTutorialJewel";

    private const float TicketGuideDelay = 0.6f;

    // A player in the middle of a sale finishes it first: the popup waits until they have stood free this long.
    private const float TicketGuideFreeSeconds = 1.5f;

    /// <summary>
    /// Hands out the guide's jewels, held back from spending until they have flown into the HUD, and opens the guide
    /// once the player is not in the middle of serving.
    /// </summary>
    public void StartTicketGuide()
    {
        AddJewelNoChangeUI(TICKET_GUIDE_JEWEL_COUNT);
        Prefs.Typed.SetBool(TutorialJewelKey, true);
        StartRoutine(nameof(OpenTicketGuideWhenFree), OpenTicketGuideWhenFree());
    }

    private IEnumerator<Wait> OpenTicketGuideWhenFree()
    {
        // The bin that raises the guide appears just as the first customer walks in: a popup then would hide the sale.
        if (IsServing())
        {
            float free = 0f;
            while (free < TicketGuideFreeSeconds)
            {
                yield return Wait.Frame;
                free = IsServing() ? 0f : free + Time.Delta;
            }
        }
        Singletons.uiManager?.OpenTicketGuideUI(TicketGuideDelay);
    }

    /// <summary>The player carries food, or the guide leads them through their first sale.</summary>
    private bool IsServing()
    {
        if (CurStage?.Player is { } player && player.getItems.Count > 0)
            return true;
        return Singletons.guideManager is { } guide
            && guide.GuideIndex >= (int)GuideIndex.Wait_Customer
            && guide.GuideIndex <= (int)GuideIndex.Sell_Coffee;
    }
}
