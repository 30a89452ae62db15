/*
 * Maps a skin's equip index to an outfit, to its card picture and to the act of putting it on. The
 * position in All is the index, and Thumbnail and Switcher both look outfits up there. They treat
 * an unknown index differently: Thumbnail falls back to the first look, while Switcher reports
 * failure and changes nothing. Pictures are kept in one static dictionary, so they are shared by
 * all callers.
 */
using static Hearthline.Content.Complexion;
using static Hearthline.Content.Palette;

namespace Hearthline.Content;

/// <summary>The player's skins, by equip index (the skin table's <c>skin_id</c>): first the chef of each main restaurant, then fancy dress.</summary>
public static class SkinOutfits
{
    /// <summary>
    /// The base that the entries of All after the first are copied from; each names only what
    /// differs, and must set FacialHair.None to lose the moustache. It has to stay above All,
    /// because static fields are initialised in the order they are written: below it, Player would
    /// still be null when the first copy is made, and the class would fail to load.
    /// </summary>
    private static readonly Outfit Player = new()
    {
        FacialHair = FacialHair.Moustache,
        Trousers = Charcoal,
        Shoes = Brown,
    };

    /// <summary>
    /// The order is the contract: index 0 is the chef, 3 the one with the sombrero, 20 the last.
    /// Inserting, removing or reordering an entry gives the indexes after it other looks, so new
    /// skins belong at the end, with a matching skin_id. An entry without a Hat, such as index 13,
    /// shows its hair in full.
    /// </summary>
    public static readonly IReadOnlyList<Outfit> All =
    [
        Outfits.Chef,
        Player with
        {
            Hat = (HatStyle.PaperCap, White),
            Top = (TopStyle.Tee, Sky),
            Trim = Red,
            Apron = White,
            Accessory = (Accessory.BowTie, Red),
        },
        Player with
        {
            Hat = (HatStyle.Toque, Yellow),
            Top = (TopStyle.ChefCoat, Red),
            Trim = Yellow,
            Apron = Cream,
        },
        Player with
        {
            FacialHair = FacialHair.None,
            Hat = (HatStyle.Sombrero, Yellow),
            Top = (TopStyle.Striped, Green),
            Trim = Red,
            Trousers = Cream,
            Accessory = (Accessory.Neckerchief, Red),
        },
        Player with
        {
            Eyewear = Eyewear.Shades,
            Hat = (HatStyle.SunHat, Cream),
            Top = (TopStyle.Tee, Pink),
            Trim = Mint,
            Trousers = Mint,
            Shoes = White,
        },
        Player with
        {
            Hat = (HatStyle.Sailor, White),
            Top = (TopStyle.Striped, White),
            Trim = Navy,
            Trousers = Navy,
            Accessory = (Accessory.Neckerchief, Red),
        },
        Player with
        {
            FacialHair = FacialHair.Beard,
            Hat = (HatStyle.Beanie, Red),
            Top = (TopStyle.Jumper, DarkLeaf),
            Trousers = Brown,
            Accessory = (Accessory.Scarf, Red),
        },
        Player with
        {
            Hat = (HatStyle.SunHat, LightWood),
            Top = (TopStyle.Jumper, Orange),
            Trim = Brown,
            Trousers = Blue,
            Apron = Brown,
            Accessory = (Accessory.Neckerchief, Red),
        },
        Player with
        {
            Hat = (HatStyle.Beret, Ink),
            Top = (TopStyle.Striped, White),
            Trim = Ink,
            Accessory = (Accessory.Scarf, Red),
        },
        Player with
        {
            Hat = (HatStyle.Helmet, Red),
            Top = (TopStyle.Jumper, Red),
            Trousers = Red,
            Shoes = White,
        },
        Player with
        {
            FacialHair = FacialHair.None,
            Hat = (HatStyle.Ears, White),
            Top = (TopStyle.Hoodie, White),
            Trim = Pink,
            Trousers = White,
            Shoes = Pink,
        },
        Player with
        {
            Hair = (HairStyle.Long, GingerHair),
            FacialHair = FacialHair.Beard,
            Hat = (HatStyle.Horns, Steel),
            Top = (TopStyle.Jumper, Brown),
            Trim = Gold,
            Accessory = (Accessory.Cape, Tan),
        },
        Player with
        {
            Hair = (HairStyle.Short, BlackHair),
            FacialHair = FacialHair.Beard,
            Hat = (HatStyle.Tricorn, Ink),
            Top = (TopStyle.Suit, Maroon),
            Accessory = (Accessory.Chain, Gold),
        },
        Player with
        {
            Hair = (HairStyle.Curly, Purple),
            Eyewear = Eyewear.Shades,
            Top = (TopStyle.Suit, White),
            Trim = Jewel,
            Trousers = White,
            Shoes = Gold,
            Accessory = (Accessory.Chain, Gold),
        },
        Player with
        {
            Hat = (HatStyle.Toque, Gold),
            Top = (TopStyle.ChefCoat, Charcoal),
            Trim = Gold,
            Apron = Gold,
            Accessory = (Accessory.Neckerchief, Gold),
        },
        Player with
        {
            Hat = (HatStyle.TopHat, Red),
            Top = (TopStyle.Suit, Red),
            Trim = Gold,
            Trousers = White,
            Shoes = Ink,
            Accessory = (Accessory.BowTie, Ink),
        },
        Player with
        {
            Hair = (HairStyle.Long, GreyHair),
            FacialHair = FacialHair.Beard,
            Hat = (HatStyle.Pointed, Purple),
            Top = (TopStyle.Dress, Purple),
            Trim = Star,
        },
        Player with
        {
            Hat = (HatStyle.Crown, Gold),
            Top = (TopStyle.Suit, Blue),
            Trim = Gold,
            Trousers = White,
            Shoes = Gold,
            Accessory = (Accessory.Cape, Red),
        },
        Player with
        {
            Hair = (HairStyle.Spiky, BlondHair),
            FacialHair = FacialHair.None,
            Eyewear = Eyewear.Shades,
            Hat = (HatStyle.Headphones, Ink),
            Top = (TopStyle.Hoodie, Teal),
            Trim = Lime,
            Trousers = Ink,
            Shoes = Lime,
            Accessory = (Accessory.Chain, Steel),
        },
        Player with
        {
            Hat = (HatStyle.Cap, Orange),
            Top = (TopStyle.Dungarees, Blue),
            Trim = Orange,
            Trousers = Blue,
            Shoes = DarkWood,
            Accessory = (Accessory.Backpack, Tan),
        },
        Player with
        {
            Hat = (HatStyle.Helmet, Brown),
            Top = (TopStyle.Jumper, Brown),
            Trim = Tan,
            Trousers = Tan,
            Shoes = DarkWood,
            Accessory = (Accessory.Scarf, White),
        },
    ];

    /// <summary>How many looks there are.</summary>
    public static int Count => All.Count;

    /// <summary>
    /// Filled on demand by Thumbnail and never emptied, so it holds at most one sprite for each
    /// entry of All. It is a plain dictionary without a lock, so calls must not overlap on several
    /// threads.
    /// </summary>
    private static readonly Dictionary<int, Sprite> Thumbnails = [];

    /// <summary>The card picture of a look by equip index, the dressed person drawn once; an unknown index shows the first.</summary>
    public static Sprite Thumbnail(int skinId)
    {
        // Done before the lookup, so that bad indexes share the first look's entry instead of
        // adding their own: with 21 looks, -1 and 21 both become 0. It also keeps All[index] below
        // within range.
        int index = skinId >= 0 && skinId < All.Count ? skinId : 0;
        // The sprite is given a way to build the person, not a finished one, and is stored as it
        // is made, so a later call for the same index returns the same instance. The index in the
        // name keeps the names of different looks apart.
        if (!Thumbnails.TryGetValue(index, out Sprite? picture))
            Thumbnails[index] = picture = new ModelSprite($"skin.{index}", () => Dressed(All[index]));
        return picture;
    }

    /// <summary>
    /// Builds a whole Person, with the default staff controller, so the card shows the same body,
    /// face and hat as in play. Each call makes a new one.
    /// </summary>
    private static SceneObject Dressed(Outfit outfit)
    {
        var person = new Person(outfit);
        // Switched off before it is handed over, so the caller receives an inactive figure.
        person.SetActive(false);
        return person;
    }

    /// <summary>What dresses a person in the skin of an equip index; an index with no outfit leaves it as it is.</summary>
    public static PlayerSkin Switcher(Person person) =>
        new()
        {
            Dress = index =>
            {
                // An index without an outfit is turned down before the person is touched, and
                // false tells the caller that nothing was put on. Unlike in Thumbnail, there is no
                // fallback to the first look.
                if (!PlayerSkin.TryGetValue(All, index, out Outfit? outfit) || outfit is null)
                    return false;
                // Swaps meshes on the renderers of the person this switcher was made for. Its
                // joints and animator stay, so a skin can change in the middle of a clip such as
                // MoodPoses.ChangeClothes.
                person.Wear(outfit);
                return true;
            },
        };
}
