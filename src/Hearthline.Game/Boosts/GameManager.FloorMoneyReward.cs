namespace Hearthline;

// What a money floor object offers: the price of the dearest step the player faces, in cost units.
public sealed partial class GameManager
{
    /// <summary>The dearest price among the pay zones open now and the unlocked districts; 0 when none has one.</summary>
    public int GetMoneyADObjectReward() => 0; // TODO(#9)

    /// <summary>The dearest price in the stage's price tables, open or not; the fallback when nothing open costs.</summary>
    public int GetMoneyADObjectRewardMax() => 0; // TODO(#9)
}
