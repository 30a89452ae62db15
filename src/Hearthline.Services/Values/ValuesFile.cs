using System.Text.Json;

namespace Hearthline.Services;

/// <summary>Reads a JSON object of texts and numbers, such as <c>{ "IS_ON": 0, "AO_MV": "1.2.0" }</c>.</summary>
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
            return new FetchResult(FetchStatus.Success, (members ?? []).ToDictionary(pair => pair.Key, TextOf));
        }
        catch (Exception exception) when (exception is JsonException || exception.IsDiskFailure())
        {
            Log.Error($"{fileName} is ignored: {exception.Message}");
            return new FetchResult(FetchStatus.Failed);
        }
    }

    private static string? TextOf(KeyValuePair<string, JsonElement> member) =>
        member.Value.ValueKind switch
        {
            JsonValueKind.String or JsonValueKind.Number => member.Value.ToString(),
            JsonValueKind.True => "1",
            JsonValueKind.False => "0",
            JsonValueKind.Null => null,
            _ => throw new JsonException($"{member.Key} is neither a text nor a number."),
        };
}
