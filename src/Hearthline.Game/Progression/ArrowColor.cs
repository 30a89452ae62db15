namespace Hearthline;

/// <summary>The looks of the guide arrow. Transparent shows no arrow in the world, only the red one on the screen's edge.</summary>
public enum ArrowColor
{
    Pink = 0,
    Green = 1,
    Red = 2,
    Orange = 3,
    Transparent = 4,
}
