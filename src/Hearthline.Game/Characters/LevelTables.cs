using System.Globalization;

namespace Hearthline;

/// <summary>The level tables of the player's and the workers' abilities, read as the game reads them.</summary>
internal static class LevelTables
{
    /// <summary>
    /// A level's entry, the last one for a level past the table. A 0 where the built-in level holds a value is a gap
    /// in the table: it is told, the built-in level is written back, and it is used. The write-back is a static lambda
    /// that is handed the tables, as speed and capacity are read every frame and a bound method would be a new
    /// delegate each time.
    /// </summary>
    public static float At<TData, T>(
        TData data,
        T[] table,
        T[] defaults,
        int level,
        string warning,
        Action<TData, int> copyDefault
    )
        where T : struct, INumber<T>
    {
        if (table.Length == 0)
            return 0f;
        int at = Math.Min(level, table.Length - 1);
        float value = float.CreateSaturating(table[at]);
        if (value != 0f || defaults.Length == 0)
            return value;
        float fallback = float.CreateSaturating(defaults[Math.Min(at, defaults.Length - 1)]);
        if (fallback == 0f)
            return value;
        Log.Warning(string.Format(CultureInfo.InvariantCulture, warning, 0));
        copyDefault(data, at);
        return fallback;
    }
}
