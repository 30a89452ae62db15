namespace Hearthline;

// When the guide presents its step on its own: as the game scene starts and after every stage switch.
public sealed partial class GameManager
{
    private const int FirstDistrict = 0;
    private const int SecondDistrict = 1;
    private const int TablesBeforeTheDriveThrough = 3;

    /// <summary>
    /// Presents the current step, unless its target is not there yet: the staff office waits for the first district,
    /// the drive-through for the second and three tables, the kiosk step for a kiosk or take-out table. The rest room's
    /// step is never presented here, as toilets come back clean: the rest room presents it when one fills. Those that
    /// wait hide again what the step before hid.
    /// </summary>
    public void StageGuideActive()
    {
        if (Singletons.guideManager is not { } guide)
            return;
        ResumeMealStep(guide);
        bool waits = guide.GuideIndex switch
        {
            (int)GuideIndex.Open_HROffice => !CurStage.DistrictIsExpand(false, FirstDistrict),
            (int)GuideIndex.Create_DriveThru => !CurStage.DistrictIsExpand(false, SecondDistrict)
                || ZoneActiveTableCount[0] < TablesBeforeTheDriveThrough,
            (int)GuideIndex.PickUp_Coffee3 or (int)GuideIndex.Put_It_Kiosk => !IsShown(Kiosk) && !IsShown(TakeOutTable),
            (int)GuideIndex.Clean_Toilet => true,
            _ => false,
        };
        if (waits)
            guide.DisableGuide();
        else
            RaiseGuideActive(true);
    }

    /// <summary>
    /// Guests are not kept across a restart: a meal the guide waited on either ended before (its garbage came back,
    /// so the table is next) or never will, and the player serves the next guests from the oven on.
    /// </summary>
    private void ResumeMealStep(GuideManager guide)
    {
        if (StageId != 0 || guide.GuideIndex != (int)GuideIndex.Wait_Eat)
            return;
        bool eaten = ZoneTables[0].Any(table => table.IsDirty);
        guide.GuideIndex = eaten ? (int)GuideIndex.Clean_Table : (int)GuideIndex.PickUp_Coffee1;
    }

    private static bool IsShown(Component? station) => station is { Owner.ActiveInHierarchy: true };
}
