namespace Hearthline.Content;

/// <summary>The layers of the screen, from back to front.</summary>
public static class SortOrders
{
    public const int Stick = -10;
    public const int Hud = 0;
    public const int Popups = 10;
    public const int OpenList = 15;
    public const int Toast = 20;
    public const int Loading = 30;
}
