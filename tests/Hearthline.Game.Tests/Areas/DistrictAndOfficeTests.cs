/*
 * Runs districts and an office opener through standing, unlocking, paying and restoring, with the
 * player's body placed directly on or off their triggers. FreeDistrict wires a district by hand
 * and returns it with its room and a body that starts away from it; the tests then move the body
 * and run the world for set times, since an opening depends on how long the body stays. The worlds
 * are made inside Isolated.Run and disposed at the end of each test.
 */
namespace Hearthline.Tests.Areas;

/// <summary>A free district and an office's opening zone, each on its own floor, with a test payer.</summary>
public sealed class DistrictAndOfficeTests
{
    /// <summary>A free district that the reward of star level <paramref name="level"/> unlocks; the record is at level 0.</summary>
    private static (DistrictArea District, SceneObject Opened, SceneObject Body) FreeDistrict(
        TestWorld world,
        int level = 1
    )
    {
        var payer = new TestPayer();
        var root = new SceneObject("district0");
        SceneObject opened = root.AddChild(new SceneObject("Room"), active: false);
        SceneObject faces = root.AddChild("Faces");
        SceneObject locked = faces.AddChild("Lock");
        SceneObject unlocked = faces.AddChild(new SceneObject("Unlock"), active: false);
        SceneObject slide = unlocked.AddChild("Slide");
        var trigger = root.Add(new BoxTrigger { Size = new Vector3(2f, 1f, 2f) });
        var district = root.Add(
            new DistrictArea
            {
                GO_Opened = opened,
                GO_Lock = locked,
                GO_Unlock = unlocked,
                visual = faces,
                slide = slide,
                createCollider = trigger,
                payer = payer,
                TMP_Condition_Level = faces.AddChild("Level").Add(new Label()),
            }
        );
        // The root goes active only after the district has its faces, trigger and payer, so
        // whatever activation starts finds them set. Init and then Set follow, giving the district
        // the level that unlocks it.
        root.SetActive(true);
        district.Init();
        district.Set(level, isPlayDirectionArea: false);
        // The trigger is 2 by 2 around the origin, so it reaches 1 unit out: a body at x 20 is
        // clear of it, and moving the body to zero puts it in the middle.
        SceneObject body = world.Spawn("Player", new Vector3(20f, 0f, 0f));
        body.Add(new TriggerBody());
        world.Step();
        return (district, opened, body);
    }

    [Fact]
    public void AFreeDistrictOpensAfterAFullSecondOfStandingAndAShortStayStartsAgain() =>
        Isolated.Run(() =>
        {
            using var world = new TestWorld();
            (DistrictArea district, SceneObject opened, SceneObject body) = FreeDistrict(world);

            // Locked and short of its star level: standing on it opens nothing.
            body.Position = Vector3.Zero;
            // The stay is longer than the full second an opening takes, so the district remains
            // locked because of its state and not for lack of time.
            world.Run(1.5f);
            Assert.Equal(EDistrictAreaState.Lock, district.thisState);
            body.Position = new Vector3(20f, 0f, 0f);
            // The steps let the world notice that the body has left, so the stay after the unlock
            // starts from nothing.
            world.Step(2);

            district.Unlock();
            Assert.Equal(EDistrictAreaState.UnLock, district.thisState);
            body.Position = Vector3.Zero;
            world.Run(0.5f);
            body.Position = new Vector3(20f, 0f, 0f);
            world.Step(2);
            body.Position = Vector3.Zero;
            // The two stays are 0.5 and 0.6 seconds, 1.1 together. A timer that kept the first
            // stay would have opened the district by now; still being UnLock shows that leaving
            // reset it.
            world.Run(0.6f);
            Assert.Equal(EDistrictAreaState.UnLock, district.thisState);

            // The body has not moved since, so this stay grows to 0.6 + 0.8 = 1.4 seconds and
            // passes the full second.
            world.Run(0.8f);
            Assert.Equal(EDistrictAreaState.Expand, district.thisState);
            Assert.True(opened.ActiveSelf);
            Assert.False(district.areaObject.ActiveSelf);
        });

    [Theory]
    // The level whose reward unlocks the district, and whether standing on it at star level 0 opens it. The star gauge
    // shows that level as 1, as every level the player reads, so the face that opens must read 1 too.
    [InlineData(0, true)]
    [InlineData(1, false)]
    public void ALockedDistrictOpensForAPlayerStandingOnItOnceItsLevelIsReached(int level, bool opens) =>
        Isolated.Run(() =>
        {
            using var world = new TestWorld();
            (DistrictArea district, SceneObject opened, SceneObject body) = FreeDistrict(world, level);
            // One flag serves both rows: level 0 must read 1 and open, while level 1 must read
            // something else and stay locked.
            Assert.Equal(opens, district.TMP_Condition_Level!.Text == "1");

            body.Position = Vector3.Zero;
            world.Run(1.5f);

            Assert.Equal(opens ? EDistrictAreaState.Expand : EDistrictAreaState.Lock, district.thisState);
            Assert.Equal(opens, opened.ActiveSelf);
        });

    [Fact]
    public void AnOpenedFreeDistrictComesBackOpenFromItsSavedMapAndAFreshOneDoesNot() =>
        Isolated.Run(() =>
        {
            using var world = new TestWorld();
            (DistrictArea first, _, SceneObject body) = FreeDistrict(world);
            // The district is bound to level 1 while the record stands at 0, so it has to be
            // unlocked by hand before standing on it can open it.
            first.Unlock();
            body.Position = Vector3.Zero;
            world.Run(1.5f);
            // The map is the only thing carried over to the restored district, so its open state
            // has to come from these entries. It is copied, which keeps the two districts from
            // sharing one dictionary.
            Dictionary<ItemType, int> saved = new(first.curCost);

            (DistrictArea restored, SceneObject room, _) = FreeDistrict(world);
            restored.SetPrice(new Dictionary<ItemType, int>(saved));
            (DistrictArea untouched, SceneObject closed, _) = FreeDistrict(world);
            // An empty map is what a district never paid for has. It must not be read as a price
            // fully met, or every fresh district would come back open.
            untouched.SetPrice([]);

            Assert.Equal(EDistrictAreaState.Expand, restored.thisState);
            Assert.True(room.ActiveSelf);
            Assert.Equal(EDistrictAreaState.Lock, untouched.thisState);
            Assert.False(closed.ActiveSelf);
        });

    [Fact]
    public void AnOfficeOpenerTakesMoneyBesideAClaimedZoneAndShowsItsSpot() =>
        Isolated.Run(() =>
        {
            using var world = new TestWorld();
            // Another zone holds the player's claim: the opener pays all the same and leaves the claim alone.
            var payer = new TestPayer { Money = 10, isAreaEnter = true };
            var root = new SceneObject("hr0");
            SceneObject pad = root.AddChild(new SceneObject("Pad"), active: false);
            var opener = root.Add(
                new HRUpgradeAreaOpenArea
                {
                    hrUpgradeArea = pad.Add(new HRUpgradeArea()),
                    createCost = [new(ItemType.Money, 4)],
                    createCollider = root.Add(new BoxTrigger { Size = new Vector3(2f, 1f, 2f) }),
                    payer = payer,
                }
            );
            root.SetActive(true);
            // The body is spawned on the opener's trigger, so paying needs no walk onto it.
            SceneObject body = world.Spawn("Player", Vector3.Zero);
            body.Add(new TriggerBody());
            world.Run(1.5f);

            // The price of 4 leaves 6 of the 10, taken once although the body stands there for the
            // whole 1.5 seconds.
            Assert.Equal(6, payer.Money);
            Assert.True(pad.ActiveSelf);
            Assert.True(payer.isAreaEnter);
            // With the trigger off, the player still standing there cannot pay for the office
            // again.
            Assert.False(opener.createCollider!.Enabled);
        });
}
