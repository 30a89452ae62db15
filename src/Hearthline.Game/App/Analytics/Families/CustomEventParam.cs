namespace Quorvel.Core.AnalyticsV2;

/// <summary>One named value of a custom event.</summary>
public abstract record CustomEventParam<T>(string Name, T Value)
    where T : notnull;

public sealed record CustomEventStringParam(string Name = "", string Value = "")
    : CustomEventParam<string>(Name, Value);

public sealed record CustomEventLongParam(string Name = "", long Value = 0) : CustomEventParam<long>(Name, Value);

public sealed record CustomEventDoubleParam(string Name = "", double Value = 0) : CustomEventParam<double>(Name, Value);
