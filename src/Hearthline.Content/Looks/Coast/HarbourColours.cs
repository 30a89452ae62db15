namespace Hearthline.Content;

/// <summary>The harbour sandwich shop's navy, white and rope, weathered wood, and what goes between its bread.</summary>
public static class HarbourColours
{
    public static readonly Color HarbourNavy = Color.Hex(0x2E4A6E);
    public static readonly Color SignalRed = Color.Hex(0xC0392B);
    public static readonly Color Rope = Color.Hex(0xE8D5A8);
    public static readonly Color Weathered = Color.Hex(0x9C8062);
    public static readonly Color Oilskin = Color.Hex(0xF2C230);
    public static readonly Color Loaf = Color.Hex(0xE3A866);
    public static readonly Color Crumb = Color.Hex(0xF8E6C4);
    public static readonly Color Ham = Color.Hex(0xEE9A9A);
    public static readonly Color Wrap = Color.Hex(0xEFE6D2);
}
