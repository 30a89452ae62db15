/*
 * Carries a stage's fixed settings and two prices, one for coffee and one for packages. Init
 * parses the prices from the rows that the two data keys name, and the getters then return the
 * first entry of each list. The other settings are set at creation and take no part in that.
 */
using Quorvel.Statics;

namespace Hearthline;

/// <summary>A stage as it was authored before the stage table, priced from the older object rows.</summary>
public sealed class StageDataPrev
{
    /// <summary>
    /// Empty until Init, so a getter called earlier returns the default CostItem instead of
    /// failing.
    /// </summary>
    private CostItem[] _coffeePrice = [];
    private CostItem[] _packagePrice = [];

    public bool IsEventStage { get; init; }
    public string CoffeeDataKey { get; init; } = "";
    public string PackageDataKey { get; init; } = "";
    public int ProgressMax { get; init; } = 16;
    public int MoneyUnit { get; init; } = 1;
    public int OfflineRewardPlus { get; init; } = 10;
    public int OfflineRewardPlusStep { get; init; } = 1;
    public int OfflineRewardPlusMax { get; init; } = 20;
    public float OfflineReward { get; init; } = 1;
    public int CameraAngle { get; init; } = 45;
    public int food_type_count { get; init; }
    public string stage_key { get; init; } = "";
    public bool use_player_total_data { get; init; }
    public int worker_count { get; init; }

    /// <summary>
    /// Resolved on first use and kept, so the key has to be set when the object is created.
    /// </summary>
    private UpgradableObjectData CoffeeRow => field ??= UpgradableObjectData.Resolve(CoffeeDataKey);
    private UpgradableObjectData PackageRow => field ??= UpgradableObjectData.Resolve(PackageDataKey);

    public void Init()
    {
        DataParseHelper.TryParseCostItem(CoffeeRow, out _coffeePrice);
        DataParseHelper.TryParseCostItem(PackageRow, out _packagePrice);
    }

    /// <summary>These stages had one price, whatever the index.</summary>
    public CostItem GetCoffeeCostItem(int index) => _coffeePrice.FirstOrDefault();

    /// <inheritdoc cref="GetCoffeeCostItem"/>
    public CostItem GetPackageCostItem(int index) => _packagePrice.FirstOrDefault();
}
