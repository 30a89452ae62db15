namespace Quorvel.Core.AnalyticsV2;

/// <summary>What the analytics hub calls stages and worlds, and how far its automatic funnel goes.</summary>
public sealed record AnalyticsV2Settings
{
    public const string ResourcePath = "Quorvel/AnalyticsV2Settings";

    public bool UseStageAutoFunnel { get; init; } = true;
    public int AutoFunnelLastStage { get; init; } = 5;
    public string Prefix_World { get; init; } = "world";
    public string Prefix_Stage { get; init; } = "stage";

    /// <summary>The one type of world whose stages the attribution service hears of.</summary>
    public string AttributionKey_World { get; init; } = "world";

    /// <summary>The one type of stage that the attribution service hears of.</summary>
    public string AttributionKey_Stage { get; init; } = "stage";
}
