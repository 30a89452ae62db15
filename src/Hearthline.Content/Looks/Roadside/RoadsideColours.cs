namespace Hearthline.Content;

/// <summary>
/// The colours of the roadside diner and of the downtown chicken shop, beside the shared palette: the diner's cherry,
/// chrome and mint, and what its kitchen cooks.
/// </summary>
public static class RoadsideColours
{
    public static readonly Color Cherry = Color.Hex(0xD7283E);
    public static readonly Color Chrome = Color.Hex(0xC9D2D8);
    public static readonly Color BrightChrome = Color.Hex(0xE8EEF1);
    public static readonly Color DinerMint = Color.Hex(0x47C6A2);
    public static readonly Color Mustard = Color.Hex(0xF2B33B);
    public static readonly Color Bun = Color.Hex(0xE59A45);
    public static readonly Color BunTop = Color.Hex(0xF0B060);
    public static readonly Color Sesame = Color.Hex(0xFFF1CF);
    public static readonly Color Patty = Color.Hex(0x7A4128);
    public static readonly Color Fry = Color.Hex(0xF9CF55);
    public static readonly Color Oil = Color.Hex(0xF0B83C);
    public static readonly Color Sage = Color.Hex(0x9DB07A);
    public static readonly Color Denim = Color.Hex(0x4A6FA5);
    public static readonly Color Flannel = Color.Hex(0xB23A3A);
}
