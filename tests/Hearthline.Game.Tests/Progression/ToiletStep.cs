namespace Hearthline.Tests;

/// <summary>The guide's last step as the rest room shows it: waiting unseen, then a toilet that fills.</summary>
internal static class ToiletStep
{
    /// <summary>The step is current and nothing shows it: no banner, no arrow, no toilet dirtied to point at.</summary>
    public static void AssertWaitsUnseen(RestRoom room)
    {
        GuideManager guide = Singletons.guideManager;
        Assert.Equal(
            ((int)GuideIndex.Clean_Toilet, false, false, 0),
            (
                guide.GuideIndex,
                Singletons.uiManager.GuideText.Banner.ActiveSelf,
                guide.Arrow!.Owner.ActiveSelf,
                Enumerable.Range(0, room.SlotCount).Count(room.IsSlotWorn)
            )
        );
    }

    /// <summary>
    /// Fills one toilet's bin as a guest's visit leaves it, and checks that the step now shows with its arrow on that
    /// toilet's sign.
    /// </summary>
    public static RestRoomTrashBox FillAndAssertShown(TestApp app, RestRoom room, int slot)
    {
        RestRoomTrashBox bin = room.restRoomTrashBox[slot]!;
        bin.restRoomGarbageCount = RestRoom.MAX_GARBAGE_COUNT;
        room.ToiletRefresh(slot);
        app.World.Step();
        GuideText line = Singletons.uiManager.GuideText;
        Assert.True(line.Banner.ActiveSelf);
        Assert.Equal("Clean the rest room", line.Text.Text);
        Assert.True(Singletons.guideManager.Arrow!.Owner.ActiveSelf);
        Vector3 sign = room.cleanSign[slot]!.Position;
        Vector3 arrow = Singletons.guideManager.Arrow.Owner.Position;
        Assert.Equal((sign.X, sign.Z), (arrow.X, arrow.Z));
        return bin;
    }
}
