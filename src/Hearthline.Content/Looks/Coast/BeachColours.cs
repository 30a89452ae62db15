namespace Hearthline.Content;

/// <summary>The beach ice cream stand's pastels: pink, mint and sky blue, and what its machines pour.</summary>
public static class BeachColours
{
    public static readonly Color PastelPink = Color.Hex(0xF6A8C0);
    public static readonly Color SeaMint = Color.Hex(0x9EE3C8);
    public static readonly Color SkyBlue = Color.Hex(0x8CCBF0);
    public static readonly Color Vanilla = Color.Hex(0xFFF3D6);
    public static readonly Color Strawberry = Color.Hex(0xF58FA8);
    public static readonly Color Pistachio = Color.Hex(0xB8E39A);
    public static readonly Color Wafer = Color.Hex(0xE0A75E);
    public static readonly Color Sprinkle = Color.Hex(0xF25C78);
    public static readonly Color Lemon = Color.Hex(0xFFE27A);
    public static readonly Color Surf = Color.Hex(0x2E5E7E);
}
