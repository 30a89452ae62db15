/*
 * Holds two fixed lists of guest outfits as plain data, one for the regular crowd and one for the
 * rarer guests. Both are built once, when the class is initialised, and neither reads the other,
 * so their order in the class is free. Colours are bare names drawn from the three static imports,
 * so a name that two of them declare would be ambiguous here and fail to compile. An outfit sets
 * just the slots it needs and leaves the others at their defaults.
 */
using static Hearthline.Content.CoastColours;
using static Hearthline.Content.Complexion;
using static Hearthline.Content.Palette;

namespace Hearthline.Content;

/// <summary>
/// Who stops at the desert cantina: hikers in sun hats and backpacks, ranch hands with wide brims and bandanas.
/// </summary>
public static class CoastOutfits
{
    /// <summary>
    /// The skins run Warm, Bronze, Fair, Deep and then repeat, so the eight outfits hold each tone
    /// twice and a stretch of four neighbours shows them all. Three wear sun hats, three sombreros
    /// and two go bareheaded; keep that balance in mind when adding or removing an entry.
    /// </summary>
    public static readonly IReadOnlyList<Outfit> Cantina =
    [
        new()
        {
            // Skin, Hair, Top and Shoes are set in each outfit of both lists; the rest is
            // optional. Trousers are left out just where the top is a Dress, and Trim is given for
            // striped tops, jumpers, suits, dungarees and dresses but not for tees or hoodies.
            // Hair, hat, top and accessory pair a style with its colour, so the two change
            // together.
            Skin = Warm,
            Hair = (HairStyle.Ponytail, BrownHair),
            Eyewear = Eyewear.Shades,
            Hat = (HatStyle.SunHat, Khaki),
            Top = (TopStyle.Tee, Turquoise),
            Trousers = Khaki,
            Shoes = Brown,
            Accessory = (Accessory.Backpack, Terracotta),
        },
        new()
        {
            Skin = Bronze,
            Hair = (HairStyle.Short, BlackHair),
            FacialHair = FacialHair.Moustache,
            Hat = (HatStyle.Sombrero, Tan),
            Top = (TopStyle.Striped, Denim),
            Trim = Cream,
            Trousers = Denim,
            Shoes = Brown,
            Accessory = (Accessory.Neckerchief, Bandana),
        },
        new()
        {
            Skin = Fair,
            Hair = (HairStyle.Short, BlondHair),
            Hat = (HatStyle.SunHat, Cream),
            Top = (TopStyle.Hoodie, Salsa),
            Trousers = Brown,
            Shoes = Charcoal,
            Accessory = (Accessory.Backpack, Turquoise),
        },
        new()
        {
            Skin = Deep,
            Hair = (HairStyle.Curly, BlackHair),
            Hat = (HatStyle.Sombrero, Brown),
            Top = (TopStyle.Jumper, Corn),
            Trim = Terracotta,
            Trousers = Denim,
            Shoes = Brown,
            Accessory = (Accessory.Neckerchief, Turquoise),
        },
        new()
        {
            Skin = Warm,
            Hair = (HairStyle.Long, BrownHair),
            Eyewear = Eyewear.Shades,
            Top = (TopStyle.Dress, Terracotta),
            Trim = Corn,
            Shoes = Tan,
            Accessory = (Accessory.Scarf, Turquoise),
        },
        new()
        {
            Skin = Bronze,
            Hair = (HairStyle.Bun, BlackHair),
            Hat = (HatStyle.SunHat, Khaki),
            Top = (TopStyle.Tee, Cream),
            Trousers = Khaki,
            Shoes = Brown,
            Accessory = (Accessory.Backpack, Cactus),
        },
        new()
        {
            Skin = Fair,
            Hair = (HairStyle.Quiff, GreyHair),
            FacialHair = FacialHair.Beard,
            Hat = (HatStyle.Sombrero, Cream),
            Top = (TopStyle.Dungarees, Denim),
            Trim = Bandana,
            Trousers = Denim,
            Shoes = Brown,
        },
        new()
        {
            Skin = Deep,
            Hair = (HairStyle.Pigtails, BrownHair),
            Eyewear = Eyewear.Glasses,
            Top = (TopStyle.Hoodie, Turquoise),
            Trousers = Khaki,
            Shoes = White,
        },
    ];

    /// <summary>The rarer guests: a trail guide, a rodeo rider, a mariachi and a desert painter.</summary>
    public static readonly IReadOnlyList<Outfit> CantinaSpecial =
    [
        new()
        {
            // The four entries follow the order named in the summary above. Each rests on one
            // strong scheme: this guide repeats Cactus on hat and trim, while the mariachi is Ink
            // from hat to shoes, broken by Gold trim and a Salsa bow tie.
            Skin = Warm,
            Hair = (HairStyle.Short, GingerHair),
            FacialHair = FacialHair.Beard,
            Eyewear = Eyewear.Shades,
            Hat = (HatStyle.SunHat, Cactus),
            Top = (TopStyle.Suit, Khaki),
            Trim = Cactus,
            Trousers = Brown,
            Shoes = Brown,
            Accessory = (Accessory.Backpack, Salsa),
        },
        new()
        {
            Skin = Bronze,
            Hair = (HairStyle.Long, BlackHair),
            Hat = (HatStyle.Sombrero, White),
            Top = (TopStyle.Striped, Bandana),
            Trim = White,
            Trousers = Denim,
            Shoes = Charcoal,
            Accessory = (Accessory.Neckerchief, Corn),
        },
        new()
        {
            Skin = Bronze,
            Hair = (HairStyle.Short, BlackHair),
            FacialHair = FacialHair.Moustache,
            Hat = (HatStyle.Sombrero, Ink),
            Top = (TopStyle.Suit, Ink),
            Trim = Gold,
            Trousers = Ink,
            Shoes = Ink,
            Accessory = (Accessory.BowTie, Salsa),
        },
        new()
        {
            Skin = Fair,
            Hair = (HairStyle.Bob, GingerHair),
            Hat = (HatStyle.Beret, Terracotta),
            Top = (TopStyle.Dress, Turquoise),
            Trim = Corn,
            Shoes = Terracotta,
            Apron = Cream,
            Accessory = (Accessory.Scarf, Bloom),
        },
    ];
}
