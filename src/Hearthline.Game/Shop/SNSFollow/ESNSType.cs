namespace Hearthline.SNSFollow;

/// <summary>The networks on which the player may follow us: our video channel, short videos and photos.</summary>
public enum ESNSType
{
    Unknown = -1,
    Youtube = 0,
    Tiktok = 1,
    Instagram = 2,
}
