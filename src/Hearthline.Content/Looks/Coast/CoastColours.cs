namespace Hearthline.Content;

/// <summary>
/// The colours of the desert taco cantina beside the shared palette: its terracotta, turquoise and sand, the desert's
/// plants and stone, and what its griddles cook.
/// </summary>
public static class CoastColours
{
    public static readonly Color Terracotta = Color.Hex(0xC8643C);
    public static readonly Color Turquoise = Color.Hex(0x2FA8A0);
    public static readonly Color DesertSand = Color.Hex(0xE8D3A2);
    public static readonly Color Adobe = Color.Hex(0xE9C99A);
    public static readonly Color Clay = Color.Hex(0xB5643C);
    public static readonly Color Sandstone = Color.Hex(0xCFA577);
    public static readonly Color Cactus = Color.Hex(0x5E8F4E);
    public static readonly Color CactusLight = Color.Hex(0x7DAA62);
    public static readonly Color Bloom = Color.Hex(0xE8607A);
    public static readonly Color Corn = Color.Hex(0xF2C45A);
    public static readonly Color Tortilla = Color.Hex(0xF3DCA0);
    public static readonly Color Salsa = Color.Hex(0xD8452F);
    public static readonly Color Carnitas = Color.Hex(0x9A5530);
    public static readonly Color Onion = Color.Hex(0xF7F1E6);
    public static readonly Color Kraft = Color.Hex(0xC79A62);
    public static readonly Color Weave = Color.Hex(0xF2A93B);
    public static readonly Color Pineapple = Color.Hex(0xF5C542);
    public static readonly Color Khaki = Color.Hex(0xB9A77A);
    public static readonly Color Bandana = Color.Hex(0xB8322C);
    public static readonly Color Denim = Color.Hex(0x4A6FA5);
}
