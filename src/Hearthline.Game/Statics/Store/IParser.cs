namespace Quorvel.Statics;

/// <summary>Knows which record type belongs to a table's name.</summary>
public interface IParser
{
    /// <summary>Hands a table's text to the store; false when the table is known and its text is unreadable.</summary>
    bool ParseStatic(string? key, string? jsonString);
}
