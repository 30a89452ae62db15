using System.Globalization;

namespace Hearthline.Services;

/// <summary>An event's texts and numbers, in order. A name that is set again keeps its place.</summary>
public sealed class EventParams : OrderedDictionary<string, object>
{
    /// <summary>Sets a value, unless it is missing or an empty text.</summary>
    public EventParams With(string name, object? value)
    {
        if (value is not (null or ""))
            this[name] = value;
        return this;
    }

    public EventParams With(IEnumerable<KeyValuePair<string, object>> values)
    {
        foreach ((string name, object value) in values)
            this[name] = value;
        return this;
    }

    /// <summary>The same values for a service that takes only texts.</summary>
    public EventParams AsTexts() =>
        new EventParams().With(this.Select(pair => KeyValuePair.Create(pair.Key, (object)TextOf(pair.Value))));

    private static string TextOf(object value) => Convert.ToString(value, CultureInfo.InvariantCulture) ?? "";
}
