using System.Text.Json;

namespace Hearthline;

/// <summary>Objects as Base64 text. Inside is JSON, read only as the type asked for: the text cannot choose one.</summary>
public static class Serializer
{
    private static readonly JsonSerializerOptions Format = new() { IncludeFields = true };

    public static string ObjectToStringSerialize<T>(T saveData) =>
        Convert.ToBase64String(JsonSerializer.SerializeToUtf8Bytes(saveData, Format));

    /// <summary>The type's default for no text. Damaged text throws.</summary>
    public static T? Deserialize<T>(string? text) =>
        string.IsNullOrEmpty(text) ? default : JsonSerializer.Deserialize<T>(Convert.FromBase64String(text), Format);
}
