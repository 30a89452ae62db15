namespace Hearthline.Content;

/// <summary>The mountain lodge's colours: log brown, red plaid, snow white and pine green, over the shared palette.</summary>
public static class LodgePalette
{
    public static readonly Color Timber = Color.Hex(0x7A4E2C);
    public static readonly Color Plaid = Color.Hex(0xC8463E);
    public static readonly Color DarkPlaid = Color.Hex(0x9E3530);
    public static readonly Color Snow = Color.Hex(0xF4F7FA);
    public static readonly Color Pine = Color.Hex(0x2F5D46);
    public static readonly Color Fieldstone = Color.Hex(0x9C948C);
    public static readonly Color Kraft = Color.Hex(0xC9A074);
    public static readonly Color Pepperoni = Color.Hex(0xB8322A);
    public static readonly Color Charred = Color.Hex(0x6B3E22);
}
