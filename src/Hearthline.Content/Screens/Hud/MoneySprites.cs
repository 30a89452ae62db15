namespace Hearthline.Content;

/// <summary>Each purse's money pictures, by the variants the HUD asks for: its own colour on buy buttons.</summary>
public static class MoneySprites
{
    public static SpriteStorage Storage()
    {
        Sprite[] purses = [Icons.Money, Icons.MoneyBlue, Icons.MoneyPurple];
        var sprites = new Dictionary<MoneyId, Sprite>();
        for (int purse = 0; purse < purses.Length; purse++)
        {
            // A button that cannot pay greys its own face; the coin keeps its colour so the purse stays known.
            sprites[MoneyId.MoneyRect_0 + purse] = purses[purse];
            sprites[MoneyId.MoneyRectDisable_0 + purse] = purses[purse];
        }
        sprites[MoneyId.MoneyRect_1000] = Icons.MoneyPurple;
        sprites[MoneyId.MoneyRectDisable_1000] = Icons.MoneyPurple;
        return new SpriteStorage { MoneySprites = sprites };
    }
}
