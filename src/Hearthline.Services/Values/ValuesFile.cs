using System.Text.Json;

namespace Hearthline.Services;

/// <summary>
/// Reads a JSON object of texts and numbers, such as <c>{ "IS_ON": 0, "AO_MV": "1.2.0" }</c>. A value of another kind
/// is left out and the rest is kept; a file that is not such an object is ignored as a whole.
/// </summary>
internal static class ValuesFile
{
    public static FetchResult Read(string fileName, ServiceMode mode)
    {
        if (mode != ServiceMode.Working)
            return new FetchResult(mode == ServiceMode.Refusing ? FetchStatus.Throttled : FetchStatus.Failed);
        try
        {
            var members = JsonSerializer.Deserialize<Dictionary<string, JsonElement>>(
                Prefs.Files.Read(fileName) ?? "{}"
            );
            var values = new Dictionary<string, string?>();
            foreach ((string key, JsonElement value) in members ?? [])
            {
                if (TextOf(value, out string? text))
                    values[key] = text;
                else
                    Log.Error($"{fileName}: {key} is neither a text nor a number, and is left out.");
            }
            return new FetchResult(FetchStatus.Success, values);
        }
        catch (Exception exception) when (exception is JsonException || exception.IsDiskFailure())
        {
            Prefs.Files.SetAside(fileName, $"{TextFiles.EverythingInIt} (the shipped values stay)", exception.Message);
            return new FetchResult(FetchStatus.Failed);
        }
    }

    private static bool TextOf(JsonElement value, out string? text)
    {
        text = value.ValueKind switch
        {
            JsonValueKind.String or JsonValueKind.Number => value.ToString(),
            JsonValueKind.True => "1",
            JsonValueKind.False => "0",
            _ => null,
        };
        return text is not null || value.ValueKind == JsonValueKind.Null;
    }
}
