namespace Hearthline;

/// <summary>A car park whose cars' drivers walk in to the counter.</summary>
public class Parking : Component
{
    public MoneyArea? moneyArea { get; set; }

    // TODO(#7)
}
