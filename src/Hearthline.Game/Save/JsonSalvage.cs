using System.Text.Json;
using System.Text.Json.Nodes;

namespace Hearthline;

/// <summary>Reads a saved JSON object so that one member of the wrong type costs only that member.</summary>
public static class JsonSalvage
{
    /// <summary>
    /// The object as <typeparamref name="T"/>, made of every member that reads alone; null if the text is no object.
    /// The members left out are named in <paramref name="setAside"/>.
    /// </summary>
    public static T? Read<T>(string json, JsonSerializerOptions format, out List<string> setAside)
        where T : class
    {
        setAside = [];
        JsonObject? whole;
        try
        {
            whole = JsonNode.Parse(json) as JsonObject;
        }
        catch (JsonException)
        {
            return null;
        }
        if (whole is null)
            return null;
        var kept = new JsonObject();
        foreach ((string name, JsonNode? value) in whole)
        {
            if (ReadsAlone<T>(name, value, format))
                kept[name] = value?.DeepClone();
            else
                setAside.Add(name);
        }
        return kept.Deserialize<T>(format);
    }

    private static bool ReadsAlone<T>(string name, JsonNode? value, JsonSerializerOptions format)
    {
        try
        {
            new JsonObject { [name] = value?.DeepClone() }.Deserialize<T>(format);
            return true;
        }
        catch (JsonException)
        {
            return false;
        }
    }
}
