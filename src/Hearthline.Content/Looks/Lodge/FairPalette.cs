/*
 * Names the fair's colours once, so that its outfits and fairground props, which import them by
 * bare name, change together when a value here changes.
 */
namespace Hearthline.Content;

/// <summary>The night fair's colours: dusk violet, lantern gold and candy pink, over the shared palette.</summary>
public static class FairPalette
{
    /// <summary>
    /// Hex digits run in pairs of red, green and blue: 0x6E, 0x52 and 0xA8 here, where the high
    /// blue gives violet.
    /// </summary>
    public static readonly Color Dusk = Color.Hex(0x6E52A8);
    public static readonly Color DeepDusk = Color.Hex(0x4B3680);
    public static readonly Color Lantern = Color.Hex(0xFFC83D);
    public static readonly Color Candy = Color.Hex(0xF2649B);
    public static readonly Color Blush = Color.Hex(0xFFD6E6);
    public static readonly Color Glaze = Color.Hex(0xC8562A);
    public static readonly Color Punch = Color.Hex(0xF0466E);
    public static readonly Color Tortilla = Color.Hex(0xF2C779);
    public static readonly Color Toast = Color.Hex(0xD9953F);
    public static readonly Color Wicker = Color.Hex(0xD8A35E);
    public static readonly Color DarkWicker = Color.Hex(0xA8733A);
}
