namespace Hearthline;

/// <summary>The music tracks. The three families below name some of them, and are matched by name, not by number.</summary>
public enum BGMId
{
    USA,
    USA_Expand,
    France,
    France_Expand,
    UK,
    UK_Expand,
    WorldMap,
    Hawaii,
}

/// <summary>The music of a main stage's first zone, by the stage's purse.</summary>
public enum MainBGMId
{
    USA,
    France,
    UK,
    Total,
}

/// <summary>The music of a main stage's second zone, by the stage's purse.</summary>
public enum ExpandBGMId
{
    USA_Expand,
    France_Expand,
    UK_Expand,
    Total,
}

public enum EventBGMId
{
    Hawaii,
    Total,
}

public enum AmbientBGMId
{
    Ambient,
}
