namespace Hearthline.Content;

/// <summary>
/// The game's one picture store: each purse's money pictures, by the variants the HUD asks for (its own colour on
/// buy buttons), and the pictures that rules name by id, such as the phone callers' portraits and the expansion's
/// condition.
/// </summary>
public static class MoneySprites
{
    public static SpriteStorage Storage()
    {
        Sprite[] purses = [Icons.Money, Icons.MoneyBlue, Icons.MoneyPurple];
        Sprite[] stacks = [Icons.MoneyStack, Icons.MoneyBlueStack, Icons.MoneyPurpleStack];
        var sprites = new Dictionary<MoneyId, Sprite>();
        for (int purse = 0; purse < purses.Length; purse++)
        {
            sprites[MoneyId.Money_0 + purse] = purses[purse];
            sprites[MoneyId.PhoneOrderRewardMoneyStack_0 + purse] = stacks[purse];
            sprites[MoneyId.OfflineRewardMoneyStack_0 + purse] = stacks[purse];
            // A button that cannot pay greys its own face; the coin keeps its colour so the purse stays known.
            sprites[MoneyId.MoneyRect_0 + purse] = purses[purse];
            sprites[MoneyId.MoneyRectDisable_0 + purse] = purses[purse];
        }
        sprites[MoneyId.Money_1000] = Icons.MoneyPurple;
        sprites[MoneyId.OfflineRewardMoneyStack_1000] = Icons.MoneyPurpleStack;
        sprites[MoneyId.MoneyRect_1000] = Icons.MoneyPurple;
        sprites[MoneyId.MoneyRectDisable_1000] = Icons.MoneyPurple;
        return new SpriteStorage { MoneySprites = sprites, Sprites = Named };
    }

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
