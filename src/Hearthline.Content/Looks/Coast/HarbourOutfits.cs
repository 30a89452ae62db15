/*
 * Holds the harbour's guests as plain data: eight everyday outfits in Harbour and four rarer ones
 * in HarbourSpecial. StageWardrobes passes the two lists, in that order, into one StageWardrobe
 * for the harbour stage. Both are static fields, filled once before first use and then shared by
 * their readers, so an Outfit taken from them belongs to no single guest. Bare colour names come
 * from the three static imports, and a name that two of them share would not compile here.
 */
using static Hearthline.Content.Complexion;
using static Hearthline.Content.HarbourColours;
using static Hearthline.Content.Palette;

namespace Hearthline.Content;

/// <summary>
/// Who comes in off the quay: sailors in striped tops and caps, fishers in yellow rain gear, and knit beanies.
/// </summary>
public static class HarbourOutfits
{
    /// <summary>
    /// Skin, Hair, Top, Trousers and Shoes are set in all eight; whatever else an entry leaves out
    /// keeps Outfit's own default. The fifth guest names no Hat, and the two in hoodies, the third
    /// and seventh, name no Trim. CoastColours is not imported, so its Denim is written with the
    /// class name.
    /// </summary>
    public static readonly IReadOnlyList<Outfit> Harbour =
    [
        new()
        {
            // Hair, Hat, Top and Accessory each take a style paired with its colour, while
            // FacialHair and Eyewear take a style alone. In a line such as FacialHair =
            // FacialHair.Beard, the left side is the property and the right side the type of the
            // same name.
            Skin = Fair,
            Hair = (HairStyle.Short, BrownHair),
            FacialHair = FacialHair.Beard,
            Hat = (HatStyle.Beanie, SignalRed),
            Top = (TopStyle.Jumper, HarbourNavy),
            Trim = Cream,
            Trousers = Charcoal,
            Shoes = Ink,
        },
        new()
        {
            Skin = Warm,
            Hair = (HairStyle.Short, BlondHair),
            Hat = (HatStyle.Sailor, White),
            Top = (TopStyle.Striped, White),
            Trim = HarbourNavy,
            Trousers = HarbourNavy,
            Shoes = Ink,
            Accessory = (Accessory.Neckerchief, SignalRed),
        },
        new()
        {
            Skin = Deep,
            Hair = (HairStyle.Curly, BlackHair),
            Hat = (HatStyle.SunHat, Oilskin),
            Top = (TopStyle.Hoodie, Oilskin),
            Trousers = Oilskin,
            Shoes = Charcoal,
        },
        new()
        {
            Skin = Bronze,
            Hair = (HairStyle.Long, BlackHair),
            Hat = (HatStyle.Beanie, HarbourNavy),
            Top = (TopStyle.Striped, HarbourNavy),
            Trim = White,
            Trousers = CoastColours.Denim,
            Shoes = Brown,
        },
        new()
        {
            Skin = Fair,
            Hair = (HairStyle.Bob, GingerHair),
            Top = (TopStyle.Jumper, Cream),
            Trim = HarbourNavy,
            Trousers = HarbourNavy,
            Shoes = SignalRed,
            Accessory = (Accessory.Scarf, SignalRed),
        },
        new()
        {
            Skin = Warm,
            Hair = (HairStyle.Quiff, GreyHair),
            FacialHair = FacialHair.Beard,
            Hat = (HatStyle.Cap, HarbourNavy),
            Top = (TopStyle.Dungarees, Oilskin),
            Trim = HarbourNavy,
            Trousers = Oilskin,
            Shoes = Charcoal,
        },
        new()
        {
            Skin = Deep,
            Hair = (HairStyle.Bun, BlackHair),
            Eyewear = Eyewear.Glasses,
            Hat = (HatStyle.Beanie, Oilskin),
            Top = (TopStyle.Hoodie, HarbourNavy),
            Trousers = Charcoal,
            Shoes = White,
        },
        new()
        {
            Skin = Bronze,
            Hair = (HairStyle.Short, BlackHair),
            FacialHair = FacialHair.Moustache,
            Hat = (HatStyle.Cap, White),
            Top = (TopStyle.Striped, SignalRed),
            Trim = White,
            Trousers = HarbourNavy,
            Shoes = Brown,
        },
    ];

    /// <summary>The rarer guests: a ship's captain, a deep-sea fisher, a lighthouse keeper and a yachtswoman.</summary>
    public static readonly IReadOnlyList<Outfit> HarbourSpecial =
    [
        new()
        {
            // The captain shares the Sailor hat style with a guest in Harbour, so the navy colour,
            // the suit and the gold trim set him apart. The deep-sea fisher likewise repeats the
            // everyday Oilskin SunHat but adds a suit and a backpack.
            Skin = Fair,
            Hair = (HairStyle.Short, GreyHair),
            FacialHair = FacialHair.Beard,
            Hat = (HatStyle.Sailor, HarbourNavy),
            Top = (TopStyle.Suit, HarbourNavy),
            Trim = Gold,
            Trousers = HarbourNavy,
            Shoes = Ink,
        },
        new()
        {
            Skin = Warm,
            Hair = (HairStyle.Spiky, BrownHair),
            FacialHair = FacialHair.Beard,
            Hat = (HatStyle.SunHat, Oilskin),
            Top = (TopStyle.Suit, Oilskin),
            Trim = Charcoal,
            Trousers = Oilskin,
            Shoes = Ink,
            Accessory = (Accessory.Backpack, SignalRed),
        },
        new()
        {
            Skin = Deep,
            Hair = (HairStyle.Short, GreyHair),
            Eyewear = Eyewear.Glasses,
            Hat = (HatStyle.Beanie, White),
            Top = (TopStyle.Jumper, SignalRed),
            Trim = White,
            Trousers = Charcoal,
            Shoes = Brown,
            Accessory = (Accessory.Scarf, HarbourNavy),
        },
        new()
        {
            Skin = Bronze,
            Hair = (HairStyle.Ponytail, BlondHair),
            Eyewear = Eyewear.Shades,
            Hat = (HatStyle.Cap, White),
            Top = (TopStyle.Striped, HarbourNavy),
            Trim = White,
            Trousers = White,
            Shoes = HarbourNavy,
            Accessory = (Accessory.Chain, Gold),
        },
    ];
}
