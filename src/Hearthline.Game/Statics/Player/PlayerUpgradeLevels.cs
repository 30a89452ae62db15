namespace Quorvel.Statics;

/// <summary>A player upgrade table by level, with built-in levels behind every missing or non-positive value.</summary>
internal sealed class PlayerUpgradeLevels(int capacityStep, double speedStep, int[] costs, int[] priceCosts)
{
    private const int FirstCapacity = 2;
    private const double FirstSpeed = 3;

    // A row's level is its place in the file, whatever its level column says.
    private readonly List<IPlayerTotalUpgradeData> _rows = [];

    public int MaxLevel => (_rows.Count > 0 ? _rows.Count : costs.Length) - 1;

    public void Add(IPlayerTotalUpgradeData row) => _rows.Add(row);

    public int Capacity(int level) => Pick(level, Row(level)?.Capacity, FirstCapacity + capacityStep * level);

    public int CapacityCost(int level) => Pick(level, Row(level)?.CapacityCost, BuiltIn(costs, level));

    public int Price(int level) => Pick(level, Row(level)?.Price, level);

    public int PriceCost(int level) => Pick(level, Row(level)?.PriceCost, BuiltIn(priceCosts, level));

    public float Speed(int level) => Pick(level, Row(level)?.Speed, (float)(FirstSpeed + speedStep * level));

    public int SpeedCost(int level) => Pick(level, Row(level)?.SpeedCost, BuiltIn(costs, level));

    private static int BuiltIn(int[] values, int level) => values[Math.Clamp(level, 0, values.Length - 1)];

    private IPlayerTotalUpgradeData? Row(int level) => level >= 0 && level < _rows.Count ? _rows[level] : null;

    /// <summary>Rows beyond the built-in levels stand as they are. A level that neither has continues the built-in ones.</summary>
    private T Pick<T>(int level, T? authored, T builtIn)
        where T : struct, INumber<T> =>
        authored is { } value && (value > T.Zero || level >= costs.Length) ? value : builtIn;
}
