/*
 * Builds the game's shared sprites and keeps a list of them. Each icon is a static field whose
 * initialiser goes through Named, which makes the sprite, enters it in Registry and hands it back;
 * All shows that list to the rest of the program. The other parts of the class feed the same list,
 * and the first read of an icon field runs the initialisers of them all, so the sprites come into
 * being together. C# fixes the order of initialisers only within one file, so an initialiser must
 * not read an icon declared in another part.
 */
namespace Hearthline.Content;

/// <summary>The game's icons. Each is a square drawing in resources/icons.</summary>
public static partial class Icons
{
    // Made on first use, so icons of every part file enter themselves whatever order their initialisers run in.
    private static List<Sprite> Registry => field ??= [];

    // Currencies and rewards
    public static readonly Sprite Money = Named("money");
    /// <summary>
    /// The sprite is given the string, not the field's name, so renaming a field leaves its
    /// sprite's name as it was. In this file the string is the field's name in lower case with
    /// hyphens between the words: MoneyStack gives money-stack. Several other parts start theirs
    /// with a family prefix, as SpeedSkates does with boost-skates, which keeps them apart from the
    /// plain names here.
    /// </summary>
    public static readonly Sprite MoneyStack = Named("money-stack");
    public static readonly Sprite MoneyBag = Named("money-bag");
    public static readonly Sprite Safe = Named("safe");
    public static readonly Sprite Coin = Named("coin");
    public static readonly Sprite CoinStack = Named("coin-stack");
    public static readonly Sprite MoneyBlue = Named("money-blue");
    public static readonly Sprite MoneyBlueStack = Named("money-blue-stack");
    public static readonly Sprite MoneyPurple = Named("money-purple");
    public static readonly Sprite MoneyPurpleStack = Named("money-purple-stack");
    public static readonly Sprite Jewel = Named("jewel");
    public static readonly Sprite JewelStack = Named("jewel-stack");
    public static readonly Sprite Ticket = Named("ticket");
    public static readonly Sprite Star = Named("star");
    public static readonly Sprite Gift = Named("gift");
    public static readonly Sprite Crown = Named("crown");
    public static readonly Sprite Trophy = Named("trophy");
    public static readonly Sprite Ad = Named("ad");
    public static readonly Sprite NoAds = Named("no-ads");

    // Controls
    public static readonly Sprite Settings = Named("settings");
    public static readonly Sprite Sound = Named("sound");
    /// <summary>
    /// The sound has a second sprite for its off state; Music and Haptics have one each, so showing
    /// them switched off takes some other means.
    /// </summary>
    public static readonly Sprite SoundOff = Named("sound-off");
    public static readonly Sprite Music = Named("music");
    public static readonly Sprite Haptics = Named("haptics");
    public static readonly Sprite Language = Named("language");
    public static readonly Sprite Close = Named("close");
    public static readonly Sprite Check = Named("check");
    public static readonly Sprite Plus = Named("plus");
    public static readonly Sprite Minus = Named("minus");
    public static readonly Sprite Lock = Named("lock");
    public static readonly Sprite Unlock = Named("unlock");
    public static readonly Sprite ArrowUp = Named("arrow-up");
    public static readonly Sprite ArrowRight = Named("arrow-right");
    public static readonly Sprite ArrowDown = Named("arrow-down");
    public static readonly Sprite ArrowLeft = Named("arrow-left");
    public static readonly Sprite ChevronDown = Named("chevron-down");
    public static readonly Sprite Upgrade = Named("upgrade");
    public static readonly Sprite Play = Named("play");
    public static readonly Sprite Exclamation = Named("exclamation");
    public static readonly Sprite Question = Named("question");
    public static readonly Sprite Info = Named("info");
    public static readonly Sprite Link = Named("link");
    public static readonly Sprite Share = Named("share");
    public static readonly Sprite Hand = Named("hand");
    public static readonly Sprite MouseDrag = Named("mouse-drag");
    public static readonly Sprite ArrowKeys = Named("arrow-keys");

    // Features
    public static readonly Sprite Clock = Named("clock");
    public static readonly Sprite Calendar = Named("calendar");
    public static readonly Sprite Map = Named("map");
    public static readonly Sprite Shop = Named("shop");
    public static readonly Sprite Quest = Named("quest");
    public static readonly Sprite Pass = Named("pass");
    public static readonly Sprite Skin = Named("skin");
    public static readonly Sprite PaintBrush = Named("paint-brush");
    public static readonly Sprite Phone = Named("phone");
    public static readonly Sprite Bell = Named("bell");
    public static readonly Sprite Heart = Named("heart");
    public static readonly Sprite Speed = Named("speed");
    public static readonly Sprite Capacity = Named("capacity");
    public static readonly Sprite Price = Named("price");
    public static readonly Sprite Bolt = Named("bolt");
    public static readonly Sprite Battery = Named("battery");
    public static readonly Sprite District = Named("district");
    public static readonly Sprite Expand = Named("expand");
    public static readonly Sprite Plane = Named("plane");

    // People
    public static readonly Sprite Player = Named("player");
    public static readonly Sprite Worker = Named("worker");
    public static readonly Sprite Hire = Named("hire");
    public static readonly Sprite Cashier = Named("cashier");
    public static readonly Sprite Customer = Named("customer");
    public static readonly Sprite Friends = Named("friends");
    public static readonly Sprite Robot = Named("robot");
    public static readonly Sprite Streamer = Named("streamer");

    // Moods
    public static readonly Sprite EmoteHappy = Named("emote-happy");
    public static readonly Sprite EmoteLove = Named("emote-love");
    public static readonly Sprite EmoteAngry = Named("emote-angry");
    public static readonly Sprite EmoteSleep = Named("emote-sleep");
    public static readonly Sprite NoSeat = Named("no-seat");

    // The restaurant
    public static readonly Sprite Trash = Named("trash");
    public static readonly Sprite Broom = Named("broom");
    public static readonly Sprite ToiletPaper = Named("toilet-paper");
    public static readonly Sprite Toilet = Named("toilet");
    public static readonly Sprite Car = Named("car");
    public static readonly Sprite Parking = Named("parking");
    public static readonly Sprite NoParking = Named("no-parking");
    /// <summary>
    /// Not the sprite of KickScooter (boost-scooter) or ScooterTrial (ads-scooter-trial). The parts
    /// of the class share one scope, so a new icon needs a field name that no other part has taken.
    /// </summary>
    public static readonly Sprite Scooter = Named("scooter");
    public static readonly Sprite Delivery = Named("delivery");
    public static readonly Sprite Door = Named("door");
    public static readonly Sprite Table = Named("table");
    public static readonly Sprite Chair = Named("chair");
    public static readonly Sprite Oven = Named("oven");
    public static readonly Sprite Counter = Named("counter");
    public static readonly Sprite Kiosk = Named("kiosk");
    public static readonly Sprite DriveThrough = Named("drive-through");
    public static readonly Sprite TakeOut = Named("take-out");
    public static readonly Sprite Package = Named("package");
    public static readonly Sprite Souvenir = Named("souvenir");
    public static readonly Sprite Pizza = Named("pizza");
    public static readonly Sprite Cola = Named("cola");
    public static readonly Sprite Cup = Named("cup");

    // Foods of the order balloons
    public static readonly Sprite PepperoniPizza = Named("pepperoni-pizza");
    public static readonly Sprite CheesePizza = Named("cheese-pizza");
    public static readonly Sprite Burger = Named("burger");
    public static readonly Sprite ChickenBurger = Named("chicken-burger");
    public static readonly Sprite IceCream = Named("ice-cream");
    public static readonly Sprite Taco = Named("taco");
    public static readonly Sprite Quesadilla = Named("quesadilla");
    public static readonly Sprite ChickenWing = Named("chicken-wing");
    public static readonly Sprite FriedChicken = Named("fried-chicken");
    public static readonly Sprite Sandwich = Named("sandwich");
    public static readonly Sprite Milkshake = Named("milkshake");
    public static readonly Sprite Sauce = Named("sauce");
    public static readonly Sprite Soda = Named("soda");
    public static readonly Sprite Fries = Named("fries");
    public static readonly Sprite App = Named("app");

    // Logos
    public static readonly Sprite Quorvel = Named("quorvel");
    public static readonly Sprite Flame = Named("flame");

    // Plain white shapes, to be tinted
    public static readonly Sprite Brackets = Named("brackets");
    public static readonly Sprite Tail = Named("tail");
    public static readonly Sprite Glow = Named("glow");
    public static readonly Sprite Rays = Named("rays");

    /// <summary>
    /// Reading this from outside the class first runs the field initialisers, since the getter
    /// touches static storage, so the list is already full. It is the live list under a read-only
    /// type, not a copy. Icons of one file stand in the order they are declared, Money before
    /// MoneyStack, but the language does not settle which file comes first, so don't rely on an
    /// index.
    /// </summary>
    public static IReadOnlyList<Sprite> All => Registry;

    /// <summary>
    /// Called only from static field initialisers, which the runtime runs once, so entries go in
    /// one after another without a lock. A call from an ordinary method would add an entry each
    /// time it ran, and could change the list while a reader walks it. Names are not compared: the
    /// same string given twice makes two sprites and two entries.
    /// </summary>
    private static Sprite Named(string name)
    {
        var icon = new Sprite(name);
        // The first call makes the list and its icon lands at index 0; the next finds the same
        // list and lands at 1. An initialiser on Registry itself would break this: run after
        // another part's icons, it would put an empty list in place of theirs.
        Registry.Add(icon);
        return icon;
    }
}
