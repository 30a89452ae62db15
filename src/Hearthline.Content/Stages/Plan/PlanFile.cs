using System.Text.Json;
using System.Text.Json.Serialization;

namespace Hearthline.Content;

/// <summary>Reads hand-written plans strictly: a misspelt or missing member is a fault that names its file and line.</summary>
public static class PlanFile
{
    private static readonly JsonSerializerOptions Format = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
        Converters = { new JsonStringEnumConverter() },
    };

    /// <param name="path">Below the resources folder, such as "Stage/Stage_01.json".</param>
    /// <exception cref="InvalidDataException">The file is missing or is not such a plan.</exception>
    public static T Read<T>(string path)
    {
        string text = World.Current.Assets.ReadText(path) ?? throw new InvalidDataException($"{path} is missing.");
        try
        {
            return JsonSerializer.Deserialize<T>(text, Format) ?? throw new JsonException("It is empty.");
        }
        catch (JsonException fault)
        {
            throw new InvalidDataException($"{path}, line {fault.LineNumber + 1}: {fault.Message}", fault);
        }
    }
}
