namespace Hearthline.SNSFollow;

/// <summary>The single popup's look for one network: its picture and name.</summary>
public sealed class SNSFollowSinglePopupBgView : Component
{
    public ESNSType _snsType { get; init; } = ESNSType.Instagram;
}
