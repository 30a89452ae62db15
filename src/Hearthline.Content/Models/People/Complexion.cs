/*
 * Keeps the tones of skin and hair apart from the paints in Palette. CustomerOutfits imports both
 * classes with using static, so the names here must differ from Palette's, which the Hair endings
 * help with.
 */
namespace Hearthline.Content;

/// <summary>The colours of skin and hair.</summary>
public static class Complexion
{
    public static readonly Color Fair = Color.Hex(0xFFD6B5);
    public static readonly Color Warm = Color.Hex(0xF5BE8E);
    public static readonly Color Bronze = Color.Hex(0xD99A68);
    public static readonly Color Deep = Color.Hex(0xA66C48);

    public static readonly Color BlackHair = Color.Hex(0x3A3040);
    public static readonly Color BrownHair = Color.Hex(0x70432A);
    public static readonly Color GingerHair = Color.Hex(0xDC6A2E);
    public static readonly Color BlondHair = Color.Hex(0xF5C654);
    public static readonly Color GreyHair = Color.Hex(0xDAD9E0);
}
