using System.Runtime.CompilerServices;

namespace Quorvel.Statics;

/// <summary>Reads the number in a coded column.</summary>
internal static class Column
{
    /// <summary>The member with that number, or the enumeration's 0 when there is none.</summary>
    public static T As<T>(int code)
        where T : struct, Enum
    {
        var member = Unsafe.BitCast<int, T>(code);
        return Enum.IsDefined(member) ? member : default;
    }
}
