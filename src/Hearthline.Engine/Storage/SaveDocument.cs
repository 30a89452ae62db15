using System.Buffers;
using System.Globalization;
using System.Text.Json;

namespace Hearthline.Engine;

/// <summary>The two stores as JSON: <c>{"typed": {"Jewel": 3, "speed": 2.0}, "plain": {...}}</c>.</summary>
internal sealed record SaveDocument(KeyValueStore Typed, KeyValueStore Plain)
{
    /// <summary>
    /// Values that a read file held in a form no store keeps (null, a list, a whole number beyond an int, a number
    /// beyond a float); they are left out, and the rest of the file is kept.
    /// </summary>
    public IReadOnlyList<SetAsideValue> SetAside { get; private init; } = [];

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
            List<SetAsideValue> setAside = [];
            return new SaveDocument(
                ReadStore(root.GetProperty(TypedName), TypedName, setAside),
                ReadStore(root.GetProperty(PlainName), PlainName, setAside)
            )
            {
                SetAside = setAside,
            };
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

    /// <summary>The store that held a value.</summary>
    public KeyValueStore StoreOf(SetAsideValue value) => value.Store == TypedName ? Typed : Plain;

    private static KeyValueStore ReadStore(JsonElement element, string name, List<SetAsideValue> setAside)
    {
        var store = new KeyValueStore();
        foreach (JsonProperty entry in element.EnumerateObject())
        {
            if (Read(entry.Value) is { } value)
                store.Set(entry.Name, value);
            else
                setAside.Add(new SetAsideValue(name, entry.Name, entry.Value.GetRawText()));
        }
        return store;
    }

    private static StoredValue? Read(JsonElement value) =>
        value.ValueKind switch
        {
            JsonValueKind.String => new StoredValue(StoredKind.Text, Text: value.GetString()),
            JsonValueKind.True => new StoredValue(StoredKind.Bool, 1),
            JsonValueKind.False => new StoredValue(StoredKind.Bool, 0),
            JsonValueKind.Number when value.GetRawText().AsSpan().ContainsAny(FloatMarks) => value.TryGetSingle(
                out float number
            ) && float.IsFinite(number)
                ? new StoredValue(StoredKind.Float, number)
                : null,
            JsonValueKind.Number => value.TryGetInt32(out int number) ? new StoredValue(StoredKind.Int, number) : null,
            _ => null,
        };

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

/// <summary>One value of a save file that could not be kept, with its text as the file held it.</summary>
internal sealed record SetAsideValue(string Store, string Key, string Text)
{
    private const int MostShown = 40;

    public override string ToString() =>
        $"{Store}.{Key} = {(Text.Length > MostShown ? Text[..MostShown] + "..." : Text)}";
}
