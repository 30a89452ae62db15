namespace Hearthline;

/// <summary>The pay zone that builds a goods table: no ad face, no star experience, no guide step.</summary>
public class GoodsTableCreateArea : FacilityArea
{
    private static readonly PayRules GoodsRules = PayRules.Build(EStarLevelFacilityType.None, adRoutine: null) with
    {
        EveryUnitFliesAt = 1,
    };

    public GoodsTable? createGoodsTable { get; set; }

    public override PayRules Rules => GoodsRules;

    protected override SceneObject? Facility => createGoodsTable?.Owner;

    /// <summary>The table and its cash pile join the lists of the zone whose goods zones list this one.</summary>
    protected override void Register()
    {
        if (Singletons.gameManager is not { } game || createGoodsTable is not { } table)
            return;
        int zone = ZoneOf(this, objects => objects.goodsTableCreateAreas);
        AddOnce(game.ZoneGoodsTables[zone], table);
        AddOnce(game.ZoneMoneyAreas[zone], table.moneyArea);
    }
}
