namespace Hearthline;

/// <summary>A rewarded floor object that pays a sum into its cash pile.</summary>
public class MoneyBoostArea : Component
{
    public MoneyArea? moneyArea { get; set; } // TODO(#9)
}
