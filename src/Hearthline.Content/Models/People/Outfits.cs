/*
 * Holds the ready-made outfits of the named roles and makes worker outfits on demand. A part that
 * an entry leaves out takes the default from Outfit, such as fair skin, short brown hair or white
 * trim. Worker takes skin and hair from StaffFaces and lays the uniform over them with a copy, so
 * the shared faces are not changed.
 */
using static Hearthline.Content.Complexion;
using static Hearthline.Content.Palette;

namespace Hearthline.Content;

/// <summary>The people who work in the restaurant, and those who call on it.</summary>
public static class Outfits
{
    /// <summary>
    /// Also the first entry of SkinOutfits.All, so a change here changes that player skin too.
    /// </summary>
    public static readonly Outfit Chef = new()
    {
        FacialHair = FacialHair.Moustache,
        Hat = (HatStyle.Toque, White),
        Top = (TopStyle.ChefCoat, White),
        Trim = Charcoal,
        Trousers = Charcoal,
        Shoes = Brown,
        Apron = Accent,
        Accessory = (Accessory.Neckerchief, Accent),
    };

    public static readonly Outfit Cashier = new()
    {
        Skin = Warm,
        Hair = (HairStyle.Ponytail, BrownHair),
        Hat = (HatStyle.PaperCap, White),
        Top = (TopStyle.Striped, White),
        Trim = Accent,
        Trousers = Charcoal,
        Shoes = Accent,
        Accessory = (Accessory.BowTie, Ink),
    };

    public static readonly Outfit DeliveryRider = new()
    {
        Skin = Bronze,
        Hair = (HairStyle.Short, BlackHair),
        Hat = (HatStyle.Helmet, Teal),
        Top = (TopStyle.Jumper, Teal),
        Trousers = Charcoal,
        Accessory = (Accessory.DeliveryBox, Orange),
    };

    /// <summary>
    /// Headphones cover no hair, so the fringe shows along with the pigtails.
    /// </summary>
    public static readonly Outfit Streamer = new()
    {
        Hair = (HairStyle.Pigtails, Pink),
        Hat = (HatStyle.Headphones, White),
        Top = (TopStyle.Hoodie, Purple),
        Trim = Mint,
        Trousers = Charcoal,
    };

    /// <summary>
    /// With no hat set, HatMesh gives null and Person.Wear disables the hat renderer.
    /// </summary>
    public static readonly Outfit EstateAgent = new()
    {
        Skin = Warm,
        Hair = (HairStyle.Quiff, BlackHair),
        Eyewear = Eyewear.Glasses,
        Top = (TopStyle.Suit, Navy),
        Shoes = Brown,
        Accessory = (Accessory.Tie, Yellow),
    };

    /// <summary>
    /// Worker picks by remainder, so with four entries number 5 gets the second face and number 4
    /// the first again. Numbers must be zero or more, since a negative remainder is no valid index.
    /// Hats, tops, trousers, aprons and accessories set here would be overwritten by the uniform.
    /// </summary>
    private static readonly Outfit[] StaffFaces =
    [
        new() { Skin = Warm, Hair = (HairStyle.Short, BlackHair) },
        new() { Skin = Fair, Hair = (HairStyle.Ponytail, GingerHair) },
        new() { Skin = Deep, Hair = (HairStyle.Short, BlackHair) },
        new() { Skin = Bronze, Hair = (HairStyle.Bob, BrownHair) },
    ];

    /// <summary>A worker in the restaurant's uniform. Each number has a face of its own; seniors dress up.</summary>
    public static Outfit Worker(int number, Color uniform, bool isSenior = false) =>
        StaffFaces[number % StaffFaces.Length] with
        {
            Hat = (isSenior ? HatStyle.Beret : HatStyle.Cap, uniform),
            Top = (isSenior ? TopStyle.Suit : TopStyle.Tee, uniform),
            Trousers = Charcoal,
            Apron = isSenior ? Gold : White,
            Accessory = (isSenior ? Accessory.BowTie : Accessory.None, Ink),
        };
}
