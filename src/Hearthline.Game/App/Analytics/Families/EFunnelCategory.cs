namespace Quorvel.Core.AnalyticsV2;

public enum EFunnelCategory
{
    Tutorial,
    Normal,
}

public enum EFunnelAction
{
    Start,
    End,
    Open,
}
