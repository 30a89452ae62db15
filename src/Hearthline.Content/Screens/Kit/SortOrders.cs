namespace Hearthline.Content;

/// <summary>The layers of the screen, from back to front.</summary>
public static class SortOrders
{
    public const int Stick = -10;
    public const int Hud = 0;
    public const int Banner = 5;
    public const int Popups = 10;
    public const int OpenList = 15;
    public const int Toast = 20;
    public const int Loading = 30;
    public const int AdTest = 35;
    public const int Ads = 40;
    public const int Prompts = 50;
}
