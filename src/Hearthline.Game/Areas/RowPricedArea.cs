using Quorvel.Statics;

namespace Hearthline;

/// <summary>
/// A pay zone that builds or opens one thing at the price of its table row: the row's first level is the price, read
/// once the tables are. A zone authored as built owes nothing until <see cref="InitPrice"/> clears it.
/// </summary>
public abstract class RowPricedArea : PayArea
{
    /// <summary>The price, in paying order; from the table row once the tables are read.</summary>
    public List<CostItem> createCost { get; set; } = [];

    /// <summary>The key of the zone's table row.</summary>
    public string _upgradableObjectDataKey { get; init; } = "";

    /// <summary>What the zone builds stands from the start, and no price is loaded.</summary>
    public bool isCreated { get; set; }

    public StageObjectData? StageObjectData =>
        _upgradableObjectDataKey.Length == 0 ? null : field ??= StageObjectData.Resolve(_upgradableObjectDataKey);

    protected override IReadOnlyList<CostItem> Cost => createCost;

    /// <summary>
    /// Takes the build price from the row. False before the tables are read, and, with a warning that says what
    /// follows (<paramref name="without"/>), when the row holds no price.
    /// </summary>
    protected bool ReadPrice(string without)
    {
        if (!Statics.DataBase.Initialized || StageObjectData is not { } row)
            return false;
        if (!DataParseHelper.TryParseCostData(row, out CostData[] levels) || levels is not [var build, ..])
        {
            Log.Warning($"{Owner.Name}: the row {_upgradableObjectDataKey} has no price; {without}.");
            return false;
        }
        createCost = [.. build.cost];
        return true;
    }

    public override void InitPrice()
    {
        isCreated = false;
        base.InitPrice();
    }

    protected void DisableCollider()
    {
        if (createCollider is not null)
            createCollider.Enabled = false;
    }
}
