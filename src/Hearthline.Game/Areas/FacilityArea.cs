using Quorvel.Statics;

namespace Hearthline;

/// <summary>
/// A pay zone that builds one of the stage-wide facilities: the facility stays hidden until the price from the
/// zone's table row is paid, then it appears and the zone hides.
/// </summary>
public abstract class FacilityArea : PayArea, IStageObject
{
    private static readonly PayRules FacilityRules = new(
        "Create",
        EveryUnitFliesAt: 9,
        Bulk: true,
        OfferRate: null,
        ReleaseClaim: true,
        PayRules.DefaultGaugeHeight,
        EStarLevelFacilityType.Other
    );

    /// <summary>The price, in paying order; from the table row once the tables are read.</summary>
    public List<CostItem> createCost { get; set; } = [];

    /// <summary>The key of the zone's table row.</summary>
    public string _upgradableObjectDataKey { get; init; } = "";

    /// <summary>The facility stands, and no price is loaded.</summary>
    public bool isCreated { get; set; }

    public StageObjectData? StageObjectData =>
        _upgradableObjectDataKey.Length == 0 ? null : field ??= StageObjectData.Resolve(_upgradableObjectDataKey);

    public override PayRules Rules => FacilityRules;

    protected override IReadOnlyList<CostItem> Cost => createCost;

    protected override bool IsOpen => isCreated;

    /// <summary>The facility this zone builds.</summary>
    protected abstract SceneObject? Facility { get; }

    public void Init()
    {
        // TODO(#7)
    }

    protected override void Complete()
    {
        // TODO(#7)
    }

    protected override void Settle()
    {
        // TODO(#7)
    }
}
