/*
 * Resolves three data rows by key and parses each into its own price list when Init runs.
 * Subclasses supply the third key and expose the lists under names of their own, so the third slot
 * can mean a price upgrade or hiring.
 */
using Quorvel.Statics;

namespace Hearthline;

/// <summary>The prices of an upgrade panel's three slots. Entry L of a list buys the step from level L to the next.</summary>
public abstract class UpgradePriceData : IStageObject
{
    private CostData[] _speedCosts = [];
    private CostData[] _capacityCosts = [];
    private CostData[] _thirdCosts = [];

    public required string SpeedDataKey { get; init; }
    public required string CapacityDataKey { get; init; }

    /// <summary>
    /// The row is resolved on first use and then kept, so a later Init parses the same row again.
    /// </summary>
    public StageObjectData StageObjectData => field ??= Resolve(SpeedDataKey);
    public StageObjectData StageObjectData2 => field ??= Resolve(CapacityDataKey);
    public StageObjectData StageObjectData3 => field ??= Resolve(ThirdDataKey);

    protected abstract string ThirdDataKey { get; }
    /// <summary>
    /// Empty until Init, which replaces the array; read it again afterwards instead of holding on
    /// to an old one.
    /// </summary>
    protected CostData[] SpeedCosts => _speedCosts;
    protected CostData[] CapacityCosts => _capacityCosts;
    protected CostData[] ThirdCosts => _thirdCosts;

    public void Init()
    {
        DataParseHelper.TryParseCostData(StageObjectData, out _speedCosts);
        DataParseHelper.TryParseCostData(StageObjectData2, out _capacityCosts);
        DataParseHelper.TryParseCostData(StageObjectData3, out _thirdCosts);
    }

    private static StageObjectData Resolve(string key) => StageObjectData.Resolve(key, StageObjectData.StageObjectTag);
}
