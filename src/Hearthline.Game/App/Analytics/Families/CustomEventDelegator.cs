using Hearthline.Services;

namespace Quorvel.Core.AnalyticsV2.Delegator;

/// <summary>An event with a name and parameters of the sender's choosing.</summary>
public sealed record CustomEvent(string Name, EventParams Parameters);

/// <summary>The custom family.</summary>
public sealed class CustomEventDelegator : EventDelegator<CustomEvent>
{
    public void Send(
        string eventName,
        IEnumerable<CustomEventStringParam>? texts = null,
        IEnumerable<CustomEventLongParam>? longs = null,
        IEnumerable<CustomEventDoubleParam>? doubles = null
    ) => Raise(new(eventName, new EventParams().With(Pairs(texts)).With(Pairs(longs)).With(Pairs(doubles))));

    protected override void TryAddAppHandler() => Add(ToApp);

    protected override void TryAddExperiments() => Add(ToExperiments);

    private static IEnumerable<KeyValuePair<string, object>> Pairs<T>(IEnumerable<CustomEventParam<T>>? parameters)
        where T : notnull => parameters?.Select(one => KeyValuePair.Create(one.Name, (object)one.Value)) ?? [];

    private static void ToApp(CustomEvent e) =>
        Sinks.SendToApp(e.Name, new EventParams().With(e.Parameters.Where(pair => pair.Value is not "")));

    private static void ToExperiments(CustomEvent e)
    {
        EventParams parameters = [];
        AnalyticsSender.TryAppendUserPropertiesTo(parameters);
        Sinks.Experiments.Send(e.Name, parameters.With(e.Parameters.AsTexts()));
    }
}
