namespace Hearthline;

// The ticket guide's start: a stage event of the first restaurant, raised when its plan says so.
public sealed partial class GameManager
{
    /// <summary>Remembers that the guide's jewels were handed out.</summary>
    public const string TutorialJewelKey = "GetTutorialJewel";

    private const float TicketGuideDelay = 0.6f;

    /// <summary>
    /// Hands out the guide's jewels, held back from spending until they have flown into the HUD, and opens the guide.
    /// </summary>
    public void StartTicketGuide()
    {
        AddJewelNoChangeUI(TICKET_GUIDE_JEWEL_COUNT);
        Prefs.Typed.SetBool(TutorialJewelKey, true);
        Singletons.uiManager?.OpenTicketGuideUI(TicketGuideDelay);
    }
}
