using Hearthline.Services;

namespace Quorvel.Core.AnalyticsV2.Delegator;

/// <summary>A measure for the designers. Its path is up to three categories and then its name.</summary>
public sealed record DesignEvent(string[] Path, float? Value);

/// <summary>The design family.</summary>
public sealed class DesignEventDelegator : EventDelegator<DesignEvent>
{
    private const string CountKeyPrefix = "deh_bb_";

    private static readonly string[] CategoryNames = ["category_main", "category_sub_1", "category_sub_2"];

    public void SendEvent(string eventName, float? value = null) => Raise(new([eventName], value));

    public void SendEvent(string category, string eventName, float? value = null) =>
        Raise(new([category, eventName], value));

    public void SendEvent(string mainCategory, string subCategory, string eventName, float? value = null) =>
        Raise(new([mainCategory, subCategory, eventName], value));

    public void SendEvent(
        string mainCategory,
        string subCategory1,
        string subCategory2,
        string eventName,
        float? value = null
    ) => Raise(new([mainCategory, subCategory1, subCategory2, eventName], value));

    protected override void TryAddPlayHandler() => Add(ToPlay);

    protected override void TryAddExperiments() => Add(ToExperiments);

    private static void ToPlay(DesignEvent e) => Sinks.SendDesign(string.Join(':', e.Path), e.Value);

    private static void ToExperiments(DesignEvent e)
    {
        string name = e.Path[^1];
        int earlierCalls = Prefs.Plain.GetInt(CountKeyPrefix + name);
        Prefs.Plain.SetInt(CountKeyPrefix + name, earlierCalls + 1);

        var parameters = new EventParams { ["event_name"] = name, ["call_cnt"] = earlierCalls };
        foreach ((string key, string category) in CategoryNames.Zip(e.Path[..^1]))
            parameters[key] = category;
        Sinks.Experiments.Send(e.Path[0], parameters.With("event_value", e.Value).AsTexts());
    }
}
