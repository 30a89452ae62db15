namespace Hearthline;

/// <summary>What a zone expansion asks before it may be paid.</summary>
public enum EExpandConditionType
{
    None = 0,
    Worker = 1,
}
