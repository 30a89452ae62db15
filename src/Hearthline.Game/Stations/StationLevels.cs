namespace Hearthline;

/// <summary>The level tables of the stations: rows by grade, values by look, with defaults where a row holds 0.</summary>
public static class StationLevels
{
    /// <summary>
    /// The value at a grade and look, both clamped; a 0 takes the default at that place and keeps it from then on.
    /// </summary>
    public static float Lookup(
        TypeValueFloat[]? table,
        IReadOnlyList<float[]>? defaults,
        int level,
        int type,
        float fallback
    )
    {
        if (table is not { Length: > 0 })
            return DefaultAt(defaults, level, type) is > 0f and var d ? d : fallback;
        level = Math.Clamp(level, 0, table.Length - 1);
        float[] row = table[level].value;
        if (row is not { Length: > 0 })
            return DefaultAt(defaults, level, type) is > 0f and var d ? d : fallback;
        type = Math.Clamp(type, 0, row.Length - 1);
        if (row[type] != 0f)
            return row[type];
        if (DefaultAt(defaults, level, type) is > 0f and var value)
        {
            row[type] = value;
            return value;
        }
        return fallback;
    }

    private static float DefaultAt(IReadOnlyList<float[]>? defaults, int level, int type)
    {
        if (defaults is not { Count: > 0 })
            return 0f;
        float[] row = defaults[Math.Clamp(level, 0, defaults.Count - 1)];
        return row.Length == 0 ? 0f : row[Math.Clamp(type, 0, row.Length - 1)];
    }
}
