/*
 * Drives facility zones through their price to see when the facility, the zone's own area and the
 * trigger are shown. SetPrice with no money owed stands for a paid zone coming back from a save,
 * and InitPrice puts a fresh price on it. A world step follows these calls before the results are
 * read. The kiosk and goods table tests also check what the game manager has registered.
 */
using Hearthline.Content;
using Hearthline.Tests.Stations;

namespace Hearthline.Tests.Areas;

/// <summary>The facility zones: restored, shown from outside or priced again, each registers its facility once.</summary>
public sealed class FacilityZoneTests
{
    private static KioskArea KioskZone()
    {
        KioskArea zone = StationPrefabs.Kiosk(
            new KioskPlan("kiosk", new Place(0f, 0f), new Place(3f, 0f), [new(-1f, 6f)], [new(1f, 6f)], "")
        );
        zone.Owner.SetActive(true);
        return zone;
    }

    [Fact]
    public void ARestoredPaidZoneBuildsSilentlyAndAFreshPriceHidesTheKioskAgain() =>
        Isolated.Run(() =>
        {
            using var shop = new FoodShop();
            KioskArea zone = KioskZone();
            shop.World.Step();
            Assert.False(zone.kiosk!.Owner.ActiveSelf);
            Assert.True(zone.areaObject.ActiveSelf);

            // Nothing left to pay counts as bought: after a step the kiosk stands and is
            // registered, while the area and trigger that sold it are off.
            zone.SetPrice(new() { [ItemType.Money] = 0 });
            shop.World.Step();
            Assert.True(zone.kiosk.Owner.ActiveSelf);
            Assert.Same(zone.kiosk, shop.GameManager.Kiosk);
            Assert.False(zone.areaObject.ActiveSelf);
            Assert.False(zone.createCollider!.Enabled);

            // A fresh price undoes the purchase, so the kiosk hides and both the area and the
            // trigger must return, or it could not be bought again.
            zone.InitPrice();
            shop.World.Step();
            Assert.False(zone.kiosk.Owner.ActiveSelf);
            Assert.True(zone.areaObject.ActiveSelf);
            Assert.True(zone.createCollider.Enabled);
        });

    [Fact]
    public void ABuiltSkinRoomHiddenAgainIsNotOfferedForSaleASecondTime() =>
        Isolated.Run(() =>
        {
            using var shop = new FoodShop();
            SkinRoomArea zone = SkinRoomPrefabs.SkinRoom(new SkinRoomPlan("skins", new Place(0f, 0f), ""));
            zone.Owner.SetActive(true);
            shop.World.Step();
            Assert.True(zone.areaObject.ActiveSelf);

            zone.SetPrice(new() { [ItemType.Money] = 0 });
            shop.World.Step();
            Assert.Equal((true, false), (zone.skinRoom!.ActiveSelf, zone.areaObject.ActiveSelf));

            zone.InitPrice();
            shop.World.Step(3);
            // Unlike the kiosk, a skin room that was built and then hidden does not bring its
            // sales area back, so both stay off even after three steps.
            Assert.Equal((false, false), (zone.skinRoom.ActiveSelf, zone.areaObject.ActiveSelf));
        });

    [Fact]
    public void AGoodsTableShownFromOutsideJoinsItsOwnZonesListsOnce() =>
        Isolated.Run(() =>
        {
            using var shop = new FoodShop();
            GoodsTableCreateArea zone = StationPrefabs.GoodsTable(
                new GoodsPlan("goods1", new Place(0f, 0f), new Place(3f, 0f), "") { Goods = GoodsType.Goods03 }
            );
            zone.Owner.SetActive(true);
            // The zone is placed in the second entry, index 1, with an empty one before it. A
            // table registered under a default index would land in list 0, which must stay empty.
            shop.Stage.StageObjects.Clear();
            shop.Stage.StageObjects.Add(new StageObjects());
            shop.Stage.StageObjects.Add(new StageObjects { goodsTableCreateAreas = [zone] });
            GoodsTable table = zone.createGoodsTable!;

            // The table is shown directly before its zone is paid, so it has two occasions to
            // register: this showing and the restore below. Its table and money pile must still
            // appear once.
            table.Owner.SetActive(true);
            shop.World.Step(3);
            zone.SetPrice(new() { [ItemType.Money] = 0 });
            shop.World.Step();

            Assert.Equal([table], shop.GameManager.ZoneGoodsTables[1]);
            Assert.Single(shop.GameManager.ZoneMoneyAreas[1], pile => pile == table.moneyArea);
            Assert.Empty(shop.GameManager.ZoneGoodsTables[0]);
            Assert.Equal(0, zone.Remaining());
        });
}
