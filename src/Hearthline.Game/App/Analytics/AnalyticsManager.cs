namespace Hearthline;

/// <summary>The game scene's end of the analytics: it counts play time while the scene runs.</summary>
public sealed class AnalyticsManager : Singleton<AnalyticsManager>
{
    protected override void OnCreate() => Singletons.analyticsManager = Instance!;

    // TODO(#5): count play time.
}
