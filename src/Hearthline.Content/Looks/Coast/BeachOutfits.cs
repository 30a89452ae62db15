/*
 * Holds two fixed lists of outfits for the beach stand's guests, the common ones and the rarer
 * ones. Both are built once, when the class is initialised, and their readers share the same
 * entries. Nothing in an outfit marks it as rare; only the list it stands in does. Colours come in
 * by bare name through the static imports, so a colour added to one imported class under a name
 * another already has makes its use here ambiguous, and the build fails.
 */
using static Hearthline.Content.BeachColours;
using static Hearthline.Content.Complexion;
using static Hearthline.Content.Palette;

namespace Hearthline.Content;

/// <summary>
/// Who comes up from the sand to the beach stand: bathers in bright tops with towels, sun hats and shades, flip-flops,
/// and surfers in their wetsuits.
/// </summary>
public static class BeachOutfits
{
    /// <summary>
    /// Eight outfits, with each of the four skins used twice, so an even pick gives each skin 2 in
    /// 8, or a quarter. Adding a single outfit tips that balance. Trim is set just where the top is
    /// a Suit or Striped here, and for Dungarees in the list below; the other tops go without it.
    /// </summary>
    public static readonly IReadOnlyList<Outfit> Beach =
    [
        new()
        {
            // This is the one outfit in either list that sets no Trousers, as its top is a Dress.
            // A member left out of an initialiser keeps whatever value a new Outfit starts with.
            Skin = Warm,
            Hair = (HairStyle.Ponytail, BlondHair),
            Eyewear = Eyewear.Shades,
            Hat = (HatStyle.SunHat, Vanilla),
            Top = (TopStyle.Dress, Strawberry),
            Shoes = SeaMint,
            Accessory = (Accessory.Scarf, SkyBlue),
        },
        new()
        {
            Skin = Bronze,
            Hair = (HairStyle.Spiky, BlackHair),
            Eyewear = Eyewear.Shades,
            Top = (TopStyle.Tee, SkyBlue),
            Trousers = Lemon,
            Shoes = White,
            Accessory = (Accessory.Scarf, PastelPink),
        },
        new()
        {
            Skin = Deep,
            Hair = (HairStyle.Curly, BlackHair),
            Top = (TopStyle.Suit, Surf),
            Trim = SeaMint,
            Trousers = Surf,
            Shoes = Ink,
        },
        new()
        {
            Skin = Fair,
            Hair = (HairStyle.Bob, GingerHair),
            Hat = (HatStyle.SunHat, PastelPink),
            Top = (TopStyle.Striped, White),
            Trim = SkyBlue,
            Trousers = SkyBlue,
            Shoes = PastelPink,
        },
        new()
        {
            Skin = Warm,
            Hair = (HairStyle.Long, BrownHair),
            Eyewear = Eyewear.Shades,
            Top = (TopStyle.Tee, Lemon),
            Trousers = SeaMint,
            Shoes = Lemon,
            Accessory = (Accessory.Scarf, Strawberry),
        },
        new()
        {
            Skin = Bronze,
            Hair = (HairStyle.Short, BrownHair),
            FacialHair = FacialHair.Beard,
            Top = (TopStyle.Suit, Ink),
            Trim = Orange,
            Trousers = Ink,
            Shoes = Ink,
        },
        new()
        {
            Skin = Fair,
            Hair = (HairStyle.Quiff, GreyHair),
            Eyewear = Eyewear.Glasses,
            Hat = (HatStyle.Cap, SkyBlue),
            Top = (TopStyle.Striped, SeaMint),
            Trim = White,
            Trousers = Vanilla,
            Shoes = Brown,
        },
        new()
        {
            Skin = Deep,
            Hair = (HairStyle.Pigtails, BlackHair),
            Hat = (HatStyle.SunHat, Lemon),
            Top = (TopStyle.Hoodie, PastelPink),
            Trousers = White,
            Shoes = SkyBlue,
        },
    ];

    /// <summary>The rarer guests: a lifeguard, a champion surfer, a sandcastle builder and a sailor on shore leave.</summary>
    public static readonly IReadOnlyList<Outfit> BeachSpecial =
    [
        new()
        {
            // Each of the four skins appears once in this list, the same quarter share as in
            // Beach. All four guests carry an Accessory, against three of the eight in Beach,
            // which helps to set them apart.
            Skin = Bronze,
            Hair = (HairStyle.Short, BlondHair),
            Eyewear = Eyewear.Shades,
            Hat = (HatStyle.Cap, Red),
            Top = (TopStyle.Tee, Red),
            Trousers = Red,
            Shoes = White,
            Accessory = (Accessory.Chain, Gold),
        },
        new()
        {
            Skin = Warm,
            Hair = (HairStyle.Long, BlondHair),
            Eyewear = Eyewear.Shades,
            Top = (TopStyle.Suit, SkyBlue),
            Trim = Lemon,
            Trousers = Surf,
            Shoes = Ink,
            Accessory = (Accessory.Backpack, Lemon),
        },
        new()
        {
            Skin = Fair,
            Hair = (HairStyle.Bun, BrownHair),
            Hat = (HatStyle.SunHat, Orange),
            Top = (TopStyle.Dungarees, SkyBlue),
            Trim = Lemon,
            Trousers = SkyBlue,
            Shoes = Orange,
            Accessory = (Accessory.Scarf, SeaMint),
        },
        new()
        {
            Skin = Deep,
            Hair = (HairStyle.Short, BlackHair),
            Hat = (HatStyle.Sailor, White),
            Top = (TopStyle.Striped, Navy),
            Trim = White,
            Trousers = White,
            Shoes = Navy,
            Accessory = (Accessory.Neckerchief, Red),
        },
    ];
}
