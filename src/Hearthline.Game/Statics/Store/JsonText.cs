using System.Text.Json;

namespace Quorvel.Statics;

/// <summary>JSON as the tables use it: every value is read as text, and what is missing is empty.</summary>
public static class JsonText
{
    /// <summary>False when the text is not well-formed JSON of the wanted kind.</summary>
    public static bool TryParse(string? text, JsonValueKind kind, out JsonElement root) =>
        TryParse(text, kind, out root, out _);

    /// <param name="fault">Why the text was refused, to follow a file's name: "is not well-formed JSON: …".</param>
    public static bool TryParse(string? text, JsonValueKind kind, out JsonElement root, out string? fault)
    {
        try
        {
            root = JsonElement.Parse(text ?? "");
        }
        catch (JsonException e)
        {
            root = default;
            fault = $"is not well-formed JSON: {e.Message}";
            return false;
        }

        fault = root.ValueKind == kind ? null : $"holds a JSON {NameOf(root.ValueKind)}, not an {NameOf(kind)}";
        return fault is null;
    }

    private static string NameOf(JsonValueKind kind) => kind.ToString().ToLowerInvariant();

    public static bool HasMember(this JsonElement element, string name) =>
        element.ValueKind == JsonValueKind.Object && element.TryGetProperty(name, out _);

    public static string MemberText(this JsonElement row, string name) =>
        row.TryGetProperty(name, out var value) ? value.Text() : "";

    /// <summary>A string's characters; any other value as it is written in the file.</summary>
    public static string Text(this JsonElement value) =>
        value.ValueKind == JsonValueKind.String ? value.GetString()! : value.GetRawText();

    /// <summary>A table's rows. Elements that are not objects are passed over, so a string serves as a note.</summary>
    public static IEnumerable<JsonElement> RowsAfterHeader(this JsonElement table) =>
        table.EnumerateArray().Skip(1).Where(element => element.ValueKind == JsonValueKind.Object);
}
