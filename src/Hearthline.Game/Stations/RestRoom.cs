namespace Hearthline;

/// <summary>A rest room that customers use, and that needs cleaning.</summary>
public class RestRoom : Component
{
    public MoneyArea? moneyArea { get; set; }

    // TODO(#7)
}
