namespace Hearthline;

/// <summary>The one-shot tutorials of the first restaurant.</summary>
public enum ETutorialType
{
    BattlePath,
    Counter,
    Map,
}
