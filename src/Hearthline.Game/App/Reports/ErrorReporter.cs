/*
 * Listens to Log.Written while enabled and hands each error entry to the crash log, and in
 * development builds to DevelopmentLog as well.
 */
using Hearthline.Services;
using Quorvel.BuildTools;

namespace Quorvel.Core;

/// <summary>Passes every error to the crash log and, in development builds, to the team.</summary>
internal sealed class ErrorReporter : Component
{
    private readonly IAppAnalytics _crashLog = OutsideServices.Current.AppAnalytics;
    private readonly HashSet<string> _reported = [];

    protected override void OnEnable() => Log.Written += Report;

    protected override void OnDisable() => Log.Written -= Report;

    private void Report(LogEntry entry)
    {
        if (entry.Level != LogLevel.Error)
            return;
        string text = entry.Exception is null ? entry.Message : $"{entry.Message}\n{entry.Exception}";
        _crashLog.LogCrash(text);
        // Add returns false for a stack trace, or a message without one, that was seen before, so
        // a repeating error reaches the team once per reporter.
        if (BuildSetting.IS_DEV && _reported.Add(entry.Exception?.StackTrace ?? entry.Message))
            DevelopmentLog.ReportError(text);
    }
}
