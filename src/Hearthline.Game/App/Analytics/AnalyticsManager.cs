namespace Hearthline;

/// <summary>The scene's analytics manager. The controller counts play time; scene bindings may call the funnels.</summary>
public sealed class AnalyticsManager : Singleton<AnalyticsManager>
{
    protected override void OnCreate() => Singletons.analyticsManager = Instance!;
}
