namespace Hearthline;

/// <summary>A drink station where customers serve themselves.</summary>
public class SelfService : Component
{
    public MoneyArea? moneyArea { get; set; }

    // TODO(#7)
}
