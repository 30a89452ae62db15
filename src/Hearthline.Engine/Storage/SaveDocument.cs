using System.Buffers;
using System.Globalization;
using System.Text.Json;

namespace Hearthline.Engine;

/// <summary>The two stores as JSON: <c>{"typed": {"Jewel": 3, "speed": 2.0}, "plain": {...}}</c>.</summary>
internal sealed record SaveDocument(KeyValueStore Typed, KeyValueStore Plain)
{
    private const string TypedName = "typed";
    private const string PlainName = "plain";

    /// <summary>A number with one of these is a float, and any other an int.</summary>
    private static readonly SearchValues<char> FloatMarks = SearchValues.Create(".eE");

    public static SaveDocument Empty() => new(new KeyValueStore(), new KeyValueStore());

    /// <exception cref="JsonException">The bytes are not a whole save.</exception>
    public static SaveDocument Parse(byte[] bytes)
    {
        try
        {
            // The stream form skips the byte-order mark that some text editors add.
            using JsonDocument json = JsonDocument.Parse(new MemoryStream(bytes));
            JsonElement root = json.RootElement;
            return new SaveDocument(ReadStore(root.GetProperty(TypedName)), ReadStore(root.GetProperty(PlainName)));
        }
        catch (Exception e) when (e is InvalidOperationException or KeyNotFoundException or FormatException)
        {
            throw new JsonException("The file does not have the shape of a save.", e);
        }
    }

    public void WriteTo(IBufferWriter<byte> buffer)
    {
        using var json = new Utf8JsonWriter(buffer, new JsonWriterOptions { Indented = true, NewLine = "\n" });
        json.WriteStartObject();
        WriteStore(json, TypedName, Typed);
        WriteStore(json, PlainName, Plain);
        json.WriteEndObject();
    }

    private static KeyValueStore ReadStore(JsonElement element)
    {
        var store = new KeyValueStore();
        foreach (JsonProperty entry in element.EnumerateObject())
        {
            JsonElement value = entry.Value;
            if (value.ValueKind == JsonValueKind.String)
                store.SetString(entry.Name, value.GetString()!);
            else if (value.ValueKind != JsonValueKind.Number)
                store.SetBool(entry.Name, value.GetBoolean());
            else if (value.GetRawText().AsSpan().ContainsAny(FloatMarks))
                store.SetFloat(entry.Name, value.GetSingle());
            else
                store.SetInt(entry.Name, value.GetInt32());
        }
        return store;
    }

    private static void WriteStore(Utf8JsonWriter json, string name, KeyValueStore store)
    {
        json.WriteStartObject(name);
        foreach ((string key, StoredValue value) in store.Entries)
        {
            json.WritePropertyName(key);
            if (value.Kind == StoredKind.Text)
                json.WriteStringValue(value.Text);
            else if (value.Kind == StoredKind.Bool)
                json.WriteBooleanValue(value.Number != 0);
            else if (value.Kind == StoredKind.Int)
                json.WriteNumberValue((int)value.Number);
            else
                json.WriteRawValue(FloatText((float)value.Number));
        }
        json.WriteEndObject();
    }

    private static string FloatText(float value)
    {
        string text = value.ToString(CultureInfo.InvariantCulture);
        return text.AsSpan().ContainsAny(FloatMarks) ? text : text + ".0";
    }
}
