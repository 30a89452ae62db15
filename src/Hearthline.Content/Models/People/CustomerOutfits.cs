/*
 * Lists ready-made looks for customers as data, in two sets: ordinary townsfolk and VIPs. Each
 * entry sets only what matters to that person, and whatever it leaves out keeps Outfit's default.
 * Nothing is built here: BodyModels and HatModels turn the styles and colours into meshes, and
 * their rules decide what a field does. Colours come unqualified from Complexion and Palette, so
 * skin and hair tones mix freely with paints.
 */
using static Hearthline.Content.Complexion;
using static Hearthline.Content.Palette;

namespace Hearthline.Content;

/// <summary>The townsfolk. None wears an apron or chef's whites, so that staff stand out.</summary>
public static class CustomerOutfits
{
    /// <summary>
    /// When editing an entry, bear in mind how BodyModels reads it. Trousers also colour the bib of
    /// dungarees, so the yellow top with Blue trousers gets a blue bib. A dress shows bare legs, so
    /// Trousers would have no effect there. Trim is the star on a tee, the stripes on a striped top
    /// and the shirt front of a suit. Entries with equal tops, trims, trousers, aprons and
    /// accessories can share one torso, whatever is worn on the head.
    /// </summary>
    public static readonly IReadOnlyList<Outfit> Everyday =
    [
        new() { Hair = (HairStyle.Quiff, BlondHair), Top = (TopStyle.Tee, Blue) },
        new()
        {
            Skin = Deep,
            Hair = (HairStyle.Curly, BlackHair),
            Top = (TopStyle.Dress, Yellow),
            Shoes = Red,
        },
        new()
        {
            Skin = Warm,
            Hat = (HatStyle.Beanie, Orange),
            Top = (TopStyle.Jumper, Green),
            Trim = Cream,
        },
        new()
        {
            Hair = (HairStyle.Bun, GreyHair),
            Eyewear = Eyewear.Glasses,
            Top = (TopStyle.Dress, Purple),
        },
        new()
        {
            Skin = Bronze,
            Hair = (HairStyle.Spiky, BlackHair),
            Top = (TopStyle.Hoodie, Red),
        },
        new()
        {
            Hair = (HairStyle.Pigtails, GingerHair),
            Top = (TopStyle.Dungarees, Yellow),
            Trousers = Blue,
        },
        new()
        {
            Skin = Warm,
            Hair = (HairStyle.Bald, GreyHair),
            FacialHair = FacialHair.Moustache,
            Top = (TopStyle.Jumper, Teal),
            Trim = Cream,
            Trousers = Brown,
            Shoes = Ink,
        },
        new()
        {
            Skin = Bronze,
            Hair = (HairStyle.Long, BrownHair),
            Top = (TopStyle.Striped, Pink),
        },
        new()
        {
            Skin = Deep,
            Hair = (HairStyle.Short, BlackHair),
            Hat = (HatStyle.Cap, Yellow),
            Top = (TopStyle.Tee, Purple),
            Trim = Navy,
        },
        new()
        {
            Hair = (HairStyle.Ponytail, BlondHair),
            Top = (TopStyle.Tee, Mint),
            Accessory = (Accessory.Backpack, Pink),
        },
        new()
        {
            Skin = Warm,
            Hair = (HairStyle.Short, GingerHair),
            FacialHair = FacialHair.Beard,
            Top = (TopStyle.Striped, Navy),
            Trousers = Brown,
        },
        new()
        {
            Skin = Warm,
            Hair = (HairStyle.Bob, BlackHair),
            Hat = (HatStyle.Beret, Red),
            Top = (TopStyle.Jumper, Cream),
            Trim = Red,
        },
        new()
        {
            Skin = Deep,
            Hair = (HairStyle.Short, BlackHair),
            Eyewear = Eyewear.Glasses,
            Top = (TopStyle.Suit, Slate),
            Shoes = Brown,
            Accessory = (Accessory.Tie, Red),
        },
        new()
        {
            Hair = (HairStyle.Long, BlondHair),
            Hat = (HatStyle.SunHat, LightWood),
            Top = (TopStyle.Dress, Sky),
            Trim = Pink,
        },
    ];

    /// <summary>
    /// Each VIP wears Gold somewhere and carries an accessory that no everyday customer has, so
    /// they stand out in a crowd. Keep BowTie, Chain and Cape out of the list above to preserve
    /// that.
    /// </summary>
    public static readonly IReadOnlyList<Outfit> Vips =
    [
        new()
        {
            // Trousers repeat the colour of the top so that the two read as one suit, with Trim as
            // a gold shirt front.
            Hair = (HairStyle.Short, GreyHair),
            FacialHair = FacialHair.Moustache,
            Hat = (HatStyle.TopHat, Charcoal),
            Top = (TopStyle.Suit, Charcoal),
            Trim = Gold,
            Trousers = Charcoal,
            Shoes = Ink,
            Accessory = (Accessory.BowTie, Red),
        },
        new()
        {
            Skin = Bronze,
            Hair = (HairStyle.Long, BlackHair),
            Hat = (HatStyle.Crown, Gold),
            Top = (TopStyle.Dress, Jewel),
            Trim = Gold,
            Shoes = Gold,
            Accessory = (Accessory.Chain, Gold),
        },
        new()
        {
            Skin = Deep,
            Hair = (HairStyle.Quiff, BlackHair),
            Eyewear = Eyewear.Shades,
            Top = (TopStyle.Suit, Gold),
            Trim = Ink,
            Trousers = White,
            Shoes = Gold,
            Accessory = (Accessory.Cape, Purple),
        },
    ];
}
