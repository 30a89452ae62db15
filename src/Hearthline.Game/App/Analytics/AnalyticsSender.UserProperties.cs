using Hearthline.Services;

namespace Quorvel.Core.AnalyticsV2;

public static partial class AnalyticsSender
{
    private static readonly EventParams TextProperties = [];
    private static readonly EventParams LongProperties = [];
    private static readonly EventParams DoubleProperties = [];

    public static void AddUserProperty(string key, string value) => TextProperties[key] = value;

    public static void AddUserProperty(string key, long value) => LongProperties[key] = value;

    public static void AddUserProperty(string key, double value) => DoubleProperties[key] = value;

    /// <summary>The value only says of which kind the property is.</summary>
    public static void RemoveUserProperty(string key, string value) => TextProperties.Remove(key);

    /// <inheritdoc cref="RemoveUserProperty(string, string)"/>
    public static void RemoveUserProperty(string key, long value) => LongProperties.Remove(key);

    /// <inheritdoc cref="RemoveUserProperty(string, string)"/>
    public static void RemoveUserProperty(string key, double value) => DoubleProperties.Remove(key);

    /// <summary>Appends the user properties as they are, for the app-analytics service.</summary>
    public static void TryAppendUserPropertiesToFBParam(EventParams? parameters) =>
        parameters?.With(TextProperties).With(LongProperties).With(DoubleProperties);

    /// <summary>Writes the user properties as texts. Of one key, a text wins over a number.</summary>
    public static void TryAppendUserPropertiesTo(EventParams? parameters) =>
        parameters?.With(DoubleProperties.AsTexts()).With(LongProperties.AsTexts()).With(TextProperties);
}
