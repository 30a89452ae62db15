namespace Hearthline.Content;

/// <summary>The downtown chicken shop's colours: brick red, mustard and soot grey, and what its kitchen cooks.</summary>
public static class DowntownColours
{
    public static readonly Color BrickRed = Color.Hex(0xB8452F);
    public static readonly Color Mustard = Color.Hex(0xF2B33B);
    public static readonly Color Soot = Color.Hex(0x5B5F68);
    public static readonly Color LightSoot = Color.Hex(0x8B909A);
    public static readonly Color Batter = Color.Hex(0xD98A3A);
    public static readonly Color Crisp = Color.Hex(0xE8A54C);
    public static readonly Color Bone = Color.Hex(0xFBF1DC);
    public static readonly Color Shake = Color.Hex(0xF7B7C8);
    public static readonly Color WhippedCream = Color.Hex(0xFFF8EC);
    public static readonly Color GlaceCherry = Color.Hex(0xD7283E);
}
