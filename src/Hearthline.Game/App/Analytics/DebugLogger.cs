using Quorvel.BuildTools;

namespace Quorvel.Core.AnalyticsV2;

/// <summary>The trace lines of analytics, for builds that want them.</summary>
public static class DebugLogger
{
    public static void Log(string className, string functionName, string text)
    {
        if (BuildSetting.IS_DEV || BuildSetting.IS_ON_DEBUGLOG_AT_RELEASEMODE)
            Hearthline.Engine.Log.Info($"[Quorvel.AnalyticsV2.{className}.{functionName}] {text}");
    }
}
