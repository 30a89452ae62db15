namespace Hearthline;

/// <summary>A boost pickup that pays a sum of money into its own cash pile.</summary>
public class MoneyBoostArea : BoostArea
{
    /// <summary>The money units the offer pays; 0 or less means the stage's own amount.</summary>
    public int reward { get; set; }

    /// <summary>The pile the granted money lies on; the stage registers a pooled one when none is given.</summary>
    public MoneyArea? moneyArea { get; set; } // TODO(#9)
}
