namespace Hearthline;

/// <summary>A district waits for a star level, then for its price or a short stay, then stands open.</summary>
public enum EDistrictAreaState
{
    Lock,
    UnLock,
    Expand,
}
