using System.Globalization;

namespace Hearthline.Content;

/// <summary>
/// The game's one picture store: each purse's money pictures, by the variants the HUD asks for (its own colour on
/// buy buttons), and the pictures that rules name by id, such as the phone callers' portraits and the expansion's
/// condition.
/// </summary>
public static class MoneySprites
{
    /// <summary>The families drawn as a wad or a stack of bills; the others show the purse's single note.</summary>
    private static readonly HashSet<string> StackFamilies =
    [
        "StackMoney",
        "OfflineRewardMoneyStack",
        "OfflineMoneyInStore",
        "GrowthOfferMoney",
        "PhoneOrderRewardMoneyStack",
    ];

    public static SpriteStorage Storage()
    {
        var sprites = new Dictionary<MoneyId, Sprite>();
        foreach (MoneyId id in Enum.GetValues<MoneyId>())
        {
            if (id == MoneyId.Total)
                continue;
            // Every id is named family_purse or family_purse_variant; the variants of a purse share its picture.
            string[] parts = id.ToString().Split('_');
            int purse = int.Parse(parts[1], CultureInfo.InvariantCulture);
            sprites[id] = StackFamilies.Contains(parts[0]) ? StackOf(purse) : NoteOf(purse);
        }
        return new SpriteStorage { MoneySprites = sprites, Sprites = Named };
    }

    // A button that cannot pay greys its own face; the coin keeps its colour so the purse stays known. The event's
    // purse shares the last colour.
    private static Sprite NoteOf(int purse) =>
        purse switch
        {
            0 => Icons.Money,
            1 => Icons.MoneyBlue,
            _ => Icons.MoneyPurple,
        };

    private static Sprite StackOf(int purse) =>
        purse switch
        {
            0 => Icons.MoneyStack,
            1 => Icons.MoneyBlueStack,
            _ => Icons.MoneyPurpleStack,
        };

    private static Dictionary<SpriteId, Sprite> Named =>
        new()
        {
            [SpriteId.Delivery] = Icons.Delivery,
            [SpriteId.Streamer] = Icons.Streamer,
            [SpriteId.Staff] = Icons.Worker,
            [SpriteId.StaffInGame] = Icons.Worker,
            [SpriteId.Lock] = Icons.Lock,
            [SpriteId.Unlock] = Icons.Unlock,
            [SpriteId.Pizza] = Icons.Pizza,
            [SpriteId.PizzaPackage] = Icons.Package,
            [SpriteId.ExpandStagePackage1] = Icons.TakeOut,
            [SpriteId.Coke] = Icons.Cola,
            [SpriteId.Table] = Icons.Table,
            [SpriteId.Money] = Icons.Money,
            [SpriteId.MoneyBag] = Icons.MoneyBag,
            [SpriteId.MoneySafe] = Icons.Safe,
            [SpriteId.Star] = Icons.Star,
            [SpriteId.Ticket] = Icons.Ticket,
            [SpriteId.Ad] = Icons.Ad,
        };
}
