using Hearthline.Services;
using static Quorvel.Core.AnalyticsV2.AttributionEventSettings;

namespace Quorvel.Core.AnalyticsV2;

/// <summary>The four analytics services, and the ways of sending to them that several handlers share.</summary>
internal static class Sinks
{
    public static IPlayAnalytics Play => OutsideServices.Current.PlayAnalytics;
    public static IAttribution Attribution => OutsideServices.Current.Attribution;
    public static IExperiments Experiments => OutsideServices.Current.Experiments;

    /// <summary>Sends to app analytics with the user properties. Until that service is up, events are dropped.</summary>
    public static void SendToApp(string name, EventParams parameters)
    {
        if (!App.IsInitedAppAnalytics)
        {
            DebugLogger.Log(nameof(Sinks), nameof(SendToApp), $"Stop. not inited. eventName: {name}");
            return;
        }
        AnalyticsSender.TryAppendUserPropertiesToFBParam(parameters);
        OutsideServices.Current.AppAnalytics.Send(name, parameters);
    }

    public static void SendDesign(string id, float? value = null) =>
        Play.Send("design", new EventParams().With("id", id).With("value", value));

    /// <summary>Sends the attribution event of a level or a count, if the build has a token for it.</summary>
    public static void SendToken(ESpecificValueStyle valueStyle, ESpecificActionStyle actionStyle, int value)
    {
        if (!Instance.TryGetSpecificEventToken(valueStyle, actionStyle, value, out string token))
            return;
        DebugLogger.Log(nameof(Sinks), nameof(SendToken), $"valueStyle: {valueStyle},  value: {value}");
        Attribution.Send(token);
    }

    public static void SendAdRevenue(string source, double dollars, string network, string unit, string placement) =>
        Attribution.Send(
            "ad_revenue",
            new EventParams
            {
                ["source"] = source,
                ["revenue"] = dollars,
                ["currency"] = "USD",
            }
                .With("network", network)
                .With("unit", unit)
                .With("placement", placement)
        );
}
