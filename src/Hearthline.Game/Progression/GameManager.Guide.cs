namespace Hearthline;

// When the guide presents its step on its own: as the game scene starts and after every stage switch.
public sealed partial class GameManager
{
    private const int FirstDistrict = 0;
    private const int SecondDistrict = 1;
    private const int TablesBeforeTheDriveThrough = 3;

    /// <summary>
    /// Presents the current step, unless its target is not there yet: the staff office waits for the first district,
    /// the drive-through for the second and three tables, the kiosk step for a kiosk or take-out table, and the rest
    /// room's step for a dirty toilet. Those hide again what the step before hid.
    /// </summary>
    public void StageGuideActive()
    {
        if (Singletons.guideManager is not { } guide)
            return;
        ResumeMealStep(guide);
        bool toiletWaits = guide.GuideIndex == (int)GuideIndex.Clean_Toilet && !ResumeToiletStep();
        bool waits = guide.GuideIndex switch
        {
            (int)GuideIndex.Open_HROffice => !CurStage.DistrictIsExpand(false, FirstDistrict),
            (int)GuideIndex.Create_DriveThru => !CurStage.DistrictIsExpand(false, SecondDistrict)
                || ZoneActiveTableCount[0] < TablesBeforeTheDriveThrough,
            (int)GuideIndex.PickUp_Coffee3 or (int)GuideIndex.Put_It_Kiosk => !IsShown(Kiosk) && !IsShown(TakeOutTable),
            (int)GuideIndex.Clean_Toilet => toiletWaits,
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

    /// <summary>
    /// Toilets come back clean from a restart, and a fresh session rarely sees a guest eat, leave, pick the rest room
    /// and sit out a visit before the player quits again, so a step that only waited for a toilet to fill could stay
    /// up for good. A built rest room keeps the used toilet its last session left: the first one is dirty again, and
    /// the step points at it. Without a built rest room the step waits for the first toilet to fill.
    /// </summary>
    /// <returns>Whether a toilet now waits to be cleaned.</returns>
    private bool ResumeToiletStep()
    {
        if (StageId != 0 || RestRoom.Find(room => IsShown(room) && room.SlotCount > 0) is not { } room)
            return false;
        for (int slot = 0; slot < room.restRoomTrashBox.Length; slot++)
        {
            if (room.IsSlotWorn(slot))
                return true;
        }
        if (room.restRoomTrashBox is not [{ } first, ..])
            return false;
        first.restRoomGarbageCount = Hearthline.RestRoom.MAX_GARBAGE_COUNT;
        room.ToiletRefresh(0);
        return true;
    }

    private static bool IsShown(Component? station) => station is { Owner.ActiveInHierarchy: true };
}
